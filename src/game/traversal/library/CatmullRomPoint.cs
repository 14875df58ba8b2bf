namespace Morvane.Game;

/// <summary>One sample of a <see cref="kxCatmullRom"/>.</summary>
public readonly record struct CatmullRomPoint(Vector3 position, Vector3 tangent, Vector3 normal);
