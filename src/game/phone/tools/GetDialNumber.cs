/*
 * Passes its key's text to the dialer found at start; until then a click does nothing.
 */
namespace Tessavik;

/// <summary>One key of the dialer.</summary>
public sealed class GetDialNumber : Component
{
    public required string num;

    private CallManager? callManager;

    public void GetNumberOnClick() => callManager?.GetSetNumberText(num);

    protected override void OnStarted() => callManager = Lookup.First<CallManager>();
}
