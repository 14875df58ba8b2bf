namespace Morvane.Game;

/// <summary>How an aircraft handles. Speeds are in metres a second and angles in degrees.</summary>
public sealed record DroneTuning
{
    public float TopSpeed { get; init; } = 28f;

    public float ClimbSpeed { get; init; } = 12f;

    /// <summary>How quickly it takes up the speed asked of it: about one over the seconds that this takes.</summary>
    public float Response { get; init; } = 1.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; init; } = 150f;

    /// <summary>How far it puts its nose down to gather speed.</summary>
    public float Dip { get; init; } = 18f;

    public float Bank { get; init; } = 30f;
}
