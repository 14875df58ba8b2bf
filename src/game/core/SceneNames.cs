/*
 * Names the scenes as constants whose values can differ from their identifiers: Stunts is
 * "MegaRamp", and Parkour and ParkourMode are two separate names.
 */
namespace Morvane.Game;

public static class SceneNames
{
    public const string Splash = "Splash";
    public const string ModeSelection = "Mode_Selection";
    public const string Intro = "Intro";
    public const string MainMenu = "MainMenu";
    public const string GamePlay = "GamePlay";
    public const string Traffic = "EnviornmentSpawnsVehicles";
    public const string Stunts = "MegaRamp";
    public const string Parkour = "ParkourScene";
    public const string ParkourMode = "Parkour Mode";
}
