namespace Morvane.Game;

/// <summary>The hero's input: fixes the order of the moving, melee and firearm controls.</summary>
public class kxShooterMeleeInput : ShooterInput
{
    public bool LockShooterInput => IsShooterLocked;

    public void Custom_Scope_View_Input()
    {
        LeaveScope();
        Log.Debug("Scope_View 1");
    }

    protected override void InputHandle()
    {
        if (cc.IsDead)
        {
            AimInput();
            return;
        }
        BasicInput();

        // With a gun in his hand the same controls shoot and aim.
        if (MeleeAttackConditions() && !IsAiming && !LockMeleeInput && Gunner.Drawn is null)
            FightingInput();
        else
            StopFighting();

        if (LockShooterInput || Gunner.Drawn is null)
        {
            StopAiming();
            return;
        }
        AimInput();
        ShotInput();
        ReloadInput();
        SwitchSideInput();
        ScopeInput();
    }

    protected override string ChooseCameraState() => this switch
    {
        { AimsByInput: false } => base.ChooseCameraState(),
        { IsScoping: true, Gunner.Drawn.Stats.ScopeState: { } scope } => scope,
        _ => cc.IsCrouching ? CameraStates.CrouchingAiming : CameraStates.Aiming,
    };
}
