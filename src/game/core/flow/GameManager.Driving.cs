namespace Morvane.Game;

public sealed partial class GameManager
{
    /// <summary>The chase camera and the driving HUD, which every car shares.</summary>
    public SceneObject Vdk_Camera = null!, Vdk_Canvas = null!;
}
