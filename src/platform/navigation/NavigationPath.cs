namespace Morvane.Platform;

/// <summary>
/// A way over the navigation mesh. Keep one and fill it again: while both ends stay in their patches, that needs no search.
/// </summary>
public sealed class NavigationPath
{
    // Where the ground departs this far from the straight line between two corners, the path gets a corner more.
    private const float Sag = 0.25f;

    private readonly List<Vector3> corners = [];

    public PathStatus Status { get; internal set; }

    public bool IsComplete => Status == PathStatus.Complete;

    /// <summary>From the start to the end, on the ground.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    public float Length => LengthFrom(0);

    internal List<Gate> Gates { get; } = [];

    /// <summary>What <see cref="Gates"/> was searched for.</summary>
    internal (Patch? From, Patch? To, int Revision) Question { get; set; }

    public void Clear()
    {
        corners.Clear();
        Gates.Clear();
        (Status, Question) = (PathStatus.None, default);
    }

    internal float LengthFrom(int corner)
    {
        float length = 0f;
        for (int i = corner + 1; i < corners.Count; i++)
            length += corners[i - 1].DistanceTo(corners[i]);
        return length;
    }

    /// <summary>Pulls a string tight through the gates: narrows a wedge from each corner until its sides cross.</summary>
    internal void Tighten(Vector3 start, Vector3 end)
    {
        corners.Clear();
        corners.Add(start);
        (Vector3 Point, int Gate) apex = (start, -1), left = apex, right = apex;
        for (int i = 0; i <= Gates.Count; i++)
        {
            var (newLeft, newRight) = i < Gates.Count ? (Gates[i].Left, Gates[i].Right) : (end, end);
            (Vector3 Point, int Gate)? corner = null;
            if (Turn(right.Point, newRight) <= 0f)
            {
                if (Turn(left.Point, newRight) >= 0f)
                    right = (newRight, i);
                else
                    corner = left;
            }
            if (corner is null && Turn(left.Point, newLeft) >= 0f)
            {
                if (Turn(right.Point, newLeft) <= 0f)
                    left = (newLeft, i);
                else
                    corner = right;
            }
            if (corner is not { } reached)
                continue;
            Extend(reached.Point, apex.Gate, reached.Gate);
            left = right = apex = reached;
            i = apex.Gate;
        }
        Extend(end, apex.Gate, Gates.Count);

        float Turn(Vector3 from, Vector3 to) => Gate.Side(from - apex.Point, to - apex.Point);
    }

    /// <summary>Adds a corner, and before it those that keep the way there on the ground.</summary>
    private void Extend(Vector3 to, int afterGate, int beforeGate)
    {
        Vector3 from = corners[^1];
        float length = (to - from).Flat.Length();
        if (length < Maths.Tiny)
            return;
        (Vector3 Point, int Gate, float Sag) worst = (default, -1, Sag);
        for (int i = afterGate + 1; i < beforeGate; i++)
        {
            Vector3 crossing = Gates[i].Crossing(from, to);
            float sag = MathF.Abs(crossing.Y - Maths.Mix(from.Y, to.Y, (crossing - from).Flat.Length() / length));
            if (sag > worst.Sag)
                worst = (crossing, i, sag);
        }
        if (worst.Gate < 0)
        {
            corners.Add(to);
            return;
        }
        Extend(worst.Point, afterGate, worst.Gate);
        Extend(to, worst.Gate, beforeGate);
    }
}
