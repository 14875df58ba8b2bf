namespace Morvane.Game;

/// <summary>The kinds of outfit piece that the phone tries on.</summary>
public enum CustomizationPanel
{
    Watch,
    Cloth,
    Bags,
    Glasses,
    Mask,
}
