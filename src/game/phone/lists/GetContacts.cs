/*
 * Passes label 0 of its row to the ContactManager found at start; without one, clicks do nothing.
 */
namespace Tessavik;

/// <summary>Calls the contact of its row.</summary>
public sealed class GetContacts : Component
{
    private ContactManager? contactManager;

    public void GetContactOnClick() => contactManager?.GetContactName(Owner.LabelAt(0).Text);

    protected override void OnStarted() => contactManager = Lookup.First<ContactManager>();
}
