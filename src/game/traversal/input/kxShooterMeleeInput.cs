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

        if (!MeleeAttackConditions() || AimsByInput || IsReloading || LockMeleeInput)
        {
            StopFighting();
        }
        else if (Gunner.Drawn is null)
        {
            FightingInput();
        }
        else
        {
            // With a gun in his hand the controls of the weak attack and the block shoot and aim.
            Fighter.IsBlocking = false;
            StrongAttackInput();
        }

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
        { Gunner.Drawn.Stats.AimState: { } aim } => aim,
        _ => cc.IsCrouching ? CameraStates.CrouchingAiming : CameraStates.Aiming,
    };
}
