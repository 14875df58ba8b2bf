/*
 * Holds a line of text and a caret, and mirrors both into a Label through Show. The static Focused
 * lets one field at a time have the keyboard, and BeginTyping ends the former holder's turn first.
 * Insert and Edit change the text through Replace, which raises Changed, while setting Text
 * directly does not.
 */
using System.Globalization;
using System.Text;

namespace Morvane.Platform;

/// <summary>A line of text that the player types. While it has the keyboard, no key presses anything else.</summary>
public sealed class TextField : Control
{
    /// <summary>
    /// An index in UTF-16 units, not in visible characters.
    /// </summary>
    private int caret;

    /// <summary>The player changed the text. Setting <see cref="Text"/> raises nothing.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    public static TextField? Focused { get; private set; }

    /// <summary>Shows the text.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Widget? Hint { get; init; }

    public int MaxLength { get; set; } = 200;

    public string Text
    {
        get;
        set => Show(field = value, value.Length);
    } = "";

    public void BeginTyping()
    {
        if (Focused == this)
            return;
        // This must run while the other field is still Focused, or it would return early and keep
        // showing its caret.
        Focused?.EndTyping();
        Focused = this;
        Input.ReleaseEverything();
        Show(Text, Text.Length);
    }

    public void EndTyping()
    {
        if (Focused != this)
            return;
        // Cleared before Show, which gives the label a caret only while this field is Focused.
        Focused = null;
        Show(Text, caret);
    }

    internal void Insert(string typed)
    {
        foreach (Rune rune in typed.EnumerateRunes())
        {
            // The limit counts UTF-16 units, so a two-unit emoji is dropped at 199 of 200. Going
            // rune by rune keeps surrogate pairs whole.
            if (!Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength)
                Replace(caret, caret, rune.ToString());
        }
    }

    internal void Edit(Key key)
    {
        // Steps go by text element, so a letter and its combining accent are removed together. At
        // the start previous is 0 and at the end next equals caret, so the guards below make both
        // keys do nothing.
        int previous = Array.FindLast(StringInfo.ParseCombiningCharacters(Text), start => start < caret);
        int next = caret + StringInfo.GetNextTextElementLength(Text, caret);
        switch (key)
        {
            case Key.Backspace when previous < caret:
                Replace(previous, caret, "");
                break;
            case Key.Delete when next > caret:
                Replace(caret, next, "");
                break;
            case Key.Left or Key.Right:
                Show(Text, key == Key.Left ? previous : next);
                break;
            case Key.Home or Key.End:
                Show(Text, key == Key.Home ? 0 : Text.Length);
                break;
            case Key.Escape or Key.Tab:
                EndTyping();
                break;
            case Key.Enter:
                // Typing ends first, so a handler of Submitted may call BeginTyping and keep the
                // keyboard.
                EndTyping();
                Submitted?.Invoke(Text);
                break;
        }
    }

    protected override void OnUp(Press press)
    {
        if (press.IsTap)
            BeginTyping();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        EndTyping();
    }

    private void Replace(int start, int end, string with)
    {
        Text = Text[..start] + with + Text[end..];
        // The setter has just put the caret at the end; this moves it to just after the inserted
        // part.
        Show(Text, start + with.Length);
        Changed?.Invoke(Text);
    }

    private void Show(string text, int newCaret)
    {
        caret = newCaret;
        (Label.Text, Label.ReadsTags) = (text, false);
        // The label counts code points, so a caret at 2 after one emoji becomes 1.
        Label.Caret = Focused == this ? text[..caret].EnumerateRunes().Count() : null;
        Hint?.Enabled = text.Length == 0;
    }
}
