namespace Morvane.Game;

public sealed partial class EnemyScript
{
    public const float StrafeSpeed = WalkSpeed / 1.5f, ChargeSpeed = 6f, RetreatSpeed = 3f;

    /// <summary>A fighter of this name keeps its distance once it is chosen, and never strikes.</summary>
    private const string ShooterName = "shooter";

    private const float WalkSpeed = 2f;
    private const float StrikeRange = 2f, Lunge = 1f, LungeSeconds = 0.5f;
    private const float DampSeconds = 0.2f, RedrawSeconds = 0.1f;

    // In its own terms: forward is at the hero, right and left are round him.
    private Vector3 moveDirection;
    private float settledheight;
    private Tween? slide;

    public bool isMoving { get; private set; }

    public void StopMoving()
    {
        (isMoving, moveDirection) = (false, Vector3.Zero);
        Shift(Vector3.Zero);
    }

    protected override void OnLateFrame()
    {
        if (shooterdead || !playerCombat.Exists())
            return;

        // A dash that was cut short lands no blow, and would otherwise leave it locked for good.
        isLockedTarget &= playerCombat.isAttackingEnemy;
        Owner.LookAlong((playerCombat.Owner.Position - Owner.Position).Flat);
        MoveEnemy(playerCombat);
        Owner.LocalPosition = Owner.LocalPosition with { Y = settledheight };
        isWaiting = false;
    }

    private IEnumerable<Wait> Strafing()
    {
        while (true)
        {
            yield return Wait.Until(() => isWaiting);
            Go(Dice.Shared.Chance(0.5f) ? Vector3.Right : Vector3.Left);
            yield return Wait.Seconds(RedrawSeconds);
        }
    }

    private void Go(Vector3 direction) => (isMoving, moveDirection) = (true, direction);

    private void MoveEnemy(CombatScript hero)
    {
        // It stands for a blow that is on its way, or the blow would be seen to miss.
        Vector3 direction = isLockedTarget ? Vector3.Zero : moveDirection;
        float moveSpeed = direction.Z > 0f ? ChargeSpeed : direction.Z < 0f ? RetreatSpeed : StrafeSpeed;
        float going = characterController.Velocity.Unit.Length();
        animator.Ease(FighterAnimation.InputMagnitude, direction.Z * going * moveSpeed / FighterAnimation.UnitSpeed, DampSeconds);
        animator.Set(FighterAnimation.Strafe, direction.X != 0f);
        animator.Ease(FighterAnimation.StrafeDirection, direction.X, DampSeconds);
        if (!isMoving)
            return;

        Shift(Owner.DirectionToWorld(direction) * moveSpeed * Clock.FrameTime);
        if (!isPreparingAttack || Owner.Name == ShooterName || Owner.DistanceTo(hero.Owner) >= StrikeRange)
            return;
        StopMoving();
        if (hero.isCountering || hero.isAttackingEnemy)
            PrepareAttack(false);
        else
            Attack();
    }

    private void Attack()
    {
        Slide(Lunge, LungeSeconds);
        animator.Fire(FighterAnimation.AirPunch);
    }

    /// <summary>Carries it along its facing, but not through a wall or nearer to the hero than a blow needs.</summary>
    private void Slide(float metres, float seconds, float delay = 0f)
    {
        Vector3 way = Owner.Forward;
        float gone = 0f;
        slide?.Stop();
        slide = Tween.Value(Owner, 0f, metres, seconds, Reach).Eased(Ease.Out).Delayed(delay);

        void Reach(float distance)
        {
            if (metres < 0f || (playerCombat.Exists() && Owner.DistanceTo(playerCombat.Owner) > CombatScript.StrikingDistance))
                Shift(way * (distance - gone));
            gone = distance;
        }
    }

    private void Shift(Vector3 motion)
    {
        if (characterController.IsRunning)
            characterController.Move(motion);
    }
}
