namespace Tessavik;

/// <summary>An e-mail or a message, as its file holds it.</summary>
public abstract class InboxEntry
{
    public string name = "", msg = "", date = "";
}
