/*
 * Moves the agent once a frame: it confirms its footing, replans if needed, takes a velocity from
 * Pursue and Avoid, eases toward it, then slides over the mesh and places the object. Crowd is
 * static and holds the enabled agents, so that Avoid can see the others. stuckSeconds grows while
 * movement is held, and Plan clears it.
 */
namespace Morvane.Platform;

public sealed partial class NavigationAgent
{
    private const float CornerSlack = 0.2f;
    private const float ArrivalSlack = 0.02f;
    private const float LookAheadSeconds = 1f;
    private const float PatienceSeconds = 0.6f;

    private static readonly List<NavigationAgent> Crowd = [];

    private float stuckSeconds;

    protected internal override void OnFrame()
    {
        float seconds = Clock.FrameTime;
        // A frame of no length must stop here, as Pursue divides by seconds.
        if (seconds <= 0f || (!HasPath && Velocity == Vector3.Zero))
            return;
        if (!FindFooting())
        {
            Velocity = default;
            return;
        }
        // A pending search gets another run each frame, and an agent held for over 0.6 s plans
        // afresh from where it stands.
        if (path.Status == PathStatus.Pending || (HasPath && stuckSeconds > PatienceSeconds))
            Plan();

        Vector3 wanted = HasPath && !IsStopped ? Avoid(Pursue(seconds)) : Vector3.Zero;
        Velocity = Velocity.Approach(wanted, Acceleration * seconds);
        if (Velocity == Vector3.Zero)
            return;
        Vector3 reached = Navigation.Mesh.Slide(ref patch!, ground + Velocity * seconds), moved = (reached - ground).Flat;
        bool isHeld = moved.Length() < 0.3f * Velocity.Length() * seconds;
        stuckSeconds = isHeld ? stuckSeconds + seconds : 0f;
        Place(reached);
        if (TurnRate > 0f)
            Owner.Rotation = Owner.Rotation.Approach(Quaternion.FromYaw(Velocity.Yaw), TurnRate * seconds);
    }

    /// <summary>The velocity that follows the path and ends in a halt at the stopping distance.</summary>
    private Vector3 Pursue(float seconds)
    {
        float slack = CornerSlack + Velocity.Length() * seconds;
        while (nextCorner < path.Corners.Count - 1 && (path.Corners[nextCorner] - ground).Flat.Length() < slack)
            nextCorner++;
        float left = RemainingDistance - StoppingDistance;
        // The square root is the speed that half the acceleration can stop within the distance
        // left: 12 and 0.75 m give 3 m/s. The last term asks for no more than that distance in one
        // frame.
        if (left > ArrivalSlack)
            return (path.Corners[nextCorner] - ground).Flat.Unit
                * MathF.Min(Speed, MathF.Min(MathF.Sqrt(Acceleration * left), left / seconds));
        // Stepping past the last corner turns HasPath false. A pending path keeps its corner, so
        // the agent waits instead of giving up.
        if (path.Status != PathStatus.Pending)
            nextCorner = path.Corners.Count;
        return Vector3.Zero;
    }

    /// <summary>Veers from each agent that it would soon pass too near.</summary>
    private Vector3 Avoid(Vector3 wanted)
    {
        float pace = wanted.Length();
        Vector3 veer = default;
        foreach (NavigationAgent other in Crowd)
        {
            Vector3 apart = other.Owner.Position - placed, closing = wanted - other.Velocity;
            float room = Radius + other.Radius, sight = room + (pace + other.Speed) * LookAheadSeconds;
            if (other == this || apart.LengthSquared() > sight * sight || MathF.Abs(apart.Y) > 2f)
                continue;
            float soon = Math.Clamp(Vector3.Dot(apart, closing) / MathF.Max(closing.LengthSquared(), Maths.Tiny), 0f, LookAheadSeconds);
            Vector3 miss = (apart - closing * soon).Flat;
            // Two radii of 0.4 give a threat of 1 at a miss of 0.4 m and 0 at 1.2 m, scaled down
            // the later the meeting comes.
            float threat = Maths.Fraction(1.5f * room, 0.5f * room, miss.Length()) * (1f - soon / LookAheadSeconds);

            // Two that meet dead on both keep to their right.
            Vector3 away = miss.Length() > 0.05f ? -miss.Unit : Vector3.Cross(Vector3.Up, wanted).Unit;
            veer += away * threat;
        }
        // Veering may turn or slow the agent, but the cap keeps it from exceeding its pace.
        return (wanted + veer * 1.5f * pace).AtMost(pace);
    }
}
