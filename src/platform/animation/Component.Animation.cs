namespace Morvane.Platform;

public abstract partial class Component
{
    /// <summary>
    /// Each frame, on an animator's object. Overriding it takes the root motion over: use <see cref="Animator.RootShift"/>
    /// and <see cref="Animator.RootTurn"/>, or call <see cref="Animator.ApplyRootMotion"/>.
    /// </summary>
    protected internal virtual void OnRootMotion(Animator animator) { }

    /// <summary>On an animator's object, once its bones are posed: the time to reach and to look.</summary>
    protected internal virtual void OnIkPass(Animator animator) { }
}
