namespace Morvane.Platform;

/// <summary>A skeleton's bones as scene objects.</summary>
public sealed class Rig
{
    /// <summary>Makes the bones, at rest, below <paramref name="model"/>.</summary>
    public Rig(Skeleton skeleton, SceneObject model)
    {
        (Skeleton, Model) = (skeleton, model);
        Bones = new SceneObject[skeleton.Count];
        for (int i = 0; i < Bones.Length; i++)
        {
            Bone bone = skeleton[i];
            Bones[i] = (bone.Parent < 0 ? model : Bones[bone.Parent]).AddChild(bone.Name, bone.Offset);
        }
    }

    /// <summary>It can be swapped for another with the same bones; the next pose gives them its proportions.</summary>
    public Skeleton Skeleton { get; set; }

    /// <summary>The object whose space the skeleton is given in.</summary>
    public SceneObject Model { get; }

    public SceneObject[] Bones { get; }

    public SceneObject this[string name] => Bones[Skeleton.IndexOf(name)];

    public SceneObject this[Limb limb] => this[Skeleton.LimbEnds[(int)limb]];

    /// <summary>A view of a mesh that these bones bend. Add it to any object.</summary>
    public SkinnedView ViewOf(Mesh mesh) => new(mesh, Bones, Skeleton.MeshToBone);

    public void Apply(ReadOnlySpan<BonePose> pose)
    {
        ReadOnlySpan<Bone> rest = Skeleton.Bones;
        for (int i = 0; i < Bones.Length; i++)
        {
            Bones[i].LocalPose = new Pose(rest[i].Offset + pose[i].Shift, pose[i].Rotation);
            Bones[i].LocalScale = pose[i].Scale;
        }
    }

    /// <summary>Holds one moment of a clip, without an animator.</summary>
    public void Hold(Clip clip, float seconds)
    {
        Span<BonePose> pose = stackalloc BonePose[Bones.Length];
        clip.Sample(seconds / clip.Length, Skeleton, pose);
        Apply(pose);
    }
}
