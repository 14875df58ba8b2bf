namespace Morvane.Platform;

/// <summary>A point on a <see cref="Curve"/>, with the slopes at which the line arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0f, float SlopeOut = 0f);
