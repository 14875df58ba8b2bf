namespace Morvane.Game;

/// <summary>A creature that pays coins when it is killed. However hard a blow is, it takes off the same share.</summary>
public abstract class CoinCreature : Component, IDamageable
{
    protected const float LowestHeight = -300f;

    private const float FullHealth = 100f, ShieldedSeconds = 1.5f, FlashSeconds = 0.15f;
    private const float CrySeconds = 2.2f, CoinSeconds = 1.8f, LingerSeconds = 1.5f;

    public int killReward, damage;
    public float damageRange;
    public required Slider health;
    public required SoundSource au;
    public required NavigationAgent agent;
    public required MeshView View;

    /// <summary>Shown while the reward is being paid.</summary>
    public SceneObject? coinmoverimage;

    /// <summary>Shown at death.</summary>
    public required SceneObject bloodParticles;

    private bool applyDamage = true, isDead;

    /// <summary>A hit has landed, and it lives.</summary>
    public event Action? Wounded;

    /// <summary>Alive and minding the player.</summary>
    public bool scriptCalled { get; protected set; } = true;

    /// <summary>To its target; infinite while there is none.</summary>
    public float dis { get; private set; } = float.PositiveInfinity;

    /// <summary>Whom it minds, if he is about.</summary>
    protected abstract SceneObject? player { get; }

    protected Animator animator => field ??= Owner.Get<Animator>();

    protected virtual bool IsVulnerable => true;

    public virtual void TakeDamage(DamageRecord blow) => DamageApply();

    public void DamageApply()
    {
        if (isDead || dis > damageRange || !applyDamage || !IsVulnerable)
            return;
        applyDamage = false;
        After(ShieldedSeconds, () => applyDamage = true);
        View.Flash = Colour.White.WithAlpha(0.7f);
        After(FlashSeconds, () => View.Flash = Colour.Clear);
        health.Value -= damage;
        if (health.Value > 0f)
        {
            Wounded?.Invoke();
            return;
        }
        Perish();

        // Its own routines would stop, and the coins be lost, if the player left and its part of the city were hidden.
        Owner.Reparent(null);
        Run(Reward());
    }

    public void Add_coins(int amount) => Preferences.AddInt(PreferenceKeys.Coins, amount);

    protected override void OnCreated() => (health.Max, health.Value) = (FullHealth, FullHealth);

    protected override void OnFrame()
    {
        if (Owner.Position.Y <= LowestHeight)
            Owner.Destroy();
        if (!scriptCalled)
            return;
        dis = player is { } target ? Owner.DistanceTo(target) : float.PositiveInfinity;
        Live();
        animator.Ease(StreetAnimation.Speed, agent.Velocity.Length() / View.Owner.Scale.Z, 0.1f);
    }

    /// <summary>One frame of its life.</summary>
    protected abstract void Live();

    protected virtual void Perish()
    {
        (isDead, scriptCalled, agent.Enabled) = (true, false, false);
        animator.Set(StreetAnimation.Run, false);
        animator.Set(StreetAnimation.Attack, false);
        animator.Set(StreetAnimation.Die, true);
        health.Owner.Parent?.Hide();
        Owner.Find<Collider>()?.Enabled = false;
        bloodParticles.Show();
    }

    protected void TurnTowards(Vector3 point, float speed)
    {
        if ((point - Owner.Position).Flat is var way && way != Vector3.Zero)
            Owner.Rotation = Quaternion.Mix(Owner.Rotation, Quaternion.Looking(way), speed * Clock.FrameTime);
    }

    private IEnumerable<Wait> Reward()
    {
        au.Play();
        yield return Wait.RealSeconds(CrySeconds);
        if (coinmoverimage is not null)
        {
            coinmoverimage.Show();
            yield return Wait.RealSeconds(CoinSeconds);
        }
        Add_coins(killReward);
        coinmoverimage?.Hide();
        yield return Wait.RealSeconds(LingerSeconds);
        au.Stop();
        Owner.Destroy();
    }
}
