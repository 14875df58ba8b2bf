namespace Morvane.Game;

/// <summary>The parameters of an enemy fighter's animator.</summary>
public static class FighterAnimation
{
    public const string InputMagnitude = "InputMagnitude", StrafeDirection = "StrafeDirection", Strafe = "Strafe";
    public const string AirPunch = "AirPunch", Hit = "Hit", Death = "Death";

    /// <summary>Metres a second at an <see cref="InputMagnitude"/> of 1.</summary>
    public const float UnitSpeed = 5f;
}
