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
        [nameof(kxBillboard)] = "screens in the world face the camera by themselves",
        [nameof(kxRope)] = "a second way to draw a rope; the hero uses the spring rope",
        [nameof(kxSimpleFollowTopDown)] = "the map is a picture, and needs no camera",
        ["IntegrationDailyRewards"] = "The main menu already counts each claim; with this too, every claim would count twice.",
        [nameof(Monster_Break)] = "a marker without behaviour; no monster breaks props",
        [nameof(TrafficData)] = "a marker without behaviour, which nothing looks for",
    };
}
