namespace Morvane.Game;

/// <summary>The view from the seat, which leans out as it looks aside and rises as it looks down. Ranges are metres.</summary>
public sealed class kxInsideModeData : CameraModeData
{
    public float positioningSpeed = 10f;
    public float xMoveLookRange = 1.2f, xMoveLookDeadRange = 0.25f;
    public float yMaxMoveLookRange = 30f, yMoveLookDeadRange = 25f;
}
