namespace Morvane.Content;

/// <summary>One member of the cast. Its meshes are built on first use and shared by everyone who looks like it.</summary>
public sealed class PersonModel(string name, Colour colour, float scale = 1f)
{
    private readonly Dictionary<BodyPart, Mesh> parts = [];

    public string Name => name;

    public float Scale => scale;

    public Skeleton Skeleton => HumanRig.Standard;

    public Mesh Mesh => field ??= MeshBuilder.Make(mesh => Array.ForEach(Enum.GetValues<BodyPart>(), part => mesh.Append(MeshOf(part))));

    public Mesh MeshOf(BodyPart part) => parts.TryGetValue(part, out Mesh? made) ? made : parts[part] = MeshBuilder.Make(mesh =>
    {
        var (first, end, radius) = part switch
        {
            BodyPart.Trunk => (0, 3, 0.14f),
            BodyPart.Head => (3, 5, 0.11f),
            BodyPart.LeftArm => (6, 11, 0.045f),
            BodyPart.RightArm => (12, 17, 0.045f),
            BodyPart.LeftLeg => (17, 21, 0.06f),
            _ => (21, 25, 0.06f),
        };
        for (int i = first; i < end; i++)
        {
            Vector3 from = Skeleton[i].Position;
            Vector3 to = i + 1 < Skeleton.Count && Skeleton[i + 1].Parent == i ? Skeleton[i + 1].Position : from + Skeleton[i].Offset * (i == 4 ? 2.4f : 0.5f);
            mesh.Skin = Skeleton.Rigid(Skeleton[i].Name);
            mesh.Cylinder(from, to, i == 3 ? 0.05f : radius, i is 4 or 8 or 14 ? Palette.Amber : colour);
            if (i == 4)
                mesh.Ball(from + new Vector3(0f, 0.1f, 0.11f), 0.03f, Palette.Ink);
        }
    });
}
