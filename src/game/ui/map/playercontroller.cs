namespace Morvane.Game;

/// <summary>Draws the way on foot from the player to a target, in the world and on the map. With no way, the last one stays.</summary>
public sealed class playercontroller : Component
{
    private const float OverTheGround = 0.25f;

    /// <summary>The arrows begin this far ahead of the player: any nearer, they lie under him.</summary>
    private const float ClearOfThePlayer = 2.5f;

    public required Line linerend;
    public required MapTrace mapline;
    public required SceneObject target;

    private readonly NavigationPath path = new();

    /// <summary>The arrows' way, before it is cut to end on a whole arrow, which changes as they slide.</summary>
    private readonly List<Vector3> way = [];

    protected override void OnLateFrame()
    {
        Owner.Position = Steerable.Current?.Owner.Position ?? Owner.Position;
        if (Navigation.FindPath(Owner.Position, target.Position, path, mayWait: true))
            Redraw();
        linerend.Points.Clear();
        linerend.Points.AddRange(way);
        linerend.EndOnWholeTile();
        linerend.FadeUnderControls();
    }

    private void Redraw()
    {
        way.Clear();
        mapline.Points.Clear();

        // Laid backward from the target, so that the pattern stays still as the near end moves.
        for (int i = path.Corners.Count - 1; i >= 0; i--)
        {
            way.Add(path.Corners[i] + Vector3.Up * OverTheGround);
            mapline.Points.Add(path.Corners[i]);
        }
        Line.Shorten(way, ClearOfThePlayer);
    }
}
