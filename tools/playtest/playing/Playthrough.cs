using System.Text.Json;

namespace Morvane.Playtest;

/// <summary>
/// A player's account of part of the game. It may read any state, but changes it only through the player's own input, the
/// saved data it starts from, and a starting place.
/// </summary>
public abstract class Playthrough
{
    public static IReadOnlyList<Playthrough> All { get; } = Catalogue.Of<Playthrough>();

    /// <summary><c>FirstRunPlaythrough</c> is "first-run".</summary>
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace(nameof(Playthrough), ""));

    public abstract void Play(Player player);
}
