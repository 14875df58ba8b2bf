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

    protected override void OnLateFrame()
    {
        Owner.Position = Steerable.Current?.Owner.Position ?? Owner.Position;
        if (Navigation.FindPath(Owner.Position, target.Position, path, mayWait: true))
            Redraw();
        linerend.FadeUnderControls();
    }

    private void Redraw()
    {
        linerend.Points.Clear();
        mapline.Points.Clear();

        // Laid backward from the target, so that the pattern stays still as the near end moves.
        for (int i = path.Corners.Count - 1; i >= 0; i--)
        {
            linerend.Points.Add(path.Corners[i] + Vector3.Up * OverTheGround);
            mapline.Points.Add(path.Corners[i]);
        }
        Shorten(linerend.Points, ClearOfThePlayer);
    }

    /// <summary>Takes a length off the last end of a line, and all of it if it is shorter.</summary>
    public static void Shorten(List<Vector3> points, float length)
    {
        while (points.Count >= 2)
        {
            Vector3 end = points[^1], before = points[^2];
            float last = end.DistanceTo(before);
            if (last > length)
            {
                points[^1] = Vector3.Mix(end, before, length / last);
                return;
            }
            length -= last;
            points.RemoveAt(points.Count - 1);
        }
        points.Clear();
    }
}
