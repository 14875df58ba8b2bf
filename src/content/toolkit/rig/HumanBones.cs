/*
 * Supplies the strings with which HumanRig.Build both names the bones and links them to their
 * parents, so a name must match wherever a skeleton is searched by it.
 */
namespace Morvane.Content;

/// <summary>The names of a person's bones.</summary>
public static class HumanBones
{
    public const string Hips = "Hips", Spine = "Spine", Chest = "Chest", Neck = "Neck", Head = "Head";

    /// <summary>
    /// HumanRig.Arm takes these by position, collar to fingertips, each the parent of the next.
    /// </summary>
    public const string LeftCollar = "LeftCollar", LeftUpperArm = "LeftUpperArm", LeftForearm = "LeftForearm";
    public const string LeftHand = "LeftHand", LeftFingers = "LeftFingers", LeftFingertips = "LeftFingertips";
    public const string LeftThigh = "LeftThigh", LeftShin = "LeftShin", LeftFoot = "LeftFoot", LeftToes = "LeftToes";

    public const string RightCollar = "RightCollar", RightUpperArm = "RightUpperArm", RightForearm = "RightForearm";
    public const string RightHand = "RightHand", RightFingers = "RightFingers", RightFingertips = "RightFingertips";
    public const string RightThigh = "RightThigh", RightShin = "RightShin", RightFoot = "RightFoot", RightToes = "RightToes";
}
