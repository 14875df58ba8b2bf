/*
 * Composes the effects of fire, smoke, water and ice from the base styles. Each property builds
 * its template on first reading and keeps it, so later readers share one template. Layers are
 * drawn in the order listed, which is why smoke comes before flames and the wide orange flames
 * before the narrow yellow ones. Looping effects set a duration of one second and a rate, while
 * Splash and Ice work mainly with bursts. RisingSmoke serves both Smoke and Fire, and Exhaust
 * makes both JetFlame and Nitro.
 */
using static Morvane.Content.EffectParts;

namespace Morvane.Content;

// Fire, smoke, water and ice.
public static partial class Effects
{
    /// <summary>Loops.</summary>
    public static Template Smoke => field ??= Layered("Smoke", RisingSmoke);

    /// <summary>About a metre wide. Loops.</summary>
    public static Template Fire => field ??= Layered(
        "Fire",
        RisingSmoke with { Rate = 4f, Offset = 1.2f, Size = (1f, 1.4f), Life = (1.2f, 1.7f) },
        Flames with
        {
            Rate = 26f,
            Area = new Vector3(0.6f, 0f, 0.6f),
            Offset = 0.3f,
            Speed = (1.2f, 2.2f),
            Life = (0.55f, 0.8f),
            Size = (0.8f, 1.2f),
            ColourOverLife = new((0.2f, Palette.Orange), (0.8f, Palette.Red)),
        },
        Flames with
        {
            Rate = 20f,
            Area = new Vector3(0.35f, 0f, 0.35f),
            Offset = 0.22f,
            Speed = (0.8f, 1.5f),
            Life = (0.4f, 0.6f),
            Size = (0.55f, 0.8f),
            ColourOverLife = new((0f, Hot), (0.4f, Palette.Yellow), (1f, Palette.Amber)),
        },
        Sparks with
        {
            Loops = true,
            Duration = 1f,
            Rate = 7f,
            Spread = (0f, 30f),
            Offset = 0.7f,
            Speed = (2f, 4f),
            Drag = 1f,
            Gravity = 0f,
            Life = (0.6f, 1f),
        });

    /// <summary>Shoots forward, about four metres. Loops.</summary>
    public static Template FireBreath => field ??= Layered(
        "Fire breath",
        Puffs with
        {
            Loops = true,
            Duration = 1f,
            Rate = 60f,
            Direction = Vector3.Forward,
            Spread = (0f, 9f),
            Speed = (8f, 10f),
            Drag = 1.2f,
            Life = (0.5f, 0.65f),
            Size = (0.9f, 1.3f),
            SizeOverLife = Curve.Through((0f, 0.12f), (0.7f, 1f), (1f, 0.1f)),
            ColourOverLife = new((0f, Hot), (0.25f, Palette.Yellow), (0.55f, Palette.Orange), (0.9f, Palette.Red)),
        });

    /// <summary>An orange exhaust that shoots backward. Loops.</summary>
    public static Template JetFlame => field ??= Exhaust("Jet flame", Palette.Orange, Palette.Yellow);

    /// <summary>A blue exhaust that shoots backward. Loops.</summary>
    public static Template Nitro => field ??= Exhaust("Nitro", Palette.Blue, Palette.Cyan);

    /// <summary>The puffs that a rocket leaves along its way. Loops.</summary>
    public static Template RocketTrail => field ??= Layered(
        "Rocket trail",
        Puffs with
        {
            Loops = true,
            Duration = 1f,
            Rate = 90f,
            Spread = AllRound,
            Speed = (0.3f, 1f),
            Size = (0.45f, 0.7f),
            ColourOverLife = new((0f, Palette.Yellow), (0.08f, Palette.Orange), (0.22f, Palette.Chalk)),
        });

    /// <summary>Loops; its emitter's flow can follow the skid.</summary>
    public static Template TyreSmoke => field ??= Layered(
        "Tyre smoke",
        Billows with
        {
            Loops = true,
            Duration = 1f,
            Rate = 24f,
            Spread = (10f, 70f),
            Speed = (1f, 2.5f),
            Life = (0.6f, 0.9f),
            Size = (0.8f, 1.3f),
            Colours = [Palette.Chalk.WithAlpha(0.7f)],
        });

    /// <summary>
    /// Three kinds of water share the burst. Nine large drops go up within 22 degrees as a column,
    /// twelve puffs leave at 60 to 85 degrees as low foam, and 34 smaller drops form the crown
    /// between 8 and 42. The foam turns the puffs' lift of -1.5 into a gravity of 2, so that it
    /// settles. The second ring starts 0.12 seconds late and ends smaller, so it stays inside the
    /// first.
    /// </summary>
    public static Template Splash => field ??= Layered(
        "Splash",
        Ripple(4.5f, Colour.White, 0.8f),
        Ripple(3f, Palette.Cyan, 0.8f) with { Delay = 0.12f },
        Drops with { Burst = 9, Spread = (0f, 22f), Offset = 0.3f, Speed = (4f, 7f), Size = (0.5f, 0.8f), Stretch = 0.12f, Life = (0.45f, 0.6f) },
        Puffs with { Burst = 12, Spread = (60f, 85f), Speed = (3f, 5f), Gravity = 2f, Size = (0.5f, 0.9f), Colours = [Colour.White, Frost] },
        Drops with { Burst = 34, Spread = (8f, 42f), Offset = 0.3f, Speed = (4f, 8f) });

    /// <summary>A jet that shoots forward and tells of what it strikes. Loops.</summary>
    public static Template WaterJet => field ??= Layered(
        "Water jet",
        Drops with
        {
            Loops = true,
            Duration = 1f,
            Rate = 90f,
            Direction = Vector3.Forward,
            Spread = (0f, 5f),
            Speed = (12f, 15f),
            Gravity = 7f,
            Size = (0.2f, 0.42f),
            CollidesWith = LayerSet.AllBut(Layers.Player),
        });

    /// <summary>About three metres in radius.</summary>
    public static Template Ice => field ??= Layered(
        "Ice",
        Ripple(7f, Frost, 0.7f),
        Billows with
        {
            Burst = 14,
            Spread = (78f, 88f),
            Speed = (8f, 13f),
            Life = (0.9f, 1.3f),
            Size = (1.2f, 1.8f),
            Colours = [Colour.White, Frost],
        },
        Sparks with
        {
            Material = EffectSprites.Shard,
            Burst = 18,
            Spread = (15f, 72f),
            Offset = 0.3f,
            Speed = (7f, 14f),
            Drag = 9f,
            Gravity = 0f,
            Life = (0.9f, 1.2f),
            Size = (1.1f, 2f),
            SizeOverLife = Curve.Straight((0f, 0.2f), (0.1f, 1f), (0.8f, 1f), (1f, 0f)),
            Colours = [Frost, Colour.Hex(0x7FD8F7), Colour.Hex(0x58B9F0)],
        },
        Chunks with { Material = EffectSprites.Shard, Burst = 16, Size = (0.25f, 0.5f), Colours = [Colour.White, Frost] },
        Twinkles with { Rate = 24f, Duration = 0.9f, Spread = (0f, 85f), Offset = (1f, 2.6f), Colours = [Colour.White] });

    /// <summary>
    /// Smoke uses this as it stands; Fire lowers the rate, size and life and lifts it by 1.2, above
    /// the flames. The rate times the mean life gives the puffs alive at once: 8 * 2.1, or about
    /// 17, here, and 4 * 1.45, or about 6, over a fire. A change here therefore alters both, except
    /// where Fire sets its own value. The colours begin at 0.85 alpha, and the fade of Billows
    /// takes them down from there.
    /// </summary>
    private static ParticleStyle RisingSmoke => Billows with
    {
        Loops = true,
        Duration = 1f,
        Rate = 8f,
        Spread = (0f, 16f),
        Speed = (1.2f, 1.8f),
        Drag = 0.6f,
        Gravity = -0.8f,
        Life = (1.8f, 2.4f),
        Size = (1.2f, 1.8f),
        Colours = [Palette.Iron.WithAlpha(0.85f), Palette.Slate.WithAlpha(0.85f)],
    };

    /// <summary>
    /// Two streams of the same tongues make the exhaust: a wide one in the rim colour, and a narrow
    /// one, drawn over it, that starts white and turns to the heart colour by 70% of its life.
    /// Looping and the one-second duration come from Flames.
    /// </summary>
    private static Template Exhaust(string name, Colour rim, Colour heart)
    {
        // The shared part leaves out size and colour, which each stream gives for itself. At 6 to
        // 8 a second and lives of 0.14 to 0.2, a tongue travels at most about 1.6, so speed and
        // life together set the length of the flame.
        ParticleStyle tongues = Flames with
        {
            IsLocal = true,
            Rate = 70f,
            Direction = Vector3.Back,
            Spread = (0f, 4f),
            Offset = 0.2f,
            Facing = ParticleFacing.Stretched,
            Stretch = 0.04f,
            Speed = (6f, 8f),
            Life = (0.14f, 0.2f),
        };
        // The heart's shorter life, 0.13 at most, ends it after about 1.04, so the rim colour is
        // left alone at the tip. Swapping the two layers would hide the heart behind the rim.
        return Layered(
            name,
            tongues with { Size = 0.5f, Colours = [rim] },
            tongues with { Size = 0.3f, Life = (0.08f, 0.13f), ColourOverLife = new((0f, Colour.White), (0.7f, heart)) });
    }
}
