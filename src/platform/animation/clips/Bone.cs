namespace Morvane.Platform;

/// <summary>One bone of a skeleton at rest.</summary>
/// <param name="Name">Also the name of its scene object in a rig.</param>
/// <param name="Parent">The index of the bone it hangs from, or -1 for the first.</param>
/// <param name="Offset">From its parent.</param>
/// <param name="Position">In the model's space.</param>
public readonly record struct Bone(string Name, int Parent, Vector3 Offset, Vector3 Position);
