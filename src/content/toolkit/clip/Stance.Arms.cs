namespace Morvane.Content;

// An arm either keeps its angles and goes where the chest goes, or holds its hand at a place whatever the body does.
public sealed partial class Stance
{
    /// <summary>An arm by its angles from hanging straight down.</summary>
    /// <param name="forward">90 points ahead, 180 straight up, below 0 behind.</param>
    /// <param name="outward">90 is level to the side; below 0 crosses the body.</param>
    /// <param name="bend">Of the elbow, up to about 145.</param>
    /// <param name="inward">Swings the bent forearm across the body.</param>
    public Stance RightArm(float forward, float outward = 10f, float bend = 15f, float inward = 0f) =>
        Angled(Limb.RightHand, forward, outward, bend, inward);

    /// <inheritdoc cref="RightArm"/>
    public Stance LeftArm(float forward, float outward = 10f, float bend = 15f, float inward = 0f) =>
        Angled(Limb.LeftHand, forward, outward, bend, inward);

    /// <inheritdoc cref="RightArm"/>
    public Stance Arms(float forward, float outward = 10f, float bend = 15f, float inward = 0f) =>
        LeftArm(forward, outward, bend, inward).RightArm(forward, outward, bend, inward);

    /// <summary>
    /// Puts the wrist at a place, or points at one out of reach. At an <paramref name="elbowOut"/> of 70 the elbow is level.
    /// </summary>
    public Stance RightHand(float x, float y, float z, float elbowOut = 0f) => Placed(Limb.RightHand, x, y, z, elbowOut);

    /// <inheritdoc cref="RightHand"/>
    public Stance LeftHand(float x, float y, float z, float elbowOut = 0f) => Placed(Limb.LeftHand, x, y, z, elbowOut);

    /// <summary>Places the right hand, and the left one opposite.</summary>
    public Stance Hands(float x, float y, float z, float elbowOut = 0f) => LeftHand(-x, y, z, elbowOut).RightHand(x, y, z, elbowOut);

    /// <summary>With the arm ahead, a roll of 0 is a handshake, 90 palm down and -90 palm up. Flexing bends toward the palm.</summary>
    public Stance RightWrist(float roll, float flex = 0f) => Wrist(Limb.RightHand, roll, flex);

    /// <inheritdoc cref="RightWrist"/>
    public Stance LeftWrist(float roll, float flex = 0f) => Wrist(Limb.LeftHand, roll, flex);

    /// <inheritdoc cref="RightWrist"/>
    public Stance Wrists(float roll, float flex = 0f) => LeftWrist(roll, flex).RightWrist(roll, flex);

    /// <summary>Points what the hand holds: a barrel along <paramref name="forward"/>, a blade along <paramref name="up"/>.</summary>
    public Stance RightAim(Vector3 forward, Vector3? up = null) => Aimed(Limb.RightHand, forward, up ?? Vector3.Up);

    /// <inheritdoc cref="RightAim"/>
    public Stance LeftAim(Vector3 forward, Vector3? up = null) => Aimed(Limb.LeftHand, forward, up ?? Vector3.Up);

    /// <summary>Lays the hand against something: a wall ahead is (Forward, Up), the floor (Down, Forward).</summary>
    public Stance RightPalm(Vector3 facing, Vector3 fingers) => RightAim(fingers, Vector3.Cross(facing, fingers));

    /// <inheritdoc cref="RightPalm"/>
    public Stance LeftPalm(Vector3 facing, Vector3 fingers) => LeftAim(fingers, Vector3.Cross(fingers, facing));

    /// <inheritdoc cref="RightPalm"/>
    public Stance Palms(Vector3 facing, Vector3 fingers) =>
        RightPalm(facing, fingers).LeftPalm(facing with { X = -facing.X }, fingers with { X = -fingers.X }).Grips(0f);

    /// <summary>From 0, flat, to 1, a fist.</summary>
    public Stance RightGrip(float closed) => With(At(Limb.RightHand, Grip), closed);

    /// <inheritdoc cref="RightGrip"/>
    public Stance LeftGrip(float closed) => With(At(Limb.LeftHand, Grip), closed);

    /// <inheritdoc cref="RightGrip"/>
    public Stance Grips(float closed) => LeftGrip(closed).RightGrip(closed);

    public Stance Fists() => Grips(1f);

    private Stance Wrist(Limb limb, float roll, float flex) =>
        With(At(limb, End), roll, flex).With(At(limb, Aim), 0f, Unset, Unset, Unset, Unset, Unset, Unset);

    private Stance Aimed(Limb limb, Vector3 forward, Vector3 up) =>
        With(At(limb, Aim), 1f, forward.X, forward.Y, forward.Z, up.X, up.Y, up.Z);
}
