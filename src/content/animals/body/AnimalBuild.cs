namespace Morvane.Content;

/// <summary>An animal's proportions, from which its skeleton, trunk and legs follow. It stands at the origin and faces +Z.</summary>
public sealed record AnimalBuild
{
    public required Bulk Rump { get; init; }

    public required Bulk Belly { get; init; }

    public required Bulk Chest { get; init; }

    /// <summary>The skull. Everything on the head is given in skull radii from its centre.</summary>
    public required Bulk Head { get; init; }

    /// <summary>Four points from root to tip.</summary>
    public required Bulk[] Tail { get; init; }

    /// <summary>Radii at the shoulders and at the skull.</summary>
    public required (float Base, float Top) Neck { get; init; }

    /// <summary>Radii at the elbow and at the ankle.</summary>
    public required (float Upper, float Lower) Legs { get; init; }

    /// <summary>The trunk's width as a share of its depth.</summary>
    public float Width { get; init; } = 0.88f;

    /// <summary>How far up the leg its lowest joint lies: high on a hoofed animal, low on a heavy or padded one.</summary>
    public float Shank { get; init; } = 0.24f;

    /// <summary>Degrees that the muzzle points down.</summary>
    public float HeadTilt { get; init; }

    public float EyeHeight { get; init; } = 0.22f;

    /// <summary>The root of the right ear.</summary>
    public Vector3 Ear { get; init; } = new(0.58f, 0.62f, -0.15f);

    /// <summary>Between the lips.</summary>
    public Vector3 Mouth { get; init; } = new(0f, -0.6f, 1.3f);

    /// <summary>The height of the hip joints, which strides and poses are measured in.</summary>
    public float LegLength => Rump.Height;

    public Pose HeadPose => new(Head.Centre, Quaternion.FromAngles(HeadTilt, 0f, 0f));

    internal Vector3 NeckRoot => Chest.Centre + new Vector3(0f, 0.2f, 0.3f) * Chest.Radius;

    public Vector3 OnHead(Vector3 point) => HeadPose.ToWorld(point * Head.Radius);

    /// <summary>A leg's joints from the body down.</summary>
    public Vector3[] JointsOf(Limb limb)
    {
        bool isFore = AnimalBones.IsFore(limb);
        Bulk girdle = isFore ? Chest : Rump;
        float side = MathF.Max(girdle.Radius * Width * 0.58f, Legs.Upper * 1.35f) * (AnimalBones.IsLeft(limb) ? -1f : 1f);
        float height = girdle.Height - 0.08f * girdle.Radius, ankle = Legs.Lower * 1.2f;
        (float Up, float Forward)[] bends = isFore
            ? [(1f, 0.05f), (0.62f, -0.05f), (Shank, 0.01f), (0f, 0.02f)]
            : [(1f, -0.04f), (0.64f, 0.02f), (Shank * 1.1f, -0.13f), (0f, -0.1f)];
        return Array.ConvertAll(bends, bend => new Vector3(side, float.Lerp(ankle, height, bend.Up), girdle.Forward + bend.Forward * height));
    }

    internal Skeleton MakeSkeleton()
    {
        List<(string, string?, Vector3)> joints =
        [
            (AnimalBones.Hips, null, Rump.Centre),
            (AnimalBones.Spine, AnimalBones.Hips, Vector3.Lerp(Rump.Centre, Chest.Centre, 0.35f)),
            (AnimalBones.Chest, AnimalBones.Spine, Vector3.Lerp(Rump.Centre, Chest.Centre, 0.75f)),
            (AnimalBones.Neck, AnimalBones.Chest, NeckRoot),
            (AnimalBones.Head, AnimalBones.Neck, OnHead(new Vector3(0f, -0.15f, -0.35f))),
            (AnimalBones.Jaw, AnimalBones.Head, OnHead(new Vector3(0f, -0.5f, 0.1f))),
            (AnimalBones.Eyes, AnimalBones.Head, OnHead(new Vector3(0f, EyeHeight, 0.65f))),
            (AnimalBones.LeftEar, AnimalBones.Head, OnHead(Ear with { X = -Ear.X })),
            (AnimalBones.RightEar, AnimalBones.Head, OnHead(Ear)),
            (AnimalBones.LeftWing, AnimalBones.Chest, Chest.Centre + new Vector3(-0.5f, 0.7f, -0.4f) * Chest.Radius),
            (AnimalBones.RightWing, AnimalBones.Chest, Chest.Centre + new Vector3(0.5f, 0.7f, -0.4f) * Chest.Radius),
        ];
        AddChain(AnimalBones.Hips, AnimalBones.Tail, Array.ConvertAll(Tail, point => point.Centre));
        foreach (Limb limb in Enum.GetValues<Limb>())
            AddChain(AnimalBones.IsFore(limb) ? AnimalBones.Chest : AnimalBones.Hips, AnimalBones.Leg(limb), JointsOf(limb));

        // A limb that reaches is the two bones above the shank, which bend as an arm or a leg does.
        string[] limbEnds = [.. Enum.GetValues<Limb>().Select(limb => AnimalBones.Leg(limb)[2])];
        return new Skeleton([.. joints]) { Head = AnimalBones.Head, LimbEnds = limbEnds };

        void AddChain(string parent, string[] names, Vector3[] places) =>
            joints.AddRange(names.Select((name, i) => (name, (string?)(i == 0 ? parent : names[i - 1]), places[i])));
    }
}
