namespace Morvane.Game;

/// <summary>A success panel whose rewards follow a level number of its own.</summary>
public sealed class SuccessPanelTransformationTurbo : StarredPanel
{
    protected override void OnEnabled()
    {
        Log.Debug($"{levelNo}");
        FillRows();
        base.OnEnabled();
    }
}
