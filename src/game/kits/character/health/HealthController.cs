namespace Morvane.Game;

/// <summary>The health of the open-world hero, of civilians and of their enemies.</summary>
public class HealthController : Component, IDamageable
{
    /// <summary>Blows still land, but take nothing away.</summary>
    public bool isImmortal;

    private double lastHurt;
    private float mended;

    /// <summary>A blow landed on the living. Raised after the health has changed and before <see cref="Died"/>.</summary>
    public event Action<DamageRecord>? Hurt;

    /// <summary>Raised once per life, with the object that died.</summary>
    public event Action<SceneObject>? Died;

    public event Action<float>? HealthChanged;

    /// <summary>Setting it while building also fills the health; in play, use <see cref="ChangeMaxHealth"/>.</summary>
    public float MaxHealth { get; set => currentHealth = field = value; } = 100f;

    public float currentHealth { get; private set; } = 100f;

    public float HealthFraction => MaxHealth > 0f ? currentHealth / MaxHealth : 0f;

    public bool IsDead { get; private set; }

    /// <summary>Health regained each second, once left alone for <see cref="HealingDelay"/>.</summary>
    public float HealingRate { get; set; }

    public float HealingDelay { get; set; } = 6f;

    /// <summary>Natural healing comes in steps, each up to the next multiple of this.</summary>
    public float HealingStep { get; init; } = 1f;

    /// <summary>Has its say on each blow before it lands, as a raised guard does.</summary>
    public Func<DamageRecord, DamageRecord>? Defence { get; set; }

    /// <summary>While this holds, blows do not land at all.</summary>
    public Func<bool>? IsSheltered { get; set; }

    public virtual void TakeDamage(DamageRecord damage)
    {
        if (IsDead || IsSheltered?.Invoke() == true)
            return;
        damage = Defence?.Invoke(damage) ?? damage;
        lastHurt = Clock.Now;
        if (!isImmortal)
            SetHealth(currentHealth - MathF.Max(damage.Amount, 0f));
        OnHurt(damage);
        Hurt?.Invoke(damage);
        if (currentHealth > 0f || IsDead)
            return;
        IsDead = true;
        OnDied(damage);
        Died?.Invoke(Owner);
    }

    /// <summary>Does nothing for the dead.</summary>
    public void Heal(float amount)
    {
        if (!IsDead)
            SetHealth(currentHealth + MathF.Max(amount, 0f));
    }

    /// <summary>Back to full health, from the dead too.</summary>
    public virtual void Revive()
    {
        IsDead = false;
        SetHealth(MaxHealth);
    }

    /// <summary>Raises or lowers the maximum by an amount. The present health is kept, as far as it fits.</summary>
    public virtual void ChangeMaxHealth(float value)
    {
        float kept = currentHealth;
        MaxHealth = MathF.Max(MaxHealth + value, 1f);
        SetHealth(kept);
    }

    /// <summary>One frame of natural healing.</summary>
    public void Recuperate()
    {
        bool isHealing = HealingRate > 0f && !IsDead && currentHealth < MaxHealth && Clock.Since(lastHurt) >= HealingDelay;
        mended = isHealing ? mended + HealingRate * Clock.FrameTime : 0f;
        if (mended < HealingStep)
            return;
        float steps = MathF.Floor(mended / HealingStep);
        mended -= steps * HealingStep;
        SetHealth((MathF.Floor(currentHealth / HealingStep) + steps) * HealingStep);
    }

    /// <summary>Starts the wait for natural healing again, as a blow would.</summary>
    public void PutOffHealing() => lastHurt = Clock.Now;

    protected virtual void OnHurt(DamageRecord damage) { }

    protected virtual void OnDied(DamageRecord lastBlow) { }

    protected override void OnFrame() => Recuperate();

    private void SetHealth(float value)
    {
        currentHealth = Math.Clamp(value, 0f, MaxHealth);
        HealthChanged?.Invoke(currentHealth);
    }
}
