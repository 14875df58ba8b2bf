/*
 * Keeps the newest 400 quads of rubber in a ring, where a new one overwrites the oldest once it is
 * full. Add stamps each with the time and widens the bounds, and Lay works out its opacity from
 * its age on drawing. After 14 seconds without a mark, the next Add starts afresh.
 */
namespace Morvane.Game;

/// <summary>The rubber that one car has left on the road. The oldest marks fade, and make way for new ones.</summary>
public sealed class SkidMarks : Sketch
{
    private const int Capacity = 400;
    private const float Lifetime = 14f, FadeSeconds = 4f, Margin = 1f;

    private (RibbonEdge From, RibbonEdge To, double Time)[]? marks;
    private Box bounds = Box.Empty;
    private double latest = double.NegativeInfinity;
    private int laid;

    public override bool IsEmpty => Clock.Since(latest) > Lifetime;

    public override Box Bounds => IsEmpty ? Box.Around(Owner.Position, Vector3.Zero) : bounds;

    public void Add(RibbonEdge from, RibbonEdge to)
    {
        // The bounds only grow as marks are added, so they are reset here, once none can still be
        // seen.
        if (IsEmpty)
            (laid, bounds) = (0, Box.Empty);
        marks ??= new (RibbonEdge, RibbonEdge, double)[Capacity];
        marks[laid++ % Capacity] = (from, to, latest = Clock.Now);
        bounds = bounds.Including(Box.Around(to.Centre, new Vector3(Margin)));
    }

    public override void Lay(QuadBatch quads)
    {
        foreach (var (from, to, time) in marks.AsSpan(0, Math.Min(laid, Capacity)))
        {
            // Full strength until 10 seconds old, then fading: at 12 seconds, (14 - 12) / 4 leaves
            // half.
            float left = Maths.Saturate((Lifetime - Clock.Since(time)) / FadeSeconds);
            if (left > 0f)
                quads.Add(Faded(from, left), Faded(to, left));
        }
    }

    private static RibbonEdge Faded(RibbonEdge edge, float left) => edge with { Colour = edge.Colour.WithAlpha(edge.Colour.A * left) };
}
