namespace Morvane.Content;

/// <summary>A page that fills the phone's screen: a heading with a way back, over a column that takes whatever is added.</summary>
public class PhonePage : Image
{
    private const float HeadTop = 46f, HeadHeight = 40f, Foot = 22f;

    private Widget? body;

    public override Widget Inside => body ?? this;

    /// <summary>The heading's row, whose right end takes a button.</summary>
    public Widget Head { get; private set; } = null!;

    public Label Heading { get; private set; } = null!;

    /// <summary>Lies behind the heading and the column, and covers the whole screen.</summary>
    public Widget Ground { get; private set; } = null!;

    /// <summary>A page over this one, hidden at first.</summary>
    public PhonePage AddPage(string title, Action onBack)
    {
        PhonePage page = Owner.AddChild(title).Add(new PhonePage { Colour = Colour, FadesTo = FadesTo }).Hidden();
        page.Entering(seconds: 0.25f);
        page.Furnish(title, onBack);
        return page;
    }

    protected void Furnish(string title, Action onBack)
    {
        Ground = this.Group("Ground");
        Head = this.Row(4f).At(Anchor.TopEdge, 8f, HeadTop).Sized(0f, HeadHeight);
        Head.IconButton("Back", Icons.Left, onBack, size: 36f, style: ButtonStyle.Quiet).Key = Key.Escape;
        Heading = Head.Title(title, 23f).Growing();
        body = this.Column(10f).Spaced(new Edges(PhoneParts.Inset, HeadTop + HeadHeight + 6f, PhoneParts.Inset, Foot));
    }
}
