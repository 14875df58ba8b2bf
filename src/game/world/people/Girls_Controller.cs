/*
 * Decides each frame whether a fan walks, chases, grabs or flees, and sees to her death. OnFrame
 * calls Flee while isMovingAway is set and Seek while isReached is not; with only isReached set
 * she stays put, as in the snatch or while dying. Seek walks her towards target, or chases the
 * hero until AttackPlayer takes over. DamageToEnemy breaks off whatever she was doing, and
 * OnDisabled leaves the pickup.
 */
namespace Morvane.Game;

/// <summary>One of the hero's fans. She walks the waypoints until she sees him, then runs at him and makes off with a piece.</summary>
public sealed partial class Girls_Controller : Pedestrian
{
    private const float HighestReach = 2f, DyingSeconds = 0.5f;
    private const int PickupSpread = 5;

    public float chaseSpeed = 5f, attackDistance = 1f, raycastDistance = 1f, detectionRadius = 20f;
    public MovementType movementType;
    public float walkSpeed = 0.2f, runSpeed = 0.2f;

    /// <summary>Left near where the hero kills her.</summary>
    public required Template playerhealthPrefab;

    public required SoundSource audiosource;
    public required IReadOnlyList<Sound> audioclips;

    /// <summary>Over her head while she chases him.</summary>
    public required SceneObject Heart;

    /// <summary>
    /// soundon allows one clip per chase: PlayClips clears it, and SetRandomDirection or the grab
    /// sets it again.
    /// </summary>
    private bool soundon = true, isDying, isDestroyed, spawnPiece;

    public bool isChasing { get; private set; }

    /// <summary>Grabbing, fleeing or dying, so that she does not chase.</summary>
    public bool isReached { get; private set; }

    /// <summary>
    /// During a chase the hero's own layer is taken out, so that the body she is running at does
    /// not count as an obstacle.
    /// </summary>
    protected override LayerSet InTheWay => isChasing && !isReached ? base.InTheWay & LayerSet.AllBut(Layers.Player) : base.InTheWay;

    private static SceneObject? player => GameManager.Instance?.Gangster;

    public void DamageToEnemy()
    {
        if (isDying || Casualty.IsDown || !Owner.IsActive)
            return;
        // A grab left running would clear isReached at its end, and she could go back to seeking
        // while she dies.
        StopRoutines();
        Run(damagetoenemy());
    }

    public void DestroyPedestrian(Crowd crowd)
    {
        if (isDestroyed)
            return;
        // Set before the crowd is told, so that a repeated call cannot hand her back or destroy
        // her twice.
        isDestroyed = true;
        crowd.TakeBack(this);
        Owner.Destroy();
    }

    public override void Retire() => DestroyPedestrian(Crowd!);

    protected override void OnCreated()
    {
        rightHand.Hide();
        SetRandomDirection();
        Casualty.Fell += LetGo;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Only damagetoenemy sets this, so a fan who is merely hidden or retired leaves no pickup.
        if (!spawnPiece)
            return;
        spawnPiece = false;
        var aside = new Vector3(Dice.Shared.Whole(-PickupSpread, PickupSpread), 0f, Dice.Shared.Whole(-PickupSpread, PickupSpread));
        playerhealthPrefab.Spawn(new Pose(Streets.FreeGround(Owner.Position + aside)));
    }

    protected override void OnEntered(Collider other)
    {
        // Waypoints that she only passes through do not count; the one she is heading for sends
        // her on to the next.
        if (other.Tag == Tags.Waypoint && other.Owner == target)
            target = other.Owner.Get<Waypoint>().GetNextWaypoint();
    }

    // She may be standing in the waypoint already when she takes it for her target.
    protected override void OnStayed(Collider other) => OnEntered(other);

    protected override void OnFrame()
    {
        if (Casualty.IsDown)
            return;
        if (isMovingAway)
            Flee();
        else if (!isReached)
            Seek();
    }

    private void Seek()
    {
        bool isAbout = player is { IsActive: true } && Owner.DistanceTo(player) < detectionRadius;
        // Runs only on the frame in which she loses him, because isChasing still holds the last
        // frame's answer.
        if (isChasing && !isAbout)
            GiveUp();
        isChasing = isAbout;

        // In a car he is not the steered body.
        bool canReach = isChasing && player!.Position.Y - Owner.Position.Y <= HighestReach && Steerable.Current?.Owner == player;
        // A hero 2.5 above her is beyond HighestReach: she walks on without the heart, yet
        // isChasing stays true, so GiveUp is not called.
        Heart.IsShown = canReach;
        animator.Set(StreetAnimation.Idle, !canReach);
        animator.Set(StreetAnimation.Run, canReach);
        if (!canReach)
            WalkOn();
        else if (Owner.DistanceTo(player!) > attackDistance)
            Chase(player!);
        else
            AttackPlayer();
    }

    private void WalkOn()
    {
        float speed = movementType == MovementType.RUN ? runSpeed : walkSpeed;
        animator.Set(StreetAnimation.Speed, speed);
        Stride(target is null ? Owner.Forward : target.Position - Owner.Position, speed);
    }

    private void Chase(SceneObject hero)
    {
        Stride(hero.Position - Owner.Position, chaseSpeed);
        if (soundon)
            PlayClips();
    }

    private void GiveUp()
    {
        // Her walk follows target and not the direction drawn here; what counts is that soundon is
        // set again and HinderedSeconds starts from zero.
        SetRandomDirection();
        target = Crowd?.Nearest(Owner.Position)?.Owner ?? target;
    }

    private void PlayClips()
    {
        audiosource.PlayOnce(Dice.Shared.Pick(audioclips));
        soundon = false;
    }

    private IEnumerable<Wait> damagetoenemy()
    {
        (isDying, isReached, isMovingAway) = (true, true, false);
        LetGo();
        animator.Set(StreetAnimation.Die, true);
        yield return Wait.Seconds(DyingSeconds);
        // Must come before OnDead, since OnDisabled reads it if that call disables her.
        spawnPiece = true;
        Owner.Get<CollisionEffect>().OnDead();
    }
}
