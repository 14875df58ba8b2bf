namespace Tessavik;

/// <summary>A list of e-mails or messages, newest first. A row holds the sender at 0, the body at 2 and the date at 3.</summary>
/// <param name="kind">What the log calls an entry.</param>
public abstract class Inbox<TEntry>(string kind) : Component where TEntry : InboxEntry, new()
{
    /// <summary>The starting list, as JSON.</summary>
    public required string AssetFile;

    protected List<TEntry> Entries { get; set; } = [];

    protected abstract Template? RowTemplate { get; }

    protected abstract SceneObject Rows { get; }

    protected void ListAll()
    {
        foreach (TEntry entry in Entries)
        {
            if (AddRow(entry) is null)
                Log.Warning($"The {kind} row template is not assigned.");
        }
    }

    protected void Receive(string sender, string body, string date)
    {
        Entries.Insert(0, new TEntry { name = sender, msg = body, date = date });
        AddRow(Entries[0])?.Index = 0;
    }

    private SceneObject? AddRow(TEntry entry) => RowTemplate?.Spawn(Rows, row =>
        (row.LabelAt(0).Text, row.LabelAt(2).Text, row.LabelAt(3).Text) = (entry.name, entry.msg, entry.date));
}
