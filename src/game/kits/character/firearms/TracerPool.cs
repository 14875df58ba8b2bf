namespace Morvane.Game;

/// <summary>Draws each bullet as a streak from the muzzle, whose tail races after it.</summary>
public sealed class TracerPool : Component
{
    private const float Seconds = 0.12f, Longest = 28f;

    /// <summary>A long streak is wider, so that its far end can still be seen.</summary>
    private const float LeastWidth = 0.05f, WidthPerMetre = 0.007f;

    public required Line[] Lines;

    private int next;

    private (Vector3 From, Vector3 To, double Began)[] Flights => field ??= new (Vector3, Vector3, double)[Lines.Length];

    public void Show(Vector3 from, Vector3 to)
    {
        to = from.Approach(to, Longest);
        Flights[next] = (from, to, Clock.Now);
        Lines[next].Width = LeastWidth + WidthPerMetre * from.DistanceTo(to);
        Lay(next);
        next = (next + 1) % Lines.Length;
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < Lines.Length; i++)
        {
            if (!Lines[i].IsEmpty)
                Lay(i);
        }
    }

    private void Lay(int index)
    {
        var (from, to, began) = Flights[index];
        float progress = Clock.Since(began) / Seconds;
        List<Vector3> points = Lines[index].Points;
        points.Clear();
        if (progress >= 1f)
            return;
        points.Add(Vector3.Mix(from, to, progress * progress * progress));
        points.Add(to);
    }
}
