/*
 * Offers the nearest ladder while he is free, and moves him along it by hand once he climbs.
 * OnFrame handles letting go, the offer and getting on; Step then tracks his height above the
 * ladder's foot and places the kinematic body there. He leaves by letting go, by climbing down off
 * the foot, or through LedgeHoist at the top.
 */
namespace Morvane.Game;

/// <summary>Climbs ladders, and steps off them at either end.</summary>
public abstract class LadderAction : CharacterAction
{
    public const float Speed = 3.6f;

    /// <summary>From the wall to the climber's middle.</summary>
    public const float Standoff = 0.52f;

    private const float MountResponse = 14f;
    private const float PushOffSpeed = 2.5f;

    private readonly Nearby<LadderTrigger> ladders = new();
    private float height;
    private bool isMounting;

    /// <summary>The ladder that could be climbed now has changed, perhaps to none.</summary>
    public event Action<LadderTrigger?>? OfferChanged;

    public InputBinding LetGoControl { get; init; } = new(ControlNames.LetGo);

    public LadderTrigger? TargetLadder { get; private set; }

    protected LadderTrigger? CurrentLadder { get; private set; }

    /// <summary>
    /// Called on frames without a let-go or automatic entry, even with no ladder on offer or during
    /// a climb, so check TargetLadder before entering.
    /// </summary>
    protected abstract void EnterLadderInput();

    /// <summary>
    /// Needs a TargetLadder, since Step relies on CurrentLadder. It is copied before Offer clears
    /// it.
    /// </summary>
    protected virtual void TriggerEnterLadder()
    {
        (CurrentLadder, isMounting) = (TargetLadder, true);
        Offer(null);
        Begin(CharacterStates.Ladder, CameraStates.Climbing);
        Motor.Body.IsKinematic = true;
    }

    protected override void OnStayed(Collider other) => ladders.Notice(other);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Offer(null);
    }

    protected override void OnFrame()
    {
        if (IsActive && LetGoControl.WentDown)
        {
            End();
            // Set after End, once the motor has the body back.
            Motor.Body.Velocity = -Owner.Forward * PushOffSpeed;
            return;
        }
        Offer(IsFree ? ladders.NearestTo(Owner) : null);
        if (TargetLadder is { EntersAutomatically: true } && Vector3.Dot(Motor.MoveDirection, TargetLadder.Owner.Forward) > 0.5f)
            TriggerEnterLadder();
        else
            EnterLadderInput();
    }

    protected override void Step()
    {
        SceneObject foot = CurrentLadder!.Owner;
        // The feet stop 1.4 below the ledge, within the hoist's reach of 1.7: a ladder 6 high
        // gives 4.6. Height must be at least 1.4, or Math.Clamp throws.
        float push = Driver.Stick.Y, top = CurrentLadder.Height - LedgeHoist.Reach + 0.3f;
        if (isMounting)
            (height, isMounting) = (CurrentLadder.MatchTarget.Position.Y - foot.Position.Y, false);
        float before = height;
        height = Math.Clamp(height + push * Speed * Clock.StepTime, 0f, top);

        Vector3 rung = CurrentLadder.MatchTarget.Position with { Y = foot.Position.Y + height };
        Motor.Body.MoveTo(Pose.Mix(Owner.Pose, new Pose(rung, foot.Rotation), Maths.Decay(MountResponse, Clock.StepTime)));
        // Uses the distance really climbed, so the clip stands still at either limit even while
        // the stick is pushed.
        ShowMovement(new Vector2(0f, (height - before) / (Speed * Clock.StepTime)));
        // If the hoist finds no room he stays here, and it is tried again on each step that he
        // pushes up.
        if (push > 0f && height >= top)
            Owner.Get<LedgeHoist>().TryBegin(foot.Forward, Standoff);
        else if (push < 0f && height <= 0f)
            End();
    }

    protected override void OnEnded() => CurrentLadder = null;

    private void Offer(LadderTrigger? ladder)
    {
        if (TargetLadder == ladder)
            return;
        TargetLadder = ladder;
        OfferChanged?.Invoke(ladder);
    }
}
