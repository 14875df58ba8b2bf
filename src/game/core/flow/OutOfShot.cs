namespace Morvane.Game;

/// <summary>Keeps its widget out of sight during a cut-scene. Its keys still work.</summary>
public sealed class OutOfShot : Component
{
    protected override void OnLateFrame() => Owner.Get<Widget>().Alpha = ShotSequence.IsAnyPlaying ? 0f : 1f;
}
