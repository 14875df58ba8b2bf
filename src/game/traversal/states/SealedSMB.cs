namespace Morvane.Game;

/// <summary>Takes the plain state handlers over, so that subclasses see only the finer moments derived from them.</summary>
public abstract class SealedSMB : kxStateMachineBehaviour
{
    private protected abstract void Entered(Animator animator, StateView state);

    private protected abstract void Played(Animator animator, StateView state);

    private protected abstract void Left(Animator animator, StateView state);

    protected sealed override void OnEntered(Animator animator, StateView state) => Entered(animator, state);

    protected sealed override void OnPlaying(Animator animator, StateView state) => Played(animator, state);

    protected sealed override void OnLeft(Animator animator, StateView state) => Left(animator, state);
}
