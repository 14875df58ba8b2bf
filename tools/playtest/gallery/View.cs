namespace Morvane.Playtest;

/// <summary>A named picture of a scene.</summary>
public readonly record struct View(string Name, Vector3 From, Vector3 At, float FieldOfView = 55f);
