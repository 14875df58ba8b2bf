namespace Morvane.Game;

/// <summary>The first run's jump from the helicopter.</summary>
public sealed class HeliJumpscene : Component
{
    /// <summary>The jump is running.</summary>
    public bool HeliCutScne;
}
