namespace Morvane.Game;

/// <summary>On the hero: picks up the money lying in the streets, and slows him down where there is something to do.</summary>
public sealed class MoneyCollect : Component
{
    public const int Pay = 50;

    private const float ShownSeconds = 1f;

    protected override void OnEntered(Collider other)
    {
        if (other.Tag == Tags.Action)
            Owner.Find<Customize_Action_by_Tobrin>()?.IsSprinting();
        if (other.Tag != Tags.MoneyTrigger || !other.Enabled)
            return;
        other.Enabled = false;
        other.Owner.Destroy();
        Preferences.AddInt(PreferenceKeys.Cash, Pay);
        GameManager.Instance?.CashImage.Show();
        Cancel(HideCashImage);
        After(ShownSeconds, HideCashImage);
    }

    private static void HideCashImage() => GameManager.Instance?.CashImage.Hide();
}
