namespace Morvane.Platform;

/// <summary>World-space quads gathered afresh for each view.</summary>
public sealed class QuadBatch
{
    public const int Capacity = 8192;

    private readonly Vertex[] corners = new Vertex[Capacity * 4];
    private int count;

    /// <summary>The camera that the quads are for.</summary>
    public Pose Eye { get; private set; }

    /// <summary>Four to a quad.</summary>
    public ReadOnlySpan<Vertex> Corners => corners.AsSpan(0, count);

    public void Begin(Pose eye) => (Eye, count) = (eye, 0);

    /// <summary>A rectangle showing the whole texture, given by its centre and two half-axes.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Colour colour) =>
        Add(new RibbonEdge(centre - right, up, colour, 0f), new RibbonEdge(centre + right, up, colour, 1f));

    public void Add(in RibbonEdge from, in RibbonEdge to)
    {
        if (count == corners.Length)
            return;
        corners[count++] = new Vertex(from.Centre + from.Reach, Vector3.Up, from.Colour, new Vector2(from.U, 0f));
        corners[count++] = new Vertex(to.Centre + to.Reach, Vector3.Up, to.Colour, new Vector2(to.U, 0f));
        corners[count++] = new Vertex(to.Centre - to.Reach, Vector3.Up, to.Colour, new Vector2(to.U, 1f));
        corners[count++] = new Vertex(from.Centre - from.Reach, Vector3.Up, from.Colour, new Vector2(from.U, 1f));
    }
}
