/*
 * Holds the base styles, curves and colours that effects are composed from, and the helper that
 * stacks styles into one effect. Each style property makes a new style when read, and callers
 * adapt it through a with expression, so a change for one effect does not reach another. Several
 * bases leave out the amount, speed or size, which the effect has to supply. Flash, Halo and
 * Ripple build on each other in that order, so a change to Flash reaches all three.
 */
namespace Morvane.Content;

/// <summary>The styles that effects are made from. Shapes stay solid and shrink away, which reads in daylight where glows do not.</summary>
public static class EffectParts
{
    /// <summary>
    /// Spread is measured away from the direction of travel, so 0 to 180 covers the whole sphere,
    /// while 0 to 360 is a full turn of the picture.
    /// </summary>
    public static readonly Interval AnyAngle = (0f, 360f), AllRound = (0f, 180f);

    /// <summary>
    /// Size is a share of the particle's own. It starts at 45%, is full at 22% of its life and ends
    /// at nothing: with size 1.6 and life 0.2 it opens at 0.72 and peaks after 0.044 seconds.
    /// </summary>
    public static readonly Curve Pop = Curve.Through((0f, 0.45f), (0.22f, 1f), (0.6f, 0.8f), (1f, 0f));
    public static readonly Curve Shrink = Curve.Through((0f, 1f), (0.7f, 0.85f), (1f, 0f));
    public static readonly Curve Swell = Curve.Through((0f, 0.2f), (0.3f, 0.68f), (1f, 1f));
    /// <summary>
    /// White leaves the particle's colour alone. It stays whole for the first 45% of its life, then
    /// thins to nothing.
    /// </summary>
    public static readonly ColourRamp Fade = new((0.45f, Colour.White), (1f, Colour.White.WithAlpha(0f)));

    public static readonly Colour Hot = Colour.Hex(0xFFF6C8), Frost = Colour.Hex(0xC4F1FF), Grit = Colour.Hex(0xF0E2C6);

    /// <summary>
    /// Negative gravity makes puffs drift up. The amount, speed and size are left to the effect.
    /// </summary>
    public static ParticleStyle Puffs => new()
    {
        Material = EffectSprites.Puff,
        RestsOn = Layers.Scenery,
        Life = (0.45f, 0.8f),
        Drag = 5f,
        Gravity = -1.5f,
        SizeOverLife = Pop,
        Angle = (-30f, 30f),
        Spin = (-50f, 50f),
    };

    /// <summary>Puffs that grow and thin out instead of shrinking.</summary>
    public static ParticleStyle Billows => Puffs with { SizeOverLife = Swell, ColourOverLife = Fade, Spin = (-20f, 20f) };

    public static ParticleStyle Sparks => new()
    {
        Material = EffectSprites.Spark,
        Facing = ParticleFacing.Stretched,
        Stretch = 0.05f,
        Spread = AllRound,
        Life = (0.2f, 0.4f),
        Speed = (6f, 11f),
        Drag = 5f,
        Gravity = 5f,
        Size = (0.06f, 0.1f),
        SizeOverLife = Shrink,
        Colours = [Hot, Palette.Yellow, Palette.Orange],
    };

    public static ParticleStyle Stars => new()
    {
        Material = EffectSprites.Star,
        Spread = (15f, 85f),
        Life = (0.5f, 0.7f),
        Speed = (3.5f, 5f),
        Drag = 3.5f,
        Gravity = 5f,
        Size = (0.22f, 0.36f),
        SizeOverLife = Pop,
        Angle = AnyAngle,
        Spin = (-400f, 400f),
        Colours = [Palette.Yellow],
    };

    public static ParticleStyle Twinkles => new()
    {
        Material = EffectSprites.Twinkle,
        Spread = AllRound,
        Life = (0.5f, 0.9f),
        Size = (0.25f, 0.5f),
        SizeOverLife = Pop,
        Spin = (-60f, 60f),
        Colours = [Colour.White, Hot, Palette.Yellow],
    };

    /// <summary>Solid bits thrown up, that fall back.</summary>
    public static ParticleStyle Chunks => new()
    {
        Material = EffectSprites.Chunk,
        Spread = (5f, 55f),
        Life = (0.7f, 1f),
        Speed = (4f, 8f),
        Gravity = 15f,
        Size = (0.12f, 0.34f),
        SizeOverLife = Shrink,
        Angle = AnyAngle,
        Spin = (-500f, 500f),
        Colours = [Palette.Slate, Palette.Steel, Palette.Wood],
    };

    /// <summary>
    /// Keeps the stretched facing, the shrinking and the speed of Sparks. Drag falls from 5 to 0.6
    /// and gravity rises from 5 to 14, so drops fly in arcs where sparks stop short.
    /// </summary>
    public static ParticleStyle Drops => Sparks with
    {
        Material = EffectSprites.Drop,
        Stretch = 0.03f,
        Life = (0.6f, 0.95f),
        Drag = 0.6f,
        Gravity = 14f,
        Size = (0.14f, 0.32f),
        Colours = [Palette.Cyan, Frost, Colour.Hex(0x4FB0F5)],
    };

    /// <summary>
    /// Sets no rate, speed, life or size, so an effect has to give all four.
    /// </summary>
    public static ParticleStyle Flames => new()
    {
        Material = EffectSprites.Flame,
        Loops = true,
        Duration = 1f,
        Spread = (0f, 12f),
        SizeOverLife = Pop,
        Angle = (-12f, 12f),
    };

    public static ParticleStyle Flash(float size, Colour colour, float life = 0.16f) => new()
    {
        Material = EffectSprites.Pow,
        Burst = 1,
        Life = life,
        Size = size,
        SizeOverLife = Pop,
        Angle = AnyAngle,
        Colours = [colour],
        IsLocal = true,
    };

    /// <summary>
    /// The size is the full width at the end of its life, since Swell grows from 0.2 to 1. The
    /// ring's solid band ends at 0.96 of the half width, so size 10 reaches 4.8 from the centre.
    /// </summary>
    public static ParticleStyle Halo(float size, Colour colour, float life) =>
        Flash(size, colour, life) with { Material = EffectSprites.Ring, SizeOverLife = Swell, ColourOverLife = Fade };

    /// <summary>A ring that spreads over the ground, just clear of it.</summary>
    public static ParticleStyle Ripple(float size, Colour colour, float life) =>
        Halo(size, colour, life) with { Facing = ParticleFacing.Flat, Offset = 0.06f };

    /// <summary>An effect whose layers are drawn in the order given. A spawned copy destroys itself when it has played out.</summary>
    public static Template Layered(string name, params ParticleStyle[] layers) => new(() =>
    {
        var effect = new SceneObject(name);
        // The first layer sits on the root and alone carries the ending, so the root goes with it,
        // and the children with the root. At least one layer is needed: with none, this index
        // throws when the template is built.
        effect.Add(new ParticleEmitter(layers[0]) { Ending = ParticleEnding.Destroy });
        foreach (ParticleStyle layer in layers[1..])
            effect.AddChild("Layer").Add(new ParticleEmitter(layer));
        return effect;
    });
}
