namespace Morvane.Content;

/// <summary>
/// A modal panel: it blocks every control behind it and frees the pointer. Show and hide its object; what is added to it goes
/// into its body.
/// </summary>
public sealed class Panel : Image
{
    private const float DialoguePadding = 28f;

    private Widget? body;

    private Panel() => (IsModal, Floats) = (true, true);

    /// <summary>The card of a dialogue, or the heading row of a page, whose right end takes chips and buttons.</summary>
    public Widget Frame { get; private set; } = null!;

    public Label Heading { get; private set; } = null!;

    public override Widget Inside => body ?? this;

    internal bool IsDialogue { get; private set; }

    /// <summary>A screen that covers the window, at the scene's root unless it is given a parent.</summary>
    public static Screen Screen(string name, int priority = 0, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new Screen { Priority = priority });

    /// <summary>A small screen that stands above an object in the world, for a health bar, a name or a speech bubble.</summary>
    public static Screen Above(SceneObject owner, float metresUp, float width = 100f, float height = 12f) =>
        owner.AddChild("Overhead", Vector3.Up * metresUp).Add(new Screen
        {
            MetresPerUnit = 0.012f,
            Size = new Vector2(width, height),
            Pivot = new Vector2(0.5f, 0f),
            IgnoresPointer = true,
            HiddenBy = LayerSet.Of(Layers.Buildings),
        });

    /// <summary>A titled card in the middle of a dimmed screen, as tall as the column of parts it is given.</summary>
    public static Panel Modal(Widget parent, string title, float width = 440f, Texture? icon = null)
    {
        Panel panel = parent.Add(title, new Panel { Colour = Theme.Night.WithAlpha(0.55f), IsDialogue = true });
        panel.Entering();
        panel.Frame = panel.body = panel.Card(DialoguePadding).At(Anchor.Centre).Sized(width, 0f);
        panel.Frame.Entering(fromScale: 0.94f);
        if (icon is not null)
            panel.Icon(icon, 64f);
        panel.Heading = panel.Title(title);
        panel.Shape(Theme.Accent, Theme.Round).Sized(44f, 4f).Spaced(new Edges(0f, -4f, 0f, 8f));
        return panel;
    }

    /// <summary>
    /// A whole screen with a heading, and a back button on Esc if it is given an action. Its body has no layout: place parts in
    /// it with <c>At</c>, or add a row or column. With <paramref name="dims"/> off, the scene behind it stays bright.
    /// </summary>
    public static Panel Page(Widget parent, string title, Action? onBack = null, bool dims = true)
    {
        Panel panel = parent.Add(title, new Panel { Colour = Theme.Night.WithAlpha(dims ? 0.8f : 0f) });
        panel.Entering();
        if (!dims)
            panel.Shape(Theme.Night.WithAlpha(0.7f)).At(Anchor.TopEdge).Sized(0f, 140f).FadesTo = Theme.Night.WithAlpha(0f);
        panel.Frame = panel.Row(16f).At(Anchor.TopEdge, Theme.EdgeGap, Theme.EdgeGap).Sized(0f, Theme.ControlHeight);
        if (onBack is not null)
            panel.Frame.IconButton("Back", Icons.Back, onBack, Key.Escape);
        panel.Heading = panel.Frame.Title(title).Growing();
        panel.body = panel.Group("Body")
            .Spaced(new Edges(Theme.EdgeGap, Theme.EdgeGap * 2f + Theme.ControlHeight, Theme.EdgeGap, Theme.EdgeGap));
        return panel;
    }

    /// <summary>Adds a cross on Esc at the top right.</summary>
    public FacedButton CloseButton(Action onClose)
    {
        FacedButton cross = Frame.IconButton("Close", Icons.Close, onClose, Key.Escape, IsDialogue ? 40f : 48f);
        return IsDialogue ? cross.At(Anchor.TopRight, 14f, 14f) : cross;
    }
}
