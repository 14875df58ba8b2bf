namespace Morvane.Game;

/// <summary>The animator parameters that a rider sets, and the states he plays by name.</summary>
public static class RiderParameters
{
    /// <summary>An int: a <see cref="VehicleRidingState"/>.</summary>
    public const string State = "VehicleRiderState";

    /// <summary>A float: a <see cref="VehicleRidingMode"/>.</summary>
    public const string Mode = "VehicleRidingMode";

    /// <summary>A float: <see cref="Reclining"/>, <see cref="Upright"/> or <see cref="Astride"/>.</summary>
    public const string Posture = "VehiclePosture";
    public const float Reclining = 0f, Upright = 1f, Astride = 2f;

    /// <summary>Degrees to the right that he looks from his seat.</summary>
    public const string RotationMagnitude = "RotationMagnitude";

    public const string RidingState = "Riding", VaultState = "Vault";

    /// <summary>The part that the machine of any rider needs.</summary>
    public static void Declare(MachinePlan plan) =>
        plan.Ints(State).Floats(Mode, Posture, RotationMagnitude).Float(kxAnimatorParameters.AnimationSpeed, 1f);
}
