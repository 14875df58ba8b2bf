namespace Morvane.Game;

/// <summary>How fast a character moves and turns in one style of movement. Speeds are metres a second.</summary>
public sealed record MoveStyle
{
    public static MoveStyle Strafing { get; } = new() { RunSpeed = 4f, SprintSpeed = 4f, TurnResponse = 24f, FollowsView = true };

    public float WalkSpeed { get; init; } = 1.5f;

    public float RunSpeed { get; init; } = 5.6f;

    public float SprintSpeed { get; init; } = 9.5f;

    public float CrouchSpeed { get; init; } = 2f;

    /// <summary>How quickly the wanted velocity is reached: the share of the gap closed each second.</summary>
    public float Response { get; init; } = 12f;

    /// <summary>The same for the wanted heading.</summary>
    public float TurnResponse { get; init; } = 14f;

    /// <summary>How long the legs take to follow a change of speed.</summary>
    public float AnimationLag { get; init; } = 0.06f;

    /// <summary>Sprinting then only runs.</summary>
    public bool PrefersWalking { get; init; }

    /// <summary>Turns with the view even while standing still.</summary>
    public bool FollowsView { get; init; }
}
