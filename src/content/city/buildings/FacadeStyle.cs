namespace Morvane.Content;

/// <summary>The colours and rhythm of a wall: upright piers and level bands woven in front of the glass.</summary>
internal sealed record FacadeStyle(Colour Wall)
{
    private static readonly Colour[] Plasters =
    [
        Palette.Sand, Palette.Terracotta, Palette.Cream, Palette.Sage, Palette.Brick, Palette.Ochre, Palette.Rose, Palette.Mist,
    ];

    private static readonly Colour[] Paints =
    [
        Palette.Verdigris.Shaded(0.8f), Palette.Slate.Shaded(0.75f), Palette.Brick.Shaded(0.9f), Palette.Leaf.Shaded(0.7f),
        Palette.Glass.Shaded(0.85f), Palette.Wood.Shaded(0.75f), Palette.Terracotta,
    ];

    private static readonly Colour[] Glazings = [Colour.Hex(0x3F8FCB), Colour.Hex(0x36A3B4), Colour.Hex(0x4A7CC0), Colour.Hex(0x62AEDB)];

    public Finish Band { get; init; } = Wall;

    public Colour Trim { get; init; } = Palette.Cream;

    /// <summary>Of doors, shutters and shop fronts.</summary>
    public Colour Paint { get; init; } = Palette.Slate;

    public Colour Glass { get; init; } = Palette.Glass;

    /// <summary>About how far apart the windows are.</summary>
    public float Bay { get; init; } = 3.2f;

    public float PierWidth { get; init; } = 1.7f;

    public float BandHeight { get; init; } = 1.4f;

    /// <summary>Whether the bands run over the piers, rather than behind them.</summary>
    public bool IsBanded { get; init; }

    public WindowDressing Dressing { get; init; }

    /// <summary>A plastered street house. Neighbours pass different <paramref name="turn"/>s, and so never match.</summary>
    public static FacadeStyle Plastered(int turn, Dice dice)
    {
        Colour wall = Plasters[turn * 3 % Plasters.Length].Shaded(dice.Between(0.95f, 1.03f));
        float bay = dice.Between(2.9f, 3.6f);
        return new FacadeStyle(wall)
        {
            Trim = wall.G > 0.85f ? Palette.Stone : Palette.Cream,
            Paint = dice.Pick(Paints),
            Glass = Palette.Glass,
            Bay = bay,
            PierWidth = bay * dice.Between(0.5f, 0.6f),
            BandHeight = dice.Between(1.3f, 1.6f),
            IsBanded = dice.Chance(0.4f),
            Dressing = (WindowDressing)dice.Whole(1, 5),
        };
    }

    /// <summary>A tower's wall: all glass, ribbed stone, ribbon windows or a grid, by <paramref name="turn"/>.</summary>
    public static FacadeStyle Office(int turn, Dice dice)
    {
        Colour glass = dice.Pick(Glazings);
        FacadeStyle style = (turn % 4) switch
        {
            0 => new(dice.Pick([Palette.Steel, Palette.Cream, Palette.Slate]))
            {
                Band = Finish.Glossy(glass.Shaded(0.72f)),
                Bay = 2.7f,
                PierWidth = 0.24f,
                BandHeight = 0.9f,
            },
            1 => new(dice.Pick([Palette.Sand, Palette.Cream, Palette.Terracotta, Palette.Ochre]))
            {
                Band = dice.Pick(Paints),
                Bay = 3f,
                PierWidth = 1.3f,
                BandHeight = 1.1f,
            },
            2 => new(Palette.Slate.Shaded(0.7f))
            {
                Band = dice.Pick([Palette.Cream, Palette.Chalk, Palette.Sand, Palette.Sage]),
                Bay = 2.6f,
                PierWidth = 0.16f,
                BandHeight = 1.4f,
                IsBanded = true,
            },
            _ => new(dice.Pick([Palette.Brick, Palette.Rose, Palette.Slate, Palette.Stone, Palette.Terracotta]))
            {
                Bay = 3.6f,
                PierWidth = 0.9f,
                BandHeight = 1.1f,
            },
        };
        return style with { Glass = glass, Paint = dice.Pick(Paints) };
    }
}
