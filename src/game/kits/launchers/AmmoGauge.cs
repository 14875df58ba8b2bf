namespace Morvane.Game;

/// <summary>On a launcher's button: counts the rounds left, and shades the button during a reload.</summary>
public sealed class AmmoGauge : Component
{
    public required LauncherController Weapons;
    public required int Slot;
    public required Label Count;
    public required Image Shade;

    protected override void OnLateFrame()
    {
        if (Weapons.WeaponLists[Slot] is not { } launcher)
            return;
        Count.Show(launcher.RoundsLeft);
        Shade.Fill = launcher.ReloadLeft;
    }
}
