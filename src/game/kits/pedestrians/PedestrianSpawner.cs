namespace Morvane.Game;

/// <summary>A volume that travels with the view. It keeps the waypoints within it peopled, and clears away whoever is left behind.</summary>
public sealed class PedestrianSpawner : Component
{
    private const float ReplacementDelay = 1f, TendingSeconds = 0.1f;

    /// <summary>Nearer than this, somebody appearing or vanishing in view would be noticed.</summary>
    private const float NoticeDistance = 48f;

    private const int MostDraws = 8;

    public static PedestrianSpawner? instance;

    public bool instantiatePediOnEnter = true, destroyPediOnExit = true, afterKillSpawnPedi = true;
    public required Crowd pediSystemManager;
    public required SphereCollider Volume;

    private int nextTended;

    public List<Waypoint> inTriggerWaypoints { get; } = [];

    /// <summary>Prefers a waypoint in the viewer's own street, where he is not looking just now.</summary>
    public void InstantiatePediOnRandomInTriggerWaypoint()
    {
        Waypoint? chosen = inTriggerWaypoints.Count == 1 ? inTriggerWaypoints[0] : null;
        for (int draw = 0; draw < MostDraws && inTriggerWaypoints.Count > 1; draw++)
        {
            Waypoint drawn = Dice.Shared.Pick(inTriggerWaypoints);
            bool isScreened = IsScreened(drawn.Owner.Position);
            if ((!isScreened && IsWatched(drawn.Owner.Position)) || pediSystemManager.HasPedestrianNear(drawn))
                continue;
            chosen = drawn;
            if (!isScreened)
                break;
        }
        chosen?.Instatiate_Pedestrian();
    }

    protected override void OnCreated()
    {
        instance = this;
        Every(TendingSeconds, Tend);
    }

    protected override void OnEntered(Collider other)
    {
        if (other.Tag != Tags.Waypoint)
            return;
        Waypoint waypoint = other.Owner.Get<Waypoint>();
        inTriggerWaypoints.Add(waypoint);
        if (instantiatePediOnEnter)
            waypoint.Instatiate_Pedestrian();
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

    private static bool IsScreened(Vector3 point) =>
        Camera.Main is { } camera && Physics.CastLine(camera.Owner.Position, point + Vector3.Up * 1.5f, out _, LayerSet.Of(Layers.Buildings));

    private static bool IsWatched(Vector3 point) =>
        Camera.Main is { } camera && camera.Owner.Position.DistanceTo(point) < NoticeDistance
        && camera.CanSee(Box.Around(point, new Vector3(12f)));

    /// <summary>Looks at one walker at a time. Whoever is far off behind a block is of more use in the viewer's street.</summary>
    private void Tend()
    {
        if (pediSystemManager.Count > 0)
        {
            Pedestrian tended = pediSystemManager.Walking[nextTended++ % pediSystemManager.Count];
            float distance = tended.Owner.DistanceTo(Owner);
            if (distance > Volume.Radius + 1f || (tended is Passerby && distance > NoticeDistance && IsScreened(tended.Owner.Position)))
                tended.Retire();
        }
        if (pediSystemManager.Count < pediSystemManager.Limit)
            InstantiatePediOnRandomInTriggerWaypoint();
    }
}
