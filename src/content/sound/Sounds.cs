using static Morvane.Content.Mastering;

namespace Morvane.Content;

/// <summary>The sounds that the whole game shares. They are balanced against each other at a volume of 1.</summary>
public static partial class Sounds
{
    /// <summary>Every sound of this catalogue.</summary>
    public static Sound[] All => In(typeof(Sounds));

    /// <summary>The sounds that a class offers as static properties, singly or in arrays.</summary>
    public static Sound[] In(Type catalogue) =>
    [
        .. catalogue.GetProperties()
            .Where(property => property.GetMethod is { IsStatic: true } && property.Name != nameof(All))
            .SelectMany(property =>
                property.PropertyType == typeof(Sound) ? [(Sound)property.GetValue(null)!]
                : property.PropertyType == typeof(Sound[]) ? (Sound[])property.GetValue(null)!
                : []),
    ];

    /// <summary>Several of a kind, so that what is heard often does not repeat exactly.</summary>
    private static Sound[] Several(string name, int count, Func<int, float> seconds, Loudness loudness, Func<Synth, int, Wave> recipe) =>
        [.. Enumerable.Range(0, count).Select(i => Once(seconds(i), loudness, s => recipe(s, i), $"{name}{i}"))];

    /// <summary>A small hard part meeting another: a latch, a trigger, a switch.</summary>
    private static Wave Clack(Synth s, float hertz) => s.Hiss(hertz, 2f).Decay(0.008f, attack: 0.0005f) + s.Ring(hertz * 0.6f, 0.018f);

    private static Wave Shards(Synth s, int count, float over, float lowest) =>
        s.Scatter(count, over, 0.2f, shard => shard.Ring(shard.Between(lowest, lowest * 2.6f), shard.Between(0.015f, 0.06f)));

    private static Wave Rubble(Synth s, int count, float over, float lowest) =>
        s.Scatter(count, over, 0.08f, chip => chip.Hiss(chip.Between(lowest, lowest * 4f), 3f).Decay(0.014f));
}
