/*
 * Turns the player's controls into aiming, firing, reloading and scoping with the gun that Gunner
 * has drawn. AimInput settles whether the gun is up, and ShotInput fires only while it is, so
 * running AimInput first lets a press from the hip raise the gun and count in the same pass. Both
 * windows are measured against Clock.Now. Losing hold of the gun, or being disabled, ends aim,
 * scope and linger together through StopAiming.
 */
namespace Morvane.Game;

/// <summary>Adds the controls of firearms.</summary>
public abstract class ShooterInput : kxMeleeCombatInput
{
    /// <summary>How long the gun stays up after a shot from the hip.</summary>
    private const float AimLingers = 1.2f;

    /// <summary>How long a press waits for the gun to be ready.</summary>
    private const float ShotBuffer = 0.15f;

    /// <summary>
    /// Ends of the two windows in clock time; -1 means none is open.
    /// </summary>
    private double aimsUntil = -1, shotWantedUntil = -1;
    private bool isScopeOn;

    public InputBinding ReloadControl { get; init; } = new(ControlNames.Reload);

    public InputBinding ScopeControl { get; init; } = new(ControlNames.Scope);

    public InputBinding SwitchSideControl { get; init; } = new(ControlNames.SwitchSide);

    public bool IsShooterLocked { get; set; }

    public Marksman Gunner => field ??= Owner.Get<Marksman>();

    public GrenadeBelt Grenades => field ??= Owner.Get<GrenadeBelt>();

    /// <summary>The gun is up, for whatever reason.</summary>
    public bool IsAiming { get; private set; }

    /// <summary>The player is taking careful aim.</summary>
    public bool AimsByInput { get; private set; }

    public bool IsScoping => AimsByInput && !IsReloading && Gunner.Drawn?.Stats is { ScopeState: not null } gun
        && (isScopeOn || gun.AimsThroughScope) && ViewOverride is null;

    public bool IsReloading => Gunner.Drawn is { IsReloading: true };

    /// <summary>A gun is out and his hands are on it.</summary>
    public bool HoldsGun => Gunner.Drawn is not null && HasFreeArms && !Grenades.IsThrowing && !Fighter.IsAttacking;

    /// <summary>
    /// HoldsGun implies a drawn gun, which is what makes the null-forgiving access valid.
    /// </summary>
    protected override ArmPosture Posture =>
        Grenades.IsThrowing && HasFreeArms ? ArmPosture.Throw : HoldsGun ? Gunner.Drawn!.Posture : base.Posture;

    protected override bool SquaresUp => base.SquaresUp || (IsAiming && !cc.IsSurrendered);

    public override void LockEverything(bool isLocked)
    {
        base.LockEverything(isLocked);
        IsShooterLocked = isLocked;
    }

    public void LeaveScope() => isScopeOn = false;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopAiming();
    }

    protected void AimInput()
    {
        if (!HoldsGun)
        {
            StopAiming();
            return;
        }
        // A scope switched on keeps him aiming after the guard control is released.
        AimsByInput = GuardControl.IsHeld || isScopeOn;
        // Holding the trigger renews the window on each call, so the 1.2 seconds run from its
        // release.
        if (Gunner.FiresFromHip && (AttackControl.IsHeld || AttackControl.WentDown))
            aimsUntil = Clock.Now + AimLingers;

        // He lowers a gun that is up only out of habit in order to sprint, or to steer.
        bool isInAHurry = cc.IsSurrendered || (SprintControl.IsHeld && Stick != Vector2.Zero);
        Raise(AimsByInput || Clock.Now <= aimsUntil || (Gunner.AlwaysAims && !isInAHurry));
    }

    protected void ShotInput()
    {
        if (AttackControl.WentDown)
            shotWantedUntil = Clock.Now + ShotBuffer;
        // A held trigger fires whenever the gun is ready; a tap at 10.00 still fires if that
        // happens by 10.15.
        if (!IsAiming || Gunner.Drawn is not { IsReady: true } || (!AttackControl.IsHeld && Clock.Now > shotWantedUntil))
            return;
        // Spends the press, or one tap could fire again within its window.
        shotWantedUntil = -1;
        if (!cc.IsSurrendered)
            cc.RotateToDirection(Quaternion.FromYaw(cc.ViewYaw) * Vector3.Forward);
        Gunner.PullTrigger();
    }

    protected void ReloadInput()
    {
        if (ReloadControl.WentDown)
            Gunner.Drawn?.Reload();
    }

    protected void SwitchSideInput()
    {
        if (SwitchSideControl.WentDown && Orbit is not null)
            Orbit.IsMirrored = !Orbit.IsMirrored;
    }

    /// <summary>
    /// The inequality flips the scope on a press and otherwise keeps it; without a scope state it
    /// turns off.
    /// </summary>
    protected void ScopeInput() => isScopeOn = Gunner.Drawn?.Stats.ScopeState is not null && isScopeOn != ScopeControl.WentDown;

    protected void StopAiming()
    {
        (AimsByInput, isScopeOn, aimsUntil) = (false, false, -1);
        Raise(false);
    }

    private void Raise(bool isAiming)
    {
        // Reads the old IsAiming, so it must precede the assignment: lowering is reported only if
        // the gun was up.
        if (isAiming || (IsAiming && !cc.IsGrapplingRopeOnAction))
            Owner.Find<HeadTracking>()?.IsAiming = isAiming;
        IsAiming = isAiming;
    }
}
