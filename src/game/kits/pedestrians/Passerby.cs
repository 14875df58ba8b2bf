/*
 * Walks one townsperson from waypoint to waypoint, a step a frame, along the line between from and
 * to. Crowd calls SetOut, which picks a direction along the chain and a first goal; OnFrame then
 * chooses between standing, looking from the kerb, walking and fleeing. Walk leads to Arrive or
 * TurnBack, which set the next pair through Head. Alarm and Bolt push calmAt ahead, and until the
 * clock reaches it fear outranks pauses and kerb looks.
 */
namespace Morvane.Game;

/// <summary>An ordinary townsperson: he walks the waypoints either way and takes the crossings, or stays put at a pastime.</summary>
public sealed class Passerby : Pedestrian
{
    private const float ArrivalReach = 0.8f, CrossingChance = 0.35f, PauseChance = 0.07f;
    private const float TrafficReach = 22f, LookingSeconds = 0.5f, MostLooks = 16, CrossingHaste = 1.35f, BoltSeconds = 1.1f;
    private const float AlarmReach = 20f, PanicSeconds = 7f, PanicSpeed = 4.5f, PatienceSeconds = 4f, FadeSeconds = 0.3f;

    /// <summary>Most set out towards the viewer, so that the crowd gathers where it is seen.</summary>
    private const float OncomingShare = 0.75f;

    private static readonly Interval Berth = (0.2f, 1.1f), PauseSeconds = (3f, 7f);
    private static readonly List<Passerby> Witnesses = [];

    public required HealthController Health;

    /// <summary>
    /// While to is null he keeps to his spot. Goal reads from, so Head must have run before it.
    /// </summary>
    private Waypoint? from, to;
    private float speed, berth;
    private double waitUntil, calmAt, boltsUntil;
    private Vector3 escape;
    private int looks;
    private bool goesBackward, isCrossing, isAtKerb;
    private string? shownState;

    /// <summary>In metres a second.</summary>
    public Interval Pace { get; set; } = (1.15f, 1.7f);

    /// <summary>The state that he plays while he has nowhere to go.</summary>
    public string Pastime { get; set; } = StreetAnimation.Stand;

    public bool IsPanicking => !Clock.HasReached(calmAt);

    protected override bool IsSeated => Pastime == StreetAnimation.Sit;

    /// <summary>Frightens everyone near a point.</summary>
    public static void Alarm(Vector3 point)
    {
        foreach (Passerby witness in Lookup.All(into: Witnesses))
        {
            if (witness.Owner.Position.DistanceTo(point) < AlarmReach)
                witness.Panic(point);
        }
        Witnesses.Clear();
    }

    /// <summary>
    /// Hidden and not destroyed: TakeBack puts him among the resting, and a later SetOut uses him
    /// again.
    /// </summary>
    public override void Retire() => Owner.Hide();

    internal override void SetOut(Crowd crowd, Waypoint start)
    {
        base.SetOut(crowd, start);
        (speed, berth) = (Pace.Roll(Dice.Shared), Berth.Roll(Dice.Shared));
        // A forward that leads away from the camera is walked backward 75 times in 100, one that
        // leads towards it only 25, so either way three in four come closer. Without a Previous he
        // can only go forward.
        bool leadsAway = Camera.Main is { } view && Vector3.Dot(start.Owner.Forward, start.Owner.Position - view.Owner.Position) > 0f;
        (goesBackward, isCrossing, isAtKerb) = (start.Previous is not null && leadsAway == Dice.Shared.Chance(OncomingShare), false, false);
        // Replaces the target that base.SetOut took from nextWaypoint, which does not suit a
        // walker going backward.
        Head(start, Onward(start));
        if (to is null)
            return;
        Vector3 way = Goal(to) - start.Owner.Position;
        // Starts him up to 4 m along a 10 m stretch, so that walkers from one waypoint do not all
        // appear on one spot.
        Owner.Pose = new Pose(start.Owner.Position + way * Dice.Shared.Between(0f, 0.4f), way.Yaw);
    }

    /// <summary>Puts him somewhere off the pavement, from where he runs screaming: first straight away, then to a waypoint.</summary>
    internal void Bolt(Vector3 place, Vector3 away, Waypoint refuge)
    {
        Owner.Pose = new Pose(place, away.Yaw);
        // Crowd shows him before it calls Bolt, since OnEnabled would wipe the timers set here.
        Head(refuge, refuge);
        (escape, boltsUntil, calmAt) = (away, Clock.Now + BoltSeconds, Clock.Now + PanicSeconds);
        Audio.PlayAt(Casualty.Cry, place);
    }

    protected override void OnCreated() => Casualty.Fell += () => Alarm(Owner.Position);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (shownState, waitUntil, calmAt, boltsUntil) = (null, 0.0, 0.0, 0.0);
    }

    protected override void OnFrame()
    {
        if (Casualty.IsDown)
            return;
        if (to is null)
            Perform(IsPanicking && !IsSeated ? StreetAnimation.Cower : Pastime);
        else if (IsPanicking)
            Walk(to, StreetAnimation.Panic, PanicSpeed);
        else if (!Clock.HasReached(waitUntil))
            Perform(isAtKerb ? StreetAnimation.Stand : Pastime);
        else if (isAtKerb)
            LookBothWays(to);
        else
            Walk(to, StreetAnimation.Move, isCrossing ? speed * CrossingHaste : speed);
    }

    private Waypoint? Onward(Waypoint waypoint) => goesBackward ? waypoint.Previous : waypoint.nextWaypoint;

    /// <summary>To the right of the line, so that the two streams pass each other.</summary>
    private Vector3 Goal(Waypoint waypoint) =>
        waypoint.Owner.Position + Vector3.Cross(Vector3.Up, (waypoint.Owner.Position - from!.Owner.Position).Flat.Unit) * berth;

    private void Head(Waypoint start, Waypoint? goal) => (from, to, target) = (start, goal, goal?.Owner);

    private void Perform(string state)
    {
        // OnFrame asks again every frame; without this test the fade would keep restarting.
        if (state == shownState)
            return;
        // People who appear together must not move in step.
        animator.FadeTo(state, shownState is null ? 0f : FadeSeconds, from: Dice.Shared.Roll());
        shownState = state;
    }

    private void Walk(Waypoint goal, string state, float pace)
    {
        Perform(state);
        animator.Set(StreetAnimation.Speed, pace);
        Vector3 way = (Goal(goal) - Owner.Position).Flat;
        // Unhindered, 1.1 seconds at 4.5 m a second take a bolter about 5 m straight out before he
        // bends towards his waypoint.
        Stride(Clock.HasReached(boltsUntil) ? way : escape, pace);
        if (way.Length() < ArrivalReach)
            Arrive(goal);
        else if (HinderedSeconds > PatienceSeconds)
            TurnBack();
    }

    private void Arrive(Waypoint here)
    {
        isCrossing = isAtKerb = !isCrossing && !IsPanicking && here.Across.Count > 0 && Dice.Shared.Chance(CrossingChance);
        // At a chain's end he turns about. This must precede Head, which asks Onward again; with
        // no link either way that gives null and he stays.
        goesBackward ^= Onward(here) is null;
        Head(here, isCrossing ? Dice.Shared.Pick(here.Across) : Onward(here));
        looks = 0;
        if (!isCrossing && Dice.Shared.Chance(PauseChance))
            waitUntil = Clock.Now + PauseSeconds.Roll(Dice.Shared);
    }

    private void LookBothWays(Waypoint farSide)
    {
        Vector3 middle = (Owner.Position + farSide.Owner.Position) / 2f;
        // A clear road lets him walk on the next frame. Otherwise he looks every half second, and
        // the 17th look in vain, after some 8 seconds, makes him give up.
        isAtKerb = Physics.AnyInSphere(middle, TrafficReach, LayerSet.Of(Layers.Vehicle));
        if (isAtKerb && ++looks > MostLooks)
            GiveUpCrossing();
        else if (isAtKerb)
            waitUntil = Clock.Now + LookingSeconds;
    }

    private void GiveUpCrossing()
    {
        isAtKerb = isCrossing = false;
        Head(from!, Onward(from!));
    }

    /// <summary>
    /// Unless HinderedSeconds is cleared, the next hindered frame would turn him round again.
    /// </summary>
    private void TurnBack()
    {
        (goesBackward, HinderedSeconds) = (!goesBackward, 0f);
        Head(to!, from);
    }

    private void Panic(Vector3 danger)
    {
        // Between 4.9 and 8.4 seconds, so that a crowd does not calm down in one instant.
        calmAt = Clock.Now + PanicSeconds * Dice.Shared.Between(0.7f, 1.2f);
        // Done first, because panic skips the look and would send him straight into the road.
        if (isAtKerb)
            GiveUpCrossing();
        // A positive product means that his goal lies on the danger's side. Someone already on the
        // road runs on across.
        if (to is not null && !isCrossing && Vector3.Dot(to.Owner.Position - Owner.Position, danger - Owner.Position) > 0f)
            TurnBack();
    }
}
