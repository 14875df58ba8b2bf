namespace Morvane.Game;

/// <summary>The named buttons that the driving HUD holds and the player's car reads.</summary>
public static class CarInputs
{
    public const string Gas = "Car gas";
    public const string Brake = "Car brake";
    public const string Left = "Car left";
    public const string Right = "Car right";
    public const string GetOut = "GetOut";
    public const string View = "CarView";
    public const string Handbrake = "Car handbrake";
    public const string Nitro = "Car nitro";

    /// <summary>The gas as game code presses it. It has a name of its own so that letting go does not lift the player's foot.</summary>
    public const string ForcedGas = "Car forced gas";
}
