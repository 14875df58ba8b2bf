namespace Morvane.Game;

/// <summary>Adds the controls of fists and blades.</summary>
public abstract class MeleeInput : kxThirdPersonInput
{
    /// <summary>How long a press waits for the attack before it to land.</summary>
    private const float AttackBuffer = 0.3f;

    private const float StrongAttackStamina = 25f, StaminaDelay = 0.8f;

    /// <summary>An attack turns to an opponent this near and this far round, and closes in on him.</summary>
    private const float SeekingRange = 3.4f, SeekingDegrees = 75f;

    private const float ShortestStep = 0.3f, LongestLunge = 2f, StrikingShare = 0.7f;

    private double weakWantedUntil = -1, strongWantedUntil = -1;

    public InputBinding AttackControl { get; init; } = new(ControlNames.Attack);

    public InputBinding StrongAttackControl { get; init; } = new(ControlNames.StrongAttack);

    /// <summary>Blocks, or with a gun takes aim.</summary>
    public InputBinding GuardControl { get; init; } = new(ControlNames.Guard);

    public bool IsMeleeLocked { get; set; }

    public MeleeFighter Fighter => field ??= Owner.Get<MeleeFighter>();

    public WeaponHand Hand => field ??= Owner.Get<WeaponHand>();

    /// <summary>Nothing that he is doing needs his arms.</summary>
    public bool HasFreeArms =>
        cc is { IsDead: false, IsRagdolled: false, IsInCustomAction: false, IsRolling: false, IsLandingRollOnAction: false };

    protected virtual ArmPosture Posture => (Fighter.IsBlocking, Hand.Drawn is Blade) switch
    {
        _ when !HasFreeArms || Fighter.IsAttacking => ArmPosture.Free,
        (true, var hasBlade) => hasBlade ? ArmPosture.BladeBlock : ArmPosture.Block,
        (false, var hasBlade) => hasBlade ? ArmPosture.Blade : ArmPosture.Free,
    };

    /// <summary>Whether he is to face the view and step sideways.</summary>
    protected virtual bool SquaresUp => Fighter.IsBlocking;

    private bool WasSquaredUp { get; set; }

    private bool CanBeginAttack => !Fighter.IsCommitted;

    public override void LockEverything(bool isLocked)
    {
        base.LockEverything(isLocked);
        IsMeleeLocked = isLocked;
    }

    protected virtual bool MeleeAttackConditions() => HasFreeArms && cc is { IsGrounded: true, IsJumping: false, IsSurrendered: false };

    protected override void OnFrame()
    {
        Fighter.Armed = Hand.Drawn?.Style;
        base.OnFrame();
        if (Clock.TimeScale == 0f)
            return;
        if (Fighter.IsCommitted && !cc.IsRolling)
            cc.MoveDirection = Vector3.Zero;
        else if (Fighter.IsAttacking && cc.MoveDirection != Vector3.Zero && !cc.IsRolling)
            cc.Animator.FadeTo(CharacterStates.Move, 0.15f);

        // The rope has him strafe too, so the flag is only cleared by whoever set it.
        if (SquaresUp || (WasSquaredUp && !cc.IsGrapplingRopeOnAction))
            cc.isStrafing = SquaresUp;
        WasSquaredUp = SquaresUp;
        cc.Animator.Set(CombatParameters.Posture, (int)Posture);
    }

    /// <summary>The attacks, of which a strong one goes first, and then blocking.</summary>
    protected void FightingInput()
    {
        if (AttackControl.WentDown)
            weakWantedUntil = Clock.Now + AttackBuffer;
        if (StrongAttackInput())
            return;

        if (CanBeginAttack && (AttackControl.IsHeld || Clock.Now <= weakWantedUntil) && Clock.Now > strongWantedUntil)
        {
            CloseIn();
            Fighter.WeakAttack();
        }
        else if (!Fighter.IsAttacking && cc.Animator.Bool(CombatParameters.WantsSpecialAttack))
        {
            CloseIn();
            Fighter.Attack(CombatParameters.SpecialAttack);
        }
        Fighter.IsBlocking = GuardControl.IsHeld && !Fighter.IsCommitted;
    }

    /// <summary>Returns whether the attack began.</summary>
    protected bool StrongAttackInput()
    {
        if (StrongAttackControl.WentDown)
            strongWantedUntil = Clock.Now + AttackBuffer;
        if (!CanBeginAttack || Clock.Now > strongWantedUntil || cc.Stamina.Current < StrongAttackStamina)
            return false;
        cc.Stamina.Spend(StrongAttackStamina, StaminaDelay);
        CloseIn();
        Fighter.StrongAttack();
        return true;
    }

    protected void StopFighting() => (weakWantedUntil, strongWantedUntil, Fighter.IsBlocking) = (-1, -1, false);

    /// <summary>Faces the opponent, or else the way he is steered or looks, and steps into the blow.</summary>
    private void CloseIn()
    {
        StopFighting();
        Vector3 heading = Stick == Vector2.Zero ? Quaternion.FromYaw(cc.ViewYaw) * Vector3.Forward : StickInWorld.Unit;
        float step = ShortestStep;
        if (Fighter.FindOpponent(heading, SeekingRange, SeekingDegrees) is { } opponent)
        {
            Vector3 way = (opponent.Position - Owner.Position).Flat;
            (heading, step) = (way.Unit, Math.Clamp(way.Length() - Fighter.Style.Reach * StrikingShare, 0f, LongestLunge));
        }
        cc.RotateToDirection(heading);
        cc.IsCrouching &= !cc.CanExitCrouch(checkByForce: true);

        // The motor brakes him at its response, so this speed carries him just that far.
        cc.Body.Velocity = heading * step * cc.Style.Response;
    }
}
