namespace Morvane.Platform;

/// <summary>Draws a mesh bent by bones.</summary>
/// <param name="mesh">A mesh with skin weights.</param>
/// <param name="bones">The objects that the weights index. The first is the one that the rest hang from.</param>
/// <param name="meshToBone">For each bone, the matrix from the mesh's space into the bone's at rest.</param>
public sealed class SkinnedView(Mesh mesh, SceneObject[] bones, Matrix4x4[] meshToBone) : MeshView(mesh)
{
    public SceneObject[] Bones => bones;

    public Matrix4x4[] MeshToBone { get; set; } = meshToBone;

    /// <summary>Centred on the first bone and wide enough for any pose, so that it follows a limp body too.</summary>
    public override Box Bounds
    {
        get
        {
            Box rest = Mesh.Bounds.Moved(MeshToBone[0]);
            float reach = Vector3.Max(Vector3.Abs(rest.Min), Vector3.Abs(rest.Max)).Length() * MathF.Abs(bones[0].Scale.Y);
            return Box.Around(bones[0].Position, new Vector3(2.4f * reach));
        }
    }
}
