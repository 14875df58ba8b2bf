namespace Morvane.Platform;

/// <summary>A component that a camera can see while it is running.</summary>
public abstract class Drawable : Component
{
    /// <summary>Everything the renderer may have to draw.</summary>
    public static Roster<Drawable> Running { get; } = new();

    /// <summary>All of <see cref="Running"/> but <see cref="FixedScenery.Views"/>.</summary>
    public static Roster<Drawable> Unfixed { get; } = new();

    public Material Material { get; set => Set(ref field, value); } = Material.Plain;

    /// <summary>Multiplies the material's tint for this object alone.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Nothing is drawn farther than this from the camera.</summary>
    public float DrawDistance { get; set => Set(ref field, value); } = float.PositiveInfinity;

    /// <summary>Only its shadow is drawn while its middle is nearer than this to the camera, so that it never blots out the view.</summary>
    public float LeastDistance { get; set => Set(ref field, value); }

    /// <summary>In the world.</summary>
    public abstract Box Bounds { get; }

    /// <summary>See-through things are drawn from the farthest such point to the nearest.</summary>
    public virtual Vector3 SortPoint => Bounds.Centre;

    protected internal override void OnEnabled()
    {
        Running.Add(this);
        Unfixed.Add(this);
    }

    protected internal override void OnDisabled()
    {
        Running.Remove(this);
        Unfixed.Remove(this);
    }

    /// <summary>After a setting that decides whether and how it is drawn has been set.</summary>
    private protected virtual void Changed()
    {
    }

    private protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Changed();
    }
}
