namespace Morvane.Platform;

/// <summary>Plays sounds from its object. It ignores the time scale, and stops when the object is deactivated.</summary>
public sealed class SoundSource : Component
{
    public const float UsualNear = 6f, UsualFar = 70f;

    private Voice? main;
    private int voiceCount;
    private float cue;

    /// <summary>What <see cref="Play()"/> plays. Changing it stops the old one.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (field == value)
                return;
            StopMain();
            field = value;
            field?.Prepare();
        }
    }

    public float Volume { get; set; } = 1f;

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool IsMuted { get; set; }

    /// <summary>Fades with distance from the main camera, and pans. Otherwise it is equally loud everywhere.</summary>
    public bool IsSpatial { get; set; }

    /// <summary>A spatial source is at full volume within this many metres.</summary>
    public float Near { get; set; } = UsualNear;

    /// <summary>A spatial source is silent beyond this many metres.</summary>
    public float Far { get; set; } = UsualFar;

    /// <summary>When set, it takes the place of each sound's own channel.</summary>
    public SoundChannel? Channel { get; set; }

    /// <summary>Plays on through <see cref="Audio.IsPaused"/>, and while the game is suspended.</summary>
    public bool IgnoresPause { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>Its sound or a one-shot is playing, and not paused.</summary>
    public bool IsPlaying => voiceCount > 0 && !IsPaused;

    /// <summary>Seconds into <see cref="Sound"/>. Set while stopped, it is where the next play begins.</summary>
    public float Time
    {
        get => (float)(main?.Time ?? cue);
        set
        {
            float time = Math.Clamp(value, 0f, Sound?.Length ?? 0f);
            if (main is null)
                cue = time;
            else
                Audio.Seek(main, time);
        }
    }

    // Also true between the object's activation and this component's turn to hear of it.
    private bool CanPlay => Enabled && !IsDestroyed && Owner.IsActive;

    /// <summary>Plays <see cref="Sound"/> from its start, again if it is already playing.</summary>
    public void Play()
    {
        float from = cue;
        StopMain();
        if (Sound is null || !CanPlay)
            return;
        main = Begin(Sound, 1f, 1f);
        (main.IsOneShot, main.Time) = (false, from);
    }

    public void Play(Sound sound)
    {
        Sound = sound;
        Play();
    }

    /// <summary>Plays a sound over whatever else this source is playing.</summary>
    public void PlayOnce(Sound sound, float volume = 1f, float pitch = 1f)
    {
        if (CanPlay)
            Begin(sound, volume, pitch);
    }

    /// <summary>Stops the one-shots too.</summary>
    public void Stop()
    {
        StopMain();
        if (voiceCount > 0)
            Audio.StopAllOf(this);
        IsPaused = false;
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    internal void Forget(Voice voice)
    {
        voiceCount--;
        if (voice == main)
            main = null;
    }

    protected internal override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected internal override void OnDisabled() => Stop();

    private Voice Begin(Sound sound, float volume, float pitch)
    {
        IsPaused = false;
        voiceCount++;
        return Audio.Begin(sound, this, volume, pitch);
    }

    private void StopMain()
    {
        cue = 0f;
        if (main is not null)
            Audio.Stop(main);
    }
}
