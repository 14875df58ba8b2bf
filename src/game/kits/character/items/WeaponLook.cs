namespace Morvane.Game;

/// <summary>The skin that every copy of one weapon wears. A skin is a mesh, made when first shown.</summary>
public sealed class WeaponLook(Lazy<Mesh> skin)
{
    public Lazy<Mesh> Skin { get; set; } = skin;
}
