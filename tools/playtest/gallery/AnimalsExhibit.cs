/*
 * Turns each animal model into specimens and hands them to the studio as labelled sheets, strips
 * of single clips and two views in the park. The small methods below describe a specimen and leave
 * the building of its animal to a delegate, so each picture gets an animal of its own. Rides
 * decides who wears a saddle and who stands in the back row of the park.
 */
namespace Morvane.Playtest;

/// <summary>The animals from every side and close to, the goat's wardrobe, and their clips.</summary>
public sealed class AnimalsExhibit : IExhibit
{
    private static readonly AnimalModel[] Rides = [Animals.Panda, Animals.Horse, Animals.Dino, Animals.Buffalo];

    public void Show(Studio studio)
    {
        // The slice 1..2 holds one model, the horse, so the sheet ends with a saddled horse after
        // the bare animals.
        studio.Sheet("animals", Animals.All.Select(model => Standing(model))
            .Concat(Rides[1..2].Select(model => Standing(model, true))), 4, 1.2f, new(42f));
        studio.Sheet("animals-side", Animals.All.Select(model => Standing(model)), 4, 1.3f, Viewpoint.Side);
        studio.Sheet("animals-behind", Animals.All.Select(model => Standing(model, Rides.Contains(model))), 6, from: new(150f, 20f));
        studio.Sheet("animals-faces", Animals.All.Select(Face), 4, 1.2f, from: new(25f, 6f));
        studio.Sheet("animals-wardrobe", Enumerable.Range(0, 6).Select(Dressed), 3, 1.2f, new(40f));
        ShowInThePark(studio);
        foreach (AnimalModel model in Animals.All)
        {
            studio.Sheet($"strips/{model.Name.ToLowerInvariant()}-poses", model.Clips.All.Select(clip => Posed(model, clip)), 6, 1.2f,
                new(65f, 8f));
            // Only these two models get a strip for each clip. The others get just their sprint,
            // and show the rest as single poses on the sheet above.
            bool showsAll = model == Animals.WingedGoat || model == Animals.Tiger;
            foreach (Clip clip in showsAll ? model.Clips.All : [model.Clips.Sprint])
                Strip(studio, model, clip);
        }
    }

    private static void ShowInThePark(Studio studio)
    {
        // Everyone in the park and both cameras are placed relative to this point, so the whole
        // scene moves with the first ride.
        Vector3 lawn = CityPlan.Standard.Places.Rides[0].Position;
        var scene = SceneRecipe.AtOnce("Park", () =>
        {
            City.Backdrop();
            new SceneObject("Hero") { Pose = new Pose(lawn + new Vector3(2.6f, 0f, -1f), 200f) }.AddPerson(Cast.Hero, Locomotion.HeroIdle);
            foreach (var (i, model) in Animals.All.Index())
            {
                // Spreads the animals 1.25 apart and turns each 4 further than the last. Rides
                // stand at z = 2.5, the others by turns at -1.5 and -0.5: a model at i = 3 that is
                // no ride gets x = -2.25, z = -0.5 and yaw 217.
                var place = new Pose(lawn + new Vector3(1.25f * i - 6f, 0f, Rides.Contains(model) ? 2.5f : i % 2 - 1.5f), 205f + 4f * i);
                new SceneObject(model.Name) { Pose = place }.AddAnimal(model, isSaddled: Rides.Contains(model));
            }
        });
        studio.Views(
            scene,
            new View("animals-park", lawn + new Vector3(0f, 2.6f, -10f), lawn + Vector3.Up * 1.4f, 50f),
            new View("animals-park-far", lawn + new Vector3(0f, 6f, -27f), lawn + Vector3.Up * 0.6f, 18f));
    }

    /// <summary>
    /// Leaves room above and in front for limbs that leave the resting bounds. Only the upper
    /// corner moves: a Max of (1, 2, 1.5) becomes (1, 2.5, 1.8).
    /// </summary>
    private static Box Room(AnimalModel model) => model.Mesh.Bounds with { Max = model.Mesh.Bounds.Max * new Vector3(1f, 1.25f, 1.2f) };

    private static Specimen Standing(AnimalModel model, bool isSaddled = false) =>
        new(model.Name, () => new Animal(new SceneObject("Stand"), model, isSaddled).Model);

    /// <summary>
    /// Frames a box around a point on the head, sized by the head's radius, so large and small
    /// animals fill the picture alike.
    /// </summary>
    private static Specimen Face(AnimalModel model) =>
        Standing(model) with
        {
            Framing = Box.Around(model.Build.OnHead(new Vector3(0f, 0.2f, 0.4f)), new Vector3(2.9f * model.Build.Head.Radius)),
        };

    private static Specimen Posed(AnimalModel model, Clip clip) => new(clip.Name, () =>
    {
        var animal = new Animal(new SceneObject("Stand"), model);
        // Death is held at its last moment, where its outcome shows. Other clips are held at 0.42
        // of their length, so one of 2 s is held at 0.84 s.
        animal.Rig.Hold(clip, clip.Length * (clip == model.Clips.Death ? 1f : 0.42f));
        return animal.Model;
    })
    { Framing = Room(model) };

    private static Specimen Dressed(int outfit) => new($"Outfit {outfit}", () =>
    {
        var goat = new Animal(new SceneObject("Stand"), Animals.Goat);
        var wardrobe = new GoatWardrobe(goat);
        // The coat runs two ahead of the outfit number and wraps round, as the shirts do, so any
        // number from 0 up is valid.
        goat.View.Material = goat.View.Material with { Texture = GoatCoats.All[(outfit + 2) % GoatCoats.All.Count] };
        wardrobe.Shirt.Material = GoatCoats.Shirts[outfit % GoatCoats.Shirts.Count];
        // Caps sets how many outfits are clothed, so Glasses needs at least as many entries.
        // Outfits past the end of Shoes simply go without.
        SceneObject[] clothes = outfit < wardrobe.Caps.Length ? [wardrobe.Glasses[outfit], wardrobe.Caps[outfit], wardrobe.Shirt.Owner] : [];
        foreach (SceneObject piece in clothes.Concat(wardrobe.Shoes.ElementAtOrDefault(outfit) ?? []))
            piece.Show();
        return goat.Model;
    });

    private static void Strip(Studio studio, AnimalModel model, Clip clip)
    {
        // Carries the animal from the delegate that builds it to the one that poses it. The
        // building must come first, or the pose would meet null.
        Animal? animal = null;
        studio.Strip(
            $"strips/{model.Name}-{clip.Name}".ToLowerInvariant(),
            () => (animal = new Animal(new SceneObject("Stand"), model, Rides.Contains(model))).Model,
            (_, moment) => animal!.Rig.Hold(clip, moment * clip.Length),
            Room(model),
            aspect: 1.1f);
    }
}
