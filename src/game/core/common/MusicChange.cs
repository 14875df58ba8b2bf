namespace Morvane.Game;

/// <summary>Has a source play other music for as long as this object is shown.</summary>
public sealed class MusicChange : Component
{
    public required SoundSource Source;
    public required Sound Music;

    private Sound? usual;

    protected override void OnEnabled()
    {
        usual = Source.Sound;
        Source.Play(Music);
    }

    protected override void OnDisabled()
    {
        if (usual is not null && Source.IsRunning)
            Source.Play(usual);
    }
}
