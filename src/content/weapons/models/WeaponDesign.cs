namespace Morvane.Content;

/// <summary>A weapon's look and measurements. Its origin is in the middle of the grip, +Z is forward and +Y up.</summary>
public sealed class WeaponDesign(string name, Action<MeshBuilder, WeaponSkin> draw)
{
    private readonly Dictionary<WeaponSkin, Mesh> meshes = [];

    public string Name => name;

    /// <summary>Where shots leave a gun; the tip of anything swung.</summary>
    public required Vector3 Muzzle { get; init; }

    /// <summary>Where the other hand holds it, if it takes two.</summary>
    public Vector3? OffHand { get; init; }

    /// <summary>The rear sight or the eyepiece.</summary>
    public Vector3? Sight { get; init; }

    /// <summary>Whether it is a blade or a club, which stands out of the top of the fist.</summary>
    public bool IsSwung { get; init; }

    /// <summary>Its local rotation when it is assembled in one of a <see cref="Person"/>'s hands.</summary>
    public Quaternion InHand => IsSwung ? Quaternion.FromAngles(-90f, 0f, 0f) * Quaternion.FromAngles(0f, 0f, 180f) : Quaternion.Identity;

    public Mesh MeshIn(WeaponSkin? skin = null)
    {
        skin ??= WeaponSkin.Standard;
        if (!meshes.TryGetValue(skin, out Mesh? mesh))
            meshes[skin] = mesh = MeshBuilder.Make(builder => draw(builder, skin));
        return mesh;
    }

    public WeaponModel Assemble(SceneObject parent, WeaponSkin? skin = null)
    {
        SceneObject root = parent.AddModel(Name, MeshIn(skin));
        return new WeaponModel(
            root,
            root.AddChild("Muzzle", Muzzle),
            OffHand is { } hand ? root.AddChild("Off hand", hand) : null,
            Sight is { } sight ? root.AddChild("Sight", sight) : null);
    }
}
