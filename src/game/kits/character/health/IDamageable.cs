namespace Morvane.Game;

/// <summary>Something that a <see cref="DamageRecord"/> can be dealt to.</summary>
public interface IDamageable
{
    void TakeDamage(DamageRecord damage);
}
