namespace Morvane.Platform;

/// <summary>A change spread over time. It goes on while its target is hidden, and dies when the target is destroyed.</summary>
public sealed class Tween
{
    private static readonly Roster<Tween> Running = new();

    private readonly SceneObject target;
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? finished;
    private Ease ease;
    private Repeat repeat;
    private bool isOnRealTime;
    private float elapsed;

    /// <param name="begin">Called once any delay is over, so that it can read where the change starts from.</param>
    internal Tween(SceneObject target, float seconds, Func<Action<float>> begin)
    {
        (this.target, this.seconds, this.begin) = (target, seconds, begin);
        Running.Add(this);
    }

    public bool IsPaused { get; set; }

    /// <summary>Neither finished nor stopped.</summary>
    public bool IsAlive => Running.Contains(this) && target.Exists();

    /// <summary>Hands <paramref name="apply"/> a number that runs evenly from one value to another.</summary>
    public static Tween Value(SceneObject target, float from, float to, float seconds, Action<float> apply) =>
        new(target, seconds, () => share => apply(float.Lerp(from, to, share)));

    /// <summary>Pauses the tweens that are running now; later ones run as usual.</summary>
    public static void PauseAll()
    {
        foreach (Tween tween in Running)
            tween.IsPaused = true;
    }

    /// <summary>Stops every tween of one target where it is.</summary>
    public static void StopAll(SceneObject target)
    {
        foreach (Tween tween in Running)
        {
            if (tween.target == target)
                tween.Stop();
        }
    }

    public Tween Eased(Ease shape)
    {
        ease = shape;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween Repeating(Repeat way)
    {
        repeat = way;
        return this;
    }

    /// <summary>Runs also while the game is paused.</summary>
    public Tween OnRealTime(bool isReal = true)
    {
        isOnRealTime = isReal;
        return this;
    }

    /// <summary>Calls a method once the end is reached; not if the tween is stopped or repeats.</summary>
    public Tween Then(Action method)
    {
        finished += method;
        return this;
    }

    public void Stop() => Running.Remove(this);

    internal static void AdvanceAll()
    {
        foreach (Tween tween in Running)
        {
            try
            {
                tween.Advance();
            }
            catch (Exception failure)
            {
                tween.Stop();
                Log.Error($"A tween of {tween.target} failed: {failure}");
            }
        }
    }

    private void Advance()
    {
        if (!target.Exists())
        {
            Stop();
            return;
        }
        float step = isOnRealTime ? Clock.RealFrameTime : Clock.FrameTime;
        if (IsPaused || step == 0f || (elapsed += step) < 0f)
            return;

        float laps = (elapsed + Maths.Tiny) / MathF.Max(seconds, Maths.Tiny);
        (apply ??= begin())(ease.At(repeat switch
        {
            Repeat.FromStart => Maths.Wrap(laps, 1f),
            Repeat.BackAndForth => Maths.Bounce(laps, 1f),
            _ => laps,
        }));
        if (repeat != Repeat.Never || laps < 1f)
            return;
        Stop();
        finished?.Invoke();
    }
}
