namespace Morvane.Playtest;

/// <summary>The component classes that no scene or template is meant to hold.</summary>
internal static class Unplaced
{
    /// <summary>By class name, in alphabetical order.</summary>
    public static IReadOnlyDictionary<string, string> Reasons { get; } = new Dictionary<string, string>
    {
    };
}
