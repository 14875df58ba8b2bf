namespace Morvane.Content;

/// <summary>The looping music.</summary>
public static class Music
{
    public static Sound Promo => field ??= Sounds.Blank(nameof(Promo), 5f);
    public static Sound Menu => field ??= Sounds.Blank(nameof(Menu), 30f);
    public static Sound City => field ??= Sounds.Blank(nameof(City), 30f);
    public static Sound Fight => field ??= Sounds.Blank(nameof(Fight), 30f);
    public static Sound Club => field ??= Sounds.Blank(nameof(Club), 30f);
    public static Sound Race => field ??= Sounds.Blank(nameof(Race), 30f);
}
