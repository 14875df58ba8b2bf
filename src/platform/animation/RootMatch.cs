namespace Morvane.Platform;

/// <summary>Where a body must be by some point of the state it is playing.</summary>
/// <param name="Target">In the world.</param>
/// <param name="Start">The progress at which the correction begins.</param>
/// <param name="End">The progress at which the body arrives.</param>
public readonly record struct RootMatch(Pose Target, float Start, float End)
{
    /// <summary>The hand or foot that must arrive; the object's origin if none.</summary>
    public Limb? Limb { get; init; }

    /// <summary>1 for each of the target's axes along which the position is corrected, 0 for one left to the clip.</summary>
    public Vector3 PositionWeights { get; init; } = Vector3.One;

    public float RotationWeight { get; init; } = 1f;
}
