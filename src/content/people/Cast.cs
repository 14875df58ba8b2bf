namespace Morvane.Content;

/// <summary>Every person in the game.</summary>
public static class Cast
{
    public static PersonModel Hero => Heroes[0];

    public static IReadOnlyList<PersonModel> Heroes { get; } = Several("Hero", 4, Palette.Teal);

    public static PersonModel FightingHero { get; } = new("Fighting hero", Palette.Teal);

    public static IReadOnlyList<PersonModel> StuntHeroes { get; } = Several("Stunt hero", 7, Palette.Blue);

    public static IReadOnlyList<PersonModel> Civilians { get; } = Several("Civilian", 12, Palette.Sage);

    public static IReadOnlyList<PersonModel> Women { get; } = Several("Woman", 8, Palette.Pink);

    public static IReadOnlyList<PersonModel> Dancers { get; } = Several("Dancer", 4, Palette.Violet);

    public static IReadOnlyList<PersonModel> Police { get; } = Several("Officer", 3, Palette.Blue);

    public static IReadOnlyList<PersonModel> Gang { get; } = Several("Gangster", 5, Palette.Red);

    public static PersonModel Boss { get; } = new("Boss", Palette.Red, 1.2f);

    public static IReadOnlyList<PersonModel> WaveEnemies { get; } = Several("Raider", 3, Palette.Iron);

    private static PersonModel[] Several(string name, int count, Colour colour) =>
        [.. Enumerable.Range(1, count).Select(number => new PersonModel($"{name} {number}", colour))];
}
