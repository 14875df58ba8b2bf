/*
 * Photographs the cast on contact sheets, from whole figures and faces to outfits, skins, coarser
 * meshes and movement. Show picks the models, and the helpers turn them into specimens whose build
 * functions mostly go through Posed, which puts a person with a clip on a new object. Framing
 * boxes are given by hand for people, because the bounds of a skinned mesh do not follow its pose.
 */
namespace Morvane.Playtest;

/// <summary>The cast: all together, face by face, and the heroes from every side.</summary>
public sealed class PeopleExhibit : IExhibit
{
    /// <summary>
    /// Seconds of running before the picture. It sets both the starting distance and the running
    /// time, so the two cancel out at the origin.
    /// </summary>
    private const float RunUp = 1.5f;

    private static readonly Box Figure = new(new Vector3(-0.3f, 0f, -0.2f), new Vector3(0.3f, 1.85f, 0.2f));
    private static readonly Box Bust = Box.Around(new Vector3(0f, 1.62f, 0f), new Vector3(0.3f, 0.48f, 0.2f));

    public void Show(Studio studio)
    {
        studio.Sheet("people", Cast.Everyone.Select(model => Standing(model, Figure)), columns: 12, aspect: 0.55f, new Viewpoint(20f, 6f));
        studio.Sheet(
            "people-faces", Cast.Everyone.Select(model => Standing(model, Bust, model.Scale)), columns: 10, aspect: 0.85f,
            new Viewpoint(22f, 3f));
        // Two angles for each hero in four columns put two heroes on a row.
        studio.Sheet("people-heroes", Cast.Heroes.SelectMany(model => Turnaround(model, Figure, 20f, 170f)), columns: 4, aspect: 0.62f);
        studio.Sheet(
            "people-hero",
            [.. Turnaround(Cast.Hero, Figure, 0f, 50f, 130f, 180f), .. Turnaround(Cast.Hero, Bust, 0f, 50f, 100f, 170f)], 4, 0.7f);
        studio.Sheet("people-outfits", Wardrobe(), columns: 8, aspect: 0.7f);
        studio.Sheet("people-skins", [.. PodSkins.All.Select(Skinned), InPieces], columns: 7, aspect: 0.55f);
        studio.Sheet("people-middle", Cast.Everyone.Where(model => !model.IsStar).Select(Middle), columns: 12, aspect: 0.55f);
        studio.Sheet("people-far", Cast.Everyone.Where(model => !model.IsStar).Select(Far), columns: 12, aspect: 0.55f);
        studio.Sheet("people-distant", Cast.Everyone.Where(model => !model.IsStar).Select(Distant), columns: 12, aspect: 0.55f);
        studio.Sheet("people-running", Cast.Heroes.SelectMany(model => Running(model, 100f, 172f)), columns: 4, aspect: 0.9f);
        studio.Sheet("people-in-motion", InMotion(), columns: 8, aspect: 0.7f);
    }

    /// <summary>
    /// Eight clips for each model match the sheet's eight columns, so a row follows one person. A
    /// clip added here needs the column count changed too.
    /// </summary>
    private static IEnumerable<Specimen> InMotion() =>
        from model in new[] { Cast.Women[0], Cast.Civilians[3], Cast.Gang[3] }
        from clip in new[]
        {
            Gestures.Stroll, Gestures.PanicRun, Gestures.Sit, Gestures.Cower,
            Gestures.Wave, Gestures.Cheer, Dances.Pointer, Stance.Guard.Held("Guard"),
        }
        select new Specimen(clip.Name, () => Posed(model, clip).Model) { Framing = Figure.Grown(0.1f), Seconds = 0.22f };

    /// <summary>
    /// Parts go two to a row, by enum value: part 3 lands at x 0.5 and y 1.3. Values must run on
    /// from 0 without gaps or repeats to fill the grid evenly. Later rows may fall below zero,
    /// where Studio lowers the floor to meet them.
    /// </summary>
    private static Specimen InPieces => new("Loose parts", () =>
    {
        var pile = new SceneObject("Parts");
        foreach (BodyPart part in Enum.GetValues<BodyPart>())
            pile.AddModel($"{part}", Cast.Hero.Loose(part), new Vector3(0.5f * ((int)part % 2), 2.1f - 0.8f * ((int)part / 2), 0f));
        return pile;
    });

    /// <summary>
    /// The list is filled as soon as Show calls this, even if the filter drops the sheet; only the
    /// builds wait. The last line counts costumes down from index 4, so it needs at least five
    /// costumes and at most five heroes.
    /// </summary>
    private static IEnumerable<Specimen> Wardrobe() =>
    [
        .. Outfits.Costumes.Skip(1).Select(piece => Wearing(piece, Figure, 25f)),
        .. Outfits.Bags.Skip(1).Select(piece => Wearing(piece, Figure, 145f)),
        .. Outfits.Glasses.Skip(1).Concat(Outfits.Masks.Skip(1)).Select(piece => Wearing(piece, Bust, 25f)),
        .. Outfits.Watches.Skip(1).Select(piece => Wearing(piece, Box.Around(new Vector3(-0.36f, 1f, 0f), new Vector3(0.25f)), -70f)),
        .. Cast.Heroes.Select((hero, i) => Wearing(Outfits.Costumes[4 - i], Figure, 160f, hero)),
    ];

    private static Specimen Wearing(OutfitPiece piece, Box framing, float angle, PersonModel? hero = null) => new(piece.Name, () =>
    {
        Person person = Posed(hero ?? Cast.Hero, Locomotion.HeroIdle);
        person.Model.AddOutfit(piece, person);
        return person.Model;
    })
    { Framing = framing, From = new Viewpoint(angle, 8f), Seconds = 0.1f };

    private static Specimen Skinned(Material skin, int index) => Altered($"Skin {index}", Cast.Hero, view => view.Material = skin);

    private static Specimen Middle(PersonModel model) =>
        Altered($"{model.MiddleMesh.TriangleCount}", model, view => view.Mesh = model.MiddleMesh);

    private static Specimen Far(PersonModel model) =>
        Altered($"{model.FarMesh.TriangleCount}", model, view => view.Mesh = model.FarMesh);

    private static Specimen Distant(PersonModel model) =>
        Altered($"{model.DistantMesh.TriangleCount}", model, view => view.Mesh = model.DistantMesh);

    /// <summary>
    /// The change touches only the first view and runs inside the build, before Studio pushes the
    /// views' detail distances out to infinity. The mesh or material under test is thus in place
    /// before the first frame runs.
    /// </summary>
    private static Specimen Altered(string label, PersonModel model, Action<SkinnedView> change) => new(label, () =>
    {
        Person person = Posed(model, Locomotion.HeroIdle);
        change(person.Views[0]);
        return person.Model;
    })
    { Framing = Figure, Seconds = 0.1f };

    // He starts far enough back to be over the origin when the picture is taken, with the wind in his scarf.
    private static IEnumerable<Specimen> Running(PersonModel model, params float[] angles) =>
        angles.Select(angle => new Specimen(model.Name, () =>
    {
        var runner = new SceneObject("Runner") { Position = Vector3.Back * Gaits.Run.Speed * RunUp };
        runner.AddPerson(model, Locomotion.Run);
        // The framing stays at the origin, so the run has to carry the object itself forward. The
        // Animator is fetched only after AddPerson has set the person up.
        runner.Get<Animator>().MovesRoot = true;
        return runner;
    })
        { Framing = Figure, From = new Viewpoint(angle, 14f), Seconds = RunUp });

    private static IEnumerable<Specimen> Turnaround(PersonModel model, Box framing, params float[] angles) =>
        angles.Select(angle => Standing(model, framing) with { From = new Viewpoint(angle, 8f) });

    /// <summary>
    /// A box that starts at the floor keeps its feet and grows only upwards for tall models: at
    /// scale 1.2 the figure's top goes from 1.85 to 2.22, while at 0.8 it stays at 1.85. A box that
    /// starts above the floor, such as the bust, is scaled at both ends by the scale passed in, so
    /// it follows the head.
    /// </summary>
    private static Specimen Standing(PersonModel model, Box framing, float scale = 1f) =>
        new($"{model.Name} {model.Mesh.TriangleCount}", () => Posed(model, model.IsStar ? Locomotion.HeroIdle : Locomotion.Idle).Model)
        {
            Framing = new Box(framing.Min * scale, framing.Max * MathF.Max(scale, framing.Min.Y > 0f ? 0f : model.Scale)),
            Seconds = 0.1f,
        };

    private static Person Posed(PersonModel model, Clip clip) => new SceneObject("Model").AddPerson(model, clip);
}
