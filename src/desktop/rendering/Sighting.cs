using System.Runtime.CompilerServices;

namespace Morvane.Desktop;

/// <summary>Sorts out what a camera can see, and what may cast a shadow into its view.</summary>
internal sealed class Sighting
{
    // Fractions of the view's height below which a thing is not worth drawing, or not worth a shadow.
    private const float SmallestSeen = 0.004f;
    private const float SmallestCaster = 0.025f;

    private readonly SightLines sightLines = new();

    public DrawList Seen { get; } = new();

    public List<Caster> FixedCasters { get; } = [];

    public List<Caster> MovingCasters { get; } = [];

    /// <summary>Changes whenever one of <see cref="FixedCasters"/> comes, goes or is moved.</summary>
    public long FixedSignature { get; private set; }

    public void Gather(Camera camera, in Frustum view)
    {
        Seen.Clear();
        FixedCasters.Clear();
        MovingCasters.Clear();
        FixedSignature = 0;
        Vector3 eye = camera.Owner.Position;
        float viewHeight = camera.HeightAt(1f);
        sightLines.Survey(eye, camera.FlatHeight is null ? camera.Sees : default);
        foreach (Drawable drawable in Drawable.Running)
        {
            if (!camera.Sees.Contains(drawable.Owner.Layer) || drawable is Sketch { IsEmpty: true })
                continue;
            var meshView = drawable as MeshView;
            bool isSolid = drawable.Material.Blending is Blending.Opaque or Blending.Cutout;
            if (isSolid && meshView is { CastsShadow: true, IsFixed: true })
            {
                FixedCasters.Add(new Caster(meshView, meshView.Mesh));
                FixedSignature += RuntimeHelpers.GetHashCode(meshView) + (long)meshView.Owner.PoseRevision;
            }

            Box bounds = drawable.Bounds;
            float distance = bounds.Nearest(eye).DistanceTo(eye);
            float share = bounds.Size.Length() / (camera.FlatHeight ?? viewHeight * distance);
            if (distance > drawable.DrawDistance || share < SmallestSeen)
                continue;
            Mesh? mesh = distance > meshView?.FarDistance ? meshView.FarMesh ?? meshView.Mesh : meshView?.Mesh;
            if (view.MayHold(bounds) && !sightLines.Hides(bounds))
                Seen.Add(drawable, mesh, isSolid ? distance : drawable.SortPoint.DistanceTo(eye));
            if (isSolid && meshView is { CastsShadow: true, IsFixed: false } && share > SmallestCaster)
                MovingCasters.Add(new Caster(meshView, mesh!));
        }
        Seen.Finish();
    }
}
