/*
 * Composes the effects of blows, falls, shots and explosions from the base styles, in the same
 * partial class as the other effects. Dizzy loops; the others here fire bursts and are over. Order
 * gives depth: in Explosion the dark smoke is listed first and starts 0.08 seconds late, then come
 * the flash, the red and orange fire and the white core, with sparks and chunks over them all.
 * MuzzleFlash likewise puts its small pale flash last, over the orange one. Moving a layer in a
 * list therefore changes what hides what.
 */
using static Morvane.Content.EffectParts;

namespace Morvane.Content;

/// <summary>
/// Every particle effect. Each rises along +Y unless it is said to shoot forward. Hand one to game code to <c>PlayAt</c> or
/// <c>Spawn</c>, or fix it to an object with <c>AddEffect</c>.
/// </summary>
public static partial class Effects
{
    /// <summary>
    /// The small pale flash lies over the larger orange one, so the blow shows a bright core with
    /// an orange rim. Both swell and shrink by the same curve, but the core lives 0.18 seconds
    /// against 0.2, so it is gone first. The ring grows to 1.5, wider than either flash, and is
    /// drawn over both. The stars keep their base life of 0.5 to 0.7 seconds, which makes them the
    /// longest-lived layer.
    /// </summary>
    public static Template Hit => field ??= Layered(
        "Hit",
        Flash(1.35f, Palette.Orange, 0.2f),
        Flash(0.9f, Hot, 0.18f),
        Halo(1.5f, Colour.White, 0.2f),
        Sparks with { Burst = 12 },
        Stars with { Burst = 5 });

    /// <summary>Stars that circle up from a dazed head. Loops.</summary>
    public static Template Dizzy => field ??= Layered(
        "Dizzy",
        Stars with { Loops = true, Duration = 1f, Rate = 7f, Spread = 80f, Offset = 0.25f, Speed = 0.5f, Gravity = -0.8f, Life = 0.9f });

    /// <summary>A landing or a fall.</summary>
    public static Template Dust => field ??= Layered(
        "Dust",
        Puffs with
        {
            Burst = 12,
            Spread = (78f, 86f),
            Offset = 0.25f,
            Speed = (3.5f, 5.5f),
            Size = (0.45f, 0.8f),
            Colours = [Grit, Palette.Chalk],
        });

    /// <summary>
    /// Kept small because it may be played often: three puffs that live about half as long as the
    /// base style's. The fastest goes 1.3 * 0.45, or less than 0.6, before drag, so the dust stays
    /// by the foot. The alpha of 0.8 makes it lighter than the dust of a landing.
    /// </summary>
    public static Template Footstep => field ??= Layered(
        "Footstep",
        Puffs with
        {
            Burst = 3,
            Spread = (50f, 80f),
            Speed = (0.6f, 1.3f),
            Life = (0.3f, 0.45f),
            Size = (0.18f, 0.3f),
            Colours = [Grit.WithAlpha(0.8f)],
        });

    /// <summary>
    /// The dust is listed first so that the solid bits show in front of it. Its spread reaches 90
    /// degrees, level with the ground, while the chunks keep their base spread of 5 to 55 and fly
    /// higher: at 8 a second against a gravity of 15, up to about 2.1.
    /// </summary>
    public static Template Debris => field ??= Layered(
        "Debris",
        Puffs with { Burst = 8, Spread = (20f, 90f), Speed = (2f, 4.5f), Size = (0.6f, 1.1f), Colours = [Grit, Palette.Sand] },
        Chunks with { Burst = 18 });

    /// <summary>About five metres in radius.</summary>
    public static Template Shockwave => field ??= Layered(
        "Shockwave",
        Ripple(10f, Colour.White, 0.5f),
        Ripple(7f, Palette.Amber, 0.5f) with { Delay = 0.06f },
        Puffs with { Burst = 26, Spread = (85f, 88f), Offset = 0.8f, Speed = (16f, 19f), Size = (0.7f, 1.3f), Colours = [Grit, Palette.Chalk] },
        Chunks with { Burst = 12, Offset = 0.4f });

    /// <summary>Shoots forward.</summary>
    public static Template MuzzleFlash => field ??= Layered(
        "Muzzle flash",
        Billows with
        {
            Burst = 2,
            Direction = Vector3.Forward,
            Offset = 0.15f,
            Speed = (1f, 2.5f),
            Life = 0.35f,
            Size = 0.3f,
            Colours = [Palette.Chalk.WithAlpha(0.5f)],
        },
        Flash(0.6f, Palette.Orange, 0.08f) with { Direction = Vector3.Forward, Offset = 0.12f },
        Sparks with
        {
            Burst = 4,
            IsLocal = true,
            Direction = Vector3.Forward,
            Spread = (0f, 16f),
            Offset = 0.25f,
            Speed = (2f, 4f),
            Stretch = 0.12f,
            Life = 0.07f,
            Size = 0.14f,
            Gravity = 0f,
        },
        Flash(0.36f, Hot, 0.08f) with { Direction = Vector3.Forward, Offset = 0.12f });

    /// <summary>Shoots forward: face it along the normal of what was struck.</summary>
    public static Template BulletImpact => field ??= Layered(
        "Bullet impact",
        Puffs with
        {
            Burst = 3,
            Direction = Vector3.Forward,
            Spread = (0f, 40f),
            Speed = (1f, 2.5f),
            Life = (0.3f, 0.5f),
            Size = (0.25f, 0.4f),
            Colours = [Grit],
        },
        Flash(0.5f, Palette.Yellow, 0.1f),
        Sparks with { Burst = 7, Direction = Vector3.Forward, Spread = (10f, 65f), Speed = (4f, 8f), Size = (0.04f, 0.06f) });

    /// <summary>About three metres in radius, which wrecks a car.</summary>
    public static Template Explosion => field ??= Layered(
        "Explosion",
        Ripple(12f, Hot, 0.45f),
        Puffs with
        {
            Burst = 14,
            Delay = 0.08f,
            Spread = (0f, 80f),
            Offset = 0.8f,
            Speed = (5f, 11f),
            Gravity = -8f,
            Life = (1.1f, 1.9f),
            Size = (1.8f, 3f),
            ColourOverLife = new((0f, Palette.Red), (0.22f, Palette.Iron), (1f, Palette.Slate)),
        },
        Flash(8f, Palette.Yellow, 0.2f),
        Puffs with
        {
            Burst = 16,
            Spread = (0f, 95f),
            Offset = 0.4f,
            Speed = (5f, 12f),
            Gravity = -6f,
            Life = (0.55f, 0.9f),
            Size = (1.8f, 2.8f),
            ColourOverLife = new((0f, Palette.Yellow), (0.35f, Palette.Orange), (0.9f, Palette.Red)),
        },
        Puffs with
        {
            Burst = 7,
            Spread = (0f, 80f),
            Speed = (3f, 7f),
            Gravity = -6f,
            Life = (0.4f, 0.6f),
            Size = (1.6f, 2.3f),
            ColourOverLife = new((0f, Colour.White), (0.3f, Hot), (0.7f, Palette.Yellow)),
        },
        Sparks with { Burst = 24, Spread = (0f, 85f), Speed = (14f, 26f), Drag = 3f, Gravity = 12f, Life = (0.5f, 0.9f), Size = (0.14f, 0.24f) },
        Chunks with { Burst = 12, Speed = (8f, 13f), Life = (1f, 1.4f), Size = (0.25f, 0.5f), Colours = [Palette.Iron, Palette.Rubber] });
}
