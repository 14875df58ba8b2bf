/*
 * Runs the phone's game panel: a menu leads to the dial pad, the cars and the outfits, and
 * Back_mobile returns from each. Typed digits gather in the label itself, whose text
 * EnterCheatCodes matches against the codes before clearing it. Cars are summoned through
 * GameManager, directly or as the reward for a video. Enabling clears the number, and disabling
 * goes back to the menu unless the stunt mode was chosen.
 */
namespace Morvane.Game;

/// <summary>The game's own panel of the phone: cheat codes, cars, outfits and the way to the stunt mode.</summary>
public sealed partial class CellPhoneHandler : Component
{
    private const int DigitsPerGroup = 3;

    public SceneObject Cellphone_Menu_Panel = null!, Dial_Pad_Panel = null!, Cars_Selection_Panel = null!;
    public Label phoneNumberText = null!;

    /// <summary>Written as displayed, with a dash after every third digit.</summary>
    public List<CheatCodeData> cheatCodeList = [];

    private Ads_Manager? mediation;
    private int numberLength, selectedCar;

    /// <summary>The player is on his way to the stunt mode.</summary>
    private bool Mega_ramp;

    private bool numberNotEnteredYet => numberLength == 0;

    private bool CanShowAds => mediation.Exists() && Device.IsOnline;

    public void Dial_Pad() => Open(Dial_Pad_Panel);

    public void Car_Selection_Panel() => Open(Cars_Selection_Panel);

    public void Back_mobile()
    {
        Cellphone_Menu_Panel.Show();
        Dial_Pad_Panel.IsShown = Cars_Selection_Panel.IsShown = false;
        LeaveFittingRoom();
        BackFromSelection();
    }

    /// <summary>Does nothing: it is always late afternoon in the city.</summary>
    public void Day_Night()
    {
    }

    public void TypeNumber(int number)
    {
        // With no digits typed the label holds the prompt, which must not become part of the
        // number.
        string typed = numberNotEnteredYet ? "" : phoneNumberText.Text;
        // Typing 5, 5, 5, 1 shows "5", "55", "555-" and "555-1". The dash follows the third digit
        // at once, so a six-digit code ends in a dash too, as in "555-123-".
        phoneNumberText.Text = $"{typed}{number}{(++numberLength % DigitsPerGroup == 0 ? "-" : "")}";
    }

    private void ClearNumber() => (numberLength, phoneNumberText.Text) = (0, CheatCodeData.Prompt);

    public void EnterCheatCodes()
    {
        CheatCodeData.Summon(cheatCodeList, phoneNumberText.Text);
        // Cleared only after Summon has read the label.
        ClearNumber();
        GameManager.Instance?.Phone_things_Off();
    }

    public void Car_Selection(int number) => GameManager.Instance?.Cars_Spawn_through_Mobile(number);

    public void WatchVideoGetCar(int number)
    {
        if (!CanShowAds)
            return;
        // Kept for GetCar, since the reward callback takes no argument.
        selectedCar = number;
        mediation!.ShowRewardedVideo(GetCar);
    }

    public void Mega_Ramp_Play()
    {
        (Clock.TimeScale, Mega_ramp) = (1f, true);
        // Mega_ramp is set before this call, so that if it disables the panel, OnDisabled already
        // sees the flag.
        GameManager.Instance?.Phone_things_Off();
    }

    protected override void OnStarted() => mediation = Lookup.First<Ads_Manager>();

    protected override void OnEnabled() => ClearNumber();

    protected override void OnDisabled()
    {
        // Back_mobile touches the panels, the cameras and the hero's outfit, so it is skipped
        // while the owner is being destroyed.
        if (!Mega_ramp && !Owner.IsDestroyed)
            Back_mobile();
    }

    private void Open(SceneObject panel) => (Cellphone_Menu_Panel.IsShown, panel.IsShown) = (false, true);

    private void GetCar()
    {
        Car_Selection(selectedCar);
        selectedCar = 0;
    }
}
