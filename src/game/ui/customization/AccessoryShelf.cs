namespace Morvane.Game;

/// <summary>One category of the customization screen: its panel, its items and their prices.</summary>
public sealed class AccessoryShelf
{
    public required AccessoryKind Kind;

    /// <summary>The preview's state that shows the category off.</summary>
    public required string Pose;

    public required SceneObject Panel;

    /// <summary>Marks the category's tab while its panel is open.</summary>
    public required SceneObject TabMark;

    /// <summary>By item.</summary>
    public required SceneObject[] Locks, Frames;

    public required int[] Prices;

    /// <summary>The buttons that buy the chosen item and try it for free, shown while it is locked.</summary>
    public required SceneObject Offers;

    public required Button BuyButton;
    public required Label Price;

    /// <summary>On the first opening, only the first item is unlocked.</summary>
    public void Stock()
    {
        if (Preferences.Has(Kind.KeyOf(0)))
            return;
        for (int item = 0; item < Prices.Length; item++)
            Preferences.SetInt(Kind.KeyOf(item), item == 0 ? 1 : 0);
    }

    public void Choose(int item)
    {
        Kind.Choice = item;
        Frames.ShowOnly(item);
        CheckForUnlock();
    }

    /// <summary>Does nothing for an item that is owned or too dear.</summary>
    public void Buy()
    {
        if (Kind.IsUnlocked(Kind.Choice) || !CanAffordChoice)
            return;
        Preferences.AddInt(PreferenceKeys.Coins, -Prices[Kind.Choice]);
        UnlockChoice();
    }

    public void UnlockChoice() => Unlock(Kind.Choice);

    public void Unlock(int item)
    {
        Preferences.SetFlag(Kind.KeyOf(item));
        CheckForUnlock();
    }

    private bool CanAffordChoice => Preferences.GetInt(PreferenceKeys.Coins) >= Prices[Kind.Choice];

    private void CheckForUnlock()
    {
        foreach (var (item, padlock) in Locks.Index())
            padlock.IsShown = !Kind.IsUnlocked(item);
        Offers.IsShown = Kind.OwnedChoice is null;
        (BuyButton.IsUsable, Price.Text) = (CanAffordChoice, $"Buy for {Prices[Kind.Choice]}");
    }
}
