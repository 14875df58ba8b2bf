namespace Morvane.Game;

/// <summary>Hangs above a target, at a height that the wheel changes.</summary>
public class kxSimpleFollowTopDown : Component
{
    private const float AxisPerNotch = 0.1f;

    /// <summary>Whether the wheel zooms.</summary>
    public bool cameraZoomInput = true;
    public float zoomSpeed = 100f;
    public kxFloatMinMax height = new(10f, 300f, 0f);
    public SceneObject? target;

    protected virtual void CameraZoomInput()
    {
        if (cameraZoomInput)
            height.current = Math.Clamp(height.current - Input.Wheel * AxisPerNotch * zoomSpeed, height.min, height.max);
    }

    protected override void OnFrame()
    {
        if (!target.Exists())
            return;
        CameraZoomInput();
        Owner.Position = target.Position + Vector3.Up * height.current;
    }
}
