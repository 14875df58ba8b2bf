namespace Morvane.Platform;

/// <summary>
/// A text. It reads &lt;size=24&gt;, &lt;size=80%&gt;, &lt;color=#FFB22E&gt; and &lt;b&gt; tags. One too long for its
/// rectangle shrinks, and then ends in an ellipsis.
/// </summary>
public sealed partial class Label : Widget
{
    // Speeds and distances change in most frames, so their texts are made once.
    private const int SharedNumbers = 1000;
    private static readonly string?[] Numerals = new string[SharedNumbers];

    private readonly Paragraph paragraph = new();
    private bool isStale = true;
    private Vector2 unwrappedSize;
    private (float Width, float Height)? wrapped;

    public Label() => BlocksPointer = true;

    public string Text { get; set => Change(ref field, value); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 18f;

    public Weight Weight { get; set => Change(ref field, value); }

    /// <summary>Extra space after each letter, as a share of the font size.</summary>
    public float Tracking { get; set => Change(ref field, value); }

    /// <summary>Where the text sits in the rectangle.</summary>
    public Anchor Align { get; set => Change(ref field, value); } = Anchor.Centre;

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>The least share of its size that the text shrinks to before it is cut; 1 never shrinks.</summary>
    public float SmallestScale { get; set => Change(ref field, value); } = 0.7f;

    /// <summary>Switch this off for anything the player typed.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>A rim and a drop shadow in this colour keep the text readable over the world.</summary>
    public Colour Outline { get; set; } = Colour.Clear;

    /// <summary>A plate in this colour lies behind the text, a little larger than it.</summary>
    public Colour Plate { get; set; } = Colour.Clear;

    /// <summary>How many letters stand before the caret. With one, a long text slides to keep it in view.</summary>
    internal int? Caret { get; set => Change(ref field, value); }

    public void Show(int number)
    {
        if (number is >= 0 and < SharedNumbers)
        {
            Text = Numerals[number] ??= $"{number}";
            return;
        }
        Span<char> digits = stackalloc char[12];
        number.TryFormat(digits, out int length);
        if (!digits[..length].SequenceEqual(Text))
            Text = new string(digits[..length]);
    }

    // A plate stands out by most of the font's size, and an outline by a little.
    protected internal override float? InkMargin => FontSize + 4f;

    protected internal override bool AddLook(ref HashCode look)
    {
        // The caret blinks.
        if (Caret is not null)
            return false;
        look.Add(Text);
        look.Add(FontSize);
        look.Add(Weight);
        look.Add(Tracking);
        look.Add(Align);
        look.Add(Wraps);
        look.Add(SmallestScale);
        look.Add(ReadsTags);
        look.Add(Colour);
        look.Add(Outline);
        look.Add(Plate);
        return true;
    }

    protected override float NaturalWidth()
    {
        Refresh();
        return unwrappedSize.X;
    }

    protected override float NaturalHeight(float width)
    {
        Refresh();
        if (!Wraps)
            return unwrappedSize.Y;
        if (wrapped?.Width != width)
            wrapped = (width, paragraph.Break(width, FontSize).Y);
        return wrapped.Value.Height;
    }

    private void Change<T>(ref T setting, T value)
    {
        isStale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    private void Refresh()
    {
        if (!isStale)
            return;
        (isStale, wrapped, setFor) = (false, null, null);
        paragraph.Read(this);
        unwrappedSize = paragraph.Break(float.PositiveInfinity, FontSize);
    }
}
