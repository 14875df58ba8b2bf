/*
 * Holds the colours that several animals share, and lists the models that the other partial
 * declarations build when first read.
 */
namespace Morvane.Content;

/// <summary>Every animal. Put one in a scene with <c>AddAnimal</c>.</summary>
public static partial class Animals
{
    private static readonly Colour Bone = Colour.Hex(0xF4E6C4), Blush = Colour.Hex(0xF2A5A5), Soot = Colour.Hex(0x2B2A33);
    private static readonly Colour Milk = Colour.Hex(0xFBF4E6), Hazel = Colour.Hex(0x7A4420);

    /// <summary>
    /// Reading this builds any model not made yet; the list is new each time, the models are not.
    /// </summary>
    public static IReadOnlyList<AnimalModel> All => [Goat, WingedGoat, Horse, Tiger, Wolf, Panda, Dino, Buffalo, Dragon, Hare, PiggyBank];
}
