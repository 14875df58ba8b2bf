namespace Morvane.Game;

/// <summary>Owns the waypoints and everyone who walks them. Those it has no more use for wait, hidden, to be brought out again.</summary>
public sealed class Crowd : Component
{
    private const float TakenReach = 2.5f, ReplacementReach = 70f;

    /// <summary>A runaway makes for the waypoint nearest to a point this far ahead of him.</summary>
    private const float RefugeLead = 8f;

    /// <summary>Each carries a <see cref="Passerby"/>. They are used in turn, so that no look is commoner than another.</summary>
    public required Template[] Passersby;

    /// <summary>Each carries a <see cref="Girls_Controller"/>. They too are used in turn.</summary>
    public required Template[] Fans;

    private readonly List<Pedestrian> walking = [];
    private readonly List<Passerby> resting = [];
    private readonly List<Waypoint> nearby = [];
    private int nextLook, nextFan;

    public static Crowd? Instance { get => field.IfExists(); private set; }

    public List<Waypoint> Waypoints { get; } = [];

    public int Limit { get; init; } = 56;

    public int MostFans { get; init; } = 7;

    public int Count => walking.Count;

    public IReadOnlyList<Pedestrian> Walking => walking;

    private int FansOut => walking.Count(static pedestrian => pedestrian is Girls_Controller);

    public bool HasPedestrianNear(Waypoint waypoint)
    {
        foreach (Pedestrian pedestrian in walking)
        {
            if (pedestrian.Owner.DistanceTo(waypoint.Owner) < TakenReach)
                return true;
        }
        return false;
    }

    public Waypoint? Nearest(Vector3 point)
    {
        (Waypoint? Waypoint, float Distance) best = (null, float.MaxValue);
        foreach (Waypoint waypoint in Waypoints)
        {
            if (waypoint.Owner.Position.DistanceTo(point) is var distance && distance < best.Distance)
                best = (waypoint, distance);
        }
        return best.Waypoint;
    }

    /// <summary>Brings out one more near the player, whatever the limit, unless two draws both find their waypoint taken.</summary>
    public void SpwnPedistainCustome()
    {
        if (Streets.PlayerBody is not { } player)
            return;
        nearby.Clear();
        nearby.AddRange(Waypoints.Where(waypoint => waypoint.Owner.DistanceTo(player) < ReplacementReach));
        for (int draw = 0; draw < 2 && nearby.Count > 0; draw++)
        {
            Waypoint drawn = Dice.Shared.Pick(nearby);
            if (HasPedestrianNear(drawn))
                continue;
            drawn.Instatiate_Pedestrian_Custome();
            return;
        }
    }

    /// <summary>Brings out somebody who runs from a place to the pavement, whatever the limit.</summary>
    public void BringOutFleeing(Vector3 place, Vector3 danger)
    {
        Vector3 away = (place - danger).Flat.Unit;
        if (Nearest(place + away * RefugeLead) is not { } refuge)
            return;
        Passerby runaway = NextPasserby(refuge.Owner.Pose);
        Enlist(runaway, refuge);
        runaway.Bolt(place, away, refuge);
    }

    internal void BringOut(Waypoint waypoint)
    {
        Pose pose = waypoint.Owner.Pose;
        bool isFan = waypoint.FanShare > 0f && Dice.Shared.Chance(waypoint.FanShare) && FansOut < MostFans;
        Enlist(isFan ? Fans[nextFan++ % Fans.Length].Spawn(pose, Owner).Get<Pedestrian>() : NextPasserby(pose), waypoint);
    }

    internal void TakeBack(Pedestrian pedestrian)
    {
        if (walking.Remove(pedestrian) && pedestrian is Passerby passerby)
            resting.Add(passerby);
    }

    protected override void OnCreated() => Instance = this;

    private void Enlist(Pedestrian pedestrian, Waypoint start)
    {
        pedestrian.SetOut(this, start);
        pedestrian.Owner.Show();
        walking.Add(pedestrian);
    }

    private Passerby NextPasserby(Pose pose) => TakeRested() ?? Passersby[nextLook++ % Passersby.Length].Spawn(pose, Owner).Get<Passerby>();

    private Passerby? TakeRested()
    {
        resting.RemoveAll(static passerby => !passerby.Exists());
        int index = resting.FindIndex(static passerby => !passerby.Health.IsDead);
        if (index < 0)
            return null;
        Passerby rested = resting[index];
        resting.RemoveAt(index);
        return rested;
    }
}
