/*
 * Switches between walking a capsule and lying as a limp ragdoll; Ragdoll.IsLimp picks which one
 * runs each frame. Walking builds up fall speed, and a long enough drop hands the mover's velocity
 * to the ragdoll. Lying waits for a spell of rest, then puts the owner on the scenery below and
 * lets the ragdoll recover.
 */
namespace Morvane.Content;

/// <summary>Walks where the keys say, kicks loose things out of its way, goes limp when it falls and gets up again.</summary>
public sealed class ProvingFigure : Component
{
    private const float Pace = 3f, TurnRate = 540f, KickSpeed = 5f, LimpFromSpeed = 2.5f, LieSeconds = 1.5f;

    private static readonly Vector3 WalkingView = new(2.5f, 3.5f, -6.5f), FallenView = new(3f, 2f, 1.5f);

    public required CapsuleMover Mover;
    public required Ragdoll Ragdoll;
    public required Camera Eye;

    private Vector3 view = WalkingView;
    private float fallSpeed, lainSeconds;

    public static StateMachine Machine =>
        field ??= new("Proving", plan => plan.Floats(ProvingStride.Speed).State("Move", Locomotion.BySpeed(ProvingStride.Speed)));

    protected override void OnFrame()
    {
        if (Ragdoll.IsLimp)
            Lie();
        else
            Walk();
    }

    protected override void OnLateFrame()
    {
        view = Vector3.Mix(view, Ragdoll.IsLimp ? FallenView : WalkingView, Maths.Decay(4f, Clock.FrameTime));
        Eye.Owner.Pose = Pose.Looking(Ragdoll.Position + view, Ragdoll.Position);
    }

    protected override void OnBumped(Hit hit)
    {
        // A body already leaving at 2.5 m/s or more gets no kick, so lasting contact doesn't keep
        // speeding it up. The factor of mass gives light and heavy bodies the same change in
        // speed.
        if (hit.Body is { } body && Vector3.Dot(body.Velocity, -hit.Normal) < KickSpeed / 2f)
            body.AddImpulseAt(-hit.Normal.Flat * KickSpeed * body.Mass, hit.Point);
    }

    private void Walk()
    {
        Vector3 way = Input.Direction.AtMost(1f).AtHeight(0f);
        // Even on the ground one frame of gravity is added, which keeps pressing the capsule down.
        // With gravity at -10, a fall passes LimpFromSpeed after 0.25 s, about 0.3 m down.
        fallSpeed = (Mover.IsGrounded ? 0f : fallSpeed) - Physics.Gravity.Y * Clock.FrameTime;
        Mover.Move((way * Pace + Vector3.Down * fallSpeed) * Clock.FrameTime);
        if (way != Vector3.Zero)
            Owner.Rotation = Owner.Rotation.Approach(Quaternion.Looking(way), TurnRate * Clock.FrameTime);
        if (fallSpeed > LimpFromSpeed)
            Ragdoll.GoLimp(Mover.Velocity);
    }

    private void Lie()
    {
        // Only unbroken rest counts: any movement starts the wait again.
        lainSeconds = Ragdoll.IsAtRest ? lainSeconds + Clock.FrameTime : 0f;
        if (lainSeconds < LieSeconds || !Physics.CastRay(Ragdoll.Position, Vector3.Down, out Hit ground, layers: Layers.Scenery))
            return;
        (Owner.Position, fallSpeed, lainSeconds) = (ground.Point, 0f, 0f);
        Ragdoll.Recover(0.7f);
    }
}
