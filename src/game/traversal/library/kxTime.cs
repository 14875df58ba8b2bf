namespace Morvane.Game;

/// <summary>Time that can be switched from the scaled clock to the real one.</summary>
public static class kxTime
{
    public static bool UseUnscaledTime { get; set; }

    public static bool IsUnscaledTime => Clock.TimeScale != 1f && UseUnscaledTime;

    public static float deltaTime => IsUnscaledTime ? Clock.RealFrameTime : Clock.FrameTime;

    /// <summary>Frames are all of one length, so there is nothing to smooth.</summary>
    public static float smoothDeltaTime => deltaTime;

    public static float fixedDeltaTime => IsUnscaledTime && Clock.TimeScale > 0f ? Clock.StepTime / Clock.TimeScale : Clock.StepTime;

    public static double time => IsUnscaledTime ? Clock.RealNow : Clock.Now;

    public static float timeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }

    /// <summary>The physics step keeps its length: bodies are drawn between steps, so slow motion stays smooth.</summary>
    public static void SetMotionTimeScale(float scale) => timeScale = scale;

    public static void ResetMotionTimeScale() => timeScale = 1f;

    /// <summary>How far a layer's newest state is through its present loop.</summary>
    public static float GetNormalizedTime(Animator animator, int layer, int digits)
    {
        StateView state = animator.IsFadingOn(layer) ? animator.NextOn(layer) : animator.CurrentOn(layer);
        return ZORMath.Round(state.Progress % 1f, digits);
    }
}
