namespace Morvane.Game;

/// <summary>The part of a clip, from 0 to 1, during which the body is brought to a target.</summary>
public sealed record kxMatchTargetTime(float start = 0f, float end = 0.9f);
