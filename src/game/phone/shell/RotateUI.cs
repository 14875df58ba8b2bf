/*
 * Turns its owner about the z axis in proportion to the frame time, so the pace does not depend on
 * the frame rate.
 */
namespace Tessavik;

/// <summary>Spins a widget.</summary>
public sealed class RotateUI : Component
{
    public float rotationSpeed = 60f;
    public bool clockwise = true;

    protected override void OnFrame() => Owner.TurnBy(0f, 0f, (clockwise ? rotationSpeed : -rotationSpeed) * Clock.FrameTime);
}
