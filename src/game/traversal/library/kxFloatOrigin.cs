namespace Morvane.Game;

/// <summary>A value that remembers where it began. It always begins at its origin.</summary>
public struct kxFloatOrigin(float origin)
{
    public float origin = origin;
    public float current = origin;
}
