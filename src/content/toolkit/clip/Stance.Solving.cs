/*
 * Turns a stance's channels into bone rotations and a hip shift, each step building on what
 * earlier ones wrote to the pose. The trunk comes first, then the hips sag so that planted feet
 * can reach, then arms and legs are solved from where their roots now lie. For each limb, Reaching
 * mixes angles and place by the pin into a goal and a direction for the middle joint, and
 * Skeleton.Reach bends the chain to them. Tumble and lift then carry the finished pose as a whole.
 */
namespace Morvane.Content;

// From the numbers to the bones.
public sealed partial class Stance
{
    private const float LegLength = (HumanRig.ThighHeight - HumanRig.AnkleHeight) * 0.997f;
    private const float DeepestSag = 0.2f, FarthestHeadTurn = 80f, HeadLevelling = 22f, CollarFollow = 16f;

    /// <summary>
    /// Undoes a hand's resting frame, fingers down and forward side ahead, so that a Looking
    /// rotation put before it sends the fingers along its first direction.
    /// </summary>
    private static readonly Quaternion FingersFirst = Quaternion.Looking(Vector3.Down, Vector3.Forward).Inverted;

    public override void Solve(Span<BonePose> pose)
    {
        SolveTrunk(pose);
        SagToReachGround(pose);
        SolveArm(pose, Limb.LeftHand);
        SolveArm(pose, Limb.RightHand);
        SolveLeg(pose, Limb.LeftFoot);
        SolveLeg(pose, Limb.RightFoot);
        // Comes after the limbs: applied earlier, pinned hands and feet would stay at their places
        // while the body turned away from them.
        pose[0].Rotation = Quaternion.FromAngles(VectorAt(TumbleAt)) * pose[0].Rotation;
        pose[0].Shift += Vector3.Up * Channels[LiftAt];
    }

    private static Quaternion Pitched(float degrees) => Quaternion.About(Vector3.Right, degrees);

    private static Quaternion Rolled(float degrees) => Quaternion.About(Vector3.Forward, degrees);

    /// <summary>
    /// Clamped because both pin and 1 - pin serve as weights, and neither may go below 0.
    /// </summary>
    private float PinOf(Limb limb) => Maths.Saturate(Channels[At(limb, Pin)]);

    private void SolveTrunk(Span<BonePose> pose)
    {
        Vector3 pelvis = VectorAt(PelvisAt), trunk = VectorAt(TrunkAt), whole = pelvis + trunk;
        pose[0].Shift = VectorAt(HipsAt);
        pose[0].Rotation = Quaternion.FromAngles(pelvis);
        // Spine and chest take half each, so a lean of 20 bends each by 10.
        pose[Skeleton.IndexOf(HumanBones.Spine)].Rotation =
            pose[Skeleton.IndexOf(HumanBones.Chest)].Rotation = Quaternion.FromAngles(trunk / 2f);

        // The head works against the trunk to keep the eyes level and to the front, but gives up on a body that lies flat.
        Vector3 gaze = VectorAt(GazeAt) - new Vector3(Levelling(whole.X), Maths.Turn(0f, whole.Y), Levelling(whole.Z));
        // A body turned by 28 and twisted by -6 needs the head at -22 to face front; past 80 the
        // head stops and the gaze goes with the body.
        gaze.Y = Math.Clamp(gaze.Y, -FarthestHeadTurn, FarthestHeadTurn);
        Quaternion head = Quaternion.FromAngles(gaze), neck = Quaternion.Mix(Quaternion.Identity, head, 0.4f);
        pose[Skeleton.IndexOf(HumanBones.Neck)].Rotation = neck;
        // The neck has already made 0.4 of the turn, so the head adds only the rest and the two
        // together give the full gaze.
        pose[Skeleton.IndexOf(HumanBones.Head)].Rotation = neck.Inverted * head;

        // Peaks at 22 for a tilt of 45 and returns to 0 at 90, where the body lies flat.
        static float Levelling(float tilt) => HeadLevelling * float.SinPi(Math.Clamp(tilt / 90f, -1f, 1f));
    }

    // A wide stance lowers the hips rather than lifting the feet, unless the hips were raised on purpose.
    private void SagToReachGround(Span<BonePose> pose)
    {
        float sag = 0f;
        for (Limb foot = Limb.LeftFoot; foot <= Limb.RightFoot; foot++)
        {
            // A foot kept by its angles has no place to reach; its place channels are given as
            // Unset.
            if (PinOf(foot) == 0f)
                continue;
            Vector3 leg = Skeleton.Locate(Skeleton.ChainOf(foot).Upper, pose).Position - AnkleOf(foot).Position;
            // How far the hip is above the highest point from which the leg still reaches the
            // ankle. Negative when there is slack, which the Max below ignores; a foot too far out
            // sideways counts the whole height.
            float excess = leg.Y - MathF.Sqrt(MathF.Max(0f, LegLength * LegLength - leg.Flat.LengthSquared()));
            sag = MathF.Max(sag, MathF.Min(excess, DeepestSag) * PinOf(foot) * Maths.Fraction(0.15f, 0f, Channels[At(foot, Goal + 1)]));
        }
        // Full sag at a hip shift of 0 or below, fading to none at 0.08 up.
        pose[0].Shift += Vector3.Down * sag * Maths.Fraction(0.08f, 0f, pose[0].Shift.Y);
    }

    private void SolveArm(Span<BonePose> pose, Limb limb)
    {
        LimbChain arm = Skeleton.ChainOf(limb);
        int collar = Skeleton[arm.Upper].Parent;
        float side = HumanRig.SideOf(limb);
        Quaternion chest = Skeleton.Locate(collar, pose).Rotation;
        Vector3 restingReach = new(side * 0.5f, -0.35f, 0.8f), restingElbow = new(side * 0.3f, -1f, -0.35f);
        var (goal, elbow) = Reaching(pose, limb, VectorAt(At(limb, Goal)), chest, restingReach, restingElbow);

        // The shoulder rises with a raised arm and follows a forward one.
        Vector3 reach = chest.Inverted * (goal - Skeleton.Locate(arm.Upper, pose).Position).AtMost(0.5f) * 2f;
        // Reach has length 1 at half a metre or more, so an arm straight up adds 16 * 1.3 = 20.8
        // degrees and a hanging one adds none.
        float rise = Channels[ShrugAt] + CollarFollow * MathF.Max(0f, reach.Y + 0.3f);
        pose[collar].Rotation = Quaternion.FromAngles(0f, -side * CollarFollow * 0.7f * reach.Z, side * rise);
        // Turning the collar moves the shoulder. An arm kept by its angles moves with it, while a
        // pinned hand stays at its place.
        goal += (chest * (pose[collar].Rotation * Skeleton[arm.Upper].Offset - Skeleton[arm.Upper].Offset)) * (1f - PinOf(limb));
        Skeleton.Reach(pose, limb, goal, bend: elbow);

        Quaternion halfRoll = Quaternion.FromYaw(-side * Channels[At(limb, End)] / 2f);
        // Forearm and hand share the roll: for 80, the half is 40, the forearm takes 24 and the
        // hand 16 + 40. Must follow Reach, which poses the forearm.
        pose[arm.Middle].Rotation *= Quaternion.Mix(Quaternion.Identity, halfRoll, 0.6f);
        Quaternion hand = Quaternion.Mix(Quaternion.Identity, halfRoll, 0.4f) * halfRoll * Rolled(-side * Channels[At(limb, End + 1)]);
        if (Channels[At(limb, Aim)] is > 0f and var aim)
        {
            Quaternion aimed = Quaternion.Looking(VectorAt(At(limb, AimForward)), VectorAt(At(limb, AimUp))) * FingersFirst;
            // Taken relative to the forearm after its twist, so a full aim holds whatever the arm
            // does and replaces the wrist's roll and flex.
            hand = Quaternion.Mix(hand, Skeleton.Locate(arm.Middle, pose).Rotation.Inverted * aimed, aim);
        }
        pose[arm.End].Rotation = hand;
        pose[arm.End + 1].Rotation = Rolled(-side * 88f * Channels[At(limb, Grip)]);
        pose[arm.End + 2].Rotation = Rolled(-side * 105f * Channels[At(limb, Grip)]);
    }

    private void SolveLeg(Span<BonePose> pose, Limb limb)
    {
        LimbChain leg = Skeleton.ChainOf(limb);
        // The knee follows 0.85 of the turn from pelvis to toes: with the pelvis at 28 and the
        // toes at 45, that is 0.85 * 17, about 14.
        float pin = PinOf(limb), toesFromPelvis = Maths.Turn(Channels[PelvisAt + 1], HumanRig.SideOf(limb) * Channels[At(limb, End)]);
        Pose ankle = AnkleOf(limb);
        var (goal, knee) = Reaching(
            pose, limb, ankle.Position, pose[0].Rotation, Vector3.Down, Quaternion.FromYaw(0.85f * toesFromPelvis) * Vector3.Forward);
        PutFoot(pose, limb, ankle with { Position = goal }, knee);
        if (pin == 0f)
            return;

        float onGround = pin * Maths.Fraction(0.08f, 0f, Channels[At(limb, Goal + 1)]);
        // Bends the toes back by as much as the heel lifts, up to 70, so they stay flat; this
        // fades out by 0.08 above the ground.
        pose[leg.End + 1].Rotation = Pitched(-Math.Clamp(Channels[At(limb, End + 1)], 0f, 70f) * onGround);

        // Halfway between standing and swinging free, the toes would plough through the ground.
        float depth = MathF.Min(0f, Channels[At(limb, Goal + 1)]) - Skeleton.Locate(leg.End + 1, pose).Position.Y;
        // The correction grows from nothing at pin 0, so the foot doesn't jump when the early
        // return above stops applying.
        if (depth > 0f && pin < 1f)
            PutFoot(pose, limb, ankle with { Position = goal + Vector3.Up * depth * Maths.Fraction(0f, 0.15f, pin) }, knee);
    }

    private void PutFoot(Span<BonePose> pose, Limb limb, Pose ankle, Vector3 knee)
    {
        LimbChain leg = Skeleton.ChainOf(limb);
        Skeleton.Reach(pose, limb, ankle.Position, bend: knee);
        // Cancels the shin's rotation, so the sole keeps its own heading however the leg bends.
        Quaternion planted = Skeleton.Locate(leg.Middle, pose).Rotation.Inverted * ankle.Rotation;
        pose[leg.End].Rotation = Quaternion.Mix(Pitched(Channels[At(limb, Grip)]), planted, PinOf(limb));
    }

    private Pose AnkleOf(Limb foot)
    {
        float heel = Channels[At(foot, End + 1)];
        Quaternion heading = Quaternion.FromYaw(HumanRig.SideOf(foot) * Channels[At(foot, End)]), rotation = heading * Pitched(heel);
        // The foot rolls about the ball or the heel, which stays put. At a heel of 0 both pivots
        // put the ankle straight above the goal, so changing over makes no jump.
        Vector3 pivot = Vector3.Forward * (heel > 0f ? HumanRig.BallOfFoot : -HumanRig.Heel);
        return new Pose(VectorAt(At(foot, Goal)) + heading * pivot + rotation * (Vector3.Up * HumanRig.AnkleHeight - pivot), rotation);
    }

    // Where a limb's end belongs and which way its middle joint points, by its angles, its place, or a mixture of the two.
    private (Vector3 Goal, Vector3 Joint) Reaching(
        Span<BonePose> pose, Limb limb, Vector3 place, Quaternion body, Vector3 restingReach, Vector3 restingJoint)
    {
        LimbChain chain = Skeleton.ChainOf(limb);
        Vector3 root = Skeleton.Locate(chain.Upper, pose).Position, goal = Vector3.Zero, joint = Vector3.Zero;
        float side = HumanRig.SideOf(limb), pin = PinOf(limb);
        // Each half is skipped at zero weight, because its channels may be Unset and NaN times 0
        // is still NaN.
        if (pin < 1f)
        {
            ReadOnlySpan<float> angles = Channels[At(limb, Angles)..];
            Quaternion upper = body * Pitched(-angles[0]) * Rolled(side * angles[1]) * Quaternion.FromYaw(-side * angles[3]);
            // The sign of Bend.Z makes knee and elbow fold opposite ways for the same positive
            // bend.
            Quaternion hinge = Pitched(chain.Bend.Z * angles[2]);
            goal += (root + upper * (Skeleton[chain.Middle].Offset + hinge * Skeleton[chain.End].Offset)) * (1f - pin);
            joint += upper * Pitched(chain.Bend.Z * angles[2] / 2f) * chain.Bend * (1f - pin);
        }
        if (pin > 0f)
        {
            Vector3 reach = place - root;
            // Carries the resting joint direction along by the shortest turn from the resting
            // reach to the real one, keeping it square to the limb.
            Vector3 natural = Quaternion.Between(body * restingReach, reach) * body * restingJoint.OnPlane(restingReach).Unit;
            goal += place * pin;
            joint += Quaternion.About(reach, -chain.Bend.Z * side * Channels[At(limb, Flare)]) * natural * pin;
        }
        return (goal, joint);
    }
}
