namespace Morvane.Game;

/// <summary>The states, parameters and clip events of the hero's machine that his powers use.</summary>
public static class PowerStates
{
    public const string Splash = "Morvanesplash", Ice = "Morvaneiceattack", Stone = "Morvanestoneattack";
    public const string Whip = "WaterWhip", Tube = "WaterTube", Hurl = "WaterHurl", Heave = "Heave";
    public const string HoldsBall = "HoldsBall", Carries = "Carries";

    /// <summary>The stamp with which the stone attack begins.</summary>
    public const string StampEvent = "Stamp";
}
