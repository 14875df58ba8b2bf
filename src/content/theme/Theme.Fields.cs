/*
 * Builds the theme's switches, sliders, text fields and tab strips. The drawn parts are laid out
 * first, and the control or its look component is then given the pieces it changes. Toggles and
 * sliders go through Enliven for their glow, sinking and sounds, while a text field gets a
 * FieldLook that only changes its border.
 */
namespace Morvane.Content;

public static partial class Theme
{
    /// <summary>A row with a name and a switch; the whole row answers.</summary>
    public static Toggle Toggle(this Widget parent, string text, bool isOn, Action<bool>? onChange = null, Texture? icon = null)
    {
        Image face = parent.Face(text, new ButtonStyle(Raised, Raised, Bright), ControlRadius).AsRow(Gap, new Edges(16f, 0f));
        face.IconIfAny(icon, 24f, Muted);
        face.Heading(text, 18f).Growing();
        Image track = face.Shape(Sunken, Round).Sized(52f, 30f);
        // The state is set before onChange is subscribed, so building the row does not report a
        // change.
        var toggle = new Toggle { IsOn = isOn };
        toggle.Changed += onChange;
        // The knob's 24 units and a margin of 3 on either side add up to the track's height of 30.
        track.Owner.Add(new SwitchLook { Toggle = toggle, Track = track, Knob = track.Shape(Bright, Round).Sized(24f).Spaced(3f) });
        // The toggle has no owner yet, so Enliven adds it to the plain widget around the face.
        return Enliven(toggle, face, Colour.White).Sized(0f, ControlHeight);
    }

    /// <summary>A row with a name and a slider from 0 to 1.</summary>
    public static Slider Slider(this Widget parent, string text, float value, Action<float>? onChange = null, Texture? icon = null)
    {
        Image row = parent.Shape(Raised, ControlRadius).Named(text).Bordered().Sized(0f, ControlHeight).AsRow(Gap, new Edges(16f, 0f));
        row.IconIfAny(icon, 24f, Muted);
        row.Heading(text, 18f).Growing(2f);
        return row.Slider(value, onChange).Named(text).Growing(3f);
    }

    /// <summary>A bare slider from 0 to 1.</summary>
    public static Slider Slider(this Widget parent, float value, Action<float>? onChange = null)
    {
        Widget area = parent.Group("Slider").Sized(0f, 36f);
        // The chain ends on the accent shape, so the bar is the fill inside the sunken track, not
        // the track.
        Image bar = area.Shape(Sunken, Round).Sized(0f, 8f).Spaced(new Edges(4f, 0f)).Shape(Accent, Round);
        Image knob = area.Shape(Bright, Round).Sized(22f).Bordered(Accent, 3f);
        Slider slider = area.Owner.Add(new Slider { Value = value, Bar = bar, Knob = knob });
        slider.Changed += onChange;
        // The slider already sits on the area, so Enliven leaves it there and lights and sinks the
        // knob alone.
        return Enliven(slider, knob, Accent);
    }

    public static TextField TextField(this Widget parent, string hint, int maxLength = 40, Action<string>? onSubmit = null)
    {
        Image box = parent.Shape(Sunken, ControlRadius).Named(hint).Bordered().Sized(0f, 48f);
        Widget line = box.Add("Line", new Widget { Clips = true }).At(Anchor.Fill, 14f);
        TextField field = box.Owner.Add(new TextField
        {
            Hint = line.Write(hint, 18f, Weight.Regular, Muted.WithAlpha(0.7f)),
            Label = line.Write("", 18f, Weight.SemiBold, Bright),
            MaxLength = maxLength,
        });
        field.Submitted += onSubmit;
        box.Owner.Add(new FieldLook { Field = field, Box = box });
        return field;
    }

    /// <summary>A strip to which tabs are added.</summary>
    public static TabStrip Tabs(this Widget parent) =>
        parent.Add("Tabs", new TabStrip { Colour = Sunken, Radius = ControlRadius + 2f }).Sized(0f, 48f).AsRow(4f, 4f);
}
