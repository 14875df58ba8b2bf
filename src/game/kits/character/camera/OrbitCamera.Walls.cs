namespace Morvane.Game;

// In the air the lens stands off the scenery all round it: flown along a tower's face, past the step of a tier or over a
// roof's edge, the arm keeps clear of what is behind it and no more, and the wall beside or below the lens then fills a part
// of the view with a flat colour, as though the lens were inside the facade.
public partial class OrbitCamera
{
    /// <summary>Metres that the lens keeps from the scenery round it in flight.</summary>
    public const float FlyingWallRoom = 1.5f;

    /// <summary>How quickly it comes back once past a wall that it stood off.</summary>
    private const float WallRoomResponse = 8f;

    /// <summary>The ways in which the scenery round the lens is felt for: along the axes, and between them.</summary>
    private static readonly Vector3[] RoundTheLens = MakeRoundTheLens();

    /// <summary>How far the lens stands off the walls round it now.</summary>
    private Vector3 offTheWalls;

    /// <summary>
    /// Where the lens stands off the scenery near it, by as much as keeps it the framing's room from each surface felt; never so far that a wall comes between it and him, nor through another wall.
    /// </summary>
    /// <param name="body">The middle of him.</param>
    private Vector3 OffTheWalls(Vector3 lens, Vector3 body)
    {
        Vector3 wanted = Vector3.Zero;
        // Felt for all round only where anything is near at all: out in the open, one query rather than one for each way.
        if (framing.WallRoom is { } room && !framing.IsAimed && Physics.AnyInSphere(lens, room, Layers.Scenery))
        {
            foreach (Vector3 way in RoundTheLens)
            {
                if (!Physics.CastLine(lens, lens + way * room, out Hit wall, Layers.Scenery) || wall.Normal == Vector3.Zero)
                    continue;
                // Each surface once: a second way onto a wall already stood off adds nothing.
                float shortBy = room - Vector3.Dot(lens + wanted - wall.Point, wall.Normal);
                if (shortBy > 0f)
                    wanted += wall.Normal * shortBy;
            }
            wanted = wanted.AtMost(room);
        }
        // Out at once, as the lens flown in towards a wall would otherwise lag into it, and back gently once past it.
        offTheWalls = wanted.Length() >= offTheWalls.Length() ? wanted : Vector3.Mix(offTheWalls, wanted, Maths.Decay(WallRoomResponse, Clock.FrameTime));
        float length = offTheWalls.Length();
        if (length <= Maths.Tiny)
            return lens;
        Vector3 outward = offTheWalls / length;
        float clear = Physics.CastSphere(lens, LensClearance, outward, out Hit hit, length, Blockers) ? hit.Distance : length;
        Vector3 moved = lens + outward * clear;
        return CameraArm.Hides(moved, body, Walls) ? lens : moved;
    }

    private static Vector3[] MakeRoundTheLens()
    {
        var ways = new List<Vector3>();
        for (int x = -1; x <= 1; x++)
        {
            for (int y = -1; y <= 1; y++)
            {
                for (int z = -1; z <= 1; z++)
                {
                    if (x != 0 || y != 0 || z != 0)
                        ways.Add(new Vector3(x, y, z).Unit);
                }
            }
        }
        return [.. ways];
    }
}
