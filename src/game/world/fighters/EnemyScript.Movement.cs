namespace Morvane.Game;

public sealed partial class EnemyScript
{
    public const float StrafeSpeed = WalkSpeed / 1.5f, ChargeSpeed = 6f, RetreatSpeed = 3f;

    /// <summary>A fighter of this name keeps its distance once it is chosen, and never strikes.</summary>
    private const string ShooterName = "shooter";

    private const float WalkSpeed = 2f;
    private const float StrikeRange = 2f, Lunge = 1f, LungeSeconds = 0.5f;
    private const float DampSeconds = 0.2f, RedrawSeconds = 0.1f;
    private const float CornerReach = 0.2f;

    /// <summary>How squarely it must meet a wall, from 0 to 1, to circle back the other way.</summary>
    private const float HeadOn = 0.5f;

    private readonly NavigationPath detour = new();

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

    /// <summary>Steps out of a mate's way, and circles on in that direction.</summary>
    internal void MakeRoom(Vector3 step)
    {
        if (isPreparingAttack || isLockedTarget)
            return;
        Shift(step);
        TurnFrom(step.Unit);
    }

    protected override void OnBumped(Hit hit) => TurnFrom(hit.Normal);

    protected override void OnLateFrame()
    {
        if (shooterdead || !playerCombat.Exists())
            return;

        // Without this, an attack that ends without its blow would leave the fighter locked, and the gang's turns waiting on it for good.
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

    private void TurnFrom(Vector3 normal)
    {
        if (Vector3.Dot(Owner.Right * moveDirection.X, normal) < -HeadOn)
            moveDirection = -moveDirection;
    }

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

        Shift((direction.Z > 0f ? WayTo(hero.Owner.Position) : Owner.DirectionToWorld(direction)) * moveSpeed * Clock.FrameTime);
        if (!isPreparingAttack || Owner.Name == ShooterName || Owner.DistanceTo(hero.Owner) >= StrikeRange)
            return;
        StopMoving();
        if (hero.isCountering || hero.isAttackingEnemy)
            PrepareAttack(false);
        else
            Attack();
    }

    /// <summary>Straight at a place, unless something stands in between.</summary>
    private Vector3 WayTo(Vector3 place)
    {
        Vector3 straight = (place - Owner.Position).Flat, waist = Owner.ToWorld(characterController.Centre);
        if (!Physics.CastSphere(waist, characterController.Radius, straight.Unit, out _, straight.Length() - Lunge, Layers.Navigable))
            return straight.Unit;
        Navigation.FindPath(Owner.Position, Owner.Position + straight, detour, mayWait: true);
        for (int i = 1; i < detour.Corners.Count; i++)
        {
            if ((detour.Corners[i] - Owner.Position).Flat is var leg && leg.Length() > CornerReach)
                return leg.Unit;
        }
        return straight.Unit;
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
