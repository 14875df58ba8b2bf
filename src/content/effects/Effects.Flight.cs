using static Morvane.Content.EffectParts;

namespace Morvane.Content;

// What an aircraft stirs up beneath it. Each loops, and its flow can follow the height.
public static partial class Effects
{
    public static Template DustWash => field ??= Layered("Dust wash", Wash with { Colours = [Grit.WithAlpha(0.7f)] });

    public static Template SprayWash => field ??= Layered("Spray wash", Wash with { Colours = [Frost.WithAlpha(0.7f), Palette.Chalk] });

    private static ParticleStyle Wash => Billows with
    {
        Loops = true,
        Duration = 1f,
        Rate = 110f,
        Spread = (84f, 88f),
        Offset = 2f,
        Speed = (9f, 13f),
        Drag = 2.5f,
        Life = (0.5f, 0.8f),
        Size = (1.2f, 2.1f),
    };
}
