namespace Morvane.Playtest;

/// <summary>
/// Brings up as much of the on-foot HUD at once as a player can, for the <see cref="LayoutAudit"/> to go over, and turns so
/// that the goal lies behind its controls.
/// </summary>
public sealed class CrowdedHudPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        Preferences.SetInt(PreferenceKeys.Cash, 9_999_999);
        GameManager game = player.EnterCity();
        player.Arm("Sniper rifle");
        player.WaitUntil(() => game.WellPlayPanel.IsShown, "the reward for playing on is offered", 300f);
        player.Press(Key.N);
        player.Press(Key.Tab);
        player.Wait(1f);
        player.Expect(player.Sees("Splash") && player.Sees("Loadout"), "a free pointer names the small buttons");
        player.Shot("armed");

        player.Press(Key.H);
        player.Wait(1f);
        player.Press(Key.Digit6);
        player.Wait(0.5f);
        player.Shot("bending");
        player.Press(Key.Tab);
        player.Expect(!player.Sees("Splash") && player.Sees("Rope"), "only the main actions keep their names in play");

        Target goal = Lookup.All<Target>().First(target => target.IsRunning && target.NeedArrowIndicator);
        GoalBehindTheCorner(player, goal);
        GoalBehindThePlayReward(player, game, goal);
        GoalPastTheStick(player, goal);

        player.Press(Key.Escape);
        player.Wait(0.5f);
        player.Expect(!game.NotificationPanel.IsShown && !game.PausePanel.IsShown, "Esc puts the tips away and opens no pause");
    }

    /// <summary>Turns until the goal lies behind the button in the bottom right corner: its box is then drawn beside the button.</summary>
    private static void GoalBehindTheCorner(Player player, Target goal)
    {
        List<ScreenArea> controls = [];
        Control.GatherDrawn(controls);
        ScreenArea corner = controls.MinBy(control => Vector2.Distance(control.Centre, Display.Size with { Y = 0f }));
        Vector3 point = goal.Owner.Position + Vector3.Up * goal.Height;
        player.LookToSee(point, corner.Centre, within: corner.Size.X / 4f);
        player.Wait(0.3f);

        player.Expect(corner.Contains(Camera.Main!.ToScreen(point).AsVector2()), "the goal lies behind the button");
        ExpectClearOf(player, goal, IndicatorType.BOX, corner);
        player.Shot("goal-behind-the-corner");
    }

    /// <summary>
    /// Turns until the goal lies behind the heading of the reward card, which stays up until it is answered: its box is then
    /// drawn beside the card, distance and all, not only beside its buttons.
    /// </summary>
    private static void GoalBehindThePlayReward(Player player, GameManager game, Target goal)
    {
        ScreenArea card = game.WellPlayPanel.Get<Widget>().VisibleArea;
        var heading = new Vector2(card.Centre.X, card.Max.Y - card.Size.Y / 6f);
        Vector3 point = goal.Owner.Position + Vector3.Up * goal.Height;
        player.LookToSee(point, heading, within: card.Size.Y / 10f);
        player.Wait(0.3f);

        player.Expect(game.WellPlayPanel.IsShown && card.Contains(Camera.Main!.ToScreen(point).AsVector2()), "the goal lies behind the card");
        ExpectClearOf(player, goal, IndicatorType.BOX, card);
        player.Shot("goal-behind-the-reward");
    }

    /// <summary>
    /// Turns until the goal lies off screen past the stick, which shows only once the pointer is freed; then its arrow must
    /// give way to the stick. In a wide window the stick lies outside the markers' way.
    /// </summary>
    private static void GoalPastTheStick(Player player, Target goal)
    {
        const float Beyond = 1.25f;
        player.Press(Key.Tab);
        ScreenArea stick = player.ControlNamed("Stick")!.Widget.VisibleArea;
        player.Press(Key.Tab);
        Vector2 way = stick.Centre - Display.Centre, bounds = Display.Centre * OffScreenIndicator.instance!.screenBoundOffset;
        if (!stick.Contains(OffScreenIndicator.EdgePoint(new Vector3(stick.Centre, 1f), Display.Centre, bounds).Point))
            return;

        // Out of the window the same way as the stick lies from the middle.
        float outside = Beyond * MathF.Min(Display.Centre.X / MathF.Abs(way.X), Display.Centre.Y / MathF.Abs(way.Y));
        player.LookToSee(goal.Owner.Position + Vector3.Up * goal.Height, Display.Centre + way * outside);
        player.Press(Key.Tab);
        player.Wait(0.3f);
        ExpectClearOf(player, goal, IndicatorType.ARROW, stick);
        player.Shot("goal-past-the-stick");
        player.Press(Key.Tab);
    }

    private static void ExpectClearOf(Player player, Target goal, IndicatorType type, ScreenArea control)
    {
        player.Expect(goal.indicator is { Active: true } indicator && indicator.Type == type, $"the goal has its {type}");
        Widget marker = goal.indicator!.Owner.Get<Widget>();
        ScreenArea footprint = goal.indicator.Footprint;
        var placed = new ScreenArea(marker.Area.Centre + footprint.Min, marker.Area.Centre + footprint.Max);
        player.Expect(!control.Overlaps(placed), "the marker stands clear of the control");
    }
}
