namespace Morvane.Game;

/// <summary>The stunt mode's success panel, whose rewards grow with the ramp's number.</summary>
public sealed class SuccessPanelTransformation : StarredPanel
{
    protected override void OnEnabled()
    {
        levelNo = Preferences.GetInt(PreferenceKeys.MegaRampLevel) + 1;
        FillRows();
        base.OnEnabled();
    }
}
