/*
 * Sets up a sound source and starts it. The shorter Play overloads fill in pitch, loop and volume
 * from the fields and end in the four-argument one, the only one that touches the source. Without
 * a source, playing and stopping do nothing.
 */
namespace Morvane.Game;

/// <summary>Plays sounds on a source, each at a slightly different pitch.</summary>
public abstract class kxAudioPlayer : Component
{
    public SoundSource? Source;
    public float volume = 1f;
    public float pitchRange = 0.2f;
    public bool loop;

    public bool IsPlaying => Source is { IsPlaying: true };

    public abstract void Play();

    public virtual void Play(Sound clip) => Play(clip, pitchRange, volume);

    public virtual void Play(Sound clip, float pitchRange, float volume) => Play(clip, RandomPitch(pitchRange), loop, volume);

    public virtual void Play(Sound clip, float pitch, bool loop, float volume)
    {
        if (Source is null)
            return;
        (Source.Sound, Source.Pitch, Source.Loops, Source.Volume) = (clip, pitch, loop, volume);
        Source.Play();
    }

    public virtual void StopAudio() => Source?.Stop();

    /// <summary>
    /// A range of 0.2 gives a pitch between 0.8 and 1.2.
    /// </summary>
    protected static float RandomPitch(float range) => Dice.Shared.Between(1f - range, 1f + range);
}
