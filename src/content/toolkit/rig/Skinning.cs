namespace Morvane.Content;

/// <summary>Rules for <see cref="MeshBuilder.Skin"/>, on any skeleton.</summary>
public static class Skinning
{
    extension(Skeleton skeleton)
    {
        /// <summary>Everything follows one bone.</summary>
        public Func<Vector3, SkinWeights> Rigid(string bone)
        {
            SkinWeights weights = SkinWeights.Rigid(skeleton.IndexOf(bone));
            return _ => weights;
        }

        /// <summary>
        /// For a limb, spine or tail that runs along <paramref name="direction"/>: a point follows the bone it lies beside, and passes
        /// smoothly to the next within that one's <c>Blend</c> metres either side of its joint.
        /// </summary>
        public Func<Vector3, SkinWeights> Chain(Vector3 direction, string first, params (string Bone, float Blend)[] later)
        {
            int start = skeleton.IndexOf(first);
            (int Index, float Along, float Blend)[] joints =
                [
                    .. later.Select(
                        joint => (skeleton.IndexOf(joint.Bone), Vector3.Dot(skeleton[joint.Bone].Position, direction.Unit), joint.Blend)),
                ];
            return point =>
            {
                float along = Vector3.Dot(point, direction.Unit);
                int bone = start;
                foreach (var (next, joint, blend) in joints)
                {
                    if (along < joint + blend)
                        return SkinWeights.Between(bone, next, Maths.Smooth(Maths.Fraction(joint - blend, joint + blend, along)));
                    bone = next;
                }
                return SkinWeights.Rigid(bone);
            };
        }
    }

    extension(SkinWeights weights)
    {
        /// <summary>Hands a share of the pull to one more bone, as a haunch takes some of the trunk.</summary>
        public SkinWeights Sharing(int bone, float share) => weights.Weights.Z == 0f
            ? weights with { Bone2 = (byte)bone, Weights = weights.Weights * (1f - share) + Vector4.UnitZ * share }
            : weights with { Bone3 = (byte)bone, Weights = weights.Weights * (1f - share) + Vector4.UnitW * share };
    }
}
