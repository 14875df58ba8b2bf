namespace Morvane.Platform;

/// <summary>The game's time. It moves only when the engine runs a frame, so a run can be stepped by hand.</summary>
public static class Clock
{
    /// <summary>The length of a physics step, in scaled seconds.</summary>
    public const float StepTime = 0.02f;

    /// <summary>The most that one frame counts for, however long the machine stalled.</summary>
    public const float LongestFrame = 0.1f;

    // Sixty frames of 1/60 s must count as a second, whichever way the sum was rounded.
    private const double Rounding = 1e-5;

    private static float scaledFrameTime;
    private static double unsteppedTime;

    /// <summary>1 is normal speed and 0 is paused. A change shows from the next frame.</summary>
    public static float TimeScale
    {
        get;
        set => field = MathF.Max(0f, value);
    } = 1f;

    /// <summary>The scaled seconds this frame covers; inside a physics step, the step time.</summary>
    public static float FrameTime => IsInStep ? StepTime : scaledFrameTime;

    public static float RealFrameTime { get; private set; }

    /// <summary>Scaled seconds since the game started.</summary>
    public static double Now { get; private set; }

    /// <summary>Unscaled seconds since the game started.</summary>
    public static double RealNow { get; private set; }

    public static long FrameNumber { get; private set; }

    public static bool IsInStep { get; private set; }

    /// <summary>How far this frame lies past the last physics step, from 0 to 1 of a step.</summary>
    public static float StepFraction => Maths.Saturate((float)(unsteppedTime / StepTime));

    /// <summary>Scaled seconds since an earlier reading of <see cref="Now"/>.</summary>
    public static float Since(double time) => (float)(Now - time);

    public static bool HasReached(double time) => Now + Rounding >= time;

    public static bool HasReachedReal(double time) => RealNow + Rounding >= time;

    internal static void BeginFrame(float realSeconds, bool isSuspended)
    {
        RealFrameTime = Math.Clamp(realSeconds, 0f, LongestFrame);
        scaledFrameTime = isSuspended ? 0f : RealFrameTime * TimeScale;
        RealNow += RealFrameTime;
        Now += scaledFrameTime;
        unsteppedTime += scaledFrameTime;
        FrameNumber++;
    }

    /// <summary>Begins the next physics step if one is owed.</summary>
    internal static bool NextStep()
    {
        IsInStep = unsteppedTime + Rounding >= StepTime;
        if (IsInStep)
            unsteppedTime -= StepTime;
        return IsInStep;
    }

    internal static void Reset()
    {
        TimeScale = 1f;
        Now = RealNow = unsteppedTime = RealFrameTime = scaledFrameTime = FrameNumber = 0;
    }
}
