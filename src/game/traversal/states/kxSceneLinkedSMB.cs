/*
 * Splits the frames of a state into finer calls for subclasses to override: fading in, settled,
 * and fading out. Played compares the layer's fade with two flags: isFirstFrame is set once a
 * frame without a fade has been seen, and isLastFrame once a fade follows that. Entered clears the
 * first and Left the second. The behaviour field is null until Initialize has run for the
 * animator.
 */
namespace Morvane.Game;

/// <summary>A state behaviour that serves a component, and tells the fades in and out from the time between them.</summary>
public class kxSceneLinkedSMB<T> : SealedSMB where T : Component
{
    protected T? behaviour;

    private bool isFirstFrame;
    private bool isLastFrame;

    /// <summary>Links every behaviour of this kind on the animator.</summary>
    public static void Initialize(Animator animator, T behaviour)
    {
        foreach (kxSceneLinkedSMB<T> linked in animator.Behaviours<kxSceneLinkedSMB<T>>())
            linked.InternalInitialize(animator, behaviour);
    }

    protected void InternalInitialize(Animator animator, T served)
    {
        behaviour = served;
        OnStart(animator);
    }

    protected virtual void OnStart(Animator animator) { }

    protected virtual void OnSLStateEnter(Animator animator, StateView state) { }

    protected virtual void OnSLTransitionToStateUpdate(Animator animator, StateView state) { }

    protected virtual void OnSLStatePostEnter(Animator animator, StateView state) { }

    protected virtual void OnSLStateNoTransitionUpdate(Animator animator, StateView state) { }

    protected virtual void OnSLStatePreExit(Animator animator, StateView state) { }

    protected virtual void OnSLTransitionFromStateUpdate(Animator animator, StateView state) { }

    protected virtual void OnSLStateExit(Animator animator, StateView state) { }

    private protected override void Entered(Animator animator, StateView state)
    {
        isFirstFrame = false;
        OnSLStateEnter(animator, state);
    }

    private protected override void Played(Animator animator, StateView state)
    {
        if (!animator.Owner.IsActive)
            return;
        bool isFading = animator.IsFadingOn(state.Layer);
        // In a fade from a state to itself both the next and the current state match, so this call
        // and the last one below can share a frame.
        if (isFading && animator.NextOn(state.Layer).Is(state.Name))
            OnSLTransitionToStateUpdate(animator, state);
        // Tested before the flag is set below, so the first settled frame gets only
        // OnSLStatePostEnter and these updates begin a frame later.
        if (!isFading && isFirstFrame)
            OnSLStateNoTransitionUpdate(animator, state);
        // A state that is left before it has settled gets no OnSLStatePreExit, since isFirstFrame
        // is still false.
        if (isFading && isFirstFrame && !isLastFrame)
        {
            isLastFrame = true;
            OnSLStatePreExit(animator, state);
        }
        if (!isFading && !isFirstFrame)
        {
            isFirstFrame = true;
            OnSLStatePostEnter(animator, state);
        }
        if (isFading && animator.CurrentOn(state.Layer).Is(state.Name))
            OnSLTransitionFromStateUpdate(animator, state);
    }

    private protected override void Left(Animator animator, StateView state)
    {
        isLastFrame = false;
        OnSLStateExit(animator, state);
    }
}
