namespace Morvane.Content;

/// <summary>An action button over the world. It is out of sight while a modal panel is up, since it cannot be used then.</summary>
public sealed class HudButton : Button
{
    private const float CaptionSize = 13f;

    public required Image Face { get; init; }

    public required Image Icon { get; init; }

    /// <summary>A shade over the face: set its fill to the share of the wait that is left.</summary>
    public required Image Cooldown { get; init; }

    public Label? Caption { get; private set; }

    /// <summary>Adds a badge for the uses left, and returns its text.</summary>
    public Label AddCounter(string text)
    {
        Image badge = Widget.Tag(text).AsRow(0f, new Edges(5f, 0f)).Sized(0f, 16f).At(Anchor.TopRight, -7f, -4f);
        Label count = badge.Owner.Children[0].Get<Label>();
        count.FontSize = CaptionSize - 1f;
        return count;
    }

    /// <summary>Adds a few words above it, or else its own name.</summary>
    public HudButton Captioned(string? text = null)
    {
        Caption = Widget.HudText(text ?? Owner.Name, CaptionSize).At(Anchor.Top, 0f, -20f);
        return this;
    }

    /// <summary>Names it only while the pointer is free, so that a row of lesser buttons stays calm in play.</summary>
    public HudButton Explained(string? text = null, bool isBelow = false)
    {
        Widget.HudText(text ?? Owner.Name, CaptionSize - 1f).At(isBelow ? Anchor.Bottom : Anchor.Top, 0f, isBelow ? -29f : -23f)
            .NeedsFreePointer = true;
        return this;
    }

    /// <summary>Fills it with a colour, to mark it out from its neighbours.</summary>
    public HudButton Coloured(Colour colour)
    {
        (Face.Colour, Face.FadesTo) = (colour.WithAlpha(0.92f), colour.Shaded(0.72f).WithAlpha(0.92f));
        Face.Bordered(Theme.Bright.WithAlpha(0.85f), 2f);
        (Icon.Colour, Owner.Get<Highlight>().Glow.Colour) = (Theme.InkOn(colour), Colour.White);
        return this;
    }

    protected override void OnCreated() => Widget.HidesWhenBlocked = true;
}
