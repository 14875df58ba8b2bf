namespace Morvane.Game;

/// <summary>Marks the bank's roof. Nothing comes of entering it.</summary>
public sealed class BankRoofTrigger : Component;
