namespace Morvane.Content;

// A leg either holds its foot at a place, which is how it stands, or keeps its angles and goes where the pelvis goes.
public sealed partial class Stance
{
    private const float HighestStep = 0.1f, NearGround = 0.03f;

    /// <summary>Puts the sole at a place; a y of 0 is planted. A foot that moves between two planted keys takes a step by itself.</summary>
    /// <param name="x">To the right.</param>
    /// <param name="y">Up.</param>
    /// <param name="z">Forward.</param>
    /// <param name="turn">Points the toes, and the knee with them, to the right.</param>
    /// <param name="heel">Lifts the heel, rolling on the ball; below 0 lifts the toes, and at -90 the sole faces ahead.</param>
    /// <param name="kneeOut">Opens the knee outward.</param>
    public Stance RightFoot(float x, float y, float z, float turn = 8f, float heel = 0f, float kneeOut = 0f) =>
        Placed(Limb.RightFoot, x, y, z, kneeOut).With(At(Limb.RightFoot, End), turn, heel);

    /// <inheritdoc cref="RightFoot"/>
    public Stance LeftFoot(float x, float y, float z, float turn = -8f, float heel = 0f, float kneeOut = 0f) =>
        Placed(Limb.LeftFoot, x, y, z, kneeOut).With(At(Limb.LeftFoot, End), -turn, heel);

    /// <summary>Places the right foot, and the left one opposite.</summary>
    public Stance Feet(float x, float y = 0f, float z = 0f, float turnOut = 8f, float heel = 0f, float kneeOut = 0f) =>
        LeftFoot(-x, y, z, -turnOut, heel, kneeOut).RightFoot(x, y, z, turnOut, heel, kneeOut);

    /// <summary>A leg off the ground, by its angles from hanging straight down.</summary>
    /// <param name="forward">90 lifts the thigh level; below 0 is behind.</param>
    /// <param name="outward">90 is level to the side.</param>
    /// <param name="bend">Of the knee, up to about 145.</param>
    /// <param name="inward">Turns the knee inward.</param>
    public Stance RightLeg(float forward, float outward = 4f, float bend = 10f, float inward = 0f) =>
        Angled(Limb.RightFoot, forward, outward, bend, inward);

    /// <inheritdoc cref="RightLeg"/>
    public Stance LeftLeg(float forward, float outward = 4f, float bend = 10f, float inward = 0f) =>
        Angled(Limb.LeftFoot, forward, outward, bend, inward);

    /// <inheritdoc cref="RightLeg"/>
    public Stance Legs(float forward, float outward = 4f, float bend = 10f, float inward = 0f) =>
        LeftLeg(forward, outward, bend, inward).RightLeg(forward, outward, bend, inward);

    /// <summary>Points the toes of a leg that is posed by its angles.</summary>
    public Stance RightAnkle(float point) => With(At(Limb.RightFoot, Grip), point);

    /// <inheritdoc cref="RightAnkle"/>
    public Stance LeftAnkle(float point) => With(At(Limb.LeftFoot, Grip), point);

    /// <inheritdoc cref="RightAnkle"/>
    public Stance Ankles(float point) => LeftAnkle(point).RightAnkle(point);

    protected internal override Stance InPassing(Stance from, Stance to, Vector3 travel, float t)
    {
        Stance pose = this;
        for (Limb foot = Limb.LeftFoot; foot <= Limb.RightFoot && to.Channels[SlideAt] == 0f; foot++)
        {
            Vector3 start = from.VectorAt(At(foot, Goal)), end = to.VectorAt(At(foot, Goal));
            if (start.Y < NearGround && end.Y < NearGround)
            {
                float height = MathF.Min(HighestStep, 0.3f * (end + travel - start).Flat.Length());
                pose = pose.With(At(foot, Goal + 1), Channels[At(foot, Goal + 1)] + height * Rhythm.Hump(t));
            }
        }
        return pose;
    }
}
