/*
 * Lets the player try outfit pieces on the hero. Opening a kind of piece records it in
 * currentPanel, and trying, unlocking and equipping then act on that kind and on the piece last
 * tried. A tried piece is worn at once, while its unlock flag decides whether the get button or
 * the equip button shows. Back_mobile ends the session: it hides the panels, gives the view back
 * to the hero's camera and takes the pieces off unless equipeCustom is set.
 */
namespace Morvane.Game;

public sealed partial class CellPhoneHandler
{
    public SceneObject Customize_Panel = null!, Costume_Panel = null!, Watches_Panel = null!;
    public SceneObject Face_Mask_Panel = null!, Glasses_panel = null!, Bags_Panel = null!;
    public SceneObject GetBtn = null!, EquipBtn = null!;
    public SceneObject Customization_Camera = null!;

    /// <summary>Where the camera stands for clothes, watches, masks, glasses and bags.</summary>
    public SceneObject[] Camera_Positons = null!;

    /// <summary>
    /// Remembered from the tap, since the reward and the equip button pass no number of their own.
    /// 0 stands for no piece.
    /// </summary>
    private int selectedcustom;

    /// <summary>The piece last tried on was kept.</summary>
    public bool equipeCustom { get; private set; }

    public CustomizationPanel currentPanel { get; private set; }

    /// <summary>The flag that is set once a piece has been earned.</summary>
    public static string UnlockKey(CustomizationPanel kind, int piece) => kind switch
    {
        CustomizationPanel.Watch => PreferenceKeys.UnlockWatchPrefix,
        CustomizationPanel.Cloth => PreferenceKeys.UnlockClothPrefix,
        CustomizationPanel.Bags => PreferenceKeys.UnlockBagsPrefix,
        CustomizationPanel.Glasses => PreferenceKeys.UnlockGlassesPrefix,
        _ => PreferenceKeys.UnlockMaskPrefix,
    } + piece;

    public void Charcter_Customize_Panel()
    {
        Open(Customize_Panel);
        // Viewpoint 0 serves both this menu and the clothes, so Camera_Positons needs five
        // entries, 0 to 4.
        Customization_Camera.PlaceAt(Camera_Positons[0]);
        Customization_Camera.Show();
        // LeaveFittingRoom shows this camera again, and does so only if it finds
        // Customization_Camera shown.
        GameManager.Instance?.Third_Person_Cam.Hide();
    }

    public void Charcter_Skins_Panel() => OpenKind(CustomizationPanel.Cloth, Costume_Panel, Camera_Positons[0]);

    public void Charcter_Watches_Panel() => OpenKind(CustomizationPanel.Watch, Watches_Panel, Camera_Positons[1]);

    public void Charcter_Masks_Panel() => OpenKind(CustomizationPanel.Mask, Face_Mask_Panel, Camera_Positons[2]);

    public void Charcter_Glasses_Panel() => OpenKind(CustomizationPanel.Glasses, Glasses_panel, Camera_Positons[3]);

    public void Charcter_Bags_Panel() => OpenKind(CustomizationPanel.Bags, Bags_Panel, Camera_Positons[4]);

    /// <summary>Takes every piece off, unless the last one tried was equipped.</summary>
    public void BackFromSelection()
    {
        // Wearing piece 0 takes that kind off. The flag stays set after an equip until the next
        // TryCustomization, so later returns to the menu leave the outfit alone.
        if (!equipeCustom)
            Array.ForEach(Enum.GetValues<CustomizationPanel>(), kind => Wear(kind, 0));
        GetBtn.IsShown = EquipBtn.IsShown = false;
    }

    public void TryCustomization(int cus)
    {
        (selectedcustom, equipeCustom) = (cus, false);
        // Piece 0 shows neither button. Piece 3 with the watches open looks up the watch prefix
        // followed by 3, and shows the equip button if that flag is set, else the get button.
        bool isUnlocked = Preferences.GetFlag(UnlockKey(currentPanel, cus));
        (GetBtn.IsShown, EquipBtn.IsShown) = (cus > 0 && !isUnlocked, cus > 0 && isUnlocked);
        Wear(currentPanel, cus);
    }

    public void WatchVideoGetCustomize()
    {
        // CanShowAds also checks that mediation exists, which is what allows the "!" below. The
        // callback unlocks whatever currentPanel and selectedcustom hold when it runs.
        if (CanShowAds)
            mediation!.ShowRewardedVideo(RewardCustomize);
    }

    public void EquipCustomize()
    {
        // Must be set before Back_mobile, whose BackFromSelection would otherwise take the piece
        // straight off again.
        equipeCustom = true;
        Wear(currentPanel, selectedcustom);
        Back_mobile();
    }

    public void Character_Skin_Selection(int number) => GameManager.Instance?.Change_Character_Skins(number);

    public void Character_Watches_Selection(int number) => GameManager.Instance?.Change_Character_Watches(number);

    public void Character_Masks_Selection(int number) => GameManager.Instance?.Change_Character_Masks(number);

    public void Character_Glasses_Selection(int number) => GameManager.Instance?.Change_Character_Glasses(number);

    public void Character_Bags_Selection(int number) => GameManager.Instance?.Change_Character_Bags(number);

    private void OpenKind(CustomizationPanel kind, SceneObject panel, SceneObject viewpoint)
    {
        currentPanel = kind;
        // Open hides only the phone's main menu, so the outfit menu that led here has to be hidden
        // separately.
        Customize_Panel.Hide();
        Open(panel);
        Customization_Camera.PlaceAt(viewpoint);
    }

    private void LeaveFittingRoom()
    {
        Customize_Panel.IsShown = Costume_Panel.IsShown = Watches_Panel.IsShown = false;
        Face_Mask_Panel.IsShown = Glasses_panel.IsShown = Bags_Panel.IsShown = false;
        // Turned on outright, the hero's camera would take the view from the car camera when the phone is put away at the wheel.
        if (Customization_Camera.IsShown)
            GameManager.Instance?.Third_Person_Cam.Show();
        // Hidden only after the check above, which relies on this camera still being shown to tell
        // that the fitting room was in use.
        Customization_Camera.Hide();
    }

    private void RewardCustomize()
    {
        // This is the key that TryCustomization reads, so the piece offers the equip button on
        // later tries. The buttons are swapped here as well because the piece is already on and is
        // not tried again.
        Preferences.SetFlag(UnlockKey(currentPanel, selectedcustom));
        (GetBtn.IsShown, EquipBtn.IsShown) = (false, true);
    }

    /// <summary>
    /// Masks are the fallback here and in UnlockKey, so a new kind needs its own arm in both, or it
    /// would share the masks' flags and change the hero's mask.
    /// </summary>
    private void Wear(CustomizationPanel kind, int piece)
    {
        Action<int> select = kind switch
        {
            CustomizationPanel.Watch => Character_Watches_Selection,
            CustomizationPanel.Cloth => Character_Skin_Selection,
            CustomizationPanel.Bags => Character_Bags_Selection,
            CustomizationPanel.Glasses => Character_Glasses_Selection,
            _ => Character_Masks_Selection,
        };
        select(piece);
    }
}
