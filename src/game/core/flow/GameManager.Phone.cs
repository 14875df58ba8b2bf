namespace Morvane.Game;

public sealed partial class GameManager
{
    /// <summary>The hero's animator flag for looking at his phone.</summary>
    public const string PhoneParameter = "CellPhonebool";

    public SceneObject phone_in_Hand = null!, Smart_Phone_UI = null!;

    /// <summary>Parts of the HUD that the phone puts out of reach.</summary>
    public SceneObject InventoryOpenButton = null!, CameraMove = null!;

    /// <summary>The hero's outfit pieces. One of each kind is shown, and the first is to wear none.</summary>
    public SceneObject[] Character_Skins = null!, Character_Watches = null!, Character_Glasses = null!;

    /// <inheritdoc cref="Character_Skins"/>
    public SceneObject[] Character_Bags = null!, Character_Masks = null!;

    /// <summary>The phone is in his pocket.</summary>
    public bool mblclick { get; private set; } = true;

    /// <summary>The phone's fitting camera has the view.</summary>
    public bool IsTryingOn => !mblclick && !Third_Person_Cam.IsShown;

    /// <summary>Takes the phone out, or puts it away.</summary>
    public void MobileOn()
    {
        if (!mblclick)
        {
            Phone_things_Off();
            return;
        }

        Analytics.Record("MobilePhoneUsed");
        HoldPhone(true);
        phone_in_Hand.IsShown = Smart_Phone_UI.IsShown = true;
    }

    public void Phone_things_Off()
    {
        if (mblclick)
            return;
        HoldPhone(false);
        Log.Debug($"EnterElse{mblclick}");
        Phone_False();
    }

    public void Change_Character_Skins(int Skin_Num) => Character_Skins.ShowOnly(Skin_Num);

    public void Change_Character_Watches(int Watch_num) => Character_Watches.ShowOnly(Watch_num);

    public void Change_Character_Glasses(int glasses_num) => Character_Glasses.ShowOnly(glasses_num);

    public void Change_Character_Bags(int bag_num) => Character_Bags.ShowOnly(bag_num);

    public void Change_Character_Masks(int mask_num) => Character_Masks.ShowOnly(mask_num);

    private void Phone_False() => phone_in_Hand.IsShown = Smart_Phone_UI.IsShown = false;

    private void HoldPhone(bool isOut)
    {
        (Clock.TimeScale, mblclick) = (1f, !isOut);
        Gangster.Get<Animator>().Set(PhoneParameter, isOut);
        Third_Person_Canvas.IsShown = Pause_Button.IsShown = InventoryOpenButton.IsShown = CameraMove.IsShown = !isOut;
    }
}
