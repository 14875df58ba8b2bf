/*
 * Makes an animal's clips for moving about, and blends them by speed. Gaits come from AnimalGait,
 * which works out length and speed from the legs; the rest are keys or cycles built on Standing
 * and Airborne. Each public clip is made at its first read and kept, so the blends and All share
 * the same ones. The blends take their positions from the clips' own speeds, so a changed gait
 * moves its place in them too.
 */
namespace Morvane.Content;

/// <summary>One animal's standing, going and leaping. A clip's <see cref="Clip.GroundSpeed"/> is its true speed.</summary>
public sealed partial class AnimalClips(AnimalModel animal)
{
    /// <summary>
    /// The keyed clips and cycles all set out from this one stance, so its methods must hand back a
    /// new stance and leave this one as it was.
    /// </summary>
    public AnimalStance Standing { get; } = new(animal);

    public Clip Idle => field ??= Standing.Cycle("Idle", 6f, Breathing, keepsOwnTime: true);

    public Clip Walk => field ??= AnimalGait.Walk.ToClip("Walk", animal);

    /// <summary>
    /// On legs 1 m long the trot covers 0.8 / (0.32 * 0.54) = 4.6 m a second, against 1.5 for the
    /// walk and 9.4 for the gallop. Speed grows as the root of the leg's length.
    /// </summary>
    public Clip Run => field ??= AnimalGait.Trot.ToClip("Run", animal);

    public Clip Sprint => field ??= AnimalGait.Gallop.ToClip("Sprint", animal);

    /// <summary>
    /// One breath in 3 s, the same pace as the two breaths in the idle's 6 s.
    /// </summary>
    public Clip CrouchIdle => field ??= Standing.Cycle("CrouchIdle", 3f, keepsOwnTime: true, poseAt: (pose, phase) => pose
        .Body(-0.27f + 0.008f * Rhythm.Sine(phase)).Neck(28f).Head(-24f).Ears(20f)
        .Tail(0f, 10f * Rhythm.Sine(2f * phase), 18f * Rhythm.Sine(2f * phase - 0.2f)));

    public Clip CrouchWalk => field ??= AnimalGait.Prowl.ToClip("CrouchWalk", animal);

    public Clip StrafeLeft => field ??= Shuffling("StrafeLeft", -90f);

    public Clip StrafeRight => field ??= Shuffling("StrafeRight", 90f);

    public Clip StrafeBack => field ??= Shuffling("StrafeBack", 180f);

    /// <summary>From the push off the ground to the top of the leap. The body's own rise is left to whatever moves it.</summary>
    public Clip Jump => field ??= Standing.Body(-0.14f, -0.05f).Tilt(-4f).Neck(10f).Begin("Jump")
        .At(0.14f, pose => pose.Body(0.1f, 0.05f).Tilt(-22f).Spine(-7f).Neck(6f).Head(8f).Ears(30f).Tail(-12f).Forefeet(0.72f, 0.25f, 1f)
            .Hindfeet(0f, -0.4f, 0.5f), Pace.Slowing)
        .At(0.42f, Airborne)
        .End();

    public Clip Fall =>
        field ??= Airborne.Cycle("Fall", 0.7f, (pose, phase) => pose.Tilt(9f).Head(-14f).Jaw(12f).Ears(-12f + 10f * Rhythm.Sine(2f * phase))
        .Tail(30f, 8f * Rhythm.Sine(phase), 14f * Rhythm.Sine(phase - 0.2f))
        .Foot(Limb.LeftHand, 0.26f + 0.06f * Rhythm.Sine(phase), 0.36f + 0.1f * Rhythm.Cosine(phase), -0.08f, 0.3f)
        .Foot(Limb.RightHand, 0.26f - 0.06f * Rhythm.Sine(phase), 0.36f - 0.1f * Rhythm.Cosine(phase), 0.08f, 0.3f)
        .Hindfeet(0.3f, -0.3f + 0.05f * Rhythm.Sine(phase), 0.7f, 0.06f));

    /// <summary>
    /// The footstep is raised before the first key, at the very start, so it sounds on touching
    /// down and not at the deepest crouch at 0.11 s.
    /// </summary>
    public Clip Land => field ??= Standing.Tilt(9f).Hindfeet(0.2f, -0.05f, 0.4f).Tail(28f).Begin("Land").Event(Gait.Footstep)
        .At(0.11f, pose => pose.Body(-0.22f, 0.04f).Tilt(3f).Spine(5f).Neck(16f).Head(-8f).Lids(0.5f).Ears(25f).Tail(-8f)
            .Hindfeet(0f, 0f), Pace.Slowing)
        .At(0.42f, Standing, Pace.Smooth)
        .End();

    /// <summary>A corkscrew leap, as long as the motor's roll.</summary>
    public Clip Roll => field ??= Standing.Carried().Begin("Roll")
        .At(0.12f, Airborne.Carried().Body(0.15f).Tilt(-8f, 0f, 35f).Neck(30f).Head(-24f))
        .At(0.52f, pose => pose.Tilt(6f, 0f, 335f), Pace.Steady)
        .At(CharacterMotor.RollSeconds, Standing.Carried().Tilt(0f, 0f, 360f))
        .End();

    /// <summary>Treading air, on wings.</summary>
    public Clip Hover => field ??= Standing.Carried().Cycle("Hover", 0.55f, (pose, phase) => Flapping(pose, phase).Tilt(-18f).Neck(8f).Head(10f)
        .Forefeet(0.26f + 0.03f * Rhythm.Cosine(phase), 0.08f, 0.9f).Hindfeet(0.06f, -0.2f + 0.04f * Rhythm.Cosine(phase), 0.8f));

    public Clip Fly => field ??= Airborne.Carried().Cycle("Fly", 0.42f, (pose, phase) => Flapping(pose, phase).Neck(24f).Head(-22f).Ears(40f)
        .Forefeet(0.55f, 0.62f, 0.3f).Hindfeet(0.5f, -0.72f, 1f));

    /// <summary>
    /// A new list at each read, and the first read makes any clip not yet made. Scurry, Bolt and
    /// the gaits in between are left out, as they serve the blends only.
    /// </summary>
    public IReadOnlyList<Clip> All =>
    [
        Idle, Walk, Run, Sprint, CrouchIdle, CrouchWalk, StrafeLeft, StrafeRight, StrafeBack, Jump, Fall, Land, Roll, Hover, Fly,
        Attack, HeavyAttack, Flinch, Death, Cheer,
    ];

    /// <summary>
    /// Jump ends in this pose and Fall and Fly set out from it, so a change here reaches them all.
    /// </summary>
    private AnimalStance Airborne => Standing.Tilt(-3f).Spine(-5f).Neck(10f).Head(-8f).Ears(20f).Tail(18f).Forefeet(0.42f, 0.45f, 0.55f)
        .Hindfeet(0.32f, -0.58f, 1f);

    /// <summary>
    /// The top point of CrouchedBySpeed: on 1 m legs it goes 0.72 / (0.5 * 0.45) = 3.2 m a second,
    /// against 1.3 for the prowl.
    /// </summary>
    private Clip Scurry => field ??= (AnimalGait.Prowl with { Seconds = 0.45f, Contact = 0.5f }).ToClip("Scurry", animal);

    /// <summary>
    /// In order of rising speed. Kept, so that repeated calls of BySpeed don't make the in-between
    /// clips again.
    /// </summary>
    private Clip[] SlowToFast => field ??=
    [
        Idle,
        Walk,
        .. Between(AnimalGait.Walk, AnimalGait.Trot),
        Run,
        .. Between(AnimalGait.Trot, AnimalGait.Gallop),
        Sprint,
        AnimalGait.Bolt.ToClip("Bolt", animal),
    ];

    /// <summary>Idle, walk, run and sprint by a parameter in metres a second. Past the sprint, the gallop quickens up to twice its speed.</summary>
    public LineBlend BySpeed(string speed) => new(speed, [.. SlowToFast.Select(clip => (clip.GroundSpeed, (ClipSource)clip))]);

    public LineBlend CrouchedBySpeed(string speed) =>
        new(speed, (0f, CrouchIdle), (CrouchWalk.GroundSpeed, CrouchWalk), (Scurry.GroundSpeed, Scurry));

    /// <summary>Steps every way around the idle, by two parameters in metres a second.</summary>
    public PlaneBlend Strafing(string right, string forward) => new(
        right,
        forward,
        [.. new[] { Idle, Run, StrafeLeft, StrafeRight, StrafeBack }.Select(clip =>
        {
            // The way covered in one whole cycle over its seconds. On 1 m legs the shuffles land
            // 1.95 m a second from the middle, so StrafeLeft stands at (-1.95, 0), while Run
            // stands at (0, 4.6).
            Vector3 velocity = clip.Travel(0f, 1f).Position / clip.Length;
            return (velocity.X, velocity.Z, (ClipSource)clip);
        })]);

    /// <summary>
    /// Phase is multiplied by whole numbers in the sines, so that the end of the cycle meets its
    /// start.
    /// </summary>
    private static AnimalStance Breathing(AnimalStance pose, float phase)
    {
        // One glance each way in a cycle. A Hump's factor sets how brief it is: at 3.2 its
        // argument goes from 0 to 1 in 1.9 of the 6 s, and at 30, for the blinks below, in 0.2 s.
        float breath = Rhythm.Sine(2f * phase), glance = Rhythm.Hump((phase - 0.15f) * 3.2f) - Rhythm.Hump((phase - 0.6f) * 3.2f);
        return pose.Body(-0.012f + 0.008f * breath, 0f, 0.012f * Rhythm.Sine(phase)).Neck(2f * Rhythm.Sine(2f * phase - 0.15f), 9f * glance)
            .Head(0f, 13f * glance, 6f * glance).Jaw(2f + 2f * breath).Wings(5f * breath)
            .Lids(Rhythm.Hump((phase - 0.3f) * 30f) + Rhythm.Hump((phase - 0.88f) * 30f))
            .Ears(0f, 25f * Rhythm.Hump((phase - 0.52f) * 20f))
            .Tail(2f * breath, 9f * Rhythm.Sine(3f * phase), 15f * Rhythm.Sine(3f * phase - 0.2f));
    }

    /// <summary>
    /// The body's rise trails the wings by 0.15 of a beat, as if the downstroke lifted it. The
    /// wings swing between -10 and 74 degrees.
    /// </summary>
    private static AnimalStance Flapping(AnimalStance pose, float phase) => pose.Body(0.15f + 0.05f * Rhythm.Sine(phase - 0.15f))
        .Wings(32f + 42f * Rhythm.Sine(phase), 16f + 12f * Rhythm.Cosine(phase)).Tail(8f * Rhythm.Cosine(phase));

    /// <summary>
    /// Gives the mixes at 0.25, 0.5 and 0.75; the two ends are left out because SlowToFast lists
    /// them itself.
    /// </summary>
    private IEnumerable<Clip> Between(AnimalGait slower, AnimalGait faster) =>
        Enumerable.Range(1, 3).Select(quarter => slower.Toward(faster, quarter / 4f).ToClip("Changing gait", animal));

    private Clip Shuffling(string name, float heading) => (AnimalGait.Shuffle with { Heading = heading }).ToClip(name, animal);
}
