namespace Morvane.Game;

/// <summary>Keeps a trace along the roads from the player, or another starting point, to a destination.</summary>
public sealed class MapRoute : MapTrace
{
    private const float ArrivalDistance = 10f;
    private const float OverTheRoad = 0.12f;

    public required RoadFinder Roads;

    /// <summary>Used while the player steers nothing.</summary>
    public SceneObject? StartingPoint;

    public SceneObject? DestinationPoint;

    /// <summary>When set, the stretch along the roads is also laid on them.</summary>
    public Line? Ribbon;

    /// <summary>Raised on each frame that finds the start at the destination.</summary>
    public event Action? Arrived;

    public void CalculateAndShow() => Enabled = true;

    protected override void OnLateFrame()
    {
        if ((Steerable.Current?.Owner ?? StartingPoint) is not { } start || !DestinationPoint.Exists())
            return;
        Roads.Find(start.Position, DestinationPoint.Position, Points, CarController.Driven is null ? default : start.Forward);
        Ribbon?.Points.Clear();

        // Laid backward from the goal, so that its pattern stays still as the near end moves.
        for (int i = Points.Count - 2; Ribbon is not null && i > 0; i--)
            Ribbon.Points.Add(Points[i] + Vector3.Up * OverTheRoad);
        Ribbon?.EndOnWholeTile();
        Ribbon?.FadeUnderControls();
        if (start.Position.Flat.DistanceTo(DestinationPoint.Position.Flat) < ArrivalDistance)
            Arrived?.Invoke();
    }
}
