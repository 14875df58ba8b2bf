/*
 * Builds the opening jump: a helicopter hovering over the city with a place to stand on its skid,
 * a lit target on the roof below, and a two-shot film of the arrival. Build puts the hovering
 * machine together and hands it, the spawn place and the film to HeliJumpscene. Root, helicopter
 * and film all start hidden. Skid is shared by the footing, the spawn place and the hero in the
 * film, so a change to it moves all three together.
 */
namespace Morvane.Content;

/// <summary>The first run: the helicopter's arrival, its skid, and the marked roof below.</summary>
public static class HelicopterJump
{
    private const float Height = 62f, Speed = 24f, RotorSpeed = 1400f;

    private static readonly Vector3 Skid = new(1.2f, 0.12f, 0.5f);

    /// <summary>Hidden at first.</summary>
    public static HeliJumpscene Build(Places places)
    {
        var root = new SceneObject("Helicopter jump") { IsShown = false };
        Vector3 roof = places.HelicopterJumpRoof.Position;
        var hover = new SceneObject("Helicopter", root) { Pose = new Pose(roof + new Vector3(-14f, Height, -22f), 100f), IsShown = false };
        AddHelicopter(hover);
        var footing = new SceneObject("Footing", hover) { Layer = Layers.Default };
        // The box is 0.5 high and centred 0.25 below Skid, so its top lies at Skid's own height of
        // 0.12, level with the spawn place.
        footing.Add(new BoxCollider { Centre = Skid - Vector3.Up * 0.25f, Size = new Vector3(0.9f, 0.5f, 1.1f) });
        new SceneObject("Cabin", hover) { Layer = Layers.Obstacles }
            .Add(new BoxCollider { Centre = Vector3.Up, Size = new Vector3(1.7f, 2f, 4f) });

        // Pose is in the world, unlike LocalPose, so the goal lies on the roof although its parent
        // hovers 62 above it.
        var goal = new SceneObject("Landing roof", hover) { Pose = new Pose(roof) };
        goal.Lit(6f).Add(new Target { TargetColor = Goals.Colour });
        return root.Add(new HeliJumpscene
        {
            Helicopter = hover,
            HeliSpawnPosition = new SceneObject("Skid", hover) { LocalPose = new Pose(Skid, 110f) },
            CutScene = Arrival(root, roof),
        });
    }

    private static void AddHelicopter(SceneObject place)
    {
        foreach (SceneObject rotor in VehicleDesigns.Helicopter.AssembleClosed(place, hasDriver: true).Rotors)
            rotor.Spinning(RotorSpeed);
        place.Add(new SoundSource { Sound = Sounds.RotorLoop, Loops = true, PlaysOnEnable = true, IsSpatial = true, Far = 140f });
    }

    private static SceneObject Arrival(SceneObject root, Vector3 roof)
    {
        var film = new Film("Arrival", root);
        film.Owner.Hide();
        // From and to are offsets from the moving helicopter. The lens's end point is carried on
        // by speed times seconds, here 24 × 2.5 = 60, which is how far the machine flies during
        // the shot.
        Shot Pass(Vector3 start, Vector3 from, Vector3 to, float seconds, string caption)
        {
            SceneObject set = film.Set("Pass", new Pose(start));
            SceneObject helicopter = Film.Mark(set, 0f, 0f, speed: Speed);
            AddHelicopter(helicopter);
            Film.Mark(helicopter, Skid.X, Skid.Z, 70f).AddPerson(Cast.Hero, Locomotion.HeroIdle).Model.LocalPosition = Vector3.Up * Skid.Y;
            return new Shot(start + from, start + to + Vector3.Forward * Speed * seconds, Vector3.Up * 1.4f, seconds)
            {
                Follows = helicopter,
                Shows = [set, film.Caption(caption)],
            };
        }
        // The second pass starts 110 short of the roof and ends 50 short, on the same line and
        // height as the hovering helicopter, which waits 22 short.
        return film.Shoot(
            Pass(new Vector3(-20f, 60f, -480f), new(5f, 4f, -15f), new(9f, 5f, -17f), 2.5f, "There she is. Your new home."),
            Pass(roof + new Vector3(-14f, Height, -110f), new(8f, 1f, 4f), new(5.5f, 1.5f, 1f), 2.5f,
                "No place to land. You will have to jump!")).Owner;
    }
}
