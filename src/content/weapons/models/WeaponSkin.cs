namespace Morvane.Content;

/// <summary>The three finishes of a weapon.</summary>
/// <param name="Name">As shown to the player.</param>
/// <param name="Metal">The receiver, or the blade.</param>
/// <param name="Furniture">The grip and the stock.</param>
/// <param name="Accent">Bands and small parts.</param>
public sealed record WeaponSkin(string Name, Finish Metal, Finish Furniture, Finish Accent)
{
    public static WeaponSkin Standard { get; } = new("Standard", Finish.Glossy(Colour.Hex(0x7C8898), 0.4f), Palette.Rubber, Palette.Amber);

    /// <summary>Every weapon comes in each of these, the standard one first.</summary>
    public static IReadOnlyList<WeaponSkin> All { get; } =
    [
        Standard,
        new("Ranger", Finish.Glossy(Colour.Hex(0x66784A), 0.2f), Palette.Wood, Palette.Sand),
        new("Neon", Finish.Glossy(Palette.Chalk, 0.4f), Palette.Violet, Finish.Glowing(Palette.Cyan)),
        new("Gilded", Finish.Glossy(Palette.Amber), Colour.Hex(0x6B2230), Palette.Chalk),
    ];
}
