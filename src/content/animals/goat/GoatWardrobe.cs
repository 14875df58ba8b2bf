/*
 * Hangs glasses, caps and shoes on one goat's bones and skins a shirt to its body, with each piece
 * hidden at first. Pieces keep the order of the GoatAccessories lists, so an index means the same
 * in both. Calling Prepare beforehand starts the shared meshes on other threads, which leaves the
 * constructor less to wait for.
 */
namespace Morvane.Content;

/// <summary>Everything that a goat can wear, put on it and hidden: show what is chosen.</summary>
public sealed class GoatWardrobe
{
    private const float ShirtLift = 0.014f;

    private static readonly Lazy<Mesh> ShirtMesh = new(() => MeshBuilder.Make(CutShirt));

    public GoatWardrobe(Animal goat)
    {
        AnimalBuild build = goat.Design.Build;
        Glasses = [.. GoatAccessories.Glasses.Select(OnHead)];
        Caps = [.. GoatAccessories.Caps.Select(OnHead)];
        // Each shoe of a set hangs from the last bone of its own leg, scaled by the lower leg's
        // radius, 0.037 for the goat.
        Shoes = [.. GoatAccessories.Shoes.Select(shoe => Enum.GetValues<Limb>()
            .Select(limb => Hang(shoe, AnimalBones.Leg(limb)[^1], build.JointsOf(limb)[^1].Flat, Quaternion.Identity, build.Legs.Lower))
            .ToArray())];
        // The mesh is cut from Animals.Goat whichever animal is passed in, so it fits only a model
        // of the same build and shape, as WingedGoat is.
        Shirt = goat.Wear("Shirt", ShirtMesh.Value, GoatCoats.Shirts[0]);
        Shirt.Owner.Hide();

        SceneObject OnHead((string, Mesh) item) => Hang(item, AnimalBones.Head, build.Head.Centre, build.HeadPose.Rotation, build.Head.Radius);

        SceneObject Hang((string Name, Mesh Mesh) item, string bone, Vector3 place, Quaternion rotation, float scale)
        {
            SceneObject piece = goat.Socket(item.Name, bone, place).Draw(item.Mesh, Person.Material).Owner;
            (piece.LocalRotation, piece.LocalScale, piece.IsShown) = (rotation, new Vector3(scale), false);
            return piece;
        }
    }

    public SceneObject[] Glasses { get; }

    public SceneObject[] Caps { get; }

    /// <summary>Five sets of four.</summary>
    public SceneObject[][] Shoes { get; }

    /// <summary>Give it one of <see cref="GoatCoats.Shirts"/>.</summary>
    public SkinnedView Shirt { get; }

    /// <summary>Has spare cores make the meshes.</summary>
    public static void Prepare()
    {
        ShirtMesh.Prepare();
        Task.Run(() => (GoatAccessories.Glasses, GoatAccessories.Caps, GoatAccessories.Shoes));
    }

    private static void CutShirt(MeshBuilder mesh)
    {
        AnimalModel goat = Animals.Goat;
        // A region holds where its function is negative, so -0.09 - Z keeps what lies ahead of
        // -0.09; the tilted plane then cuts the neck hole.
        Region cut = Regions.Above(0.33f).And(point => -0.09f - point.Z)
            .And(Regions.Beyond(new Vector3(0f, 0.81f, 0.31f), new Vector3(0f, -1f, -0.6f)));
        mesh.Skin = goat.Shaper.BodyWeights;
        goat.Shaper.Body.AddTo(mesh, only: cut, lift: ShirtLift, cloth: _ => Colour.White);
        // Has to follow AddTo, since it maps the vertices already there, and needs ref to write to
        // them and not to copies.
        foreach (ref Vertex vertex in mesh.Vertices)
            vertex.Uv = goat.SideView(vertex.Position);
    }
}
