namespace Morvane.Game;

/// <summary>Offers the special flyer once it is unlocked, and until then says how to unlock it.</summary>
public sealed class FlyingVehicleEnterTriggerSpecial : FlyingVehicleEnterTrigger
{
    private const float RearmSeconds = 7f;

    protected override bool Admits()
    {
        if (Preferences.GetInt(PreferenceKeys.UnlockFlyVehicle) == 1)
            return true;
        Owner.Get<BoxCollider>().Enabled = false;
        GameManager.Instance?.Parkour_Banner_UlockCar.Show();
        After(RearmSeconds, Trigger_True);
        return false;
    }

    private void Trigger_True() => Owner.Get<BoxCollider>().Enabled = true;
}
