namespace Morvane.Platform;

/// <summary>Shares a widget's rectangle among its shown children. Each then sits in its share by its own anchor.</summary>
public abstract class Layout
{
    public float Gap { get; set; }

    public Edges Padding { get; set; }

    internal abstract float NaturalWidth(Widget group);

    internal abstract float NaturalHeight(Widget group, float width);

    internal abstract void Share(Widget group, Vector2 size);
}
