namespace Morvane.Content;

/// <summary>Lights a text field's border under the pointer and while it has the keyboard.</summary>
public sealed class FieldLook : Component
{
    public required TextField Field { get; init; }

    public required Image Box { get; init; }

    protected override void OnLateFrame()
    {
        bool isFocused = TextField.Focused == Field;
        Box.Bordered(isFocused ? Theme.Accent : Field.IsHovered ? Theme.Muted : Theme.Hairline, isFocused ? 2f : 1f);
    }
}
