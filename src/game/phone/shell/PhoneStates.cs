namespace Tessavik;

/// <summary>The animator states that the phone's panels and banners must have.</summary>
public static class PhoneStates
{
    public const string BackPanel = "BackPanelAnimation";
    public const string NotchBounce = "NotchBounceAnimation";
    public const string TimerOpens = "TimerDIAnimation", TimerCloses = "TimerDIAnimationRev";
    public const string MusicOpens = "NotchMusicAnimation";
    public const string CallCloses = "DIGetCallAnimationRev";
}
