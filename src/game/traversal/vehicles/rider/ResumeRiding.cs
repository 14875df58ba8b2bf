namespace Morvane.Game;

/// <summary>Ends a gear change or a jolt as its clip runs out.</summary>
public sealed class ResumeRiding(VehicleRidingState from) : kxStateMachineBehaviour
{
    private const float NearlyOver = 0.8f;

    protected override void OnPlaying(Animator animator, StateView state)
    {
        if (state.Progress >= NearlyOver && animator.Int(RiderParameters.State) == (int)from)
            animator.Set(RiderParameters.State, (int)VehicleRidingState.Riding);
    }
}
