namespace Morvane.Content;

/// <summary>What a wall's windows are fitted with.</summary>
internal enum WindowDressing
{
    None,
    Sills,
    Shutters,
    Balconies,
    FlowerBoxes,
}
