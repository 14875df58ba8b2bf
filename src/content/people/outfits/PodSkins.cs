namespace Morvane.Content;

/// <summary>Materials that recolour any hero's suit and leave his face alone.</summary>
public static class PodSkins
{
    /// <summary>The first is the hero's own. A skin's <see cref="Material.Dye"/> gives the colours for its pod.</summary>
    public static IReadOnlyList<Material> All { get; } =
    [
        Person.Material,
        Dyed(0x17442E, 0x3FA85A, 0xF3E9D4),
        Dyed(0x14161F, 0x343A52, 0xFF4D5E),
        Dyed(0x6B4414, 0xE8AE2E, 0xFFF6DC),
        Dyed(0x3D6FA8, 0xE6F0F8, 0x4FD8F0),
        Dyed(0x2A1650, 0x7A3FD6, 0xFF7AC0),
    ];

    private static Material Dyed(uint dark, uint middle, uint light) =>
        Person.Material with { Dye = new Dye(Colour.Hex(dark), Colour.Hex(middle), Colour.Hex(light)) };
}
