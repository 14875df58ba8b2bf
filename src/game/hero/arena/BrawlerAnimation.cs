/*
 * Names the animator's parameters and states once, so that CombatScript and ThirdPersonCharacter
 * set and test the same strings.
 */
namespace Morvane.Game;

/// <summary>The parameters and states of the fighting hero's animator.</summary>
public static class BrawlerAnimation
{
    public const string Forward = "Forward", Turn = "Turn", Jump = "Jump", Yaw = "Yaw", JumpLeg = "JumpLeg";
    public const string Crawl = "Crawl", Crouch = "Crouch", OnGround = "OnGround", WantsSwing = "swing";
    public const string DriveCar = "DriveCar", DriveBike = "DriveBike";

    public const string SwingTrigger = "swingTrigger", Roll = "Roll", Dodge = "Dodge", Hit = "Hit";
    public const string AirKick = "AirKick", AirKick2 = "AirKick2", AirPunch = "AirPunch", AirKick3 = "AirKick3";

    /// <summary>
    /// States are for IsIn and Play: "Swing" here is the state, "swing" a parameter and
    /// "swingTrigger" what starts it, so they cannot be exchanged.
    /// </summary>
    public const string Grounded = "Grounded", Swinging = "Swing", Rolling = "stand_to_roll", DockFly = "DockFly";
    public const string Kicking = "kicking", KnockedOut = "KB_MidKO_Back";
}
