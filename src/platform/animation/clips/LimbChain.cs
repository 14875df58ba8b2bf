namespace Morvane.Platform;

/// <summary>The three bones of a limb, by index, and the way its middle joint points when it bends at rest.</summary>
public readonly record struct LimbChain(int Upper, int Middle, int End, Vector3 Bend);
