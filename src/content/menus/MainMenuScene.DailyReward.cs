/*
 * Builds the daily reward dialogue of the main menu, with the button that opens it, a grid of day
 * tiles, a countdown heading and a second panel for the claimed prize. AddDailyReward creates the
 * rewards and panel components, then fills the panel's fields with the widgets it makes, while
 * AddDay makes one tile and returns its two overlays. One array of cash amounts feeds both the
 * prizes and the tiles, so the two cannot drift apart.
 */
namespace Morvane.Content;

public sealed partial class MainMenuScene
{
    /// <summary>
    /// Its length also decides which day is last: a ninth amount would move the rifle and the skin
    /// text from day 8 to day 9.
    /// </summary>
    private static readonly int[] DailyCash = [100, 200, 300, 500, 750, 1000, 1500, 2500];

    private void AddDailyReward(Widget choices)
    {
        DailyRewards rewards = controller.Add(new DailyRewards { Prizes = [.. DailyCash.Select(cash => new DailyPrize("Cash", cash))] });
        var (owner, body, leaving) = Dialogue("Daily reward", 640f);
        // The rewards sit on the controller, while this component sits on the dialogue itself,
        // which starts hidden.
        DailyRewardsPanel panel = owner.Add(new DailyRewardsPanel { Rewards = rewards, KeepOpen = true });
        choices.Button("Daily reward", owner.Show, icon: Icons.Gift);

        body.Text("Each claim pays that day's prize, and all your earlier prizes again.").Centred();
        Widget days = body.Grid(4);
        (SceneObject Claimed, SceneObject Next)[] marks = [.. DailyCash.Select((cash, i) => AddDay(days, i + 1, cash))];
        (panel.ClaimedMarks, panel.NextMarks) = ([.. marks.Select(mark => mark.Claimed)], [.. marks.Select(mark => mark.Next)]);
        panel.Countdown = body.Heading("", 18f).Centred();
        Widget pair = body.Grid(2);
        pair.Button("Close", Key.Escape, leaving(owner.Hide));
        panel.ClaimButton = pair.PrimaryButton("Claim", Key.Enter, panel.Claim, Icons.Gift);
        panel.ClaimButton.Clicked += menu.ShowCoins;

        Panel claimed = Panel.Modal(screen, "Reward claimed", 420f, Icons.Chest).Hidden();
        claimed.Owner.Add(new SoundSource { Sound = Sounds.Reward, PlaysOnEnable = true });
        panel.RewardPanel = claimed.Owner;
        panel.RewardText = claimed.Title("", 44f).Coloured(Theme.Accent).Popping();
        claimed.Button("Collect", Key.Enter, panel.AddLIstnerReward);
        claimed.AdButton("Double today's prize", panel.Reward2XBtn);
    }

    private static (SceneObject Claimed, SceneObject Next) AddDay(Widget days, int day, int cash)
    {
        bool isLast = day == DailyCash.Length;
        Image tile = days.Shape(Theme.Raised, Theme.ControlRadius).Named($"Day {day}").AsColumn(4f, 10f);
        tile.Caption($"Day {day}").Centred();
        // The last day is tested first because 8 is also above 4. Days 1 to 4 show cash, 5 to 7 a
        // chest, and 8 the rifle.
        tile.Icon(isLast ? Icons.Rifle : day > 4 ? Icons.Chest : Icons.Cash, 46f, isLast ? Theme.Accent : null);
        tile.Heading(isLast ? $"${cash} + skin" : $"${cash}", 17f).Centred();
        Image done = tile.Shape(Theme.Night.WithAlpha(0.7f), Theme.ControlRadius).At(Anchor.Fill);
        done.Emblem(Icons.Check, Palette.Green, 40f, isRound: true);
        Image next = tile.Shape(Theme.Accent.WithAlpha(0.25f), Theme.ControlRadius).Bordered(Theme.Accent, 2.5f).At(Anchor.Fill).Pulsing();
        return (done.Owner, next.Owner);
    }
}
