namespace Morvane.Game;

/// <summary>The view that circles the vehicle.</summary>
public sealed class kxOrbitModeData : CameraModeData
{
    public Vector3 mainTargetOffset = Vector3.Up;
    public kxFloatMinMax distance = new(2f, 12f, 0f);
    public float zoomSpeed = 10f;
    public float followSpeed = 5f;
}
