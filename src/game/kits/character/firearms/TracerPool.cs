namespace Morvane.Game;

/// <summary>Draws each bullet as a streak that races from the muzzle to where it has already landed.</summary>
public sealed class TracerPool : Component
{
    private const float Speed = 130f, Length = 7f, LeastSeconds = 0.07f;

    public required Line[] Lines;

    private int next;

    private (Vector3 From, Vector3 To, double Began)[] Flights => field ??= new (Vector3, Vector3, double)[Lines.Length];

    public void Show(Vector3 from, Vector3 to)
    {
        Flights[next] = (from, to, Clock.Now);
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
        float distance = from.DistanceTo(to), tail = Clock.Since(began) * MathF.Min(Speed, distance / LeastSeconds);
        List<Vector3> points = Lines[index].Points;
        points.Clear();
        if (tail >= distance)
            return;
        points.Add(from.Approach(to, tail));
        points.Add(from.Approach(to, tail + Length));
    }
}
