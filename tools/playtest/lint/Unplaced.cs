namespace Morvane.Playtest;

/// <summary>The component classes that no scene or template is meant to hold.</summary>
internal static class Unplaced
{
    /// <summary>By class name, in alphabetical order.</summary>
    public static IReadOnlyDictionary<string, string> Reasons { get; } = new Dictionary<string, string>
    {
        ["FindOpponentScroll"] = "No mode searches for an opponent.",
        ["MultiplayerArcherySuccess"] = "There is no archery mode.",
        ["Pointer"] = "The multiplier pointer belongs to the archery mode, and there is none.",
        ["SpinItemListener"] = "The spin prize is a bar of multiples; there is no wheel of items.",
        [nameof(carspawner)] = "a list that nothing reads: the traffic keeps its own pool",
        [nameof(kxAudioClipListPlayer)] = "nothing needs a player of its own: sounds are played where they happen",
        [nameof(kxAudioClipPlayer)] = "nothing needs a player of its own: sounds are played where they happen",
        [nameof(kxBillboard)] = "screens in the world face the camera by themselves",
        [nameof(kxRemoveParent)] = "for scene builders; nothing has to be let go by an event",
        [nameof(kxResetParticleLoop)] = "for scene builders; no effect has its looping switched by an event",
        [nameof(kxRope)] = "a second way to draw a rope; the hero uses the spring rope",
        [nameof(kxScrollRect)] = "every list in the game may be dragged",
        [nameof(kxSimpleFollowTopDown)] = "the map is a picture, and needs no camera",
        ["IntegrationDailyRewards"] = "The main menu already counts each claim; with this too, every claim would count twice.",
        [nameof(Monster_Break)] = "a marker without behaviour; no monster breaks props",
        [nameof(TrafficData)] = "a marker without behaviour, which nothing looks for",
    };
}
