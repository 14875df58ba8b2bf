namespace Morvane.Game;

/// <summary>Works the launcher of the hero's splash power.</summary>
public sealed class WeaponControllerMorvane : LauncherController;
