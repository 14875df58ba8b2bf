namespace Morvane.Content;

/// <summary>Where a wheel rests when the vehicle stands on level ground.</summary>
public sealed record WheelMount(Vector3 Centre, float Radius, float Width, WheelStyle Style)
{
    public bool IsFront => Centre.Z > 0f;

    public bool IsLeft => Centre.X < 0f;

    public string Name => $"Wheel {(IsFront ? "front" : "rear")}{(Centre.X == 0f ? "" : IsLeft ? " left" : " right")}";
}
