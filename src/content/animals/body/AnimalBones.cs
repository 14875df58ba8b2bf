namespace Morvane.Content;

/// <summary>The names of an animal's bones.</summary>
public static class AnimalBones
{
    public const string Hips = "Hips", Spine = "Spine", Chest = "Chest", Neck = "Neck", Head = "Head";
    public const string Jaw = "Jaw", Eyes = "Eyes", LeftEar = "LeftEar", RightEar = "RightEar";
    public const string LeftWing = "LeftWing", RightWing = "RightWing";

    /// <summary>From root to tip.</summary>
    public static readonly string[] Tail = ["TailRoot", "TailMiddle", "TailTip"];

    /// <summary>From the body down: upper leg, lower leg, shank and foot.</summary>
    public static string[] Leg(Limb limb) =>
        Array.ConvertAll(["Upper", "Lower", "Shank", "Foot"], part =>
            $"{(IsLeft(limb) ? "Left" : "Right")}{(IsFore(limb) ? "Fore" : "Hind")}{part}");

    public static bool IsFore(Limb limb) => limb is Limb.LeftHand or Limb.RightHand;

    public static bool IsLeft(Limb limb) => limb is Limb.LeftHand or Limb.LeftFoot;
}
