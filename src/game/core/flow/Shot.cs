namespace Morvane.Game;

/// <summary>One camera move of a cut-scene, in the space of the camera's parent.</summary>
public sealed record Shot(Vector3 From, Vector3 To, Vector3 LookAt, float Seconds)
{
    /// <summary>When set, <see cref="LookAt"/> is an offset from this object, wherever it moves.</summary>
    public SceneObject? Follows { get; init; }

    public float FieldOfView { get; init; } = 50f;

    /// <summary>Shown for the length of the shot: its actors, or a caption.</summary>
    public SceneObject[] Shows { get; init; } = [];
}
