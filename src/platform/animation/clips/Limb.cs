namespace Morvane.Platform;

/// <summary>The ends that can reach for a goal. On a four-legged body the hands are the forefeet.</summary>
public enum Limb
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}
