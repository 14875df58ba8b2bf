namespace Morvane.Content;

/// <summary>A box that things bump into, placed in the world.</summary>
internal readonly record struct Solid(Pose Pose, Vector3 Size, int Layer);
