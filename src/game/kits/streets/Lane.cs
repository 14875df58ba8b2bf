namespace Morvane.Game;

/// <summary>A one-way stretch to drive: along a road, or through a junction from one road to the next.</summary>
public sealed class Lane(int index, Vector3[] points, Junction junction, bool isInJunction)
{
    /// <summary>Its place in <see cref="LaneGraph.Lanes"/>.</summary>
    public int Index => index;

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>The junction that the lane leads to or lies in.</summary>
    public Junction Junction => junction;

    public bool IsInJunction => isInJunction;

    /// <summary>The lanes that start where this one ends.</summary>
    public List<Lane> Next { get; } = [];

    public float Length { get; } = points.Zip(points.Skip(1), Vector3.Distance).Sum();

    /// <summary>Degrees from the first heading to the last: about 90 for a right turn, -90 for a left.</summary>
    public float Bend { get; } = Maths.Turn((points[1] - points[0]).Yaw, (points[^1] - points[^2]).Yaw);

    public Vector3 Start => points[0];

    public Vector3 End => points[^1];

    /// <summary>How far along a straight lane a point lies, held to its ends.</summary>
    public float DistanceAlong(Vector3 point) => Math.Clamp(Vector3.Dot(point - Start, End - Start) / Length, 0f, Length);

    /// <summary>The place and heading so far along, held to the lane's ends.</summary>
    public Pose PoseAt(float distance)
    {
        for (int i = 1; ; i++)
        {
            float stretch = points[i - 1].DistanceTo(points[i]);
            if (distance <= stretch || i == points.Length - 1)
                return new Pose(Vector3.Mix(points[i - 1], points[i], distance / stretch), (points[i] - points[i - 1]).Yaw);
            distance -= stretch;
        }
    }
}
