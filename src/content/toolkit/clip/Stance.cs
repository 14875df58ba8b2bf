namespace Morvane.Content;

/// <summary>
/// A person's pose, in a body's own terms. Each call returns a changed copy, and replaces what was said of that part before.
/// Angles are degrees. Places are metres from the ground between the feet: x right, y up, z forward. The shoulders are at
/// (±0.21, 1.43, 0), the hips at 0.98, and an arm reaches 0.55 to the wrist.
/// </summary>
public sealed partial class Stance : KeyPose<Stance>
{
    private const int HipsAt = 0, PelvisAt = 3, TrunkAt = 6, GazeAt = 9, TumbleAt = 12, LiftAt = 15, ShrugAt = 16, SlideAt = 17,
    LimbsAt = 18;

    // Within a limb. Pin is 1 while it reaches for a place, and 0 while it keeps its angles.
    private const int Pin = 0, Goal = 1, Flare = 4, Angles = 5, End = 9, Grip = 11, Aim = 12, AimForward = 13, AimUp = 16, LimbSize = 19;

    private const float Unset = float.NaN;

    private static readonly int[] SidewaysChannels =
        [HipsAt, PelvisAt + 1, PelvisAt + 2, TrunkAt + 1, TrunkAt + 2, GazeAt + 1, GazeAt + 2, TumbleAt + 1, TumbleAt + 2];

    private Stance(float[] channels) : base(channels)
    {
    }

    /// <summary>At ease: feet planted, arms hanging loosely.</summary>
    public static Stance Standing { get; } = new Stance(new float[LimbsAt + 4 * LimbSize])
        .Crouch(0.004f).Feet(0.125f, turnOut: 9f).Arms(-3f, 11f, 17f).Wrists(12f).Grips(0.35f);

    /// <summary>A fighter's guard, left side leading.</summary>
    public static Stance Guard { get; } = Standing.Crouch(0.09f).Turn(28f).Twist(-6f).Lean(8f).Fists()
        .LeftFoot(-0.14f, 0f, 0.24f, turn: 10f).RightFoot(0.2f, 0f, -0.24f, turn: 45f, heel: 14f)
        .LeftArm(52f, 10f, 98f, 5f).RightArm(28f, 12f, 128f, 32f).Wrists(25f);

    /// <summary>On a seat 0.45 m high, whose middle is over the origin.</summary>
    public static Stance Seated { get; } = Standing.Hips(0f, -0.41f, -0.04f).Tilt(-10f).Lean(12f)
        .Feet(0.15f, 0f, 0.42f, 8f).Hands(0.15f, 0.66f, 0.2f, 15f).Wrists(80f, -15f);

    /// <summary>Flat on the back, the head toward -Z and the hips over the origin.</summary>
    public static Stance OnBack { get; } = Standing.Hips(0f, -0.86f, 0f).Tilt(-90f).Legs(0f, 9f, 6f, -20f).Ankles(25f).Arms(-6f, 35f, 10f);

    /// <summary>Face down, the head toward +Z and the hips over the origin.</summary>
    public static Stance OnFront { get; } = Standing.Hips(0f, -0.86f, 0f).Tilt(90f).Legs(3f, 8f, 6f).Ankles(65f)
        .Hands(0.4f, 0.05f, 0.62f, 50f).Palms(Vector3.Down, Vector3.Forward).Look(60f, 5f);

    public override Skeleton Skeleton => HumanRig.Standard;

    /// <summary>Shifts the hips from where they stand. Planted feet and placed hands stay where they are.</summary>
    public Stance Hips(float right, float up, float forward) => With(HipsAt, right, up, forward);

    /// <summary>Lowers the hips, bending the knees.</summary>
    public Stance Crouch(float metres) => With(HipsAt + 1, -metres);

    /// <summary>Turns the pelvis, and all above it, to the right. The eyes stay to the front.</summary>
    public Stance Turn(float right) => With(PelvisAt + 1, right);

    /// <summary>Tips the pelvis and all above it.</summary>
    public Stance Tilt(float forward, float right = 0f) => With(PelvisAt, forward).With(PelvisAt + 2, -right);

    /// <summary>Turns the shoulders to the right on the pelvis, which brings the left one forward.</summary>
    public Stance Twist(float right) => With(TrunkAt + 1, right);

    /// <summary>Bends the back.</summary>
    public Stance Lean(float forward, float right = 0f) => With(TrunkAt, forward).With(TrunkAt + 2, -right);

    public Stance Look(float right, float up = 0f, float cockRight = 0f) => With(GazeAt, -up, right, -cockRight);

    /// <summary>Raises both shoulders, by up to about 20.</summary>
    public Stance Shrug(float degrees) => With(ShrugAt, degrees);

    /// <summary>Raises the whole pose, hands and feet too, for a hop.</summary>
    public Stance Lift(float metres) => With(LiftAt, metres);

    /// <summary>Turns the whole pose about the hips, hands and feet too: flips, rolls and spins. 360 is a full turn.</summary>
    public Stance Tumble(float forward = 0f, float spinRight = 0f, float rollRight = 0f) => With(TumbleAt, forward, spinRight, -rollRight);

    /// <summary>On the way to this pose the feet drag, instead of stepping as they otherwise do.</summary>
    public Stance Sliding(bool slides = true) => With(SlideAt, slides ? 1f : 0f);

    /// <summary>Left for right.</summary>
    public Stance Mirrored()
    {
        float[] values = [.. Channels];
        foreach (int sideways in SidewaysChannels)
            values[sideways] *= -1f;
        for (int limb = 0; limb < 4; limb++)
        {
            Span<float> twin = values.AsSpan(At((Limb)(limb ^ 1)), LimbSize);
            Channels.Slice(At((Limb)limb), LimbSize).CopyTo(twin);
            (twin[Goal], twin[AimForward], twin[AimUp]) = (-twin[Goal], -twin[AimForward], -twin[AimUp]);
        }
        return new Stance(values);
    }

    protected internal override Stance ResumedFrom(Stance last) =>
        Tumbled(VectorAt(TumbleAt) + 360f * Vector3.Round((last.VectorAt(TumbleAt) - VectorAt(TumbleAt)) / 360f));

    protected override Stance Create(float[] values) => new(values);

    private static int At(Limb limb, int channel = 0) => LimbsAt + (int)limb * LimbSize + channel;

    private Stance Tumbled(Vector3 angles) => With(TumbleAt, angles.X, angles.Y, angles.Z);

    private Stance Placed(Limb limb, float x, float y, float z, float flare) =>
        With(At(limb), 1f, x, y, z, flare, Unset, Unset, Unset, Unset);

    private Stance Angled(Limb limb, float forward, float outward, float bend, float inward) =>
        With(At(limb), 0f, Unset, Unset, Unset, Unset, forward, outward, bend, inward);
}
