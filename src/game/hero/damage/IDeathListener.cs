namespace Morvane.Game;

/// <summary>Hears when the <see cref="DamageManagerHero"/> of its own object dies.</summary>
public interface IDeathListener
{
    void OnDead();
}
