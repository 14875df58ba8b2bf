namespace Morvane.Platform;

/// <summary>A named moment of a clip, in seconds from its start, with a number and a text for whoever listens.</summary>
public readonly record struct ClipEvent(float Seconds, string Name, float Number = 0f, string Text = "");
