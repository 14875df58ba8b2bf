namespace Morvane.Content;

/// <summary>One copy of a shared model, placed in the world.</summary>
internal readonly record struct Fixture(FixtureModel Model, Pose Pose, float Scale, Colour Tint);
