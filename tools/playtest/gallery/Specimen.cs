namespace Morvane.Playtest;

/// <summary>One cell of a contact sheet: a model built at the origin, facing +Z.</summary>
public sealed record Specimen(string Label, Func<SceneObject> Build)
{
    /// <summary>The space to frame; by default, all that the model draws.</summary>
    public Box? Framing { get; init; }

    /// <summary>Overrides the sheet's.</summary>
    public Viewpoint? From { get; init; }

    /// <summary>How long the game runs before the picture is taken.</summary>
    public float Seconds { get; init; }

    public static Specimen Of(string label, Mesh mesh, Material? material = null) =>
        new(label, () => new SceneObject(label).Draw(mesh, material).Owner);
}
