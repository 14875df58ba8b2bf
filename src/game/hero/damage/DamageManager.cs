namespace Morvane.Game;

/// <summary>The health of something that projectiles can wreck. Its tag decides what becomes of it.</summary>
public sealed class DamageManager : Component, IDamageable
{
    public const int FullHealth = 1000;

    private const int RevivedHealth = 100;
    private const float ReviveSeconds = 2f;
    private const int BankVanLevel = 2;

    /// <summary>One pool for every holder tagged as the player, refilled as each scene starts.</summary>
    public static int playerHP = FullHealth;

    public Sound[] HitSound = [];

    /// <summary>The wreck or explosion that it leaves.</summary>
    public Template? Effect;

    public int HP = FullHealth;

    /// <summary>The traffic vehicle it belongs to, if that is not its own object.</summary>
    public SceneObject? Traffic_Car;

    public float explosionForce = 700f, forceDistance = 5f, upwardsModifier = 1.5f;

    public void ApplyDamage(int damage, SceneObject? killer = null)
    {
        if (HP <= 0 || playerHP < 0)
            return;
        if (HitSound.Length > 0)
            Audio.PlayAt(Dice.Shared.Pick(HitSound), Owner.Position);

        bool isPlayer = Owner.Tag == Tags.Player;
        int left = isPlayer ? playerHP -= damage : HP -= damage;
        if (!isPlayer && GameManager.Instance is { InLevel: true } && Preferences.GetInt(PreferenceKeys.LevelIndex) == BankVanLevel)
            Owner.FindAbove<IMissionQuarry>()?.OnDamaged(left);
        if (left <= 0)
            Dead();
    }

    void IDamageable.TakeDamage(DamageRecord damage) => ApplyDamage((int)MathF.Round(damage.Amount), damage.Sender);

    private void Dead()
    {
        if (Effect?.Spawn(Owner.Pose).Find<Body>() is { } wreck && Owner.Has<Body>())
            wreck.AddExplosion(explosionForce, Owner.Position, forceDistance, upwardsModifier, isImpulse: true);
        if (Owner.Tag is not (Tags.Player or Tags.Extra))
            Log.Debug("workignnnnnnnnnnnnnnnnnnnnnn");
        if (Owner.Tag != Tags.Traffic)
        {
            Owner.Hide();
            return;
        }

        SceneObject car = Traffic_Car ?? Owner;
        car.Hide();
        car.Find<ITrafficMember>()?.LeaveTraffic();
        After(ReviveSeconds, Reset_Health);
    }

    private void Reset_Health() => HP = RevivedHealth;
}
