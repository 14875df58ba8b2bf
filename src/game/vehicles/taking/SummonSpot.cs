namespace Morvane.Game;

/// <summary>Moves its object to where a summoned car has room, near the player and if it can be in front of him.</summary>
public sealed class SummonSpot : Component
{
    private const float NearestGap = 1.4f, RingGap = 2.5f, Margin = 0.3f;
    private const float StepUp = 1f, StepDown = 1.5f, MostUneven = 0.25f;
    private const int Rings = 6;

    private static readonly float[] Bearings = [35f, -35f, 0f, 70f, -70f, 110f, -110f, 145f, -145f, 180f];
    private static readonly LayerSet Blockers = Layers.Solid | LayerSet.Of(Layers.Player);

    // A bush stops no body, so without this a car would be let down in one and show its leaves through the doors and bonnet.
    private static readonly LayerSet Bushes = LayerSet.Of(Layers.Foliage);

    /// <summary>The place on a road that is nearest to a point, for when there is no room round the player.</summary>
    public required Func<Vector3, Pose> NearestRoad;
    public required Template Arrival;
    public required Sound ArrivalSound;

    public void FindRoom(Box hull, Pose player)
    {
        float yaw = (Camera.Main?.Owner.Forward ?? player.Forward).Yaw;
        if (!TryAround(hull, player.Position, yaw))
        {
            Pose road = NearestRoad(player.Position);
            if (!TryAt(hull, road) && !TryAround(hull, road.Position, road.Forward.Yaw))
                Owner.Pose = road;
        }
    }

    public void Announce()
    {
        Arrival.PlayAt(Owner.Position, scale: 1.4f);
        Audio.Play(ArrivalSound);
    }

    private static float? GroundAt(Vector3 point) =>
        Physics.CastRay(point + Vector3.Up * StepUp, Vector3.Down, out Hit ground, StepUp + StepDown, Layers.Scenery)
            ? ground.Point.Y
            : null;

    private bool TryAround(Box hull, Vector3 centre, float yaw)
    {
        for (int ring = 0; ring < Rings; ring++)
        {
            foreach (float bearing in Bearings)
            {
                Vector3 offset = Quaternion.FromYaw(yaw + bearing) * Vector3.Forward * (hull.Max.Z + NearestGap + ring * RingGap);
                bool isBehindAWall = Physics.CastRay(centre + Vector3.Up, offset.Unit, out _, offset.Length(), Layers.Scenery);
                if (!isBehindAWall && TryAt(hull, new Pose(centre + offset, yaw)))
                    return true;
            }
        }
        return false;
    }

    private bool TryAt(Box hull, Pose pose)
    {
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        ReadOnlySpan<Vector3> corners = [hull.Min, hull.Max, hull.Min with { X = hull.Max.X }, hull.Max with { X = hull.Min.X }];
        foreach (Vector3 corner in corners)
        {
            if (GroundAt(pose.ToWorld(corner.Flat)) is not { } height)
                return false;
            (lowest, highest) = (MathF.Min(lowest, height), MathF.Max(highest, height));
        }
        pose = pose with { Position = pose.Position with { Y = highest } };
        Box room = hull.Grown(Margin) with { Min = new Vector3(hull.Min.X - Margin, MostUneven, hull.Min.Z - Margin) };
        Pose middle = pose.ToWorld(new Pose(room.Centre));
        if (highest - lowest > MostUneven || Physics.AnyInBox(middle, room.Size / 2f, Blockers)
            || Physics.AnyInBox(middle, room.Size / 2f, Bushes, triggers: true))
            return false;
        Owner.Pose = pose;
        return true;
    }
}
