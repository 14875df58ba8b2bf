/*
 * Picks a sound from a shared list and hands it to the base class with a random pitch.
 */
namespace Morvane.Game;

/// <summary>Plays one of several sounds, picked at random.</summary>
public sealed class kxAudioClipListPlayer : kxAudioPlayer
{
    public kxAudioClipListSO? audioClipList;

    public override void Play() => PlayRandom(audioClipList?.list ?? [], loop, pitchRange, volume);

    public void PlayRandom(IReadOnlyList<Sound> clips, bool loop, float pitchRange, float volume)
    {
        // Nothing is picked from an empty list, which also stands in for an absent asset.
        if (clips.Count > 0)
            Play(Dice.Shared.Pick(clips), RandomPitch(pitchRange), loop, volume);
    }
}
