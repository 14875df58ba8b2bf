using SkiaSharp;

namespace Morvane.Platform;

/// <summary>Plays a film into a render target, in real time. A frame is drawn only when something looks at the target.</summary>
public sealed class VideoPlayer : Component
{
    private static readonly Roster<VideoPlayer> Playing = new();

    private SoundSource? speaker;
    private SKImage? frame;
    private float frameTime;
    private double time;

    public event Action? Finished;

    public required RenderTarget Target { get; init; }

    /// <summary>Changing it stops the old one.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;
            Stop();
            field = value;
        }
    }

    public bool Loops { get; set; }

    /// <summary>Plays on, with its sound, while the game is suspended.</summary>
    public bool IgnoresSuspension { get; init; }

    public bool IsPlaying => Playing.Contains(this);

    /// <summary>Seconds into the film.</summary>
    public float Time
    {
        get => (float)time;
        set
        {
            time = Math.Clamp(value, 0f, Clip?.Length ?? 0f);
            if (IsPlaying)
                StartSound();
        }
    }

    /// <summary>Goes on from a pause, or starts again if the film has ended.</summary>
    public void Play()
    {
        if (Clip is null || IsPlaying || !Owner.IsActive)
            return;
        if (time >= Clip.Length)
            time = 0.0;
        Target.Film = CurrentFrame;
        Playing.Add(this);
        StartSound();
    }

    public void Play(VideoClip clip)
    {
        Stop();
        Clip = clip;
        Play();
    }

    /// <summary>The picture stays.</summary>
    public void Pause()
    {
        Playing.Remove(this);
        speaker?.Stop();
    }

    /// <summary>Rewinds, and lets go of the picture.</summary>
    public void Stop()
    {
        Pause();
        time = 0.0;
        frame?.Dispose();
        frame = null;

        // A clip may be set before the target is.
        if (Owner is not null)
            Target.Film = null;
    }

    internal static void AdvanceAll()
    {
        foreach (VideoPlayer player in Playing)
        {
            if (player.IgnoresSuspension || !Engine.IsSuspended)
                player.Guard(static component => ((VideoPlayer)component).Advance());
        }
    }

    protected internal override void OnDisabled() => Stop();

    private void Advance()
    {
        time = Math.Min(time + Clock.RealFrameTime, Clip!.Length);
        if (time < Clip.Length)
            return;
        Pause();
        if (Loops)
            Play();
        Finished?.Invoke();
    }

    private void StartSound()
    {
        speaker ??= Owner.Add(new SoundSource { IgnoresPause = IgnoresSuspension });
        speaker.Sound = Clip!.Sound;
        speaker.Play();
        speaker.Time = Time;
    }

    private SKImage CurrentFrame()
    {
        if (frame is not null && frameTime == Time)
            return frame;
        frame?.Dispose();
        frameTime = Time;
        return frame = Clip!.Still(frameTime, Target.Width, Target.Height).Image;
    }
}
