namespace Morvane.Content;

/// <summary>Something that moves, and so is built into each scene rather than drawn into the city's meshes.</summary>
internal readonly record struct Attraction(string Name, Pose Pose, Action<SceneObject> Build);
