namespace Morvane.Game;

/// <summary>What the people of the streets need to know about the player, and about where they can stand.</summary>
public static class Streets
{
    private const float FreeGroundReach = 40f;

    /// <summary>Whatever he steers, or else the hero.</summary>
    public static SceneObject? PlayerBody => Steerable.Current?.Owner ?? GameManager.Instance?.Gangster;

    /// <summary>Nobody troubles him during a mission, a fight or a cut-scene, behind a panel, or when he is down.</summary>
    public static bool IsTruce =>
        Steerable.Current is null || Screens.Modal is not null
        || GameManager.Instance is { } game
            && (GameManager.isPlayingLevel || game.InLevel || game.HasFailed || game.MissionAccomplish.IsActive);

    /// <summary>The health of the steered body, while that is alive and no vehicle.</summary>
    public static HealthController? OnFoot => Steerable.Current?.Owner is { Layer: Layers.Player } body
        && body.Find<HealthController>() is { IsDead: false } health ? health : null;

    /// <summary>The same, while he may be fought.</summary>
    public static HealthController? Quarry => IsTruce ? null : OnFoot;

    /// <summary>The ground below a point, or the nearest outside the building that it lies in.</summary>
    public static Vector3 FreeGround(Vector3 point)
    {
        if (Physics.CastRay(point + Vector3.Up, Vector3.Down, out Hit below, layers: Layers.Scenery))
            point = below.Point;
        Navigation.Sample(point, FreeGroundReach, out Vector3 free);
        return free;
    }
}
