namespace Morvane.Platform;

/// <summary>Draws a mesh at its object's pose. Views that share a mesh and a material are drawn together.</summary>
public class MeshView(Mesh mesh) : Drawable
{
    private (int Pose, Mesh? Mesh, int Revision) measured;
    private Box bounds;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Between the near and the far mesh, drawn beyond <see cref="MiddleDistance"/>.</summary>
    public Mesh? MiddleMesh { get; set; }

    public float MiddleDistance { get; set; } = float.PositiveInfinity;

    /// <summary>A simpler mesh, drawn instead beyond <see cref="FarDistance"/>.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>A simpler mesh that casts the shadow instead.</summary>
    public Mesh? ShadowMesh { get; set; }

    public float FarDistance { get; set; } = 60f;

    /// <summary>Simpler still, drawn beyond <see cref="DistantDistance"/>, where it casts the shadow too.</summary>
    public Mesh? DistantMesh { get; set; }

    public float DistantDistance { get; set; } = float.PositiveInfinity;

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Scenery that stays put. Its shadow is drawn once and seen from any distance, but moving or hiding it costs a slow frame.
    /// </summary>
    public bool IsFixed { get; set; }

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
}
