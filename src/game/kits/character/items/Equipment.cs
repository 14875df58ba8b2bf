namespace Morvane.Game;

/// <summary>A kind of thing that a character can carry.</summary>
/// <param name="Id">The same for every copy.</param>
/// <param name="Name">As shown to the player.</param>
/// <param name="Held">Builds it as it is in the hand, with a <see cref="HeldWeapon"/>. Bare hands have none.</param>
public sealed record Equipment(int Id, string Name, Template? Held = null)
{
    public static Equipment BareHands { get; } = new(0, "Bare hands");
}
