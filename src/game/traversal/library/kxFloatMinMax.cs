namespace Morvane.Game;

/// <summary>A value and the range it is kept in.</summary>
public struct kxFloatMinMax(float min, float max, float current)
{
    public float min = min;
    public float max = max;
    public float current = current;
}
