/*
 * Calls Act at the moment of a state that triggerType picks. The whole part of Progress counts
 * loops and its fraction is the place within one, so hasTriggered and loop together hold
 * NormalizedTime to one act per loop.
 */
namespace Morvane.Game;

/// <summary>Acts as a state is entered or left, or once in each of its loops.</summary>
public abstract class TimedStateBehaviour : kxStateMachineBehaviour
{
    public TriggerType triggerType;
    public float normalizedTime = 0.5f;

    private bool hasTriggered;
    private int loop;

    protected abstract void Act(Animator animator);

    protected override void OnEntered(Animator animator, StateView state)
    {
        (hasTriggered, loop) = (false, (int)state.Progress);
        if (triggerType == TriggerType.EnterState)
            Act(animator);
    }

    protected override void OnPlaying(Animator animator, StateView state)
    {
        if ((int)state.Progress != loop)
            (hasTriggered, loop) = (false, (int)state.Progress);
        // With normalizedTime at 0.5, progress 2.3 waits and 2.55 acts; 2.8 is then skipped, and
        // loop 3 starts afresh.
        if (triggerType != TriggerType.NormalizedTime || hasTriggered || state.Progress % 1f < normalizedTime)
            return;
        hasTriggered = true;
        Act(animator);
    }

    protected override void OnLeft(Animator animator, StateView state)
    {
        if (triggerType == TriggerType.ExitState)
            Act(animator);
    }
}
