namespace Morvane.Content;

public static partial class Theme
{
    private const float HoverVolume = 0.35f;

    public static FacedButton Button(this Widget parent, string text, Action? onClick = null, ButtonStyle? style = null, Texture? icon = null) =>
        parent.Button(text, Key.None, onClick, style, icon);

    /// <summary>With no style given, the first button set straight into a panel is primary and any other is secondary.</summary>
    public static FacedButton Button(
        this Widget parent, string text, Key key, Action? onClick = null, ButtonStyle? style = null, Texture? icon = null)
    {
        bool leads = parent is Panel { IsDialogue: true } && !parent.Inside.Owner.Children.Any(child => child.Has<FacedButton>());
        style ??= leads ? ButtonStyle.Primary : ButtonStyle.Secondary;
        Image face = parent.Face(text, style, ControlRadius).AsRow(10f, new Edges(20f, 0f), gather: 0.5f);
        FacedButton button = Finish(face, face.IconIfAny(icon, 24f, style.Ink), face.Write(text, 19f, Weight.Bold, style.Ink), key, onClick);
        if (key != Key.None)
            face.KeyHint(key, 22f).Alpha = 0.85f;
        return button.Sized(0f, ControlHeight);
    }

    public static FacedButton PrimaryButton(this Widget parent, string text, Key key, Action? onClick = null, Texture? icon = null) =>
        parent.Button(text, key, onClick, ButtonStyle.Primary, icon);

    /// <summary>A button that plays an advert for a reward, and says so.</summary>
    public static FacedButton AdButton(this Widget parent, string text, Action? onClick = null, Key key = Key.None) =>
        parent.Button(text, key, onClick, ButtonStyle.Rewarded, Icons.Advert);

    /// <summary>A small round menu button; <paramref name="name"/> only names its object.</summary>
    public static FacedButton IconButton(
        this Widget parent, string name, Texture icon, Action? onClick = null, Key key = Key.None, float size = 48f, ButtonStyle? style = null)
    {
        style ??= ButtonStyle.Secondary;
        Image face = parent.Face(name, style, Round);
        FacedButton button = Finish(face, face.Icon(icon, MathF.Round(size * 0.52f), style.Ink), face.Caption(name).Hidden(), key, onClick);
        if (key != Key.None)
            button.Widget.KeyHint(key, 18f).At(Anchor.Bottom, 0f, -11f);
        return button.Sized(size);
    }

    /// <summary>A choice with a large icon or picture above its name, for a grid.</summary>
    public static FacedButton Tile(this Widget parent, string text, Texture picture, Action? onClick = null, float pictureSize = 56f)
    {
        Image face = parent.Face(text, new ButtonStyle(Raised, Raised, Bright), ControlRadius + 2f).AsColumn(8f, new Edges(12f, 14f), gather: 0.5f);
        return Finish(face, face.Icon(picture, pictureSize), face.Heading(text, 16f).Centred(), Key.None, onClick);
    }

    /// <summary>A row of a list that can be clicked. Whatever is added to its face stands at its right end.</summary>
    public static FacedButton ListButton(
        this Widget parent, string title, Action? onClick = null, string? detail = null, Texture? icon = null, Colour? colour = null)
    {
        Image face = parent.Face(title, new ButtonStyle(Raised, Raised, Bright), ControlRadius);
        var (emblem, label) = face.FillRow(title, detail, icon, colour);
        return Finish(face, emblem, label, Key.None, onClick);
    }

    /// <summary>A row of a list. Whatever is added to it stands at its right end.</summary>
    public static Image ListRow(this Widget parent, string title, string? detail = null, Texture? icon = null, Colour? colour = null)
    {
        Image row = parent.Shape(Raised, ControlRadius).Named(title);
        row.FillRow(title, detail, icon, colour);
        return row;
    }

    /// <summary>An action in play. It acts as it goes down and makes no sound of its own.</summary>
    public static HudButton HudButton(this Widget parent, string name, Texture icon, Key key, Action? onPress = null, float size = 60f)
    {
        Image face = parent.Face(name, new ButtonStyle(Shade, Shade, Bright), Round).Bordered(Colour.White.WithAlpha(0.4f), 1.5f);
        var button = new HudButton
        {
            Face = face,
            Icon = face.Icon(icon, MathF.Round(size * 0.56f)),
            Cooldown = face.Cooldown(FillStyle.Radial),
            Key = key,
        };
        button.Pressed += onPress;
        Enliven(button, face, Palette.Cyan, hasSounds: false).Sized(size);
        if (key != Key.None)
            button.Widget.KeyHint(key, size < 48f ? 17f : 20f).At(Anchor.Bottom, 0f, -11f);
        return button;
    }

    /// <summary>A lesser action in play, as a slim line that reads like a legend: its key at the screen's edge, then its name.</summary>
    public static HudButton HudLine(this Widget parent, string name, Texture icon, Key key, bool isOnRight)
    {
        Image face = parent.Face(name, new ButtonStyle(Mist, Mist, Bright), 8f).Bordered(Colour.Clear, 0f);
        face.AsRow(6f, isOnRight ? new Edges(9f, 0f, 3f, 0f) : new Edges(3f, 0f, 9f, 0f));
        Widget[] parts = [face.KeyHint(key, 19f), face.Icon(icon, 16f, Bright), face.Heading(name, 13f)];
        foreach (Widget part in isOnRight ? parts : [])
            part.Owner.Index = 0;
        var button = new HudButton { Face = face, Icon = (Image)parts[1], Cooldown = face.Cooldown(FillStyle.Leftward), Key = key };
        return Enliven(button, face, Palette.Cyan, hasSounds: false).Sized(0f, 25f);
    }

    /// <summary>An offer in play that appears near something: its key, an icon and a few words. A modal panel hides it.</summary>
    public static FacedButton Prompt(this Widget parent, string text, Key key, Action? onClick = null, Texture? icon = null)
    {
        Image face = parent.Face(text, new ButtonStyle(Surface, Surface, Bright), ControlRadius + 2f).Bordered(Accent, 2f);
        face.AsRow(10f, new Edges(10f, 0f, 18f, 0f), gather: 0.5f).KeyHint(key, 30f);
        FacedButton button = Finish(face, face.IconIfAny(icon, 26f, Accent), face.Write(text, 19f, Weight.Bold, Bright), key, onClick);
        button.Widget.HidesWhenBlocked = true;
        return button.Sized(0f, 50f);
    }

    /// <summary>A control that only a key presses. It is live while its object is active, like any other.</summary>
    public static Button KeyButton(this Widget parent, string name, Key key, Action? onPress = null)
    {
        Button button = parent.Add(name, new Widget { Floats = true, IgnoresPointer = true }).Owner.Add(new Button { Key = key });
        button.Pressed += onPress;
        return button;
    }

    /// <summary>Makes any widget a button, with the theme's hover, press and sounds.</summary>
    public static Button Clickable(this Widget widget, Action? onClick = null, Key key = Key.None)
    {
        Button button = widget.Owner.Add(new Button { Key = key });
        button.Clicked += onClick;
        return Enliven(button, widget, Colour.White);
    }

    /// <summary>The face sits inside a plain widget, so that sinking it never fights a tween of the button itself.</summary>
    private static Image Face(this Widget parent, string name, ButtonStyle style, float radius)
    {
        Image face = parent.Add(name, new Widget { Radius = radius }).AsRow().Shape(style.Top, radius).Named("Face").Growing();
        face.FadesTo = style.Top == style.Bottom ? null : style.Bottom;
        return style.Top.A > 0f ? face.Bordered() : face;
    }

    private static Image Cooldown(this Image face, FillStyle style) =>
        face.Add("Cooldown", new Image { Colour = Night.WithAlpha(0.7f), Radius = face.Radius, FillStyle = style, Fill = 0f, Floats = true });

    private static Image IconIfAny(this Widget parent, Texture? icon, float size, Colour colour)
    {
        Image image = parent.Add("Icon", new Image { Sprite = icon, Colour = colour }).Sized(size);
        return icon is null ? image.Hidden() : image;
    }

    private static (Image Icon, Label Title) FillRow(this Image row, string title, string? detail, Texture? icon, Colour? colour)
    {
        row.AsRow(Gap, new Edges(icon is null ? 16f : 10f, 10f, 14f, 10f));
        Image emblem = icon is null ? row.IconIfAny(null, 40f, Colour.White) : row.Emblem(icon, colour ?? Palette.Teal, 40f).Owner.Children[0].Get<Image>();
        Widget words = row.Column(1f, gather: 0.5f).Growing();
        Label heading = words.Heading(title, 17f);
        heading.SmallestScale = 0.9f;
        if (detail is not null)
            words.Caption(detail).Named("Detail").SmallestScale = 1f;
        return (emblem, heading);
    }

    private static FacedButton Finish(Image face, Image icon, Label label, Key key, Action? onClick)
    {
        Image frame = face.Shape(Accent.WithAlpha(0.1f), face.Radius).Named("Chosen").Bordered(Accent, 2.5f).At(Anchor.Fill).Hidden();
        var button = new FacedButton { Face = face, Icon = icon, Label = label, Chosen = frame.Owner, Key = key };
        button.Clicked += onClick;
        return Enliven(button, face, Colour.White);
    }

    private static T Enliven<T>(T control, Widget face, Colour light, bool hasSounds = true) where T : Control
    {
        if (control.Owner is null)
            face.Owner.Parent!.Add(control);
        Image glow = face.Owner.AddChild("Glow").Add(new Image { Colour = light, Radius = face.Radius, Floats = true, IgnoresPointer = true, Alpha = 0f });
        control.Widget.Owner.Add(new Highlight { Control = control, Face = face, Glow = glow });
        if (!hasSounds)
            return control;
        control.Used += static () => Audio.Play(Sounds.Click);
        control.HoverChanged += static isOver =>
        {
            if (isOver)
                Audio.Play(Sounds.Tick, HoverVolume);
        };
        return control;
    }
}
