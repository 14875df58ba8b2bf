namespace Morvane.Game;

/// <summary>Plays one of its sounds, on its object's source, each time it is shown.</summary>
public sealed class RandomSoundPlayer : Component
{
    public required IReadOnlyList<Sound> sounds;

    protected override void OnEnabled() => Owner.Get<SoundSource>().Play(Dice.Shared.Pick(sounds));
}
