/*
 * Adds the finish to the round platform that RoundDeck builds: a chequered line, a podium, a
 * camera and a celebration. Place sets the objects in the scene and hands the hidden camera and
 * effects to the finish trigger's Mega_Ramp_Success. RoundDeck calls Furnish while it makes its
 * mesh, in the arena's own frame, where +Z points back at the ramp.
 */
namespace Morvane.Content;

/// <summary>The platform at the foot of a ramp, with the finish line, room to spin, and the podium.</summary>
internal sealed class FinishArena(RampCourse course) : RoundDeck(course.Livery, Radius, course.End.Width)
{
    private const float Radius = 56f, PodiumRadius = 4.6f, PodiumHeight = 1.1f, Square = 1.6f;
    private const int CameraPriority = 20;

    /// <summary>To the driver's left, since the car spins to his right.</summary>
    private static readonly Vector3 Podium = new(30f, 0f, -22f);

    /// <summary>
    /// Shared by all arenas, so Place makes a copy with its own car to follow.
    /// </summary>
    private static readonly Shot Spin = new(new(2f, 1.4f, -16f), new(-16f, 3f, -10f), Vector3.Up * 1.6f, 5f) { FieldOfView = 40f };

    /// <summary>
    /// Only the yaw is taken from the ramp, which keeps the floor level.
    /// </summary>
    protected override Pose Centre => new(course.End.Pose.ToWorld(Vector3.Forward * ToRamp), course.End.Pose.Forward.Yaw + 180f);

    protected override float BarrierHeight => 12f;

    public void Place(SceneObject level, SceneObject car)
    {
        SceneObject arena = PlaceDeck(level, "Finish arena");
        // The origin is the podium's top, so the collider hangs below it and the trophy stands at
        // height 0.
        var podium = new SceneObject("Podium", arena) { LocalPose = new Pose(Podium + Vector3.Up * PodiumHeight, -20f) };
        var plinth = new Vector3(1.6f * PodiumRadius, PodiumHeight, 1.6f * PodiumRadius);
        podium.Add(new BoxCollider { Centre = Vector3.Down * PodiumHeight / 2f, Size = plinth });
        podium.AddModel("Trophy", PropModels.Trophy, new Vector3(2.7f, 0f, -1.4f)).Spinning(40f).LocalScale = new Vector3(3.6f);

        var camera = new SceneObject("Finish camera", arena) { IsShown = false };
        camera.Add(new Camera { Priority = CameraPriority, Far = Seascape.Reach });
        camera.Add(new ShotSequence { Shots = [Spin with { Follows = car }] });

        RampLevel.Gate(level, "Finish", course.End).Add(new Mega_Ramp_Success
        {
            Camera = camera,
            Transform_Pos = podium,
            AllParticles = [Celebration(arena, podium)],
        });
    }

    protected override void Furnish(MeshBuilder mesh)
    {
        // Whole squares only: a 22 m ramp has 13 across, 20.8 m in all. The four rows start at the
        // rim and run back over the ramp's end.
        int across = (int)(course.End.Width / Square);
        for (int i = 0; i < across * 4; i++)
        {
            var middle = new Vector3((i % across - (across - 1) / 2f) * Square, 0.05f, ToRamp + (i / across + 0.5f) * Square);
            mesh.Plate(middle, new Vector2(Square), Vector3.Up, (i % across + i / across) % 2 == 0 ? Palette.Chalk : Palette.Ink);
        }
        Vector2[] steps =
        [
            new(PodiumRadius + 1.2f, 0f), new(PodiumRadius + 1.2f, PodiumHeight / 2f), new(PodiumRadius, PodiumHeight / 2f),
            new(PodiumRadius, PodiumHeight), new(PodiumRadius - 0.3f, PodiumHeight), new(0f, PodiumHeight),
        ];
        // Bands count from the foot: 1 is the lower tread, 4 the top, and the rest glow.
        mesh.Lathe(
            Podium, steps,
            band => band switch { 1 => Palette.Chalk, 4 => Palette.DeepTeal, _ => Finish.Glowing(Palette.Amber, 0.4f) }, 36, 30f);
    }

    private static SceneObject Celebration(SceneObject arena, SceneObject podium)
    {
        var party = new SceneObject("Celebration", arena) { IsShown = false };
        // Starting at 30 degrees keeps the fireworks out of the gap at yaw 0, where the ramp comes
        // in.
        for (int yaw = 0; yaw < 360; yaw += 60)
            party.AddEffect(Effects.Fireworks, Quaternion.FromYaw(yaw + 30f) * Vector3.Forward * (Radius - 4f), 1.6f);
        party.AddEffect(Effects.Confetti, new Vector3(0f, 3f, Radius / 2f), 4f);
        // The podium's local pose gives a point in the arena's frame, which is also the party's.
        party.AddEffect(Effects.Fireworks, podium.LocalPose.ToWorld(new Vector3(12f, -3f, -18f)));
        return party;
    }
}
