/*
 * Opening a category clears locked items off the preview, shows that one panel and tries on the
 * category's remembered choice. TryOn records the choice before the preview wears it, so the
 * padlocks, the price and a later purchase all concern the item on view. ApplyCustomization then
 * dresses the player's goat from the same choices, leaving out locked ones.
 */
namespace Morvane.Game;

/// <summary>The goat's accessory screen. Anything can be tried on the preview, but the player's goat wears only what he owns.</summary>
public sealed partial class CharacterCustomization : Component
{
    private const float PoseFade = 0.15f;

    public AccessoryShelf _glasses = null!, _shoes = null!, _caps = null!, _shirts = null!;

    /// <summary>The preview.</summary>
    public required GoatOutfit goat;

    public required StateMachine customizationAnimator, selectionAnimator;

    /// <summary>Covers the way back to the city.</summary>
    public required SceneObject LoadingPanel;

    public Label Coins = null!;

    public static CharacterCustomization? instance { get => field.IfExists(); private set; }

    private static GoatOutfit? PlayerGoat => GameManager.Instance?.Goat.Body?.Get<GoatOutfit>();

    private AccessoryShelf[] Shelves => [_glasses, _shoes, _caps, _shirts];

    private Animator Preview => goat.Owner.Get<Animator>();

    public void OnPressingCustomization()
    {
        // Stocking comes first because opening a panel reads the unlock flags, and the machine is
        // set before a pose is faded in on it.
        Pref_Initialization();
        Preview.Machine = customizationAnimator;
        goat.Owner.Show();
        Shirt_Panel();
    }

    public void ApplyCustomization()
    {
        Apply_Glasses();
        Apply_Caps();
        Apply_Shoes();
        Apply_Shirt();
    }

    public void Back_to_GamePlay() => LoadingPanel.Show();

    public void UnlockAll()
    {
        foreach (AccessoryShelf shelf in Shelves)
        {
            // The number of prices sets how many items are unlocked.
            for (int item = 0; item < shelf.Prices.Length; item++)
                shelf.Unlock(item);
        }
    }

    /// <summary>
    /// A living first instance is kept; once it no longer exists the property reads null, and a new
    /// one can take over.
    /// </summary>
    protected override void OnCreated() => instance ??= this;

    protected override void OnDisabled()
    {
        Preview.Machine = selectionAnimator;
        goat.Owner.Hide();
    }

    protected override void OnFrame() => Coins.Show(Preferences.GetInt(PreferenceKeys.Coins));

    private static void InTheCity(Action giveAway)
    {
        if (GameManager.Instance is not null)
            giveAway();
    }

    private void Pref_Initialization() => Array.ForEach(Shelves, static shelf => shelf.Stock());

    private void FallsAllPanel()
    {
        foreach (AccessoryShelf shelf in Shelves)
            shelf.Panel.IsShown = shelf.TabMark.IsShown = false;
        RemoveLockedGlassses();
        RemoveLockedShoes();
        RemoveLockedCaps();
        RemoveLockedShirts();
    }

    private void Open(AccessoryShelf shelf)
    {
        // Must come before TryOn, which may put on a locked item. With locked cap 2 chosen,
        // opening the shoes takes it off, and opening the caps puts it back, because the choice
        // itself is kept.
        FallsAllPanel();
        shelf.Panel.IsShown = shelf.TabMark.IsShown = true;
        TryOn(shelf, shelf.Kind.Choice);
    }

    private void TryOn(AccessoryShelf shelf, int item)
    {
        shelf.Choose(item);
        goat.Wear(shelf.Kind, item);
        Preview.FadeTo(shelf.Pose, PoseFade, from: 0f);
    }
}
