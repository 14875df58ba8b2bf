using static Morvane.Content.HumanBones;

namespace Morvane.Content;

/// <summary>Builds a person part by part. Whatever is drawn inside one of the <c>On</c> calls is skinned as that part is.</summary>
/// <param name="meetings">For an outline: of each band in turn, whether another band of its form ends where it begins, and begins
/// where it ends, as <see cref="Meetings"/> found them in the same dress.</param>
public sealed partial class Tailor(Physique physique, Skeleton skeleton, BodyDetail detail, (bool Below, bool Above)[]? meetings = null)
{
    private const float ChinHeight = 1.54f;

    private readonly List<(BodyForm Form, Hem Bottom, Hem Top)> bands = [];

    private readonly MeshBuilder[] parts = [.. Enum.GetValues<BodyPart>().Select(_ => new MeshBuilder())];
    private BodyPart part;

    public Physique Physique => physique;

    public Skeleton Skeleton => skeleton;

    public bool IsClose => detail == BodyDetail.Close;

    public bool IsFar => detail is BodyDetail.Far or BodyDetail.Distant or BodyDetail.Shadow;

    /// <summary>Far enough that only the outline and the colours of what is worn show.</summary>
    public bool IsDistant => detail is BodyDetail.Distant or BodyDetail.Shadow;

    /// <summary>Only the outline counts, as for a shadow: colours need not meet at their hems.</summary>
    private bool IsOutline => detail == BodyDetail.Shadow;

    public BodyForm Trunk { get; } = physique.Trunk();

    public BodyForm Head { get; } = physique.Head();

    public BodyForm Arm { get; } = physique.Arm();

    public BodyForm Leg { get; } = physique.Leg();

    /// <summary>The part being drawn.</summary>
    public MeshBuilder Mesh => parts[(int)part];

    /// <summary>How many sides a small round thing deserves.</summary>
    public int Round => ByDetail(4, 6, 10);

    private bool IsLeft => part is BodyPart.LeftArm or BodyPart.LeftLeg;

    /// <summary>Of each band drawn so far, whether another of its form ends where it begins, and begins where it ends.</summary>
    public (bool Below, bool Above)[] Meetings() =>
    [
        .. bands.Select(band => (
            bands.Any(other => other.Form == band.Form && Meet(other.Top, band.Bottom)),
            bands.Any(other => other.Form == band.Form && Meet(band.Top, other.Bottom)))),
    ];

    private static bool Meet(Hem a, Hem b) =>
        a == b || Enumerable.Range(0, 24).All(step => MathF.Abs(a.At(15f * step) - b.At(15f * step)) < 1e-5f);

    public Mesh Build(BodyPart which) => Pared(parts[(int)which].Build());

    public Mesh BuildWhole() => Pared(MeshBuilder.Make(whole => Array.ForEach(parts, piece => whole.Append(piece.Build()))));

    public T ByDetail<T>(T far, T crowd, T close) => IsFar ? far : IsClose ? close : crowd;

    public void OnTrunk(Action draw)
    {
        var spine = skeleton.Chain(Vector3.Up, Hips, (Spine, 0.07f), (Chest, 0.08f));
        int left = skeleton.IndexOf(LeftCollar), right = skeleton.IndexOf(RightCollar);
        On(BodyPart.Trunk, Matrix4x4.Identity, draw, point => spine(point)
            .Sharing(point.X < 0f ? left : right, Maths.Fraction(0.06f, 0.2f, MathF.Abs(point.X)) * Maths.Fraction(1.25f, 1.43f, point.Y)));
    }

    public void OnNeck(Action draw) =>
        On(BodyPart.Trunk, Matrix4x4.Identity, draw, skeleton.Chain(Vector3.Up, Chest, (Neck, 0.03f), (HumanBones.Head, 0.04f)));

    /// <summary>For skirts and coat tails, which the thighs push about.</summary>
    public void OnSkirt(Action draw)
    {
        int left = skeleton.IndexOf(LeftThigh), right = skeleton.IndexOf(RightThigh);
        On(BodyPart.Trunk, Matrix4x4.Identity, draw, point => SkinWeights.Between(left, right, Maths.Fraction(-0.07f, 0.07f, point.X))
            .Sharing(0, Maths.Fraction(0.82f, 1.02f, point.Y)));
    }

    /// <summary>For what hangs from the nape and streams in the wind.</summary>
    public void OnStreamer(Action draw) => On(BodyPart.Trunk, Matrix4x4.Identity, draw, Streamer.Skin(skeleton));

    public void OnHead(Action draw) =>
        On(BodyPart.Head, Matrix4x4.CreateScale(physique.HeadSize, Vector3.Up * ChinHeight), draw, skeleton.Rigid(HumanBones.Head));

    /// <summary>Draws on both arms, each about its own axis with +X outward.</summary>
    public void OnArms(Action draw)
    {
        OnLeftArm(draw);
        On(
            BodyPart.RightArm, Beside(1f, physique.ShoulderSpan), draw,
            ArmSkin(RightUpperArm, RightForearm, RightHand, RightFingers, RightFingertips));
    }

    public void OnLeftArm(Action draw) =>
        On(
            BodyPart.LeftArm, Beside(-1f, physique.ShoulderSpan), draw,
            ArmSkin(LeftUpperArm, LeftForearm, LeftHand, LeftFingers, LeftFingertips));

    /// <summary>Draws on both legs, each about its own axis with +X outward.</summary>
    public void OnLegs(Action draw)
    {
        On(BodyPart.LeftLeg, Beside(-1f, HumanRig.HipSpan), draw, LegSkin(LeftThigh, LeftShin, LeftFoot));
        On(BodyPart.RightLeg, Beside(1f, HumanRig.HipSpan), draw, LegSkin(RightThigh, RightShin, RightFoot));
    }

    private static Matrix4x4 Beside(float side, float span) =>
        Matrix4x4.CreateTranslation(span, 0f, 0f) * Matrix4x4.CreateScale(side, 1f, 1f);

    private Func<Vector3, SkinWeights> ArmSkin(string upper, string forearm, string hand, string fingers, string tips) =>
        skeleton.Chain(Vector3.Down, upper, (forearm, 0.05f), (hand, 0.015f), (fingers, 0.014f), (tips, 0.012f));

    private Func<Vector3, SkinWeights> LegSkin(string thigh, string shin, string foot) =>
        skeleton.Chain(Vector3.Down, Hips, (thigh, 0.07f), (shin, 0.06f), (foot, 0.04f));

    private void On(BodyPart which, Matrix4x4 frame, Action draw, Func<Vector3, SkinWeights> skin)
    {
        part = which;
        Mesh.Skin = skin;
        using (Mesh.At(frame))
            draw();
    }

    // A band's end at a point, and a hem that meets a ring, leave triangles with two corners in one place on the same bones,
    // which stay without area in any pose but are shaded and set up all the same. Corners alike in all that is drawn are shared,
    // and for an outline alike in place and bones alone.
    private Mesh Pared(Mesh mesh)
    {
        Vertex[] vertices = mesh.Vertices;
        SkinWeights[] skin = mesh.Skin ?? new SkinWeights[vertices.Length];
        Dictionary<SharedCorner, int> shared = new(vertices.Length);
        List<Vertex> kept = new(vertices.Length);
        List<SkinWeights> keptSkin = new(vertices.Length);
        int[] into = new int[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            Vertex corner = IsOutline ? new Vertex { Position = vertices[i].Position } : vertices[i];
            var key = new SharedCorner(
                corner.Position, corner.Normal, corner.Uv, corner.PackedColour, (corner.Gloss, corner.Glow, corner.Untinted), skin[i]);
            if (!shared.TryGetValue(key, out into[i]))
            {
                shared[key] = into[i] = kept.Count;
                kept.Add(vertices[i]);
                keptSkin.Add(skin[i]);
            }
        }
        List<int> indices = new(mesh.Indices.Length);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            if (SamePlace(a, b) || SamePlace(b, c) || SamePlace(c, a))
                continue;
            indices.AddRange(into[a], into[b], into[c]);
        }
        return new Mesh([.. kept], [.. indices], mesh.Skin is null ? null : [.. keptSkin]);

        bool SamePlace(int a, int b) => vertices[a].Position == vertices[b].Position && skin[a] == skin[b];
    }

    private readonly record struct SharedCorner(
        Vector3 Position, Vector3 Normal, Vector2 Uv, uint Colour, (byte, byte, byte) Finish, SkinWeights Skin);

    private void Skinned(Func<Vector3, SkinWeights> skin, Action draw)
    {
        var usual = Mesh.Skin;
        Mesh.Skin = skin;
        draw();
        Mesh.Skin = usual;
    }
}
