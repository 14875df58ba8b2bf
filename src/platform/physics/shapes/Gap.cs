namespace Morvane.Platform;

/// <summary>The space between a shape and a probe.</summary>
/// <param name="Width">Zero or less when they overlap.</param>
/// <param name="Point">The nearest point of the shape.</param>
/// <param name="Normal">Out of the shape; zero when they overlap too deeply to tell.</param>
internal readonly record struct Gap(float Width, Vector3 Point, Vector3 Normal);
