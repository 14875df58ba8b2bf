namespace Morvane.Game;

/// <summary>The hero's guns.</summary>
public sealed class kxShooterWeapon : Firearm;
