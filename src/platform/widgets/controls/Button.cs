namespace Morvane.Platform;

/// <summary>A control that reports presses, releases and clicks.</summary>
public class Button : Control
{
    /// <summary>It went down. Bind to this whatever must not wait, such as a jump.</summary>
    public event Action? Pressed;

    /// <summary>It came up, or was hidden or blocked while it was down.</summary>
    public event Action? Released;

    /// <summary>It came up with the pointer still on it, or its key did.</summary>
    public event Action? Clicked;

    /// <summary>The named button of <see cref="Input"/> that is held while this is.</summary>
    public string? Holds { get; set; }

    /// <summary>Whether pressing it does anything.</summary>
    public virtual bool IsBound => Pressed is not null || Released is not null || Clicked is not null || Holds is not null;

    /// <summary>Does what a click does, for game code that presses a button on the player's behalf.</summary>
    public virtual void Click() => Clicked?.Invoke();

    protected override void OnDown(Press press)
    {
        if (Holds is not null)
            Input.SetButton(Holds, true);
        Pressed?.Invoke();
    }

    protected override void OnUp(Press press)
    {
        if (Holds is not null)
            Input.SetButton(Holds, false);
        Released?.Invoke();
        if (!press.IsTap)
            return;
        ReportUse();
        Click();
    }
}
