/*
 * Takes a car out of lane driving when it is rammed, and brings it back. OnCollided hands the body
 * to physics and sets the Knocked state. While that lasts, Think calls RejoinIfAble, which looks
 * for a lane ahead and stores a curve to it in link. PoseWhileRejoining follows that curve by
 * Distance until the car is on the lane and Driving again.
 */
namespace Morvane.Game;

// Being rammed or shot, and driving on afterwards.
public sealed partial class TrafficCar
{
    public const int FullHealth = 100;

    private const float LightestRammer = 250f, SmashSpeed = 27f, DentFrom = 6f, DentPerSpeed = 2.5f;
    private const float PanicSeconds = 8f, ShockSeconds = 2f, Upright = 0.97f;
    private const float RejoinRun = 11f, LongestRejoin = 48f, WidestRejoin = 80f, Swing = 0.4f;

    public required DamageManager Health;

    /// <summary>Holds its wheels' springs, which work only while it is knocked.</summary>
    public required SceneObject Suspension;

    private (Pose From, Pose To, float Start, float End) link;
    private double calmsAt, nextRejoin;
    private int knownHealth;

    /// <summary>It was rammed too hard to survive.</summary>
    public event Action? Smashed;

    public bool IsPanicking => !Clock.HasReached(calmsAt);

    protected override void OnCollided(Contact contact)
    {
        if (State == TrafficState.Pooled || contact.Other.Body is not { IsImmovable: false, Mass: >= LightestRammer })
            return;
        // Light knocks are ignored, except from the player's car, which knocks it loose at any
        // speed up to the smash limit.
        if (contact.ImpactSpeed < DentFrom && contact.Other.Body != CarController.Driven?.Body)
            return;
        if (contact.ImpactSpeed > SmashSpeed)
        {
            Smashed?.Invoke();
            return;
        }
        if (State != TrafficState.Knocked)
        {
            // Read before Speed is zeroed, then given to the freed body so that it keeps its
            // motion.
            Vector3 velocity = Velocity;
            (State, Claim, Request, Speed, StoodFor) = (TrafficState.Knocked, null, null, 0f, 0f);
            Suspension.Show();
            Body.IsKinematic = false;
            Body.Velocity = velocity;
            Honk();
        }
        // An impact at 16 costs (16 - 6) * 2.5 = 25 health.
        if (contact.ImpactSpeed > DentFrom)
            Health.ApplyDamage((int)((contact.ImpactSpeed - DentFrom) * DentPerSpeed));
    }

    private void Repair()
    {
        (Health.HP, knownHealth, calmsAt, bargesUntil) = (FullHealth, FullHealth, 0.0, 0.0);
        Body.IsKinematic = true;
        Suspension.Hide();
    }

    private void NoticeDamage()
    {
        // Compares health with the last look, so a loss from any cause starts the panic, and a
        // further loss restarts it.
        if (Health.HP < knownHealth)
        {
            calmsAt = Clock.Now + PanicSeconds;
            Honk();
        }
        knownHealth = Health.HP;
    }

    private void RejoinIfAble()
    {
        // An up vector of 0.97 allows a tilt of about 14 degrees.
        if (StoodFor < ShockSeconds || Owner.Up.Y < Upright || !Clock.HasReached(nextRejoin))
            return;
        nextRejoin = Clock.Now + 1f;
        Pose from = Body.Pose;
        // Takes the first lane that passes, not the nearest; if none does, it stays knocked and
        // tries again a second later.
        for (int i = 0; i < System.Roads.RoadLanes.Count; i++)
        {
            Lane road = System.Roads.RoadLanes[i];
            float end = MathF.Max(HalfLength, Vector3.Dot(from.Position - road.Start, road.End - road.Start) / road.Length + RejoinRun);
            Pose to = road.PoseAt(end);
            Vector3 way = to.Position - from.Position;
            if (end > road.Length - HalfLength - 1f || way.Length() > LongestRejoin
                || from.Forward.AngleTo(way) > WidestRejoin || to.Forward.AngleTo(way) > WidestRejoin / 1.5f)
                continue;
            // Set before the test because IsLinkClear reads it. For a car 20 m along a lane and 4
            // m beside it, end is 31 and the way about 11.7 m, so Distance runs from 19.3 to 31.
            link = (from, to, end - way.Length(), end);
            if (!IsLinkClear())
                continue;
            Enter(road, link.Start);
            (State, Body.IsKinematic) = (TrafficState.Rejoining, true);
            Suspension.Hide();
            return;
        }
    }

    private bool IsLinkClear()
    {
        const int Samples = 6;
        Vector3 girth = new(Size.X / 2f, 0.3f, HalfLength);
        // Starts at 1, as the car already stands at 0.
        for (int i = 1; i <= Samples; i++)
        {
            Pose pose = PoseOnLink(i / (float)Samples);
            if (Physics.AnyInBox(pose with { Position = pose.Position + Vector3.Up * 0.8f }, girth, Layers.Solid, except: Owner))
                return false;
        }
        return true;
    }

    private Pose PoseWhileRejoining()
    {
        if (Distance < link.End)
            return PoseOnLink(Maths.Fraction(link.Start, link.End, Distance));
        State = TrafficState.Driving;
        return PoseOnLane();
    }

    /// <summary>
    /// A cubic curve that leaves along the car's heading and arrives along the lane's; the last two
    /// mixed points give its direction, hence the yaw.
    /// </summary>
    private Pose PoseOnLink(float t)
    {
        float reach = (link.End - link.Start) * Swing;
        Vector3 start = link.From.Position, end = link.To.Position;
        Vector3 leaving = start + link.From.Forward.Flat * reach, arriving = end - link.To.Forward * reach;
        Vector3 middle = Vector3.Mix(leaving, arriving, t);
        Vector3 behind = Vector3.Mix(Vector3.Mix(start, leaving, t), middle, t);
        Vector3 before = Vector3.Mix(middle, Vector3.Mix(arriving, end, t), t);
        return new Pose(Vector3.Mix(behind, before, t), (before - behind).Yaw);
    }
}
