namespace Morvane.Game;

/// <summary>Keeps its widget out of sight during a cut-scene, and while the hero tries on outfits.</summary>
public sealed class OutOfShot : Component
{
    protected override void OnLateFrame() => Owner.Get<Widget>().Alpha =
        ShotSequence.IsAnyPlaying || GameManager.Instance is { IsTryingOn: true } ? 0f : 1f;
}
