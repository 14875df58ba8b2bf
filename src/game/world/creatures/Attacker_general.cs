namespace Morvane.Game;

/// <summary>A creature that turns on the player, follows him a little way and attacks in range, perhaps with fiery breath.</summary>
public sealed class Attacker_general : CoinCreature
{
    private const float WindUpSeconds = 2f, RestSeconds = 3f, LiesSeconds = 10f, BackingOff = 1f;

    /// <summary>The breath's delay and duration.</summary>
    public float startWait, life;

    public required SceneObject dinoParticles;
    public bool isDino;

    /// <summary>It attacks within the first, and loses interest beyond the second.</summary>
    public float attackRadius, attackRadiusBack;

    public int lookToward, followRange, followSpeed, damageToPlayer, BossPower;
    public float looktowardrange;
    public required Label powerTxt;

    private bool isFollowing, playerDamage = true;
    private Routine? breath;

    /// <summary>The breath may start.</summary>
    private bool dinoManage => breath is not { IsRunning: true };

    protected override SceneObject? player => Streets.Quarry?.Owner;

    /// <summary>Dies without paying.</summary>
    public void Die()
    {
        if (!scriptCalled)
            return;
        Perish();
        After(LiesSeconds, Owner.Hide);
    }

    /// <summary>It has beaten the hero, and minds him no more.</summary>
    public void Win()
    {
        // Without this, a win after its death would stop the routine that pays out its coins.
        if (!scriptCalled)
            return;
        scriptCalled = false;
        StopFollowing();
        animator.Set(StreetAnimation.Attack, false);
        animator.Set(StreetAnimation.Speed, 0f);
        dinoParticles.Hide();
        StopRoutines();
    }

    public void UpdatePwer(int power)
    {
        if (power < 0)
            return;
        BossPower = power;
        powerTxt.Show(power);
        au.Play();
    }

    protected override void OnEnabled()
    {
        playerDamage = true;
        dinoParticles.Hide();
    }

    // Running it down is no way to earn its coins.
    protected override void OnCollided(Contact contact)
    {
        const float FatalSpeed = 6f;
        if (contact.Other.Tag == Tags.Vehicle && contact.ImpactSpeed > FatalSpeed)
            Die();
    }

    protected override void Live()
    {
        if (player is not { } hero || dis >= attackRadiusBack)
        {
            StopFollowing();
            animator.Set(StreetAnimation.Attack, false);
        }
        else if (dis <= attackRadius)
        {
            Attack(hero);
        }
        else if (isFollowing || dis >= attackRadius + BackingOff)
        {
            animator.Set(StreetAnimation.Attack, false);
            if (isFollowing || dis <= followRange)
                Follow_Player(hero);
        }
        if (dis < looktowardrange && !isFollowing && player is { } watched)
            TurnTowards(watched.Position, lookToward - lookToward / 2);
    }

    protected override void Perish()
    {
        base.Perish();
        StopRoutines();
        dinoParticles.Hide();
    }

    private void Follow_Player(SceneObject hero)
    {
        (isFollowing, agent.Speed) = (true, followSpeed);
        animator.Set(StreetAnimation.Run, true);
        agent.GoTo(hero.Position);
    }

    private void StopFollowing()
    {
        isFollowing = false;
        agent.ClearPath();
        animator.Set(StreetAnimation.Run, false);
    }

    private void Attack(SceneObject hero)
    {
        StopFollowing();
        animator.Set(StreetAnimation.Attack, true);
        TurnTowards(hero.Position, lookToward);
        if (isDino && dinoManage)
            breath = Run(Breathe());
        if (playerDamage)
            Run(Hurt());
    }

    private IEnumerable<Wait> Breathe()
    {
        yield return Wait.Seconds(startWait);
        dinoParticles.IsShown = dis <= attackRadius + BackingOff;
        yield return Wait.Seconds(life);
        dinoParticles.Hide();
    }

    private IEnumerable<Wait> Hurt()
    {
        playerDamage = false;
        yield return Wait.Seconds(WindUpSeconds);
        if (dis <= attackRadius + BackingOff)
            Streets.Quarry?.TakeDamage(new DamageRecord(damageToPlayer) { Sender = Owner });
        yield return Wait.Seconds(RestSeconds);
        playerDamage = true;
    }
}
