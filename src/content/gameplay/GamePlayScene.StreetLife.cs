/*
 * Fills the streets with walkers, gatherings, creatures, raiders, supply drops and police. A focus
 * object, which starts at the hero's start, is the centre of it: the spawner keeps the crowd
 * within its sphere, and the streamer works on the gatherings, areas and raiders. When the focus
 * leaps, both are refreshed. The gatherings must be laid before the streamer is made, because it
 * takes a copy of their markers.
 */
namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private const float CrowdRadius = 72f;

    private void AddStreetLife()
    {
        var streets = new SceneObject("Street life");
        var civilians = new Civilians(Civilians.BuildSpeech(streets.AddChild("Speech")));
        Crowd crowd = streets.AddChild("Crowd").Add(new Crowd { Passersby = civilians.Walkers, Fans = Fans.All });
        new Footways(city.Plan, crowd).Lay();

        var focus = new SceneObject("Focus", streets) { Position = Places.HeroStart.Position, Layer = Layers.Waypoints };
        // Kinematic, so that physics does not push the focus about while its trigger sphere still
        // has a body to report through.
        focus.Add(new Body { IsKinematic = true });
        PedestrianSpawner spawner = focus.Add(new PedestrianSpawner
        {
            pediSystemManager = crowd,
            Volume = focus.Add(new SphereCollider { IsTrigger = true, Radius = CrowdRadius }),
        });

        var gatherings = new Gatherings(city, civilians, streets.AddChild("Gatherings"));
        gatherings.Lay();
        AddCreatures(gatherings);
        // The markers and areas are copied into arrays here, so a gathering laid after this line
        // would not be among them.
        objopener2 streamer = focus.Add(
            new objopener2 { ai = AddRaiders(streets), paths = [.. gatherings.Markers], areaz = [.. city.Areas] });
        StreetFocus follower = focus.Add(new StreetFocus());
        follower.Leapt += streamer.Refresh;
        follower.Leapt += spawner.Repopulate;
        // Leapt only reports later jumps, so the surroundings of the first position are refreshed
        // by hand.
        streamer.Refresh();

        AddSupplyDrop(streets, spawner);
        AddPolice(streets);
        Balloon.Place(streets, city.Plan[District.Park].Centre + Vector3.Up * 55f);
    }

    private void AddCreatures(Gatherings gatherings)
    {
        foreach (AnimalModel model in (AnimalModel[])[Animals.Dragon, Animals.PiggyBank, Animals.Hare])
        {
            model.Prepare();

            // Making its machine has spare cores pose all its clips before the creature is first built.
            _ = StreetMachines.Creature(model);
        }
        var creatures = new Creatures(hero.Controller, city.Root);
        city.Root.AddChild("Meadow", Places.Creatures[1].Position).Add(new MapMark { Icon = Icons.Coin, Colour = Palette.Ochre });
        SceneObject meadow = gatherings.Group(Places.Creatures[1]);
        // Pairs by order: the dragon takes the first place, the piggy bank the second and the hare
        // the third. The second is also where the meadow's map mark and group are put, so a change
        // of order moves the piggy bank away from its mark.
        foreach (var (creature, spot) in new[] { creatures.Dragon, creatures.PiggyBank, creatures.Hare }.Zip(Places.Creatures))
            new SceneObject("Place", meadow) { Pose = spot }.Add(new Tenant { Template = creature, IsUnique = true });
    }

    private void AddSupplyDrop(SceneObject streets, PedestrianSpawner spawner)
    {
        SceneObject zone = streets.AddChild("Drop zone");
        Air_Drop drop = zone.Add(new Air_Drop { Air_Drop_Obj = Spoils.SupplyDrop(streets), Spawn_Point = zone });
        // The drop zone is given the spawner as its surroundings, which is why the spawner has to
        // exist before this method is called.
        zone.Add(new DropZone { Surroundings = spawner, Drop = drop });
    }

    /// <summary>They land along the water's edge and keep to the quay.</summary>
    private SceneObject AddRaiders(SceneObject streets)
    {
        const int Raiders = 6;
        Vector3 middle = city.Plan.Harbour + Vector3.Right * Coastline.QuayDepth / 2f;
        // The middle lies half the quay's depth to the right of the harbour, so the box runs from
        // the harbour line to the full depth, and half the quay's length to either side.
        Box quay = Box.Around(middle, new Vector3(Coastline.QuayDepth, 12f, 2f * Coastline.QuayHalfLength));
        // Hidden from the start; the streamer receives the whole group as its ai.
        var waves = new SceneObject("Raiders", streets) { Position = middle, IsShown = false };
        // There are six raiders and six landings, three on each side of the middle, all 25 to the
        // right of it. The quay box goes to each raider and to the spawner alike, so they agree on
        // the ground to keep to.
        waves.Add(new Civilians_Spawn
        {
            land_enemies = [.. Enumerable.Range(0, Raiders).Select(number => Assailants.Raider(number, quay))],
            landenemyCount = Raiders,
            spawnerhub = waves.AddChild("Pool"),
            Paths = [.. ((float[])[-70f, -55f, -30f, 30f, 55f, 70f]).Select(z => waves.AddChild("Landing", new Vector3(25f, 0f, z)))],
            Territory = quay,
        });
        return waves;
    }
}
