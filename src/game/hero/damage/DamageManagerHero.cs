namespace Morvane.Game;

/// <summary>The health of the fighting hero and of whatever blows and kicks can fell. Its tag decides how it dies.</summary>
public partial class DamageManagerHero : Component, IDamageable
{
    public const int HeroHealth = 1000, FighterHealth = 100;

    private const int HitParticleCount = 3;

    /// <summary>Left where it dies.</summary>
    public Template? Effect;

    public int HP = FighterHealth;

    /// <summary>What its skinned meshes turn to at death, if <see cref="blackcolour"/> is set.</summary>
    public Material? deadcfx;

    public bool blackcolour;

    /// <summary>The hero's is a slider; a fighter's is scaled along X. Its parent is its frame.</summary>
    public SceneObject? healthbar;

    /// <summary>Holds three effects, which a fighter plays in turn.</summary>
    public SceneObject? Hit_particles;

    private int maxHP = FighterHealth;
    private int Particle_Count;

    /// <summary>After every hit that it takes, the last included.</summary>
    public event Action? Hurt;

    public bool IsAlive => HP > 0;

    public virtual void ApplyDamage(int damage)
    {
        if (!IsAlive)
            return;
        HP -= damage;
        if (!IsAlive)
            Dead();
        if (Owner.Tag == Tags.Player && healthbar?.Find<Slider>() is { } slider)
            slider.Value = HP;
        else if (Owner.Tag == Tags.EnemyFighter)
            ShowFighterHit();
        Hurt?.Invoke();
    }

    // The fighting hero answers to his gang's blows alone, and not to whatever strays in from the street.
    void IDamageable.TakeDamage(DamageRecord damage)
    {
        if (Owner.Tag != Tags.Player)
            ApplyDamage((int)MathF.Round(damage.Amount));
    }

    protected override void OnEnabled()
    {
        healthbar?.Parent?.Show();
        if (Owner.Tag == Tags.Player)
        {
            HP = maxHP = HeroHealth;
            // Without this, the same hero serving every fight, the gauge would show the last fight's wounds until the first blow.
            healthbar?.Find<Slider>()?.Value = HP;
        }
        else if (Owner.Tag == Tags.EnemyFighter)
        {
            HP = maxHP = FighterHealth;
            healthbar?.LocalScale = Vector3.One;
            Owner.Find<CapsuleMover>()?.Enabled = true;
        }
    }

    private void ShowFighterHit()
    {
        healthbar?.LocalScale = new Vector3(Maths.Saturate((float)HP / maxHP), 1f, 1f);
        if (Particle_Count < Hit_particles?.Children.Count)
            Hit_particles.Children[Particle_Count].Find<ParticleEmitter>()?.Play();
        Particle_Count = (Particle_Count + 1) % HitParticleCount;
    }
}
