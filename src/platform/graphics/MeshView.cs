namespace Morvane.Platform;

/// <summary>Draws a mesh at its object's pose. Views that share a mesh and a material are drawn together.</summary>
public class MeshView(Mesh mesh) : Drawable, IPoseWatcher
{
    private (int Pose, Mesh? Mesh, int Revision) measured;
    private Box bounds;
    private bool isScenery;

    public Mesh Mesh
    {
        get;
        set
        {
            if (field == value)
                return;
            if (isScenery)
                (field.sceneryViews, value.sceneryViews) = (field.sceneryViews - 1, value.sceneryViews + 1);
            field = value;
            Changed();
        }
    } = mesh;

    /// <summary>Between the near and the far mesh, drawn beyond <see cref="MiddleDistance"/>.</summary>
    public Mesh? MiddleMesh { get; set => Set(ref field, value); }

    public float MiddleDistance { get; set => Set(ref field, value); } = float.PositiveInfinity;

    /// <summary>A simpler mesh, drawn instead beyond <see cref="FarDistance"/>.</summary>
    public Mesh? FarMesh { get; set => Set(ref field, value); }

    /// <summary>A simpler mesh that casts the shadow instead.</summary>
    public Mesh? ShadowMesh { get; set => Set(ref field, value); }

    public float FarDistance { get; set => Set(ref field, value); } = 60f;

    /// <summary>
    /// Simpler still, drawn beyond <see cref="DistantDistance"/>, where it casts the shadow too unless there is a <see cref="ShadowMesh"/>.
    /// </summary>
    public Mesh? DistantMesh { get; set => Set(ref field, value); }

    public float DistantDistance { get; set => Set(ref field, value); } = float.PositiveInfinity;

    public bool CastsShadow
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (isScenery)
                FixedScenery.Rearranged();
        }
    } = true;

    /// <summary>
    /// Scenery that stays put. Its shadow is drawn once and seen from any distance, but moving or hiding it costs a slow frame.
    /// </summary>
    public bool IsFixed
    {
        get;
        set
        {
            field = value;
            Refile();
        }
    }

    /// <summary>Laid over the surface by its alpha, for the flash of a hit.</summary>
    public Colour Flash { get; set; }

    /// <summary>The mesh to draw for an eye this far away.</summary>
    public Mesh MeshAt(float distance) =>
        distance > DistantDistance && DistantMesh is { } distant ? distant
        : distance > FarDistance && FarMesh is { } far ? far
        : distance > MiddleDistance && MiddleMesh is { } middle ? middle
        : Mesh;

    public override Box Bounds
    {
        get
        {
            if (measured != (Owner.PoseRevision, Mesh, Mesh.Revision))
                (measured, bounds) = ((Owner.PoseRevision, Mesh, Mesh.Revision), Mesh.Bounds.Moved(Owner.Matrix));
            return bounds;
        }
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        Refile();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Refile();
    }

    private protected override void Changed()
    {
        if (isScenery)
            FixedScenery.Changed();
    }

    void IPoseWatcher.PoseChanged() => FixedScenery.Rearranged();

    void IPoseWatcher.Reparented() => FixedScenery.Rearranged();

    // A subclass may find its bounds in its own way, which the scenery's flat copy of them would not follow.
    private void Refile()
    {
        bool belongs = IsRunning && IsFixed && GetType() == typeof(MeshView);
        if (belongs == isScenery)
            return;
        isScenery = belongs;
        FixedScenery.Rearranged();
        int step = belongs ? 1 : -1;
        Mesh.sceneryViews += step;
        Owner.sceneryViews += step;
        if (belongs)
        {
            FixedScenery.Views.Add(this);
            Unfixed.Remove(this);
            Owner.Watch(this);
        }
        else
        {
            FixedScenery.Views.Remove(this);
            if (IsRunning)
                Unfixed.Add(this);
            Owner.Unwatch(this);
        }
    }
}
