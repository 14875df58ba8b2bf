namespace Morvane.Game;

/// <summary>Switches the city's areas, and the groups of life in it, on and off by their distance from its object.</summary>
public sealed class objopener2 : Component
{
    public const float AreaReach = 200f, PathReach = 70f;

    private const float Period = 2f, AreaDelay = 2f, PathDelay = 3f;

    /// <summary>Switched on once, shortly after the start.</summary>
    public required SceneObject ai;

    /// <summary>Each stands for its parent.</summary>
    public required SceneObject?[] paths;

    public required SceneObject?[] areaz;

    /// <summary>Looks at once, without waiting for the next round.</summary>
    public void Refresh()
    {
        DistanceChecker1();
        DistanceChecker();
    }

    protected override void OnStarted()
    {
        Every(Period, DistanceChecker1, AreaDelay);
        After(PathDelay, ai.Show);
        Every(Period, DistanceChecker, PathDelay);
    }

    private void DistanceChecker1()
    {
        foreach (SceneObject? area in areaz)
            area.IfExists()?.IsShown = area!.DistanceTo(Owner) < AreaReach;
    }

    private void DistanceChecker()
    {
        foreach (SceneObject? path in paths)
            path.IfExists()?.Parent?.IsShown = path!.DistanceTo(Owner) < PathReach;
    }
}
