namespace Morvane.Game;

/// <summary>Keeps a tile's highlight on for as long as what the tile stands for is in use.</summary>
public sealed class ChoiceMark : Component
{
    public required SceneObject Highlight;
    public required Func<bool> IsChosen;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => Highlight.IsShown = IsChosen();
}
