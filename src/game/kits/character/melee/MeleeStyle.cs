namespace Morvane.Game;

/// <summary>How a character fights with bare hands, or with one thing held.</summary>
public sealed record MeleeStyle
{
    /// <summary>The states of the weak attack, played in turn.</summary>
    public required string[] Combo { get; init; }

    public required string Strong { get; init; }

    public required Sound Swing { get; init; }

    public required Sound Impact { get; init; }

    public required Sound HeavyImpact { get; init; }

    public required Template Effect { get; init; }

    /// <summary>Of a blow of power 1.</summary>
    public float Damage { get; init; } = 20f;

    /// <summary>How far ahead of the body's middle a blow lands.</summary>
    public float Reach { get; init; } = 1.35f;

    public float Width { get; init; } = 1f;
}
