namespace Morvane.Playtest;

public sealed partial class Player
{
    private const float AppSlideSeconds = 0.5f;

    /// <summary>Takes the phone out and gets to its home screen.</summary>
    public void TakeOutPhone()
    {
        Press(Key.P);
        Wait(AppSlideSeconds);
        if (ControlNamed("Lock screen") is null)
            return;
        Click("Lock screen");
        Wait(AppSlideSeconds);
    }

    /// <summary>Clicks controls one after another, and lets the last one's page arrive.</summary>
    public void Tap(params string[] controls)
    {
        Array.ForEach(controls, control => Click(control));
        Wait(AppSlideSeconds);
    }

    /// <summary>Clicks a key of a pad for each character.</summary>
    public void TapKeys(string captions) => Tap([.. captions.Select(caption => caption.ToString())]);
}
