namespace Morvane.Game;

/// <summary>The names of the third-person camera's states.</summary>
public static class CameraStates
{
    public const string Default = "Default";
    public const string Crouch = "Crouch";
    public const string Strafing = "Strafing";
    public const string Aiming = "Aiming";
    public const string CrouchingAiming = "CrouchingAiming";
    public const string LauncherAiming = "LauncherAiming";
    public const string RifleScope = "RifleScope";
    public const string SniperScope = "SniperScope";
    public const string GrapplingRope = "GrapplingRope";
    public const string Climbing = "Climbing";
    public const string Flying = "Flying";
    public const string Boosting = "Boosting";
    public const string Parachute = "Parachute";
    public const string Boarding = "CarRider_Boarding";

    /// <summary>Looks down on a dead body from above, with the body low on the screen and clear of the failure panel.</summary>
    public const string Fallen = "Fallen";
}
