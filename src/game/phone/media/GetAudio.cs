namespace Tessavik;

/// <summary>Plays the song of its row.</summary>
public sealed class GetAudio : Component
{
    private MusicPlayerController? musicPlayer;

    public void GetAudioOnClick() => musicPlayer?.GetAudioFile(Owner);

    protected override void OnStarted() => musicPlayer = Lookup.First<MusicPlayerController>();
}
