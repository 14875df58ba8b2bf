namespace Morvane.Game;

/// <summary>A fan's voice, for her animations to call on.</summary>
public sealed class Girls_Sounds : Component
{
    public required SoundSource audioSource;
    public required IReadOnlyList<Sound> audioClips;

    public void PlayRandomSound() => audioSource.Play(Dice.Shared.Pick(audioClips));

    /// <summary>For a clip's event that is to stay silent.</summary>
    public void PlayRandomClip()
    {
    }
}
