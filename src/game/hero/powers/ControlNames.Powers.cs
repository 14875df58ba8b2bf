namespace Morvane.Game;

public static partial class ControlNames
{
    /// <summary>A tap on the world while a water power is chosen.</summary>
    public const string WaterTap = "WaterTap";
}
