namespace Morvane.Game;

// The player's car keeps to no lane and asks for no claim, so in a junction traffic watches where it is going and keeps out of its way.
public sealed partial class TrafficCar
{
    /// <summary>
    /// Near a junction it foresees this many seconds of its own way and of the player's car's, in steps of this many, and gives way
    /// where the two would come within this many metres of each other, body to body. The player's car is foreseen going on as it
    /// goes, turning as it turns, but by no more than a corner's right angle. A small car takes some four seconds to cross a
    /// junction from its stop line, and foreseeing three it pulled out in front of the player's car coming on at 80 km/h.
    /// </summary>
    private const float ForeseenSeconds = 4.5f, ForeseenStep = 0.15f, GiveWayMargin = 0.6f, ForeseenTurn = 90f;

    /// <summary>
    /// It minds the player's car while that is, or at its speed will be within the foreseen time, this many metres from a junction
    /// that it is in, coming to or has just left.
    /// </summary>
    private const float JunctionWatch = 32f;

    /// <summary>The player's car is taken to be this wide, and to stand out this far before and behind its axles.</summary>
    private const float DrivenHalfWidth = 1f, DrivenOverhang = 0.9f;

    /// <summary>
    /// From its nose to where, on its way through a junction, it would meet the player's car, or <see cref="float.MaxValue"/>.
    /// A car beside it or ahead of it there, or on its way across, is given way to as long as it can stop short of the meeting,
    /// in the time that it takes to think again, and where it would stop is out of the other's way; else it goes on, as standing
    /// in the other's path would only have it struck. One behind it is left to mind its own way.
    /// </summary>
    private float RoomForDriven(float seconds)
    {
        if (CarController.Driven is not { } driven || JunctionAhead() is not { } junction)
            return float.MaxValue;
        Vector3 at = driven.Owner.Position;
        float toJunction = at.Flat.DistanceTo(junction.Position.Flat) - (driven.Speed * ForeseenSeconds);
        if (toJunction > JunctionWatch || Owner.ToLocal(at).Z < -HalfLength)
            return float.MaxValue;

        // Where the player's car goes: its path bends with its yaw, as the nose turns the tyres' way.
        Vector3 velocity = driven.Body.Velocity.Flat, forward = driven.Owner.Forward.Flat.Unit;
        Vector3 swing = Vector3.Cross(driven.Body.AngularVelocity, forward);
        float yawRate = Maths.Degrees((forward.Z * swing.X) - (forward.X * swing.Z));
        float drivenHalf = MathF.Max(driven.Wheelbase / 2f + DrivenOverhang - DrivenHalfWidth, 0f);
        float reach = Size.X / 2f + DrivenHalfWidth + GiveWayMargin, ownHalf = MathF.Max(HalfLength - Size.X / 2f, 0f);
        Vector3 nose = PointAhead(ownHalf, wantedAside), tail = PointAhead(-ownHalf, wantedAside);
        float speed = Speed, travelled = 0f, turned = 0f, meeting = float.MaxValue;
        for (float time = 0f; time <= ForeseenSeconds; time += ForeseenStep)
        {
            Vector3 front = at + forward * drivenHalf, back = at - forward * drivenHalf;
            // Where it stands now is in the player's car's way: stopping there would only have it struck.
            if (SegmentsGap(nose, tail, front, back) < reach)
                return float.MaxValue;
            Vector3 ahead = PointAhead(travelled + ownHalf, wantedAside), behind = PointAhead(travelled - ownHalf, wantedAside);
            if (meeting == float.MaxValue && SegmentsGap(ahead, behind, front, back) < reach)
                meeting = travelled;

            // It would pull away if nothing stopped it, and the player's car goes on as it goes.
            travelled += speed * ForeseenStep;
            speed = MathF.Min(speed + Acceleration * ForeseenStep, cruise);
            at += velocity * ForeseenStep;
            float step = Math.Clamp(yawRate * ForeseenStep, -ForeseenTurn - turned, ForeseenTurn - turned);
            (velocity, forward, turned) = (Turned(velocity, step), Turned(forward, step), turned + step);
        }
        return meeting >= (Speed * Speed / (2f * HardestBraking)) + (Speed * seconds) ? meeting : float.MaxValue;
    }

    /// <summary>The junction that it is in or coming to, or has just left; or nothing.</summary>
    private Junction? JunctionAhead() =>
        lane.IsInJunction || RoomBeforeLine < JunctionWatch ? lane.Junction
        : previous is { IsInJunction: true } left && Distance < Size.Z ? left.Junction
        : null;

    /// <summary>A level way turned by so many degrees of yaw.</summary>
    private static Vector3 Turned(Vector3 way, float degrees)
    {
        float yaw = Maths.Radians(degrees), cos = MathF.Cos(yaw), sin = MathF.Sin(yaw);
        return new Vector3((way.X * cos) + (way.Z * sin), 0f, (way.Z * cos) - (way.X * sin));
    }

    /// <summary>The least distance on the level between two segments.</summary>
    private static float SegmentsGap(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        (a, b, c, d) = (a.Flat, b.Flat, c.Flat, d.Flat);
        if (Side(a, b, c) * Side(a, b, d) < 0f && Side(c, d, a) * Side(c, d, b) < 0f)
            return 0f;
        return MathF.Min(
            MathF.Min(PointToSegment(a, c, d), PointToSegment(b, c, d)),
            MathF.Min(PointToSegment(c, a, b), PointToSegment(d, a, b)));
    }

    /// <summary>Which side of the line from one point through another a third lies, on the level, as a sign.</summary>
    private static float Side(Vector3 from, Vector3 to, Vector3 point) =>
        MathF.Sign(((to.X - from.X) * (point.Z - from.Z)) - ((to.Z - from.Z) * (point.X - from.X)));

    private static float PointToSegment(Vector3 point, Vector3 start, Vector3 end)
    {
        Vector3 way = end - start;
        float length = way.LengthSquared();
        float t = length < 1e-6f ? 0f : Maths.Saturate(Vector3.Dot(point - start, way) / length);
        return point.DistanceTo(start + way * t);
    }
}
