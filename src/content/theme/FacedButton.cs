namespace Morvane.Content;

/// <summary>A button with the parts that a screen may want to change afterwards.</summary>
public sealed class FacedButton : Button
{
    /// <summary>What is drawn. Add further parts to this.</summary>
    public required Image Face { get; init; }

    public required Label Label { get; init; }

    /// <summary>Hidden when the button was given no icon.</summary>
    public required Image Icon { get; init; }

    /// <summary>The amber frame of a chosen tile or row, hidden at first.</summary>
    public required SceneObject Chosen { get; init; }
}
