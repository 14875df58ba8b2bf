namespace Morvane.Game;

/// <summary>Hides the held weapon when asked, and while he needs his hands to climb or fly, and draws it again.</summary>
public abstract class Holster : Component
{
    private HeldWeapon? hidden;

    /// <summary>No control draws the weapon.</summary>
    public bool IsLocked { get; set; }

    protected WeaponHand Hand => field ??= Owner.Get<WeaponHand>();

    protected ShooterInput Driver => field ??= Owner.Get<ShooterInput>();

    protected override Turn Turn => Turn.Early;

    /// <summary>It stays hidden until he attacks or aims, or takes another.</summary>
    public void HideAtOnce()
    {
        hidden = Hand.Weapon;
        hidden?.Owner.Hide();
    }

    public void Draw()
    {
        if (hidden.Exists())
            Audio.Play(hidden.DrawSound, 0.6f);
        hidden = null;
    }

    protected abstract bool DrawShooterWeaponImmediateConditions();

    protected override void OnFrame()
    {
        if (Hand.Weapon is not { } weapon)
            return;
        if (hidden == weapon && !IsLocked && (weapon is Firearm ? DrawShooterWeaponImmediateConditions() : WantsBlade()))
            Draw();
        weapon.Owner.IsShown = hidden != weapon && Driver.cc.CurrentAction is null;
    }

    private bool WantsBlade() =>
        !Driver.IsMeleeLocked && (Driver.AttackControl.WentDown || Driver.StrongAttackControl.WentDown || Driver.GuardControl.WentDown);
}
