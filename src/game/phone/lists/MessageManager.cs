/*
 * Parses the messages from the asset text as it starts, then has the base class list them as rows.
 * A new message goes through Receive, after which the whole list is written to the messages file.
 * OnStarted fills Entries before it asks for any rows.
 */
namespace Tessavik;

/// <summary>The messages app.</summary>
public sealed class MessageManager() : Inbox<MessageManager.MessageData>("message")
{
    public required SceneObject messageParent;
    public Template? messagePrefab;

    public IReadOnlyList<MessageData> messages => Entries;

    protected override Template? RowTemplate => messagePrefab;

    protected override SceneObject Rows => messageParent;

    public void CreateNewMessage(string senderName, string messageContent, string messageDate)
    {
        Receive(senderName, messageContent, messageDate);
        SaveMessageData();
    }

    public void LoadMessageData() => Entries = PhoneFiles.Parse<MessageDataList>(AssetFile).messages;

    public void InstantiateMessagePrefabs() => ListAll();

    /// <summary>
    /// Wraps the entries in the shape that LoadMessageData parses, so the JSON key is messages both
    /// ways.
    /// </summary>
    public void SaveMessageData() => PhoneFiles.Save(PhoneFiles.Messages, new MessageDataList { messages = Entries }, "Error saving updated message data: ");

    protected override void OnStarted()
    {
        LoadMessageData();
        InstantiateMessagePrefabs();
    }

    public sealed class MessageData : InboxEntry;

    public sealed class MessageDataList
    {
        public List<MessageData> messages = [];
    }
}
