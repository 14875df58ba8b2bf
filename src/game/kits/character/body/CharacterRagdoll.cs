/*
 * Passes a character from his motor to the ragdoll and back. GoLimp takes control on the first
 * knock and only adds a push on later ones. While he is limp, OnFrame keeps the owner beneath the
 * hips and decides when he gets up; that and being disabled both go through Rise, which hands
 * control back.
 */
namespace Morvane.Game;

/// <summary>Lets a character be knocked limp, and has him get up again where he comes to rest.</summary>
public sealed class CharacterRagdoll : Component
{
    private const float LeastSecondsDown = 0.9f;
    private const float MostSecondsDown = 4f;
    private const float RecoverySeconds = 0.35f;

    /// <summary>With no ground this near below his hips he is still in the air, and falls on rather than getting up.</summary>
    private const float GroundReach = 1f;

    private double fell;

    public bool IsActive => Motor.IsRagdolled;

    private CharacterMotor Motor => field ??= Owner.Get<CharacterMotor>();

    private Ragdoll Ragdoll => field ??= Owner.Get<Ragdoll>();

    protected override void OnCreated() => Motor.KnockedDown += GoLimp;

    protected override void OnDisabled()
    {
        if (IsActive)
            Rise();
    }

    protected override void OnFrame()
    {
        if (!IsActive)
            return;
        // Cast from 0.2 above the hips and lengthened by as much, so it still reaches GroundReach
        // below them.
        bool isDown =
            Physics.CastRay(Ragdoll.Position + Vector3.Up * 0.2f, Vector3.Down, out Hit ground, GroundReach + 0.2f, Motor.GroundLayers);
        Owner.Position = isDown ? ground.Point : Ragdoll.Position + Vector3.Down * GroundReach;
        float secondsDown = Clock.Since(fell);
        // Before 0.9 s he stays down; until 4 s he must be at rest on ground; after that he gets
        // up regardless, unless dead.
        if (!Motor.IsDead && (secondsDown > MostSecondsDown || (secondsDown > LeastSecondsDown && isDown && Ragdoll.IsAtRest)))
            GetUp(isDown);
    }

    private void GoLimp(DamageRecord blow)
    {
        // Strapped into a seat, he stays there.
        if (!IsRunning || (Motor is { IsSurrendered: true, IsRagdolled: false, CurrentAction: null } && Owner.Parent is not null))
            return;
        // Only the first blow adds the motor's speed, as its body is kinematic once he is limp.
        Vector3 velocity = IsActive ? blow.Push : Motor.Body.Velocity + blow.Push;
        if (!IsActive)
        {
            Owner.Find<kxGrapplingRope>()?.Interrupt();
            Motor.Surrender();
            (Motor.IsRagdolled, Motor.Body.IsKinematic, Motor.Capsule.Enabled, fell) = (true, true, false, Clock.Now);
            Ragdoll.Rig = Motor.Animator.Rig!;
        }
        Ragdoll.GoLimp(velocity);
    }

    private void GetUp(bool isDown)
    {
        // The lie of the body is read before Rise begins the recovery from that pose.
        Vector3 towardsHead = Ragdoll.Rig.Bones[0].Up.Flat;
        bool liesOnBack = Ragdoll.LiesOnBack;
        Rise();
        // On his back he is turned towards his feet, on his front towards his head, to suit the
        // clip chosen next.
        Owner.LookAlong(liesOnBack ? -towardsHead : towardsHead);
        string gettingUp = liesOnBack ? CharacterStates.GetUpFromBack : CharacterStates.GetUpFromFront;
        Motor.Animator.Play(isDown ? gettingUp : CharacterStates.Fall, from: 0f);
    }

    private void Rise()
    {
        Ragdoll.Recover(RecoverySeconds);
        Motor.IsRagdolled = false;
        Motor.Reclaim();
    }
}
