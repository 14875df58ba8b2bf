namespace Morvane.Game;

/// <summary>Closes both hands on the rope for the middle of its state.</summary>
public sealed class RopeGrip : StateBehaviour
{
    private static readonly Curve Firmness = Curve.Straight((0f, 0f), (0.15f, 1f), (0.75f, 1f), (0.95f, 0f));

    protected override void OnPlaying(Animator animator, StateView state)
    {
        IKHandler hands = animator.Owner.Get<IKHandler>();
        (hands.ikActive, hands.weight) = (true, Firmness.At(state.Progress));
    }

    protected override void OnLeft(Animator animator, StateView state) => animator.Owner.Get<IKHandler>().ikActive = false;
}
