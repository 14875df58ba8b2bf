namespace Morvane.Content;

/// <summary>One member of the cast. Its meshes are built on first use and shared by everyone who looks like it.</summary>
/// <param name="name">Also the name of its object in a scene.</param>
/// <param name="physique">The body to dress.</param>
/// <param name="dress">Draws the whole person.</param>
public sealed class PersonModel(string name, Physique physique, Action<Tailor> dress)
{
    public string Name => name;

    public Physique Physique => physique;

    public float Scale { get; init; } = 1f;

    /// <summary>Modelled for close-ups, with bones for a scarf or cape.</summary>
    public bool IsStar { get; init; }

    public bool HasWings { get; init; }

    public Skeleton Skeleton =>
        field ??= HumanRig.Build(physique.ShoulderSpan, [.. IsStar ? Streamer.Bones : [], .. HasWings ? WingBeat.Bones : []]);

    public Mesh Mesh => Near.Value;

    /// <summary>For the distance, and for shadows.</summary>
    public Mesh FarMesh => Far.Value;

    private BodyDetail NearDetail => IsStar ? BodyDetail.Close : BodyDetail.Crowd;

    private Lazy<Mesh> Near => field ??= new(() => Dressed(NearDetail).BuildWhole());

    private Lazy<Mesh> Far => field ??= new(() => Dressed(BodyDetail.Far).BuildWhole());

    /// <summary>For a figure between the near and the far ones. A star has none.</summary>
    public Mesh MiddleMesh => Middle.Value;

    private Lazy<Mesh> Middle => field ??= new(() => Dressed(BodyDetail.Middle).BuildWhole());

    /// <summary>For a figure so far off that a few sides and rings show all there is.</summary>
    public Mesh DistantMesh => Distant.Value;

    private Lazy<Mesh> Distant => field ??= new(() => Dressed(BodyDetail.Distant).BuildWhole());

    /// <summary>The distant figure's outline, for its shadow.</summary>
    public Mesh ShadowMesh => Shadow.Value;

    private Lazy<Mesh> Shadow => field ??= new(() => Dressed(BodyDetail.Shadow).BuildWhole());

    private Lazy<Mesh[]> Parts => field ??= new(() => [.. Enum.GetValues<BodyPart>().Select(Dressed(NearDetail).Build)]);

    private Lazy<Mesh[]> FarParts => field ??= new(() => [.. Enum.GetValues<BodyPart>().Select(Dressed(BodyDetail.Far).Build)]);

    private Lazy<Mesh[]> LooseParts => field ??= new(() => [.. Parts.Value.Select(Centred)]);

    public Mesh MeshOf(BodyPart part) => Parts.Value[(int)part];

    /// <summary>The part as a distant figure has it, which is all that its shadow needs.</summary>
    public Mesh FarMeshOf(BodyPart part) => FarParts.Value[(int)part];

    /// <summary>Has spare cores make the meshes that a <see cref="Person"/> will ask for.</summary>
    public void Prepare(bool inParts = false)
    {
        // The meshes must all be made on the one skeleton.
        _ = Skeleton;
        if (inParts)
        {
            Parts.Prepare();
            LooseParts.Prepare();
            FarParts.Prepare();
        }
        else
        {
            Near.Prepare();
            if (!IsStar)
                Middle.Prepare();
            Far.Prepare();
            Distant.Prepare();
            Shadow.Prepare();
        }
    }

    /// <summary>A part that has come off: without bones, and centred on the origin.</summary>
    public Mesh Loose(BodyPart part) => LooseParts.Value[(int)part];

    private static Mesh Centred(Mesh part) =>
        new([.. part.Vertices.Select(vertex => vertex with { Position = vertex.Position - part.Bounds.Centre })], part.Indices);

    private Tailor Dressed(BodyDetail detail)
    {
        var tailor = new Tailor(physique, Skeleton, detail, detail == BodyDetail.Shadow ? Dressed(BodyDetail.Distant).Meetings() : null);
        dress(tailor);
        return tailor;
    }
}
