namespace Tessavik;

/// <summary>The contacts. A row holds the name, the number, and a badge whose child 0 is the initial.</summary>
public sealed class ContactManager : LateList
{
    public required Template contactPrefab;

    /// <summary>Carries the <see cref="CallManager"/>.</summary>
    public required SceneObject callManager;

    /// <summary>The call screen, the dial pad and the dialer app.</summary>
    public required SceneObject Calling, Dialing, mCall;

    public ContactDatas contactDatas { get; private set; } = new();

    public void GetContactName(string name)
    {
        Log.Debug(name);
        Dialing.Hide();
        mCall.IsShown = Calling.IsShown = true;
        CallManager dialer = callManager.Get<CallManager>();
        dialer.StartCallFromContacts(name);
        dialer.isCallFromContacts = true;
    }

    protected override void Fill()
    {
        contactDatas = PhoneFiles.Parse<ContactDatas>(AssetFile);
        foreach (ContactData contact in contactDatas.users)
        {
            if (contact.name.Length == 0)
            {
                ReportFailure();
                return;
            }

            SceneObject row = contactPrefab.Spawn(parent);
            (row.LabelAt(0).Text, row.LabelAt(1).Text, row.Children[2].LabelAt(0).Text) = (contact.name, contact.number, contact.name[..1]);
        }
    }
}
