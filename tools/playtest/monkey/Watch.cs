namespace Morvane.Playtest;

/// <summary>Looks for the kinds of trouble that log no error: a pose that is not a number, a fall out of the world, a dead end.</summary>
public sealed class Watch(Player player)
{
    /// <summary>Longer than any cut-scene, loading bar or wait for a panel.</summary>
    private const float LongestHelplessness = 20f;

    private const float LongestFall = 5f, LongestMuddle = 4f, LongestSlowMotion = 12f;
    private const float Underworld = CityPlan.SeaBed - 20f;

    private static readonly Key[] WalkingKeys = [Key.Space, Key.P, Key.MouseLeft], UnarmedKeys = [.. WalkingKeys, Key.F, Key.T];

    private readonly Dictionary<string, float> brokenSince = [];

    /// <summary>The player steers something that has a HUD and a camera, and time runs.</summary>
    public static bool IsSteering =>
        Screens.Modal is null && Clock.TimeScale > 0f && Steerable.Current is not null && Camera.Main is not null && LiveHuds > 0
        && !ShotSequence.IsAnyPlaying;

    /// <summary>There is more than one steered body, camera or live HUD.</summary>
    public static bool IsMuddled => SteeredBodies.Count() > 1 || ScreenCameras.Count() > 1 || LiveHuds > 1;

    /// <summary>The hero stands whole and free, and lacks some of the buttons that he should then have.</summary>
    public static bool LacksWalkingControls =>
        IsSteering && GameManager.Instance is { StageHolder: not null } game && Steerable.Current!.Owner == game.Gangster
        && game.Gangster.Get<CharacterMotor>() is { HealthFraction: 1f, IsGrounded: true, IsSurrendered: false, CurrentAction: null }
        && !game.Gangster.Get<kxGrapplingRope>().isOnAction
        && DeadWalkingKeys.Any();

    public static string State =>
        $"time scale {Clock.TimeScale}, panel {Screens.Modal?.Owner.Name ?? "none"}, dead keys [{string.Join(", ", DeadWalkingKeys)}], "
        + $"bodies {Names(SteeredBodies)}, "
        + $"action {Steerable.Current?.Owner.Find<CharacterMotor>()?.CurrentAction?.GetType().Name ?? "none"}, "
        + $"cameras {Names(ScreenCameras)}, HUDs {Names(PlayController.Current?.Huds.Children.Where(hud => hud.IsActive) ?? [])}";

    private static IEnumerable<Key> DeadWalkingKeys =>
        (Lookup.First<ItemBag>()?.InHand == Equipment.BareHands ? UnarmedKeys : WalkingKeys).Where(key => Control.Serving(key) is null);

    /// <summary>A hero in his seat is part of the vehicle.</summary>
    private static IEnumerable<SceneObject> SteeredBodies => Lookup.All<Steerable>()
        .Where(body => body.IsRunning && body.Owner.Parent?.FindAbove<Steerable>() is not { IsRunning: true }).Select(body => body.Owner);

    /// <summary>A camera that outranks another borrows the screen from it. Of equals, all but one were left on by mistake.</summary>
    private static IEnumerable<SceneObject> ScreenCameras => Lookup.All<Camera>()
        .Where(camera => camera is { IsRunning: true, Target: null } && camera.Priority == Camera.Main!.Priority)
        .Select(camera => camera.Owner);

    /// <summary>In an arena a jump slows time a little until the next blow, however long that is in coming.</summary>
    private static bool IsPaceUsual =>
        Clock.TimeScale == 1f || (GameManager.Instance is { Fighting_Hero.IsShown: true } && Clock.TimeScale == SlowMotion.Acrobatics);

    private static int LiveHuds =>
        PlayController.Current?.Huds.Children.Count(hud => hud.FindAllBelow<Control>().Exists(control => control.IsLive)) ?? 0;

    public void Check()
    {
        foreach (Scene scene in Scenes.Loaded)
            CheckPoses(scene.Roots);
        PlayController? play = PlayController.Current;
        bool isInMenu = play is null || Screens.Modal is not null;
        bool isUnder = Steerable.Current?.Owner.Position.Y < Underworld && play is { HasFailed: false } && Clock.TimeScale > 0f;
        Demand(IsSteering || (isInMenu && Player.LiveControls.Any()), LongestHelplessness, "the player can do something");
        Demand(isInMenu || Control.Serving(Key.Escape) is not null, LongestHelplessness, "the game can be paused");
        Demand(!IsMuddled, LongestMuddle, "there is one body, one camera and one HUD");
        Demand(!LacksWalkingControls, LongestMuddle, "the hero on foot has his buttons");
        Demand(IsPaceUsual || Screens.Modal is not null, LongestSlowMotion, "time runs at its usual pace");
        Demand(Clock.TimeScale == 0f || play?.PausePanel.IsActive != true, 0f, "time stands still behind the pause panel");
        Demand(!isUnder, LongestFall, "the player is not under the world");
    }

    private void Demand(bool holds, float grace, string what)
    {
        if (holds)
            brokenSince.Remove(what);
        else if (!brokenSince.TryAdd(what, player.SecondsPlayed))
            player.Expect(player.SecondsPlayed < brokenSince[what] + grace, $"{what} ({State})");
    }

    private static string Names(IEnumerable<SceneObject> objects) => $"[{string.Join(", ", objects.Select(each => each.Path))}]";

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
