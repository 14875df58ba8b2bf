namespace Morvane.Game;

/// <summary>Works the launchers that the goat carries.</summary>
public sealed class WeaponControllerGoat : LauncherController;
