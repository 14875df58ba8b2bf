/*
 * Ties each category to its own shelf, so that the shared code of the screen needs no branch per
 * category. The panel methods open a shelf and the numbered ones try an item on. Buying and
 * unlocking take no number: they act on the choice that the shelf's kind last recorded, so an item
 * has to be tried on first.
 */
namespace Morvane.Game;

// Each operation of the screen, for each of its four categories.
public sealed partial class CharacterCustomization
{
    public void Glasses_Panel() => Open(_glasses);

    public void Caps_Panel() => Open(_caps);

    public void Shoes_Panel() => Open(_shoes);

    public void Shirt_Panel() => Open(_shirts);

    public void Apply_Glasses(int number) => TryOn(_glasses, number);

    public void Apply_Caps(int number) => TryOn(_caps, number);

    public void Apply_Shoes(int number) => TryOn(_shoes, number);

    public void Apply_Shirts(int number) => TryOn(_shirts, number);

    public void Buy_Glasses() => _glasses.Buy();

    public void Buy_Caps() => _caps.Buy();

    public void Buy_Shoes() => _shoes.Buy();

    public void Buy_Shirts() => _shirts.Buy();

    /// <summary>
    /// Without a GameManager nothing is unlocked; with one, the chosen item is unlocked and no
    /// coins are taken.
    /// </summary>
    public void Glasses_ForFree() => InTheCity(glassesforfree);

    public void Caps_ForFree() => InTheCity(capsforfree);

    public void Shoes_ForFree() => InTheCity(shoesforfree);

    public void Shirts_ForFree() => InTheCity(shirtforfree);

    /// <summary>
    /// Unlike the overload with a number, this dresses the player's goat, and does nothing while
    /// there is none.
    /// </summary>
    private static void Apply_Glasses() => PlayerGoat?.WearOwned(AccessoryKind.Glasses);

    private static void Apply_Caps() => PlayerGoat?.WearOwned(AccessoryKind.Cap);

    private static void Apply_Shoes() => PlayerGoat?.WearOwned(AccessoryKind.Shoes);

    private static void Apply_Shirt() => PlayerGoat?.WearOwned(AccessoryKind.Shirt);

    private void glassesforfree() => _glasses.UnlockChoice();

    private void capsforfree() => _caps.UnlockChoice();

    private void shoesforfree() => _shoes.UnlockChoice();

    private void shirtforfree() => _shirts.UnlockChoice();

    /// <summary>
    /// An owned choice stays on the preview; only a locked one leaves it without glasses.
    /// </summary>
    private void RemoveLockedGlassses() => goat.WearOwned(AccessoryKind.Glasses);

    private void RemoveLockedCaps() => goat.WearOwned(AccessoryKind.Cap);

    private void RemoveLockedShoes() => goat.WearOwned(AccessoryKind.Shoes);

    private void RemoveLockedShirts() => goat.WearOwned(AccessoryKind.Shirt);
}
