namespace Morvane.Game;

/// <summary>What the goat can wear one of each of.</summary>
public enum AccessoryKind
{
    Glasses,
    Cap,
    Shoes,
    Shirt,
}
