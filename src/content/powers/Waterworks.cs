/*
 * Builds the water attacks as templates, each made on first use from a function or a stack of
 * particle layers. Shot, Whip, Tube and Ball assemble an object, then hand its parts to the
 * component that runs it, so those parts have to exist first. The private templates are the
 * effects nested in them: Shot takes Wake and Burst, Ball takes Drips, Burst and Spill. The meshes
 * are swept along points from Path, in the shared Water and Foam finishes.
 */
using static Morvane.Content.EffectParts;

namespace Morvane.Content;

/// <summary>The shapes that the hero gives to water: the splash shot, the whip, the tube and the ball.</summary>
public static class Waterworks
{
    private const float WhipLength = 7f, TubeSeconds = 0.8f;
    /// <summary>
    /// Joins the end of the tube's clip to the handler in Tube, so both have to use this same name.
    /// </summary>
    private const string Spent = "Spent";

    private static readonly Colour Deep = Colour.Hex(0x2C9BEA);
    private static readonly Colour[] Froth = [Colour.White, Frost, Palette.Cyan];
    private static readonly Finish Water = new(Deep, Gloss: 0.7f, Glow: 0.45f), Foam = new(Frost, Gloss: 0.4f, Glow: 0.6f);
    private static readonly Material Wet = new() { Rim = 0.8f };

    /// <summary>Drops that swirl in his hands before the splash shot.</summary>
    public static Template Gathering => field ??= Layered(
        "Gathering",
        Drops with { Rate = 70f, Duration = 0.55f, Offset = (0.2f, 0.6f), Speed = (0.5f, 1.5f), Gravity = -3f, Life = (0.25f, 0.4f) },
        Halo(2f, Palette.Cyan, 0.3f) with { Burst = 0, Rate = 6f, Duration = 0.5f, SizeOverLife = Curve.Straight((0f, 1f), (1f, 0.1f)) });

    public static Template Spray => field ??= Layered(
        "Spray",
        Halo(2.2f, Frost, 0.25f),
        Drops with { Burst = 22, Direction = Vector3.Forward, Spread = (15f, 60f), Speed = (4f, 9f), Life = (0.3f, 0.5f) });

    public static Template Shot => field ??= new(() =>
    {
        var round = new SceneObject("Splash shot");
        SceneObject model = Globe(round, 0.5f);
        // Stretches the globe along its flight, from 0.5 all round to 0.5 by 0.5 by 0.75.
        model.LocalScale *= new Vector3(1f, 1f, 1.5f);
        round.Add(new Projectile
        {
            Speed = 26f,
            Seeking = 160f,
            Radius = 0.3f,
            LingerSeconds = 0.8f,
            Model = model,
            Exhaust = round.AddEffect(Wake),
            ImpactSound = Sounds.Splash,
        });
        return round.Add(new MissileDamagetoGirls { morvexplosion = Burst }).Owner;
    });

    public static Template Whip => field ??= new(() =>
    {
        var whip = new SceneObject("Water whip");
        whip.Add(Sounding(Sounds.WaterWhip));
        SplinePath path = whip.AddChild("Lash").Add(new SplinePath());
        // The path, the drawn mesh and the component that bends it sit on the same object. The
        // bending starts from Lash, the straight mesh that is drawn here.
        path.Owner.Draw(Lash, Wet);
        ParticleEmitter splash = whip.AddEffect(Effects.Splash);
        // Hidden from the start with a sound of its own, so that showing the emitter's object
        // brings the sound along with the drops.
        splash.Owner.Add(Sounding(Sounds.Splash)).Owner.Hide();
        return whip.Add(new WaterBendingControll
        {
            _Spline = path,
            _ContortAlong = path.Owner.Add(new BentMesh { Path = path, Source = Lash }),
            _PuddleParticle = whip.AddEffect(Puddle),
            _SplashParticle = splash,
        }).Owner;
    });

    public static Template Tube => field ??= new(() =>
    {
        var tube = new SceneObject("Water tube");
        tube.Add(Sounding(Sounds.WaterWhip)).Pitch = 0.7f;
        // Girth has to be the tube's first child, because the clip scales Children[0]. The column
        // sits inside it, so its own spin and scale are kept apart from the clip's swelling.
        SceneObject column = tube.AddChild("Girth").AddModel("Column", Twist, material: Wet);
        column.Add(new RotateAlways { speed = 24f, zRotation = true });
        tube.AddEffect(Effects.WaterJet).Owner.Add(new Water_Collision_Detection());
        tube.AddEffect(Spray);
        // The clip raises Spent at its end, and that calls the destroy callback.
        tube.Add(new Animator(TubeMachine)).On(Spent, tube.Add(new DestroyAnimCallback()).AnimationCallback_Destroy);
        return tube.Add(new WaterTube { Column = column, Splash = Effects.Splash }).Owner;
    });

    public static Template Ball => field ??= new(() =>
    {
        var ball = new SceneObject("Water ball");
        ball.Add(Sounding(Sounds.Slurp)).Pitch = 0.7f;
        ParticleEmitter drips = ball.AddEffect(Drips);
        // The globe hangs from the emitter's object, so it goes wherever the drips go. Swirl has a
        // radius of 1, so the scale is the radius in metres: it starts at 0.05 and grows to 0.42,
        // the same figure as the Offset in Drips.
        SceneObject globe = Globe(drips.Owner, 0.05f);
        globe.ScaleTo(new Vector3(0.42f), 0.25f);
        // The splash wraps Burst in order to add a sound as it spawns. Burst itself stays silent,
        // since the shot uses it too and has an impact sound already.
        return ball.Add(new WaterBall
        {
            _WaterBallParticleSystem = drips,
            _SpeedCurve = Curve.Through((0f, 0f), (0.4f, 0.22f), (1f, 1f)),
            _Speed = 1.8f,
            _SplashPrefab = new Template(() => Burst.Spawn(configure: burst => burst.Add(Sounding(Sounds.Splash)))),
            _SpillPrefab = Spill,
        }).Owner;
    });

    private static Template Burst => field ??= Layered(
        "Water burst",
        Ripple(7f, Palette.Cyan, 0.7f),
        Flash(4f, Deep, 0.25f),
        Halo(6f, Colour.White, 0.4f),
        Puffs with { Burst = 16, Spread = AllRound, Speed = (6f, 11f), Gravity = 3f, Size = (0.7f, 1.3f), Colours = Froth },
        Drops with { Burst = 60, Spread = (0f, 85f), Speed = (5f, 11f), Size = (0.22f, 0.5f) });

    private static Template Spill => field ??= Layered(
        "Spill",
        Drops with { Rate = 140f, Duration = 0.3f, Direction = new Vector3(0f, 0.45f, 1f).Unit, Spread = (0f, 28f), Speed = (6f, 11f) });

    private static Template Puddle => field ??= Layered(
        "Puddle",
        Ripple(2.6f, Palette.Cyan, 0.6f) with { Loops = true, Duration = 0.2f },
        Drops with { Loops = true, Rate = 40f, Spread = (5f, 40f), Speed = (2f, 5f), Size = (0.1f, 0.2f), Life = (0.4f, 0.6f) });

    private static Template Wake => field ??= Layered(
        "Wake",
        Puffs with { Loops = true, Rate = 60f, Spread = AllRound, Speed = 1f, Life = 0.35f, Size = (0.5f, 0.8f), Colours = Froth },
        Drops with { Loops = true, Rate = 70f, Speed = (1f, 3f), Life = (0.4f, 0.6f) });

    private static Template Drips => field ??= Layered(
        "Drips",
        Drops with { Loops = true, Rate = 36f, Offset = 0.42f, Speed = 0.8f, Gravity = 5f, Life = 0.35f, Size = (0.07f, 0.14f) });

    /// <summary>Swells, holds and dwindles.</summary>
    private static StateMachine TubeMachine => field ??= StateMachine.Playing(Clip
        .Driving("Gush", TubeSeconds, static (tube, seconds) =>
        {
            // Opens fully in 0.08 s, holds until 0.55 s and closes over the last 0.25 s. At 0.04 s
            // the girth is 0.5, at 0.7 s it is 0.4, and at 0.8 s it would be 0 but for the floor
            // of 0.02, which keeps the scale off zero.
            float girth = MathF.Max(0.02f, Maths.Saturate(MathF.Min(seconds / 0.08f, (TubeSeconds - seconds) / 0.25f)));
            tube.Children[0].LocalScale = new Vector3(girth, girth, 1f);
        })
        .With(new ClipEvent(TubeSeconds, Spent)));

    /// <summary>Along X, from a thin tail to a round head, with foam wound about it.</summary>
    private static Mesh Lash => field ??= MeshBuilder.Make(mesh =>
    {
        var girth = Curve.Through((0f, 0.02f), (0.5f, 0.15f), (0.9f, 0.26f), (0.97f, 0.2f), (1f, 0.02f));
        // The core swells and narrows by a tenth as it goes, on top of the girth curve.
        mesh.Tube(Path(40, t => (Vector3.Right * t * WhipLength, girth.At(t) * (1f + 0.1f * Rhythm.Sine(7f * t)))), Water);
        // The foam makes five turns in 60 steps, 30 degrees to a step. Its centre line runs on the
        // core's mean surface and its radius is a quarter of the girth there, so about half of it
        // shows.
        mesh.Tube(Path(60, t => (Vector3.Right * t * WhipLength + Quaternion.About(Vector3.Right, 1800f * t) * Vector3.Up * girth.At(t),
            0.25f * girth.At(t))), Foam, 4);
    });

    /// <summary>One metre along Z, to be stretched: a flaring core in two coils of foam.</summary>
    private static Mesh Twist => field ??= MeshBuilder.Make(mesh =>
    {
        // The shape is worked out at 10 m long and squeezed to 1 m. The coils therefore come out
        // round again when the mesh is stretched about tenfold, instead of being smeared along Z.
        const float Stretch = 10f;
        // The square root puts most of the flare near the start: 0.12 at the foot, 0.29 a quarter
        // of the way along and 0.46 at the end.
        static float Girth(float t) => 0.12f + 0.34f * MathF.Sqrt(t);
        using (mesh.At(Vector3.Zero, scale: new Vector3(1f, 1f, 1f / Stretch)))
        {
            mesh.Tube(Path(24, t => (Vector3.Forward * t * Stretch, Girth(t) * (1f + 0.12f * Rhythm.Sine(6f * t)))), Water, 10);
            // The two coils run half a turn apart. Each is centred at 1.2 girths with a radius of
            // 0.2, so its inner side just touches the core's mean surface.
            foreach (float start in (float[])[0f, 180f])
            {
                mesh.Tube(Path(64, t => (Vector3.Forward * t * Stretch
                    + Quaternion.About(Vector3.Forward, start + 1800f * t) * Vector3.Up * Girth(t) * 1.2f, 0.2f * Girth(t))), Foam, 5);
            }
        }
    });

    /// <summary>
    /// The foam winds two and a half times round the ball, from 80 degrees on one side of the
    /// middle to 80 on the other. It is 0.02 thick at its ends and 0.1 halfway.
    /// </summary>
    private static Mesh Swirl => field ??= MeshBuilder.Make(mesh => mesh
        .Ball(Vector3.Zero, 1f, Water, 16)
        .Tube(Path(48, t => (Quaternion.FromAngles(160f * t - 80f, 900f * t, 0f) * Vector3.Forward,
            0.02f + 0.08f * float.SinPi(t))), Foam, 5));

    /// <summary>
    /// Samples both ends, so 40 steps give 41 points. The cast keeps the division from being done
    /// in whole numbers, and steps has to be above zero.
    /// </summary>
    private static (Vector3 Centre, float Radius)[] Path(int steps, Func<float, (Vector3, float)> at) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => at((float)step / steps))];

    private static SoundSource Sounding(Sound sound) => new() { Sound = sound, IsSpatial = true, PlaysOnEnable = true };

    /// <summary>
    /// The size is set on the outer object and the spin on the model within. Callers can then
    /// stretch or grow the globe without the stretch turning with the water, as Shot does along Z.
    /// </summary>
    private static SceneObject Globe(SceneObject parent, float radius)
    {
        SceneObject globe = parent.AddChild("Globe");
        globe.LocalScale = new Vector3(radius);
        globe.AddModel("Swirl", Swirl, material: Wet).Add(new RotateAlways { speed = 9f, yRotation = true, zRotation = true });
        return globe;
    }
}
