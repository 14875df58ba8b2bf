namespace Morvane.Game;

/// <summary>Marks a balloon. Its animator moves it.</summary>
public sealed class MoveBalloon : Component;
