namespace Morvane.Game;

public sealed partial class GameManager
{
    /// <summary>The chase camera and the driving HUD, which every car shares.</summary>
    public SceneObject Vdk_Camera = null!, Vdk_Canvas = null!;

    /// <summary>Empty until the traffic's scene has been added.</summary>
    public SceneObject[] Traffic_Things = [];

    public void Traffic_off()
    {
        foreach (SceneObject thing in Traffic_Things)
            thing.Hide();
    }
}
