namespace Morvane.Content;

/// <summary>What an animal is modelled with: a trunk, legs and tail ready to add to and paint, a bare skull, and the usual parts.</summary>
public sealed partial class AnimalShaper
{
    private readonly AnimalBuild build;
    private readonly Skeleton skeleton;
    private readonly Colour coat;

    // Parts wait until the sculpts are whole, since they are placed on their surfaces and bent by their bones.
    private readonly List<Action<MeshBuilder>> parts = [];
    private float coarseness = 1f;

    internal AnimalShaper(AnimalBuild build, Skeleton skeleton, Colour coat)
    {
        (this.build, this.skeleton, this.coat) = (build, skeleton, coat);
        Body = new Sculpt(coat, Cell, build.Chest.Radius * 0.35f);
        Head = new Sculpt(coat, 0.2f, 0.35f);
        Tail = new Sculpt(coat, MathF.Min(Cell, build.Tail.Max(point => point.Radius) * 0.6f), build.Tail[1].Radius * 0.05f);
        ShapeTrunk();
        ShapeLeg(Limb.RightHand, Limb.LeftHand, build.Chest.Radius * 0.52f);
        ShapeLeg(Limb.RightFoot, Limb.LeftFoot, build.Rump.Radius * 0.72f);
        ShapeTail();
    }

    /// <summary>Trunk, neck and legs, in metres.</summary>
    public Sculpt Body { get; }

    /// <summary>Empty to begin with, and in skull radii.</summary>
    public Sculpt Head { get; }

    public Sculpt Tail { get; }

    private float Cell => build.Chest.Radius * 0.2f;

    /// <summary>The body, for lumps that move with a bone.</summary>
    public Sculpt BodyAt(string bone) => Body.Following(skeleton.IndexOf(bone));

    /// <summary>Adds any shapes, in metres, that move as the nearest skin does.</summary>
    public void OnBody(Action<MeshBuilder> draw) => parts.Add(mesh =>
    {
        mesh.Skin = BodyWeights;
        draw(mesh);
    });

    public void OnTail(Action<MeshBuilder> draw) => parts.Add(mesh =>
    {
        mesh.Skin = point => Tail.WeightsAt(point, Cell * 0.5f);
        draw(mesh);
    });

    /// <summary>Adds any shapes, in skull radii, that move with a bone of the head.</summary>
    public void OnHead(Action<MeshBuilder> draw, string bone = AnimalBones.Head) => parts.Add(mesh =>
    {
        mesh.Skin = skeleton.Rigid(bone);
        using (mesh.At(build.HeadPose, build.Head.Radius))
            draw(mesh);
    });

    /// <summary>Plates along the back, from one point inside the body to another, standing out along a direction.</summary>
    public void Crest(Bulk from, Bulk to, int count, Vector3 outward, Finish finish, bool onTail = false)
    {
        Action<Action<MeshBuilder>> on = onTail ? OnTail : OnBody;
        on(mesh =>
        {
            for (int i = 0; i < count; i++)
            {
                float t = i / (count - 1f), length = float.Lerp(from.Radius, to.Radius, t);
                Vector3 root = (onTail ? Tail : Body).Exit(Vector3.Lerp(from.Centre, to.Centre, t), outward);
                Leaf(mesh, root - outward.Unit * length * 0.35f, outward.Unit * length * 1.35f, length * 0.6f, Vector3.Right, finish);
            }
        });
    }

    /// <summary>Thick locks along the neck, from one point inside it to another, that sweep back toward the tail.</summary>
    public void Mane(Bulk from, Bulk to, int locks, Colour colour) => OnBody(mesh =>
    {
        Vector3 up = (to.Centre - from.Centre).Unit, outward = Vector3.Cross(up, Vector3.Right);
        var hair = new Sculpt(colour, Cell * 0.7f, Cell);
        for (int i = 0; i < locks; i++)
        {
            float t = i / (locks - 1f), radius = float.Lerp(from.Radius, to.Radius, t);
            Vector3 root = Body.Exit(Vector3.Lerp(from.Centre, to.Centre, t), outward);
            hair.Limb(root, radius, root + (outward * 1.35f - up * 1.7f) * radius, radius * 0.3f, squash: new Vector3(0.8f, 1f, 1f));
        }
        hair.AddTo(mesh, coarseness);
    });

    /// <summary>Adds any shapes, in metres from the root of the right wing, and their mirror image.</summary>
    public void Wings(Action<MeshBuilder> draw) => parts.Add(mesh => mesh.Mirrored(() =>
    {
        mesh.Skin = skeleton.Rigid(mesh.IsMirrored ? AnimalBones.LeftWing : AnimalBones.RightWing);
        using (mesh.At(skeleton[AnimalBones.RightWing].Position))
            draw(mesh);
    }));

    /// <summary>A pointed, flattened shape, whose flat side looks along <paramref name="facing"/>.</summary>
    public void Leaf(MeshBuilder mesh, Vector3 root, Vector3 reach, float width, Vector3 facing, Finish finish, float thinness = 0.45f)
    {
        Vector2[] profile = [new(0f, 0f), new(0.7f, 0.1f), new(1f, 0.36f), new(0.78f, 0.66f), new(0.3f, 0.92f), new(0f, 1f)];
        using (mesh.At(root, Quaternion.Looking(facing.OnPlane(reach), reach), new Vector3(width, reach.Length(), width * thinness)))
            mesh.Lathe(Vector3.Zero, profile, finish, Sides(8), crease: 180f);
    }

    /// <summary>A tapering curve that leaves its root toward <paramref name="via"/>.</summary>
    public void Horn(MeshBuilder mesh, Vector3 root, Vector3 via, Vector3 tip, float radius, Finish finish)
    {
        int steps = Sides(7);
        mesh.Tube([.. Enumerable.Range(0, steps + 1).Select(i => PointAt(i / (float)steps))], finish, Sides(8));

        (Vector3, float) PointAt(float t) =>
            (Vector3.Lerp(Vector3.Lerp(root, via, t), Vector3.Lerp(via, tip, t), t), radius * (1f - 0.92f * t * t));
    }

    internal SkinWeights BodyWeights(Vector3 point) => Body.WeightsAt(point, Cell * 0.55f);

    /// <summary>The whole animal, with triangles <paramref name="scale"/> times their usual size.</summary>
    internal Mesh ToMesh(float scale)
    {
        coarseness = scale;
        var mesh = new MeshBuilder { Skin = BodyWeights };
        Body.AddTo(mesh, coarseness);
        mesh.Skin = point => Tail.WeightsAt(point, Cell * 0.5f);
        Tail.AddTo(mesh, MathF.Sqrt(coarseness));
        mesh.Skin = skeleton.Rigid(AnimalBones.Head);
        using (mesh.At(build.HeadPose, build.Head.Radius))
            Head.AddTo(mesh, coarseness);
        foreach (Action<MeshBuilder> part in parts)
            part(mesh);
        return mesh.Build();
    }

    private int Sides(int close) => Math.Max(4, (int)(close / coarseness));

    private void ShapeTrunk()
    {
        var squash = new Vector3(build.Width, 1f, 1f);
        var (rump, belly, chest) = (build.Rump, build.Belly, build.Chest);
        BodyAt(AnimalBones.Hips).Egg(rump.Centre, squash * rump.Radius);
        BodyAt(AnimalBones.Spine).Limb(
            Vector3.Lerp(belly.Centre, rump.Centre, 0.5f), belly.Radius * 0.95f, Vector3.Lerp(belly.Centre, chest.Centre, 0.5f), belly.Radius,
                squash: squash);
        BodyAt(AnimalBones.Chest).Egg(chest.Centre, squash * chest.Radius);
        BodyAt(AnimalBones.Neck).Limb(
            build.NeckRoot, build.Neck.Base, skeleton[AnimalBones.Head].Position, build.Neck.Top, squash: squash);
    }

    private void ShapeTail()
    {
        const int Steps = 3;
        Curve up = Along(point => point.Height), forward = Along(point => point.Forward), radius = Along(point => point.Radius);
        for (int i = 0; i < AnimalBones.Tail.Length * Steps; i++)
        {
            float from = i / (float)Steps, to = (i + 1f) / Steps;
            Tail.Following(skeleton.IndexOf(AnimalBones.Tail[i / Steps]))
                .Limb(new(0f, up.At(from), forward.At(from)), radius.At(from), new(0f, up.At(to), forward.At(to)), radius.At(to));
        }

        Curve Along(Func<Bulk, float> measure) => Curve.Through([.. build.Tail.Select((point, i) => ((float)i, measure(point)))]);
    }

    private void ShapeLeg(Limb right, Limb left, float topRadius)
    {
        Vector3[] joints = build.JointsOf(right);
        var (upper, lower) = build.Legs;
        float[] radii = [MathF.Max(topRadius, upper * 1.15f), AnimalBones.IsFore(right) ? upper : upper * 1.2f, lower * 1.08f, lower * 0.96f];
        for (int i = 0; i < joints.Length - 1; i++)
        {
            var (melt, squash) = i == 0 ? (upper * 1.1f, new Vector3(0.8f, 1f, 1f)) : (lower * 0.2f, Vector3.One);
            Body.Following(skeleton.IndexOf(AnimalBones.Leg(right)[i]), skeleton.IndexOf(AnimalBones.Leg(left)[i]))
                .Limb(joints[i], radii[i], joints[i + 1], radii[i + 1], melt, squash);
        }
    }
}
