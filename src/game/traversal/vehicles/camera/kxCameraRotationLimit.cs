namespace Morvane.Game;

/// <summary>How far, in degrees, and how briskly a vehicle camera's view turns.</summary>
public sealed class kxCameraRotationLimit
{
    /// <summary>Its origin is the limit to either side.</summary>
    public kxFloatOrigin horizontal = new(90f);

    /// <summary>Positive looks down. The view starts at its current value.</summary>
    public kxFloatMinMax vertical = new(-75f, 75f, 0f);
    public float rotationSpeed = 3f;
}
