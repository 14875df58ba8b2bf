namespace Morvane.Game;

/// <summary>Keeps a trace along the roads from the player, or another starting point, to a destination.</summary>
public sealed class MapRoute : MapTrace
{
    private const float ArrivalDistance = 10f;
    private const float OverTheRoad = 0.12f;

    /// <summary>A bend in the way sharper than this, in degrees, is a turn.</summary>
    private const float TurnFrom = 30f;

    /// <summary>
    /// Within this of a junction's middle the start is in the junction, where the nearest road may be the one across it, and the
    /// way bends there only to reach that road.
    /// </summary>
    private const float InJunction = 10f;

    /// <summary>The cosine of the angle off the start's heading within which a stretch of the way runs ahead.</summary>
    private const float AheadFrom = 0.7f;

    public required RoadFinder Roads;

    /// <summary>Used while the player steers nothing.</summary>
    public SceneObject? StartingPoint;

    public SceneObject? DestinationPoint;

    /// <summary>
    /// When set, the way leaves the roads for the destination through here, as through a gateway in a fence, and the arrows are
    /// laid on through it to the destination itself.
    /// </summary>
    public SceneObject? Entrance;

    /// <summary>When set, the stretch along the roads is also laid on them, and on through the entrance if there is one.</summary>
    public Line? Ribbon;

    /// <summary>
    /// When set, it hangs this high over the next junction at which the way turns, pointing its +Z down the road to take, until
    /// the start has passed through that junction; and it is hidden while the way runs on to the goal with no turn.
    /// </summary>
    public SceneObject? TurnSign;

    public float TurnSignHeight = 5f;

    /// <summary>Raised on each frame that finds the start at the destination.</summary>
    public event Action? Arrived;

    public void CalculateAndShow() => Enabled = true;

    /// <summary>
    /// The first junction ahead along a way from <see cref="RoadFinder.Find"/> at which it turns, and the level direction of the
    /// road it leaves by; or nothing if it goes straight on to the road of the goal.
    /// </summary>
    public static (Vector3 At, Vector3 Way)? NextTurn(IReadOnlyList<Vector3> way)
    {
        // The way runs from the start to the road, along it through the junctions, and off the last road to the goal, through
        // its entrance if it has one. Where the goal's road ends at a junction, that junction comes twice, and the bend there
        // is between the legs on either side of the pair.
        for (int i = 2; i < way.Count - 2; i++)
        {
            int next = i + 1;
            while (next < way.Count - 2 && way[next].Flat.DistanceTo(way[i].Flat) < 0.01f)
                next++;
            Vector3 arriving = (way[i] - way[i - 1]).Flat, leaving = (way[next] - way[i]).Flat;
            bool isAhead = way[i].Flat.DistanceTo(way[0].Flat) > InJunction;
            if (isAhead && arriving.Length() > 0.01f && leaving.Length() > 0.01f && arriving.AngleTo(leaving) > TurnFrom)
                return (way[i], leaving.Unit);
        }
        return null;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        TurnSign?.Hide();
    }

    protected override void OnLateFrame()
    {
        if ((Steerable.Current?.Owner ?? StartingPoint) is not { } start || !DestinationPoint.Exists())
            return;
        Roads.Find(start.Position, DestinationPoint.Position, Points, CarController.Driven is null ? default : start.Forward);
        // Arrows that stopped on the road would leave the driver to make for the goal straight across whatever lies between.
        SceneObject? entrance = Entrance.IfExists();
        if (entrance is not null)
            Points.Insert(Points.Count - 1, entrance.Position);
        Ribbon?.Points.Clear();

        // Laid backward from the goal, so that its pattern stays still as the near end moves.
        int nearest = LeadsAside(start) ? 2 : 1;
        for (int i = Points.Count - (entrance is null ? 2 : 1); Ribbon is not null && i >= nearest; i--)
            Ribbon.Points.Add(Points[i] + Vector3.Up * OverTheRoad);
        Ribbon?.EndOnWholeTile();
        Ribbon?.FadeUnderControls();
        ShowTurn();
        if (start.Position.Flat.DistanceTo(DestinationPoint.Position.Flat) < ArrivalDistance)
            Arrived?.Invoke();
    }

    /// <summary>
    /// Whether the way comes onto a road in the junction that the start is in, and runs from there to the junction's middle
    /// other than ahead, as it does from the road across it or from just past the middle. Arrows along that stretch would point
    /// aside or back as though at a turn, so they begin in the middle.
    /// </summary>
    private bool LeadsAside(SceneObject start)
    {
        if (Points.Count < 5 || Points[1].Flat.DistanceTo(Points[2].Flat) >= InJunction)
            return false;
        return Vector3.Dot((Points[2] - Points[1]).Flat.Unit, start.Forward.Flat.Unit) < AheadFrom;
    }

    // The arrows on the road show a turn only once the driver is nearly at it; this shows it over the roofs of the traffic.
    private void ShowTurn()
    {
        if (TurnSign is null)
            return;

        // It stays over the junction that he is in until he is out of it, whichever road he takes.
        if (TurnSign.IsShown && Points[0].Flat.DistanceTo(TurnSign.Position.Flat) < InJunction)
            return;
        if (NextTurn(Points) is not var (at, way))
        {
            TurnSign.Hide();
            return;
        }
        TurnSign.Pose = new Pose(at + Vector3.Up * TurnSignHeight, Quaternion.Looking(way));
        TurnSign.Show();
    }
}
