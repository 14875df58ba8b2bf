/*
 * Gives the tags as constants to compare with an object's Tag, as Enabled_Rotation does with
 * Player. Such a comparison is exact and minds case, so the lower-case values, such as "girl" and
 * "metal", must keep their spelling wherever objects are tagged.
 */
namespace Morvane.Game;

/// <summary>The tags by which components recognise each other's objects.</summary>
public static class Tags
{
    public const string Action = "Action";
    public const string Animal = "Animal";
    public const string CarSnatch = "Car_Snatch";
    public const string Dino = "Dino";
    public const string Energy = "Energy";
    public const string Enemy = "Enemy";
    /// <summary>
    /// Only an exact comparison keeps this apart from Enemy; a test of the prefix would match both.
    /// </summary>
    public const string EnemyFighter = "Enemyfighter";
    public const string Extra = "Extra";
    public const string Girl = "girl";
    public const string Granny = "Granny";
    public const string Human = "Human";
    public const string Item = "Item";
    public const string MegarampFail = "MegarampFail";
    public const string Metal = "metal";
    public const string MoneyTrigger = "MoneyTrigger";
    public const string Music = "Music";
    public const string Particle = "Particle";
    public const string Pedestrian = "Pedestrian";
    public const string Player = "Player";
    public const string Props = "Props";
    /// <summary>
    /// Differs from SavedCheckpoint only in the case of its first letter, so a comparison that
    /// ignores case would confuse the two.
    /// </summary>
    public const string RampCheckpoint = "checkpoint";
    public const string RampCoin = "coin";

    /// <summary>A checkpoint whose pose is stored.</summary>
    public const string SavedCheckpoint = "Checkpoint";
    public const string StreetLight = "StreetLight";
    public const string SuccessTrigger = "Success_Trigger";
    public const string Traffic = "Traffic";
    public const string Untagged = "";
    public const string Vehicle = "Vehicle";
    public const string Water = "Water";
    public const string Waypoint = "Waypoint";
}
