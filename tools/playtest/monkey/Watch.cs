namespace Morvane.Playtest;

/// <summary>Looks for the kinds of trouble that log no error: a pose that is not a number, a fall out of the world, a dead end.</summary>
public sealed class Watch(Player player)
{
    /// <summary>Longer than any cut-scene, loading bar or wait for a panel.</summary>
    private const float LongestHelplessness = 20f;

    private const float LongestFall = 5f, LongestMuddle = 4f;
    private const float Underworld = CityPlan.SeaBed - 20f;

    private float lastInControl = player.SecondsPlayed, lastAboveGround = player.SecondsPlayed, lastClear = player.SecondsPlayed;

    /// <summary>The player steers something that has a HUD and a camera, and time runs.</summary>
    public static bool IsSteering =>
        Screens.Modal is null && Clock.TimeScale > 0f && Steerable.Current is not null && Camera.Main is not null && LiveHuds > 0;

    private static int LiveHuds =>
        PlayController.Current?.Huds.Children.Count(hud => hud.FindAllBelow<Control>().Exists(control => control.IsLive)) ?? 0;

    private static bool IsAnythingLive => Screens.Widgets.Any(widget => widget.Owner.Find<Control>() is { IsLive: true });

    public void Check()
    {
        foreach (Scene scene in Scenes.Loaded)
            CheckPoses(scene.Roots);
        PlayController? play = PlayController.Current;
        bool isInMenu = play is null || Screens.Modal is not null;
        Demand(IsSteering || (isInMenu && IsAnythingLive), ref lastInControl, LongestHelplessness, "the player can do something");
        Demand(LiveHuds <= 1, ref lastClear, LongestMuddle, "one HUD is live at a time");
        bool isUnder = Steerable.Current?.Owner.Position.Y < Underworld && play is { HasFailed: false } && Clock.TimeScale > 0f;
        Demand(!isUnder, ref lastAboveGround, LongestFall, "the player is not under the world");
    }

    private void Demand(bool holds, ref float lastHeld, float grace, string what)
    {
        if (holds)
            lastHeld = player.SecondsPlayed;
        else
            player.Expect(player.SecondsPlayed < lastHeld + grace, $"{what} ({State()})");
    }

    private static string State() =>
        $"time scale {Clock.TimeScale}, panel {Screens.Modal?.Owner.Name ?? "none"}, camera {Camera.Main?.Owner.Path ?? "none"}, "
        + $"HUDs [{string.Join(", ", PlayController.Current?.Huds.Children.Where(hud => hud.IsActive).Select(hud => hud.Name) ?? [])}]";

    private static void CheckPoses(IReadOnlyList<SceneObject> objects)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            SceneObject each = objects[i];
            if (!each.IsActive)
                continue;
            if (!(each.LocalPosition + each.LocalScale).IsNumber || !float.IsFinite(each.LocalRotation.Length()))
                throw new PlaytestFailure($"the pose of {each.Path} is not a number");
            CheckPoses(each.Children);
        }
    }
}
