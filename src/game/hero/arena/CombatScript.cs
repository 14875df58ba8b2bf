using static Morvane.Game.BrawlerAnimation;

namespace Morvane.Game;

/// <summary>The fighting hero's melee: one button dashes him to an enemy and strikes, the other counters whoever is winding up.</summary>
public sealed partial class CombatScript : Component, IDeathListener
{
    public const int BlowDamage = 50;

    private const float LongestDash = 40f;
    private const float FarAttackDelay = 1f;
    private const int LastHitHealth = 20;
    private const float LastHitSeconds = 1.5f, FinalBlowRealSeconds = 2f;
    private const float RecoverySeconds = 0.2f, ReelSeconds = 0.5f;
    private const float KickTriggerSeconds = 0.1f;

    private static readonly string[] attacks = [AirKick, AirKick2, AirPunch, AirKick3];

    /// <summary>The gang he is fighting, if any.</summary>
    public EnemyManager? enemyManager;

    public float attackCooldown = 0.65f;
    public SoundSource? Attack_Sound;

    private ThirdPersonUserControl? movementi;
    private ThirdPersonCharacter? character;
    private DamageManagerHero? health;
    private Animator animator = null!;
    private Routine? attackRoutine, counterRoutine, damageRoutine, finalBlowRoutine;
    private int animationCount;
    private bool isRecovering, isReeling;

    /// <summary>He sets off toward an enemy; his blow lands on it; he counters it.</summary>
    public event Action<EnemyScript>? OnTrajectory, OnHit, OnCounterAttack;

    public event Action? Died;

    public EnemyScript? lockedTarget { get => field.IfExists(); private set; }

    /// <summary>While either is set, no blow hurts him.</summary>
    public bool isAttackingEnemy { get; private set; }

    /// <inheritdoc cref="isAttackingEnemy"/>
    public bool isCountering { get; private set; }

    public bool IsDealingFinalBlow => finalBlowRoutine is { IsRunning: true };

    public bool IsDown => health is { IsAlive: false };

    private bool IsLastHit => lockedTarget is { dm.HP: > 0 and <= LastHitHealth } && enemyManager?.AliveEnemyCount() == 1;

    public void OnAttack()
    {
        // Without the last test, a hero lying dead would get up from the floor to attack.
        if (isAttackingEnemy || IsDown)
            return;
        if (enemyManager?.AliveEnemyCount() == 0)
        {
            Attack(null);
            Collider_On();
            return;
        }
        if (enemyManager is not null)
            lockedTarget = enemyManager.RandomEnemy();
        Attack(lockedTarget is { shooterdead: false } standing ? standing : null);
    }

    /// <summary>The moment an attack connects.</summary>
    public void HitEvent()
    {
        if (lockedTarget is { shooterdead: false } target && enemyManager?.AliveEnemyCount() > 0)
            OnHit?.Invoke(target);
    }

    /// <summary>An enemy's blow lands on him, and turns him to face whoever dealt it.</summary>
    public void DamageEvent(SceneObject? striker = null)
    {
        // Without this, a hero lying dead would spring up to flinch at every blow.
        if (IsDown)
            return;
        character?.SquareUp(striker?.Position - Owner.Position ?? Owner.Forward);
        if (!animator.Bool(DriveCar) && !animator.Bool(DriveBike))
            animator.Fire(BrawlerAnimation.Hit);
        Restart(ref damageRoutine, Reel());
        health?.ApplyDamage(BlowDamage);
        Log.Debug("Hit");
    }

    public void Collider_On()
    {
        character?.superkick.Enabled = true;
        After(KickTriggerSeconds, Collider_Off);
    }

    public void Collider_Off() => character?.kickoff();

    public void OnDead()
    {
        // A flinch that is still due would lift him off the floor.
        animator.Withdraw(BrawlerAnimation.Hit);
        StandDown();
        Died?.Invoke();
    }

    protected override void OnCreated()
    {
        (animator, health) = (Owner.Get<Animator>(), Owner.Find<DamageManagerHero>());
        (movementi, character) = (Owner.Find<ThirdPersonUserControl>(), Owner.Find<ThirdPersonCharacter>());
        animator.On(nameof(HitEvent), HitEvent);
    }

    protected override void OnEnabled() => movementi.IfExists()?.Enabled = true;

    protected override void OnDisabled() => StandDown();

    private void Attack(EnemyScript? target)
    {
        if (target is not null && Owner.DistanceTo(target.Owner) >= LongestDash)
        {
            lockedTarget = null;
            BeginAttack(Dice.Shared.Pick(attacks), attackCooldown + FarAttackDelay, null);
            return;
        }
        animationCount = (animationCount + 1) % attacks.Length;
        BeginAttack(IsLastHit ? Dice.Shared.Pick(attacks) : attacks[animationCount], attackCooldown, target);
        Attack_Sound?.Play();
        Log.Debug("Hit");
    }

    private void BeginAttack(string trigger, float seconds, EnemyScript? target)
    {
        character?.SquareUp(target?.Owner.Position - Owner.Position ?? Owner.Forward);
        animator.Fire(trigger);
        Restart(ref attackRoutine, Attacking(IsLastHit ? LastHitSeconds : seconds));
        if (IsLastHit)
            Restart(ref finalBlowRoutine, FinalBlow());
        if (target is null)
            return;
        target.StopMoving();
        OnTrajectory?.Invoke(target);
        Restart(ref moveRoutine, Dash(target));
    }

    private IEnumerable<Wait> Attacking(float seconds)
    {
        SlowMotion.Set(SlowMotion.Attack);
        isAttackingEnemy = isRecovering = true;
        UpdateInput();
        yield return Wait.Seconds(seconds);
        isAttackingEnemy = false;
        SlowMotion.Set(SlowMotion.Normal);
        yield return Wait.Seconds(RecoverySeconds);
        isRecovering = false;
        UpdateInput();
    }

    private static IEnumerable<Wait> FinalBlow()
    {
        SlowMotion.Set(SlowMotion.FinalBlow);
        yield return Wait.RealSeconds(FinalBlowRealSeconds);
        SlowMotion.Set(SlowMotion.Normal);
    }

    private IEnumerable<Wait> Reel()
    {
        isReeling = true;
        UpdateInput();
        yield return Wait.Seconds(ReelSeconds);
        isReeling = false;
        UpdateInput();
    }

    // The routines overlap, so none of them may give the controls back by itself.
    private void UpdateInput() => movementi.IfExists()?.Enabled = !(isRecovering || isCountering || isReeling || IsDown);

    private void StandDown()
    {
        StopRoutines();
        isAttackingEnemy = isCountering = isRecovering = isReeling = false;
        lockedTarget = null;
    }

    private void Restart(ref Routine? routine, IEnumerable<Wait> steps)
    {
        routine?.Stop();
        routine = Run(steps);
    }
}
