namespace Morvane.Game;

/// <summary>Counts the uses of a special attack's button, cools it down after each, and offers a video for more.</summary>
public sealed class AttackCounter : Component
{
    public const int UsesPerRefill = 3;
    public const float CooldownSeconds = 4.3f;

    /// <summary>The preference key of its uses.</summary>
    public required string attackname;

    public required Button button;

    /// <summary>Shown during the cooldown; its fill is the share that is left.</summary>
    public required Image notclickimage;

    public required Label attacktext;

    /// <summary>Carries a <see cref="PowerPopup"/>.</summary>
    public required SceneObject PopUpPanel;

    private Ads_Manager? mediation;
    private double readyAt;

    public int Uses => Preferences.GetInt(attackname);

    private AttackTrigger events => field ??= Owner.Get<AttackTrigger>();

    public void Button_Function()
    {
        if (Uses <= 0)
        {
            PopUpPanel.Get<PowerPopup>().popUpAction = RewarPower;
            PopUpPanel.Show();
        }
        else
        {
            events.TryFire();
            Preferences.AddInt(attackname, -1);
            ShowUses();
            CoolDown();
        }
    }

    public void RewarPower() => mediation.IfExists()?.ShowRewardedVideo(Refill);

    public void Addattackes()
    {
        Preferences.AddInt(attackname, UsesPerRefill);
        ShowUses();
    }

    protected override void OnStarted()
    {
        mediation = Lookup.First<Ads_Manager>();
        if (!Preferences.Has(attackname))
            Preferences.SetInt(attackname, UsesPerRefill);
        events.Enabled = Uses > 0;
        ShowUses();
    }

    protected override void OnFrame()
    {
        if (notclickimage.Owner.IsShown)
            notclickimage.Fill = Maths.Saturate(-Clock.Since(readyAt) / CooldownSeconds);
    }

    private void Refill()
    {
        Addattackes();
        CoolDown();
    }

    // A delayed call, unlike a routine, still comes when the HUD has been hidden meanwhile.
    private void CoolDown()
    {
        (button.IsUsable, events.Enabled, notclickimage.Owner.IsShown) = (false, false, true);
        readyAt = Clock.Now + CooldownSeconds;
        After(CooldownSeconds, EndCooldown);
    }

    private void EndCooldown() => (button.IsUsable, events.Enabled, notclickimage.Owner.IsShown) = (true, Uses > 0, false);

    private void ShowUses() => attacktext.Text = Uses > 0 ? $"{Uses}" : "AD";
}
