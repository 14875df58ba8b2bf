namespace Morvane.Platform;

/// <summary>
/// Named bones and their places at rest. No bone is turned at rest, so a clip plays on any skeleton that lists the same
/// bones in the same order, whatever its proportions. Bones added after those stay at rest.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] bones;
    private readonly Dictionary<string, int> indices = [];

    /// <summary>Takes each bone with its position in the model's space. Parents come first; only the first bone has none.</summary>
    public Skeleton(params ReadOnlySpan<(string Name, string? Parent, Vector3 Position)> joints)
    {
        bones = new Bone[joints.Length];
        for (int i = 0; i < joints.Length; i++)
        {
            var (name, parentName, position) = joints[i];
            int parent = parentName is null ? -1 : IndexOf(parentName);
            bones[i] = new Bone(name, parent, position - (parent < 0 ? Vector3.Zero : bones[parent].Position), position);
            indices.Add(name, i);
        }
        MeshToBone = Array.ConvertAll(bones, bone => Matrix4x4.CreateTranslation(-bone.Position));
    }

    public int Count => bones.Length;

    public ReadOnlySpan<Bone> Bones => bones;

    /// <summary>What a <see cref="SkinnedView"/> of this skeleton needs.</summary>
    public Matrix4x4[] MeshToBone { get; }

    /// <summary>The names of the end bones in the order of <see cref="Limb"/>. Each limb is its end and the two bones above.</summary>
    public string[] LimbEnds { get; init; } = [];

    /// <summary>The bone that looks at things.</summary>
    public string? Head { get; init; }

    /// <summary>How high the first bone rests. A clip's shifts grow with it from one body to another.</summary>
    public float Stature => bones[0].Position.Y;

    public Bone this[int index] => bones[index];

    public Bone this[string name] => bones[IndexOf(name)];

    public bool Has(string name) => indices.ContainsKey(name);

    public int IndexOf(string name) =>
        indices.TryGetValue(name, out int index) ? index : throw new ArgumentException($"The skeleton has no bone named {name}.");

    /// <summary>Elbows point back and knees forward.</summary>
    public LimbChain ChainOf(Limb limb)
    {
        int end = IndexOf(LimbEnds[(int)limb]), middle = bones[end].Parent;
        return new LimbChain(bones[middle].Parent, middle, end, limb <= Limb.RightHand ? Vector3.Back : Vector3.Forward);
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for every bone below it.</summary>
    public bool IsWithin(int bone, int ancestor) => bone == ancestor || (bone > ancestor && IsWithin(bones[bone].Parent, ancestor));

    /// <summary>Where a bone lies in the model's space in a given pose, scales aside.</summary>
    public Pose Locate(int bone, ReadOnlySpan<BonePose> pose)
    {
        var local = new Pose(bones[bone].Offset + pose[bone].Shift, pose[bone].Rotation);
        return bones[bone].Parent < 0 ? local : Locate(bones[bone].Parent, pose).ToWorld(local);
    }

    /// <summary>Bends a limb of a pose so that its end lies at a point in the model's space, and turns the end there if asked.</summary>
    public void Reach(Span<BonePose> pose, Limb limb, Vector3 goal, Quaternion? rotation = null, Vector3? bend = null)
    {
        LimbChain chain = ChainOf(limb);
        Pose parent = Locate(bones[chain.Upper].Parent, pose);
        Vector3 toGoal = parent.ToLocal(goal) - bones[chain.Upper].Offset - pose[chain.Upper].Shift;
        Vector3 bendToward = bend is { } given ? parent.Rotation.Inverted * given : chain.Bend;
        var (upper, middle) = TwoBoneReach.Solve(bones[chain.Middle].Offset, bones[chain.End].Offset, chain.Bend, toGoal, bendToward);
        pose[chain.Upper].Rotation = upper;
        pose[chain.Middle].Rotation = middle;
        if (rotation is { } wanted)
            pose[chain.End].Rotation = (parent.Rotation * upper * middle).Inverted * wanted;
    }
}
