namespace Morvane.Game;

/// <summary>A volume that travels with the view. It keeps its waypoints peopled, and clears away whoever is left behind.</summary>
public sealed class PedestrianSpawner : Component
{
    private const float ReplacementDelay = 1f, TendingSeconds = 0.05f, SettlingSeconds = 0.1f;

    /// <summary>Nearer than this, somebody appearing in view would be noticed.</summary>
    private const float NoticeDistance = 45f;

    /// <summary>Within this, people are kept even while they are out of sight, for the view may turn to them.</summary>
    private const float KeepingDistance = 36f;

    private const int MostDraws = 8;

    /// <summary>
    /// At speed many waypoints come into the volume in one step, and making everyone for them at once would stall it. Those who are
    /// due wait their turn, this many a frame; the volume reaches so far that the few frames' wait goes unseen.
    /// </summary>
    private const int MostBroughtOutPerFrame = 2;

    public static PedestrianSpawner? instance;

    public bool instantiatePediOnEnter = true, destroyPediOnExit = true, afterKillSpawnPedi = true;
    public required Crowd pediSystemManager;
    public required SphereCollider Volume;

    private readonly Queue<Waypoint> arrivals = [];
    private int nextTended;

    public List<Waypoint> inTriggerWaypoints { get; } = [];

    /// <summary>Draws among the waypoints where it would go unnoticed, and prefers one in the viewer's own street.</summary>
    public void InstantiatePediOnRandomInTriggerWaypoint() => Draw(mindsView: true)?.Instatiate_Pedestrian();

    /// <summary>For when the view has cut to somewhere else: fills the streets there at once, in sight or not.</summary>
    public void Repopulate() => After(SettlingSeconds, Fill);

    protected override void OnCreated()
    {
        instance = this;
        Repopulate();
        Every(TendingSeconds, Tend);
    }

    protected override void OnEntered(Collider other)
    {
        if (other.Tag != Tags.Waypoint)
            return;
        Waypoint waypoint = other.Owner.Get<Waypoint>();
        inTriggerWaypoints.Add(waypoint);
        if (instantiatePediOnEnter && !IsPending(Fill))
            arrivals.Enqueue(waypoint);
    }

    protected override void OnFrame()
    {
        for (int made = 0; made < MostBroughtOutPerFrame && arrivals.TryDequeue(out Waypoint? waypoint);)
        {
            // One that has been left behind again, or come into plain view while it waited, is passed over.
            Vector3 place = waypoint.Owner.Position;
            bool isNoticed = place.DistanceTo(ViewPoint) < NoticeDistance && IsAhead(place) && !IsScreened(place);
            if (isNoticed || !inTriggerWaypoints.Contains(waypoint))
                continue;
            waypoint.Instatiate_Pedestrian();
            made++;
        }
    }

    protected override void OnLeft(Collider other)
    {
        if (other.Tag == Tags.Waypoint)
            inTriggerWaypoints.Remove(other.Owner.Get<Waypoint>());
        if (other.Tag != Tags.Pedestrian || !destroyPediOnExit)
            return;
        other.Owner.Find<Passerby>()?.Retire();
        if (afterKillSpawnPedi)
            After(ReplacementDelay, InstantiatePediOnRandomInTriggerWaypoint);
    }

    private static bool IsScreened(Vector3 point) => Camera.Main is { } camera
        && Physics.CastLine(camera.Owner.Position, point + Vector3.Up * 1.5f, out _, LayerSet.Of(Layers.Buildings));

    private static bool IsAhead(Vector3 point) => Camera.Main?.CanSee(Box.Around(point, new Vector3(12f))) ?? false;

    private Vector3 ViewPoint => Camera.Main?.Owner.Position ?? Owner.Position;

    private Waypoint? Draw(bool mindsView)
    {
        Waypoint? chosen = inTriggerWaypoints.Count == 1 ? inTriggerWaypoints[0] : null;
        for (int draw = 0; draw < MostDraws && inTriggerWaypoints.Count > 1; draw++)
        {
            Waypoint drawn = Dice.Shared.Pick(inTriggerWaypoints);
            Vector3 place = drawn.Owner.Position;
            float distance = place.DistanceTo(ViewPoint);
            bool isSeen = IsAhead(place) && !IsScreened(place);
            if ((mindsView && isSeen && distance < NoticeDistance) || pediSystemManager.HasPedestrianNear(drawn))
                continue;
            chosen = drawn;
            if (isSeen || distance < KeepingDistance)
                break;
        }
        return chosen;
    }

    private void Fill()
    {
        arrivals.Clear();
        for (int i = pediSystemManager.Count; i < pediSystemManager.Limit; i++)
            Draw(mindsView: false)?.Instatiate_Pedestrian();
    }

    /// <summary>Looks at one walker at a time. Whoever is far off and out of sight is of more use somewhere else.</summary>
    private void Tend()
    {
        if (pediSystemManager.Count > 0)
        {
            Pedestrian tended = pediSystemManager.Walking[nextTended++ % pediSystemManager.Count];
            Vector3 place = tended.Owner.Position;
            float distance = place.DistanceTo(Owner.Position);
            bool isSpare = tended is Passerby && distance > KeepingDistance && (!IsAhead(place) || IsScreened(place));
            if (isSpare || distance > Volume.Radius + 1f)
                tended.Retire();
        }
        if (pediSystemManager.Count < pediSystemManager.Limit)
            InstantiatePediOnRandomInTriggerWaypoint();
    }
}
