/*
 * Loads e-mails from JSON at start and spawns a row for each. A new one goes to the front of
 * Entries, gets the top row, and then the whole list is saved.
 */
namespace Tessavik;

/// <summary>The e-mail app.</summary>
public sealed class EmailManager() : Inbox<EmailManager.EmailData>("email")
{
    public required SceneObject emailParent;
    public Template? emailPrefab;

    public IReadOnlyList<EmailData> emails => Entries;

    /// <summary>
    /// While this is null, new entries are still kept and saved, but no row appears.
    /// </summary>
    protected override Template? RowTemplate => emailPrefab;

    protected override SceneObject Rows => emailParent;

    public void CreateNewEmail(string senderName, string emailContent, string emailDate)
    {
        Receive(senderName, emailContent, emailDate);
        SaveEmailData();
    }

    public void LoadEmailData() => Entries = PhoneFiles.Parse<EmailDataList>(AssetFile).emails;

    /// <summary>
    /// Nothing clears earlier rows, so a second call lists every entry again.
    /// </summary>
    public void InstantiateEmailPrefabs() => ListAll();

    public void SaveEmailData() => PhoneFiles.Save(PhoneFiles.Emails, new EmailDataList { emails = Entries }, "Error saving updated email data: ");

    protected override void OnStarted()
    {
        LoadEmailData();
        InstantiateEmailPrefabs();
    }

    public sealed class EmailData : InboxEntry;

    public sealed class EmailDataList
    {
        public List<EmailData> emails = [];
    }
}
