/*
 * Holds named colours, built once from hex values, that the townsfolk and several costumes share,
 * so a change to one shows in many places: Navy, for instance, colours Jolt's flanks, the
 * officers' caps and trousers, and a suit among the men.
 */
namespace Morvane.Content;

/// <summary>The colours of everyday clothes: a little softer than what the player can use.</summary>
public static class Fabrics
{
    public static readonly Colour Denim = Colour.Hex(0x46679A), PaleDenim = Colour.Hex(0x7FA0C8), Navy = Colour.Hex(0x293A63);
    public static readonly Colour Charcoal = Colour.Hex(0x3A3D4A), Ash = Colour.Hex(0x8C919C), Khaki = Colour.Hex(0xC2A878);
    public static readonly Colour Leather = Colour.Hex(0x6B4630), Olive = Colour.Hex(0x6C7D48), Forest = Colour.Hex(0x3F7D5C);
    public static readonly Colour Mustard = Colour.Hex(0xE2B040), Coral = Colour.Hex(0xEC7B68), Wine = Colour.Hex(0x8F2F45);
    public static readonly Colour Mint = Colour.Hex(0x8FD4B8), Sky = Colour.Hex(0x86BDEB), Lilac = Colour.Hex(0xB294DC);
    public static readonly Colour Rose = Colour.Hex(0xF0A0B8);
    public static readonly Colour Scarlet = Colour.Hex(0xCC3238), Plum = Colour.Hex(0x58306E);
}
