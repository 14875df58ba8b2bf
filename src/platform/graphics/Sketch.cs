namespace Morvane.Platform;

/// <summary>A drawable made of quads that turn to the camera, and so are laid out anew for every view.</summary>
public abstract class Sketch : Drawable
{
    private static readonly Material Wash = new() { Shading = Shading.Unlit, Blending = Blending.Transparent };

    protected Sketch() => Material = Wash;

    public abstract bool IsEmpty { get; }

    public abstract void Lay(QuadBatch quads);
}
