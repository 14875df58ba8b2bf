namespace Morvane.Platform;

/// <summary>A line that follows where its object has been. Its first point is the oldest.</summary>
public sealed class Trail : Line
{
    private readonly List<double> births = [];

    public float Seconds { get; set; } = 0.3f;

    /// <summary>How far the object moves before another point is kept.</summary>
    public float Spacing { get; set; } = 0.08f;

    public bool IsEmitting { get; set; } = true;

    protected internal override Turn Turn => Turn.Late;

    public void Clear()
    {
        Points.Clear();
        births.Clear();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        while (births.Count > 0 && Clock.Since(births[0]) > Seconds)
        {
            births.RemoveAt(0);
            Points.RemoveAt(0);
        }
        if (!IsEmitting || (Points.Count > 0 && Points[^1].DistanceTo(Owner.Position) < Spacing))
            return;
        Points.Add(Owner.Position);
        births.Add(Clock.Now);
    }
}
