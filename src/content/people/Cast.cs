namespace Morvane.Content;

/// <summary>Every person in the game.</summary>
public static class Cast
{
    public static PersonModel Hero => Heroes[0];

    /// <summary>The four that the player can be.</summary>
    public static IReadOnlyList<PersonModel> Heroes { get; } =
        [
            Costumes.Kingfisher.ToModel("Morvane"), Costumes.Cinder.ToModel("Cinder"), Costumes.Vesper.ToModel("Vesper"),
            Costumes.Rime.ToModel("Rime"),
        ];

    public static PersonModel FightingHero { get; } = Costumes.Brawler.ToModel("Fighting hero");

    /// <summary>A busker who dresses up as the hero, with wings.</summary>
    public static PersonModel FlyingHero { get; } = Costumes.Flyer.ToModel("Flying hero", hasWings: true);

    /// <summary>The goat's two-legged flying form, horned and white-winged.</summary>
    public static PersonModel FlyingRam { get; } = Costumes.RamFlyer.ToModel("Flying ram", hasWings: true);

    /// <summary>The four heroes and three guests.</summary>
    public static IReadOnlyList<PersonModel> StuntHeroes { get; } =
        [.. Heroes, Costumes.Jolt.ToModel("Jolt"), Costumes.Comet.ToModel("Comet"), Costumes.Bramble.ToModel("Bramble")];

    public static IReadOnlyList<PersonModel> Civilians { get; } = Numbered("Civilian", Townsfolk.Men);

    public static IReadOnlyList<PersonModel> Women { get; } = Numbered("Woman", Townsfolk.Women);

    /// <summary>The women of the seafront who chase the hero.</summary>
    public static IReadOnlyList<PersonModel> Fans { get; } = Numbered("Fan", Townsfolk.Fans);

    public static IReadOnlyList<PersonModel> Dancers { get; } = Numbered("Dancer", Townsfolk.Dancers);

    public static IReadOnlyList<PersonModel> Police { get; } = Numbered("Officer", Townsfolk.Police);

    public static IReadOnlyList<PersonModel> Gang { get; } = Numbered("Thug", Villains.Gang);

    public static PersonModel Boss { get; } = Villains.Boss.ToModel("Boss", isStar: true);

    public static IReadOnlyList<PersonModel> WaveEnemies { get; } =
        [.. Costumes.Raiders.Select((look, i) => look.ToModel($"Raider {i + 1}", isStar: false))];

    public static IEnumerable<PersonModel> Everyone =>
        [.. StuntHeroes, FightingHero, FlyingHero, FlyingRam, Boss, .. WaveEnemies, .. Gang, .. Police, .. Civilians, .. Women, .. Fans, .. Dancers];

    private static PersonModel[] Numbered(string name, Townsperson[] looks) =>
        [.. looks.Select((look, i) => look.ToModel($"{name} {i + 1}"))];
}
