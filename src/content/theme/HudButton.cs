namespace Morvane.Content;

/// <summary>A round action button over the world.</summary>
public sealed class HudButton : Button
{
    public required Image Face { get; init; }

    public required Image Icon { get; init; }

    /// <summary>A shade over the face: set its fill to the share of the wait that is left.</summary>
    public required Image Cooldown { get; init; }

    /// <summary>Adds a badge for the uses left, and returns its text.</summary>
    public Label AddCounter(string text) => Widget.Tag(text).At(Anchor.TopRight, -4f, -4f).Owner.Children[0].Get<Label>();

    /// <summary>Adds its name above it, for an action that its icon cannot explain.</summary>
    public HudButton Captioned(string text)
    {
        Widget.HudText(text, 13f).At(Anchor.Top, 0f, -19f);
        return this;
    }
}
