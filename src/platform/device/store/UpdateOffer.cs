namespace Morvane.Platform;

/// <summary>Whether the store has a newer version. An immediate update takes over the screen; a flexible one downloads during play.</summary>
public readonly record struct UpdateOffer(bool IsAvailable, bool AllowsImmediate = true, bool AllowsFlexible = true);
