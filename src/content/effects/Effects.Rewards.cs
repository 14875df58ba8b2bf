/*
 * Composes the effects for pickups, healing, changes of shape and celebration. Most are lists of
 * adapted base styles passed to Layered, built on first reading and then kept. Fireworks builds
 * its own scene object instead, because its layers need positions of their own in the air and
 * delays worked out from one another.
 */
using static Morvane.Content.EffectParts;

namespace Morvane.Content;

// Magic, prizes and celebration.
public static partial class Effects
{
    private static readonly Colour[] Party = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Cyan, Palette.Pink, Palette.Violet];

    /// <summary>One burst, for something picked up.</summary>
    public static Template Sparkle => field ??= Layered(
        "Sparkle",
        Halo(1.8f, Palette.Yellow, 0.35f),
        Twinkles with { Burst = 16, Speed = (2.5f, 5.5f), Drag = 4.5f, Gravity = -1f });

    /// <summary>Marks something worth picking up. Loops.</summary>
    public static Template Glimmer => field ??= Layered(
        "Glimmer",
        Twinkles with { Loops = true, Duration = 1f, Rate = 7f, Offset = (0.3f, 0.7f), Gravity = -0.8f });

    /// <summary>A cloud that hides a standing person while he changes shape. Play it at his feet.</summary>
    public static Template Transformation => field ??= Layered(
        "Transformation",
        Ripple(6f, Palette.Cyan, 0.55f),
        Puffs with { Burst = 12, Spread = (75f, 88f), Speed = (5f, 8f), Size = (0.7f, 1.1f), Colours = [Frost, Colour.Hex(0xD9C8FF)] },
        Puffs with
        {
            Burst = 20,
            Area = new Vector3(1.1f, 0f, 1.1f),
            Spread = (0f, 22f),
            Offset = (0.2f, 1.7f),
            Speed = (0.5f, 2.5f),
            Life = (0.6f, 0.95f),
            Size = (1f, 1.6f),
            Colours = [Colour.White, Colour.White, Frost, Colour.Hex(0xD9C8FF)],
        },
        Stars with { Burst = 10, Spread = (10f, 60f), Offset = 1f, Speed = (6f, 9f), Life = (0.8f, 1.1f), Size = (0.3f, 0.45f) },
        Twinkles with { Rate = 25f, Duration = 0.6f, Spread = (0f, 60f), Offset = (1f, 2.4f) });

    /// <summary>Play it at the feet.</summary>
    public static Template Heal => field ??= Layered(
        "Heal",
        Ripple(2f, Palette.Green, 0.8f) with { Rate = 5f, Duration = 0.5f, Speed = 2f },
        Twinkles with
        {
            Material = EffectSprites.Plus,
            Rate = 18f,
            Duration = 0.7f,
            Area = new Vector3(1.2f, 0f, 1.2f),
            Spread = 0f,
            Offset = (0.2f, 1f),
            Speed = (1f, 1.8f),
            Spin = 0f,
            Size = (0.22f, 0.4f),
            Colours = [Palette.Green, Colour.Hex(0x9CF5A8)],
        },
        Twinkles with { Rate = 14f, Duration = 0.7f, Spread = (0f, 30f), Offset = (0.5f, 1.8f), Speed = 0.6f, Colours = [Colour.White] });

    /// <summary>
    /// The burst of 12 is followed by 40 a second for 0.25 seconds, so about 22 coins fly in all.
    /// They keep the gravity of 15 from Chunks: the fastest, at 8.5, rises about 8.5 * 8.5 / 30 =
    /// 2.4, which is also where the twinkles end. White leaves the coin's painted gold as it is.
    /// </summary>
    public static Template CoinBurst => field ??= Layered(
        "Coin burst",
        Flash(1.6f, Palette.Yellow, 0.2f),
        Chunks with
        {
            Material = EffectSprites.Coin,
            Burst = 12,
            Rate = 40f,
            Duration = 0.25f,
            Spread = (5f, 30f),
            Speed = (5.5f, 8.5f),
            Life = (0.9f, 1.1f),
            Size = 0.34f,
            Spin = (-60f, 60f),
            Tumble = 1.8f,
            Colours = [Colour.White],
        },
        Twinkles with { Rate = 20f, Duration = 0.6f, Spread = (0f, 40f), Offset = (0.8f, 2.4f) });

    /// <summary>
    /// Speeds from 6 to 19 send the paper to many heights at once. The drag then brakes it, and a
    /// gravity of 4.5 in place of the 15 of Chunks lets it sink slowly over its longer life.
    /// </summary>
    public static Template Confetti => field ??= Layered(
        "Confetti",
        Chunks with
        {
            Material = EffectSprites.Paper,
            Burst = 130,
            Spread = (0f, 42f),
            Speed = (6f, 19f),
            Drag = 3.2f,
            Gravity = 4.5f,
            Life = (2.2f, 3.4f),
            Size = (0.14f, 0.22f),
            Spin = (-220f, 220f),
            Tumble = 1.6f,
            Colours = Party,
        });

    /// <summary>Rockets that burst twelve metres or so overhead. Loops.</summary>
    public static Template Fireworks => field ??= new Template(() =>
    {
        // Climb is the flight time of a rocket and Round the length of the loop, both in seconds.
        // All the layers loop with the same Round, which keeps rockets and bursts in step.
        const float Climb = 0.6f, Round = 2.1f;
        var show = new SceneObject("Fireworks");
        // This emitter is given no burst or rate. It sits on the root to carry the ending, so that
        // the whole show goes when it ends.
        show.Add(new ParticleEmitter(new ParticleStyle { Loops = true, Duration = Round }) { Ending = ParticleEnding.Destroy });
        (Vector3 At, Colour Colour)[] shells =
            [(new(-4f, 11f, 1f), Palette.Pink), (new(4f, 13f, -2f), Palette.Amber), (new(0f, 15f, 3f), Palette.Green)];
        foreach (var (i, (at, colour)) in shells.Index())
        {
            // The starts are shared out evenly over the loop: with three shells, at 0, 0.7 and 1.4
            // seconds.
            ParticleStyle rocket = Sparks with { Loops = true, Duration = Round, Delay = i * Round / shells.Length, Size = (0.3f, 0.42f) };
            // Waits for its rocket to arrive, so the bursts come at 0.6, 1.3 and 2.0 seconds. It
            // copies the rocket before that is narrowed to one particle, and so keeps the
            // all-round spread of Sparks.
            ParticleStyle burst = rocket with { Delay = rocket.Delay + Climb, Drag = 3.5f, Gravity = 3f, Stretch = 0.14f, Life = (1f, 1.4f) };
            // The speed is distance over time, so the rocket dies just where its shell bursts:
            // (-4, 11, 1) is 11.75 away, which takes 19.6 a second for 0.6 seconds. Drag and
            // gravity must be 0, or it would fall short.
            Add(default,
                rocket with { Burst = 1, Direction = at, Spread = 0f, Speed = at.Length() / Climb, Life = Climb, Drag = 0f, Gravity = 0f });
            Add(at, burst with { Burst = 60, Speed = (14f, 17f), Colours = [colour] });
            // Slower glitter inside the burst. The facing must be set back to the camera, since
            // Sparks stretches its particles along their way.
            Add(at, burst with
            {
                Material = EffectSprites.Twinkle,
                Facing = ParticleFacing.Camera,
                Burst = 24,
                Speed = (5f, 12f),
                Size = (0.6f, 1f)
            });
        }
        return show;

        // Hangs a layer on the show at a place relative to its root, so the whole display moves
        // with the spot where it is played.
        void Add(Vector3 at, ParticleStyle style) => show.AddChild("Layer", at).Add(new ParticleEmitter(style));
    });
}
