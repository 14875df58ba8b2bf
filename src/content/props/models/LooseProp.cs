namespace Morvane.Content;

/// <summary>Something to throw or smash, standing on its origin. It is drawn piece by piece, and breaks into those pieces.</summary>
public sealed class LooseProp(string name, float mass, Func<IEnumerable<Action<MeshBuilder>>> pieces)
{
    public string Name => name;

    /// <summary>In kilograms.</summary>
    public float Mass => mass;

    public Mesh Mesh => field ??= MeshBuilder.MakeInFacings(mesh =>
    {
        foreach (Action<MeshBuilder> draw in pieces())
            draw(mesh);
    });

    public Box Bounds => Mesh.Bounds;

    public IReadOnlyList<PropFragment> Fragments => field ??= [.. pieces().Select(MeshBuilder.Make).Select(Centred)];

    private static PropFragment Centred(Mesh piece) => new(
        MeshBuilder.Make(mesh =>
        {
            using (mesh.At(-piece.Bounds.Centre))
                mesh.Append(piece);
        }),
        piece.Bounds.Centre);
}
