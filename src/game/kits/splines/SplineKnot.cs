namespace Morvane.Game;

/// <summary>A point that a spline passes through, and the point that it heads for as it leaves.</summary>
public readonly record struct SplineKnot(Vector3 Position, Vector3 Handle)
{
    /// <summary>The handle's mirror image, from which the spline arrives without a kink.</summary>
    public Vector3 Approach => 2f * Position - Handle;
}
