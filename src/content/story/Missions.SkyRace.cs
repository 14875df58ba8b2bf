/*
 * Builds the closing flight: take off near the airport, then pass ten rings in order. Each ring is
 * a step of its own, hidden at first, with a marker, a line on the map, a trigger in its gap and,
 * but for the last, a pale preview of the next ring. A step ends when its gap is no longer shown,
 * and the last gap also carries the component for the mission's success. PoseOfRing serves both
 * the live ring and its preview, so the two coincide.
 */
namespace Morvane.Content;

public static partial class Missions
{
    private const float RingRadius = 7f;

    /// <summary>From the airport down the streets between the towers, and out to the beach.</summary>
    public static IReadOnlyList<Vector3> Rings => field ??=
    [
        Places.AircraftPads[1].Position + new Vector3(0f, 22f, -45f),
        new(40f, 36f, 205f), new(40f, 50f, 120f), new(40f, 44f, 40f), new(0f, 36f, 0f), new(-40f, 40f, -40f),
        new(-120f, 36f, -40f), new(-160f, 36f, -120f), new(-100f, 38f, -210f), new(-20f, 26f, -310f),
    ];

    private static SceneObject SkyRace()
    {
        var level = new SceneObject("Sky race");
        var pad = new SceneObject("Airport", level) { Pose = Places.AircraftPads[1], IsShown = false };
        pad.Marked("Take an aircraft at the airport, or fly with F", Icons.Helicopter).RoutedByRoad();

        // The player must be higher than 12 in the world while within 90 of the pad. The result is
        // latched, so landing again does not undo it.
        const float Airborne = 12f, NearTheStart = 90f;
        bool hasTakenOff = false;
        List<(SceneObject, Func<bool>)> steps =
        [
            (pad, () => hasTakenOff |= Steerable.Current?.Owner is { Position.Y: > Airborne } body && body.DistanceTo(pad) < NearTheStart),
        ];
        for (int i = 0; i < Rings.Count; i++)
        {
            var step = new SceneObject($"Ring {i + 1}", level) { Pose = PoseOfRing(i), IsShown = false };
            step.Marked($"Fly through the rings: {i + 1} of {Rings.Count}", i + 1 < Rings.Count ? Icons.Fly : Icons.Finish, height: 0f);
            // The line starts at the ring just passed, so the stretch being flown is drawn: for
            // the fourth ring, i is 3 and two points are skipped.
            step.Add(new MapTrace { Colour = Goals.Colour }).Points.AddRange(Rings.Skip(Math.Max(0, i - 1)));
            SceneObject ring = Ring(step, step.Pose, i + 1 < Rings.Count ? Goals.Colour : Palette.Green);
            ring.Layer = Layers.Triggers;
            // The ring is scaled by RingRadius and its child with it, so a radius of 1 here fills
            // the ring to 7.
            SceneObject gap = ring.AddChild("Gap").Add(new SphereCollider { IsTrigger = true, Radius = 1f }).Owner;
            if (i + 1 < Rings.Count)
                Ring(step, PoseOfRing(i + 1), Palette.Chalk);
            else
                gap.Add(new Mission_One_Success());
            gap.Add(new FlyingCheckPoints());
            steps.Add((step, () => !gap.IsShown));
        }
        return level.Add(new MissionSteps { Steps = [.. steps] }).Owner;
    }

    /// <summary>
    /// Faces along the line from the ring before to the ring after, which splits the turn between
    /// them. At i = 5 that runs from (0, 0) to (-120, -40) on the ground. The first and last rings
    /// use themselves for the missing neighbour.
    /// </summary>
    private static Pose PoseOfRing(int i) => new(Rings[i], (Rings[Math.Min(i + 1, Rings.Count - 1)] - Rings[Math.Max(i - 1, 0)]).Yaw);

    private static SceneObject Ring(SceneObject step, Pose pose, Colour colour)
    {
        SceneObject ring = step.AddModel("Ring", PropModels.CheckpointRing, material: Material.Plain with { Tint = colour });
        (ring.Pose, ring.LocalScale) = (pose, new Vector3(RingRadius));
        return ring;
    }
}
