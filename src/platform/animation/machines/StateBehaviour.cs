namespace Morvane.Platform;

/// <summary>Code that runs while a state plays. Each animator makes its own copy, so it may keep fields.</summary>
public abstract class StateBehaviour
{
    /// <summary>As the fade into the state begins.</summary>
    protected internal virtual void OnEntered(Animator animator, StateView state) { }

    /// <summary>Each frame from then on, also during the fades in and out.</summary>
    protected internal virtual void OnPlaying(Animator animator, StateView state) { }

    /// <summary>When the fade out ends or is interrupted, or the animator restarts.</summary>
    protected internal virtual void OnLeft(Animator animator, StateView state) { }
}
