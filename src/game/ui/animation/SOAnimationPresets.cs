namespace Morvane.Game;

/// <summary>How a panel's elements enter or leave: one timing for each of four properties, and where each starts from.</summary>
public sealed record SOAnimationPresets
{
    public enum AutoTrigger
    {
        DoNothing,
        TriggerEntranceAnimation,
        TriggerExitAnimation,
    }

    public Stagger Alpha { get; init; } = new() { Curve = Curve.Linear };

    public Stagger Position { get; init; } = new();

    public Stagger Scale { get; init; } = new();

    public Stagger Rotation { get; init; } = new() { IsUsed = false };

    public Vector2 offsetPosition { get; init; }

    /// <summary>Multiplies the resting scale.</summary>
    public Vector2 offsetScale { get; init; } = Vector2.One;

    public Vector3 offsetRotation { get; init; }

    /// <summary>What follows by itself, <see cref="autoTriggerTimer"/> seconds after this animation.</summary>
    public AutoTrigger autoTrigger { get; init; }

    public float autoTriggerTimer { get; init; } = 5f;
}
