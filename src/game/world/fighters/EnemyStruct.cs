namespace Morvane.Game;

/// <summary>One member of a gang, and whether it may still be chosen.</summary>
public record struct EnemyStruct(EnemyScript enemyScript, bool enemyAvailability = true);
