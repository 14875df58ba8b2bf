namespace Morvane.Game;

/// <summary>Keeps its object square to the main camera.</summary>
public class kxBillboard : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } mainCamera)
            Owner.Rotation = mainCamera.Owner.Rotation;
    }
}
