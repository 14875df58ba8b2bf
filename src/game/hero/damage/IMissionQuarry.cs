namespace Morvane.Game;

/// <summary>A mission that is won by wrecking a <see cref="DamageManager"/> at or below its object.</summary>
public interface IMissionQuarry
{
    /// <summary>After each hit while the mission is on, the last included.</summary>
    void OnDamaged(int healthLeft);
}
