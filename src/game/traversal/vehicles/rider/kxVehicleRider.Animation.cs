/*
 * Moves the rider between door and seat in step with his clips. BeginAnimation needs Seat to be
 * set; it turns root motion on and fades to the approach clip, if one is in use, or else to the
 * seat's. OnLateFrame then follows the animator, matching him to a target or putting him on the
 * seat's spline, until the seat's clip is left and FinishAnimation calls EnterActionState or
 * ExitActionState. EndAnimation turns root motion and matching off. Separately, OnIkPass eases the
 * weights of the limbs during the action.
 */
namespace Morvane.Game;

// Steering the clips onto the seat and off it, and holding hands and feet on the controls.
public partial class kxVehicleRider
{
    private const float StartFadeSeconds = 0.1f, ApproachFadeSeconds = 0.25f, EndFadeSeconds = 0.15f;
    private const float ApproachEnds = 0.9f;

    /// <summary>A limb goes to its goal, or leaves it, in about this long rather than jumping.</summary>
    private const float ReachSeconds = 0.14f;

    private kxMatchTarget? approach;
    private string seatState = "";
    private Vector2 handWeights;
    private float footWeight;

    public virtual void MatchTarget(Pose target, kxMatchTargetTime window, float normalizedTime)
    {
        if (normalizedTime <= window.end)
            cc.Animator.Match(new RootMatch(target, window.start, window.end));
    }

    /// <summary>Puts him on the way between a shared door and his seat.</summary>
    public virtual void MatchTarget(bool enter, float normalizedTime)
    {
        VehicleEntrySeat seat = Seat!;
        // Leaving takes the same way backwards: at 0.25 he is at the point for 0.75. The yaw is
        // read forwards, since leaving has a curve of its own.
        Vector3 point = seat.spline!.GetPoint(enter ? normalizedTime : 1f - normalizedTime);
        float yaw = (enter ? seat.enterRotationCurve : seat.exitRotationCurve).At(normalizedTime);
        Owner.Pose = vehicleAssistant!.Owner.Pose.ToWorld(new Pose(point, yaw));
    }

    /// <summary>
    /// The right hand is let go for a weapon or a gear change.
    /// </summary>
    public virtual void OnIKHands(Animator animator) => HoldControls(
        animator,
        left: vehicleEntry!.canDrive,
        right: !HasWeapon() && VehicleRiderState is not (VehicleRidingState.GearUp or VehicleRidingState.GearDown));

    public virtual void OnIKFeet(Animator animator)
    {
        // Both feet share one weight, eased once a pass; easing it again for the right foot would
        // double the speed.
        Reach(animator, Limb.LeftFoot, Seat!.ikLeftFoot, footWeight = Eased(footWeight, isHeld: true));
        Reach(animator, Limb.RightFoot, Seat.ikRightFoot, footWeight);
    }

    protected void HoldControls(Animator animator, bool left, bool right)
    {
        handWeights = new Vector2(Eased(handWeights.X, left), Eased(handWeights.Y, right));
        Reach(animator, Limb.LeftHand, Seat!.ikLeftHand, handWeights.X);
        Reach(animator, Limb.RightHand, Seat.ikRightHand, handWeights.Y);
    }

    protected override void OnIkPass(Animator animator)
    {
        if (!isOnAction)
            return;
        OnIKHands(animator);
        OnIKFeet(animator);
    }

    protected override void OnLateFrame()
    {
        if (!isOnAction || Seat is not { isPlayingAnimation: true } seat)
            return;
        bool isEntering = VehicleRiderState == VehicleRidingState.Enter;
        // During a fade, the state asked for is the next one. The current one would still be the
        // old, and would be taken below for the end of the seat's clip.
        StateView state = cc.Animator.IsFading ? cc.Animator.Next : cc.Animator.Current;
        float t = Maths.Saturate(state.Progress);
        if (approach is not null && state.Is(approach.animation))
            Approach(approach, t);
        else if (!state.Is(seatState))
            FinishAnimation(isEntering);
        else if (IsMultiSeat)
            MatchTarget(isEntering, t);
        else if (isEntering)
            MatchTarget(seat.seat.Pose, seat.enterMatchTime, t);
        else
            MatchTarget(ExitPose, seat.exitMatchTime, t);
    }

    private static void Reach(Animator animator, Limb limb, SceneObject? goal, float weight)
    {
        if (goal is not null)
            animator.Reach(limb, goal.Position, weight);
    }

    /// <summary>
    /// Heads for 0 while IsSeated is false, whatever isHeld says. A frame of 0.014 seconds moves
    /// the weight by 0.1.
    /// </summary>
    private float Eased(float weight, bool isHeld) => Maths.Approach(weight, isHeld && IsSeated ? 1f : 0f, Clock.FrameTime / ReachSeconds);

    private void BeginAnimation(kxMatchTarget? first, string state)
    {
        (approach, seatState) = (first is { IsInUse: true } ? first : null, state);
        Seat!.isPlayingAnimation = cc.Animator.MovesRoot = true;
        // A duration of 2 gives half speed.
        AnimationSpeed = IsMultiSeat ? 1f / Seat.duration : 1f;
        SetCapsuleEnable(cc.Capsule, false);
        tpInput.HoldCameraState(vehicleAssistant!.boardingCameraState);
        cc.Animator.CrossFadeInFixedTime(new kxCrossFadeData(approach?.animation ?? state, StartFadeSeconds));
    }

    private void Approach(kxMatchTarget target, float t)
    {
        if (t < ApproachEnds)
        {
            MatchTarget(target.matchTarget!.Pose, target.matchTime, t);
            return;
        }
        // Sets him exactly on the target before the seat's clip takes over. Once the fade runs,
        // OnLateFrame sees the seat's state and no longer comes here.
        Owner.PlaceAt(target.matchTarget!);
        cc.Animator.CrossFadeInFixedTime(new kxCrossFadeData(seatState, ApproachFadeSeconds));
    }

    private void FinishAnimation(bool isEntering)
    {
        if (isEntering)
        {
            EnterActionState();
            return;
        }
        Owner.Pose = ExitPose;
        ExitActionState();
    }

    private void EndAnimation(string nextState)
    {
        Seat!.isPlayingAnimation = cc.Animator.MovesRoot = false;
        AnimationSpeed = 1f;
        // A match still under way could go on pulling him to its target.
        cc.Animator.StopMatching();
        if (Owner.IsActive)
            cc.Animator.FadeTo(nextState, EndFadeSeconds);
    }
}
