namespace Morvane.Game;

/// <summary>What the settings of every vehicle camera mode have in common.</summary>
public abstract class CameraModeData : kxDataAsset
{
    public bool useMode = true;
    public kxCameraRotationLimit rotationLimit = new();
    public kxUpdateMode updateMode = kxUpdateMode.LateFrame;
}
