namespace Morvane.Platform;

/// <summary>A cut across a ribbon: its middle, half its width as a vector, and how far along the texture it lies.</summary>
public readonly record struct RibbonEdge(Vector3 Centre, Vector3 Reach, Colour Colour, float U);
