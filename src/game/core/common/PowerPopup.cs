namespace Morvane.Game;

/// <summary>A confirmation that does whatever its opener asked for, and forgets it on closing.</summary>
public sealed class PowerPopup : Component
{
    public Action? popUpAction;

    public void AddAction(Action action) => popUpAction = action;

    public void ActionBtn() => popUpAction?.Invoke();

    protected override void OnDisabled() => popUpAction = null;
}
