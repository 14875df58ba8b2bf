/*
 * Plays its one assigned clip through the base class, if there is one.
 */
namespace Morvane.Game;

/// <summary>Plays one sound.</summary>
public sealed class kxAudioClipPlayer : kxAudioPlayer
{
    public Sound? clip;

    public override void Play()
    {
        if (clip is not null)
            Play(clip);
    }
}
