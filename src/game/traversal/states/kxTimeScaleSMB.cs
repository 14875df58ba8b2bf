namespace Morvane.Game;

/// <summary>Sets the time scale at some moment of a state.</summary>
public class kxTimeScaleSMB : TimedStateBehaviour
{
    public float targetTimeScale = 1f;

    public virtual void SetTimeScale() => Clock.TimeScale = targetTimeScale;

    protected override void Act(Animator animator) => SetTimeScale();
}
