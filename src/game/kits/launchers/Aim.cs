namespace Morvane.Game;

/// <summary>Where a gun is pointed, and what it has locked on to there, if anything.</summary>
public readonly record struct Aim(Vector3 Point, SceneObject? Target = null)
{
    private const float MiddleHeight = 0.9f;

    /// <summary>Targets stand on their origin, so a shot goes a little above it.</summary>
    public static Vector3 MiddleOf(SceneObject target) => target.Position + Vector3.Up * MiddleHeight;

    /// <summary>Whether it has any health to lose.</summary>
    public static bool CanHurt(SceneObject target) =>
        target.IsActive && target.Find<IDamageable>() is not (null or DamageManagerHero { IsAlive: false });
}
