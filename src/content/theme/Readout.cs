namespace Morvane.Content;

/// <summary>A part that shows a value: the whole of it, and the label or image within it that the game changes.</summary>
public sealed record Readout<T>(Widget Widget, T Value) : IPlaceable where T : Widget
{
    public SceneObject Owner => Widget.Owner;

    public static implicit operator T(Readout<T> readout) => readout.Value;
}
