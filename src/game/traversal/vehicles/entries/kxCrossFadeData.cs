namespace Morvane.Game;

/// <summary>A cross-fade to an animator state.</summary>
/// <param name="stateName">The state to fade to.</param>
/// <param name="transitionDuration">In seconds, or as a share of the state being left.</param>
/// <param name="layer">The state's layer.</param>
/// <param name="timeOffset">The progress to start from.</param>
public readonly record struct kxCrossFadeData(string stateName, float transitionDuration, int layer = 0, float timeOffset = 0f);
