namespace Morvane.Platform;

/// <summary>
/// Walks its object over the navigation mesh to a destination, round other agents. Without a path it leaves the object alone.
/// </summary>
public sealed partial class NavigationAgent : Component
{
    // A chased goal must move this far before the way to it is worked out again.
    private const float GoalSlack = 0.25f;

    private readonly NavigationPath path = new();
    private Patch? patch;
    private Vector3 ground, placed;
    private int nextCorner;

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 12f;

    /// <summary>In degrees a second; at 0 it leaves the rotation alone.</summary>
    public float TurnRate { get; set; } = 360f;

    public float StoppingDistance { get; set; }

    /// <summary>The room it wants from other agents.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>Brings it to a halt, and keeps its path for when it is let go.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    public Vector3 Destination { get; private set; }

    /// <summary>False again once it has arrived, or come as near as it can.</summary>
    public bool HasPath => nextCorner < path.Corners.Count;

    public PathStatus PathStatus => path.Status;

    public bool IsOnMesh => IsRunning && FindFooting();

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance => HasPath ? ground.DistanceTo(path.Corners[nextCorner]) + path.LengthFrom(nextCorner) : 0f;

    /// <summary>Sets off, and returns false if it is not on the mesh. It is cheap to call every frame.</summary>
    public bool GoTo(Vector3 destination)
    {
        if (!IsOnMesh)
            return false;
        if (HasPath && destination.DistanceTo(Destination) < GoalSlack)
            return true;
        Destination = destination;
        Plan();
        return true;
    }

    public void ClearPath()
    {
        path.Clear();
        nextCorner = 0;
    }

    protected internal override void OnEnabled() => Crowd.Add(this);

    protected internal override void OnDisabled()
    {
        Crowd.Remove(this);
        ClearPath();
        (patch, Velocity) = (null, default);
    }

    /// <summary>Finds itself again if something else has moved it, or the ground has changed.</summary>
    private bool FindFooting()
    {
        Simulation.Sync();
        if (patch is { Tile.IsStale: false } && Owner.Position == placed)
            return true;
        Vector3 before = ground;
        bool wasStale = patch?.Tile.IsStale ?? true;
        placed = Owner.Position;
        patch = Navigation.Mesh.Locate(placed, Navigation.Snap, out ground);
        if (HasPath && (wasStale || before.DistanceTo(ground) > 1f))
            Plan();
        return patch is not null;
    }

    private void Plan()
    {
        Navigation.FindPath(ground, Destination, path, mayWait: true);
        (nextCorner, stuckSeconds) = (Math.Clamp(path.Corners.Count - 1, 0, 1), 0f);
    }

    private void Place(Vector3 point)
    {
        ground = point;
        Owner.Position = point;
        placed = Owner.Position;
    }
}
