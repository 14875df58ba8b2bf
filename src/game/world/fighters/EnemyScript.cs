namespace Morvane.Game;

/// <summary>One fighter of a gang. It circles the hero, runs in and strikes when it is told to, and reels from his blows.</summary>
public sealed partial class EnemyScript : Component
{
    private const float CueSeconds = 0.2f, StunSeconds = 0.5f;
    private const float RetreatDelay = 1.4f, RetreatDistance = 4f;
    private const float KnockBack = 0.5f, KnockBackDelay = 0.1f, KnockBackSeconds = 0.3f;

    /// <summary>What each of the hero's blows costs it.</summary>
    public int damage = 25;

    /// <summary>Plays while it is about to strike.</summary>
    public required ParticleEmitter counterParticle;

    /// <summary>The sound of a blow, then that of its fall.</summary>
    public Sound[] deathSoundClips = [];

    private Animator animator = null!;
    private CapsuleMover characterController = null!;
    private CombatScript? playerCombat;
    private Routine? prepareRoutine, retreatRoutine, hitRoutine, strafeRoutine;
    private bool isWaiting = true;

    public event Action<EnemyScript>? OnDamage, OnRetreat;

    public DamageManagerHero? dm { get; private set; }

    /// <summary>From the order to attack until it strikes or is interrupted.</summary>
    public bool isPreparingAttack { get; private set; }

    /// <summary>Nothing raises it, so a retreat neither holds up the gang's turns nor ends at a blow.</summary>
    public bool isRetreating { get; private set; }

    /// <summary>The hero is dashing at it and has yet to land his blow.</summary>
    public bool isLockedTarget { get; private set; }

    public bool isStunned { get; private set; }

    public bool shooterdead { get; private set; }

    public bool IsAttackable() => dm is { IsAlive: true };

    public bool IsPreparingAttack() => isPreparingAttack;

    public bool IsRetreating() => isRetreating;

    public bool IsLockedTarget() => isLockedTarget;

    public bool IsStunned() => isStunned;

    public void SetAttack()
    {
        // Without this, a fighter who fell while awaiting its turn would get up from the floor to charge.
        if (shooterdead)
            return;

        // A retreat left over from its last turn would turn it round in mid-charge, and the turn would never end.
        retreatRoutine?.Stop();
        isWaiting = false;
        prepareRoutine = Run(Preparing());
    }

    public void SetRetreat()
    {
        if (shooterdead)
            return;
        Interrupt();
        retreatRoutine?.Stop();
        retreatRoutine = Run(Retreating());
    }

    public void Death()
    {
        shooterdead = true;
        Interrupt();
        StopRoutines();
        isLockedTarget = isRetreating = false;
        characterController.Enabled = false;
        animator.Fire(FighterAnimation.Death);
        PlayBlowSound();
        EnemyManager.instance?.SetEnemyAvailiability(this, false);
    }

    /// <summary>The moment its blow lands, wherever the hero is, unless he is attacking or countering.</summary>
    public void HitEvent()
    {
        if (playerCombat is { isCountering: false, isAttackingEnemy: false } hero)
            hero.DamageEvent(Owner);
        PrepareAttack(false);
    }

    public void death_on() => shooterdead = false;

    public void waitt() => isPreparingAttack = false;

    protected override void OnCreated()
    {
        (animator, characterController, dm) = (Owner.Get<Animator>(), Owner.Get<CapsuleMover>(), Owner.Find<DamageManagerHero>());
        animator.On(nameof(HitEvent), HitEvent);
    }

    protected override void OnEnabled()
    {
        settledheight = Owner.LocalPosition.Y;
        strafeRoutine = Run(Strafing());
    }

    protected override void OnStarted()
    {
        playerCombat = Lookup.First<CombatScript>(includeInactive: true);
        if (playerCombat is null)
            return;
        playerCombat.OnHit += OnPlayerHit;
        playerCombat.OnCounterAttack += OnPlayerCounter;
        playerCombat.OnTrajectory += OnPlayerTrajectory;
    }

    protected override void OnDestroyed()
    {
        if (playerCombat is null)
            return;
        playerCombat.OnHit -= OnPlayerHit;
        playerCombat.OnCounterAttack -= OnPlayerCounter;
        playerCombat.OnTrajectory -= OnPlayerTrajectory;
    }

    private void OnPlayerHit(EnemyScript target)
    {
        if (target != this)
            return;
        Interrupt();
        hitRoutine = Run(Stunned());
        isLockedTarget = false;
        OnDamage?.Invoke(this);
        dm?.ApplyDamage(damage);
        if (shooterdead)
            return;
        PlayBlowSound();
        animator.Fire(FighterAnimation.Hit);
        Slide(-KnockBack, KnockBackSeconds, KnockBackDelay);
    }

    private void OnPlayerCounter(EnemyScript target)
    {
        if (target == this)
            PrepareAttack(false);
    }

    private void OnPlayerTrajectory(EnemyScript target)
    {
        if (target != this || shooterdead)
            return;
        Interrupt();
        isLockedTarget = true;
    }

    private void PrepareAttack(bool isPreparing)
    {
        isPreparingAttack = isPreparing;
        if (isPreparing)
        {
            counterParticle.Play();
            counterParticle.Owner.Find<SoundSource>()?.Play();
            return;
        }
        StopMoving();
        counterParticle.Stop();
        counterParticle.Clear();
    }

    private void Interrupt()
    {
        PrepareAttack(false);
        if (isRetreating)
            retreatRoutine?.Stop();
        prepareRoutine?.Stop();
        hitRoutine?.Stop();
        strafeRoutine?.Stop();
        isStunned = false;
    }

    private void PlayBlowSound()
    {
        if (deathSoundClips.Length > 0)
            Owner.Find<SoundSource>()?.PlayOnce(deathSoundClips[0], pitch: Dice.Shared.Between(0.9f, 1.1f));
    }

    private IEnumerable<Wait> Preparing()
    {
        StopMoving();
        PrepareAttack(true);
        yield return Wait.Seconds(CueSeconds);
        if (isPreparingAttack)
            Go(Vector3.Forward);
    }

    private IEnumerable<Wait> Retreating()
    {
        yield return Wait.Seconds(RetreatDelay);
        OnRetreat?.Invoke(this);
        Go(Vector3.Back);
        yield return Wait.Until(() => !playerCombat.Exists() || Owner.DistanceTo(playerCombat.Owner) > RetreatDistance);
        isRetreating = false;
        StopMoving();
        isWaiting = true;
        strafeRoutine = Run(Strafing());
    }

    private IEnumerable<Wait> Stunned()
    {
        isStunned = true;
        yield return Wait.Seconds(StunSeconds);
        isStunned = false;
    }
}
