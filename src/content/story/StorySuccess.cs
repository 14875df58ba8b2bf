/*
 * Builds the panel for a finished mission and wires it to the components that run it. Build stacks
 * the stars, the spin prize and the buttons in one modal panel, and gives each part to
 * SuccessTransformationOpenWorld. AddStars works for any StarredPanel, while AddSpinPrize lays out
 * the bar from the zones in Qel_SpinPrize. The panel is returned hidden, and the game's Next and
 * Return_to_Home are called straight from its buttons.
 */
namespace Morvane.Content;

/// <summary>The panel that ends a mission: stars, the spin prize, and the way on.</summary>
public static class StorySuccess
{
    private const int UsualPrize = 500;

    /// <summary>What the heading says under no star, one, two and three.</summary>
    private static readonly string[] Verdicts = ["", "Good work", "Great work", "Heroic work!"];

    public static SceneObject Build(Screen screen, GameManager game)
    {
        Panel panel = Panel.Modal(screen, "Mission complete", 580f).Hidden();
        SuccessTransformationOpenWorld success = panel.Owner.Add(new SuccessTransformationOpenWorld());
        AddStars(panel, success);
        success.RewardPanel = AddSpinPrize(panel, success);

        Widget buttons = panel.Column();
        buttons.Text("The city sleeps a little easier. Your next mission is waiting.").Centred();
        buttons.PrimaryButton("Next", Key.Enter, game.Next, Icons.Next);
        buttons.Button("Home", game.Return_to_Home, icon: Icons.Home);
        success.Buttons = buttons.Owner;
        return panel.Owner;
    }

    /// <summary>Gives any success panel its three stars and the title under them.</summary>
    public static void AddStars(Panel panel, StarredPanel success)
    {
        Widget head = panel.Column();
        Widget row = head.Row(8f, gather: 0.5f);
        Readout<Image>[] stars = [row.Star(false, 92f), row.Star(false, 116f), row.Star(false, 92f)];
        // The sound sits on the filled star, not on its empty frame, so it plays as that star is
        // enabled. The pitch climbs from 1 to 1.12 and 1.24.
        foreach (var (i, star) in stars.Index())
            star.Value.Owner.Add(new SoundSource { Sound = Sounds.Star, Pitch = 1f + 0.12f * i, PlaysOnEnable = true });
        // The widest case stands here until StarsShown reports a number, which indexes Verdicts
        // directly and so must lie from 0 to 3.
        Label verdict = head.Heading(Verdicts[^1]).Centred();
        success.StarsShown += shown => verdict.Text = Verdicts[shown];
        success.Title = head.Owner;
        (success.EmptyStar1, success.EmptyStar2, success.EmptyStar3) = (stars[0].Owner, stars[1].Owner, stars[2].Owner);
        (success.Star1, success.Star2, success.Star3) = (stars[0].Value.Owner, stars[1].Value.Owner, stars[2].Value.Owner);
    }

    private static SceneObject AddSpinPrize(Panel panel, SuccessTransformationOpenWorld success)
    {
        Qel_SpinPrize spin = panel.Owner.Add(new Qel_SpinPrize { UsualEarning = UsualPrize });
        Widget offer = panel.Column();
        offer.Text("Stop the arrow on a high multiple.").Centred();
        // Zones are measured from the bar's middle, from minus BarEnd to BarEnd, hence twice
        // BarEnd for the width.
        Widget bar = offer.Group("Bar").Sized(2f * Qel_SpinPrize.BarEnd, 86f).Aligned(Anchor.Centre);
        foreach (var (i, (from, multiple)) in Qel_SpinPrize.Zones.Index())
        {
            // A zone ends where the next begins and the last at BarEnd, so the zones must be
            // listed in rising order of From.
            float to = i + 1 < Qel_SpinPrize.Zones.Length ? Qel_SpinPrize.Zones[i + 1].From : Qel_SpinPrize.BarEnd;
            Colour colour = multiple switch { 2 => Palette.Teal, 3 => Palette.Violet, _ => Palette.Orange };
            // Adding BarEnd moves the zone from the middle's measure to the left edge's, and 2 is
            // left free on either side. With a BarEnd of 200, a zone from -100 to -40 is drawn at
            // 102, 56 wide.
            bar.Shape(colour, 10f).At(Anchor.TopLeft, from + Qel_SpinPrize.BarEnd + 2f).Sized(to - from - 4f, 56f)
                .HudText($"x{multiple}", 28f);
        }
        spin.arrow = bar.Icon(Icons.Arrow, 34f, Theme.Accent).At(Anchor.Bottom);

        Widget prize = offer.Row(10f, gather: 0.5f);
        prize.Icon(Icons.Cash, 44f);
        spin.coin_text = prize.Title("", 42f).Coloured(Theme.Accent).Sized(150f, 0f);
        offer.AdButton("Claim", spin.Qel_button_Claim, Key.Space);

        // The group has the height of a button, so the panel keeps its size while the button in it
        // is hidden.
        FacedButton decline = offer.Group().Sized(0f, Theme.ControlHeight)
            .Button("No thanks", Key.Enter, spin.Qel_button_NoThanks, ButtonStyle.Quiet);
        // A click thus reaches both the spin, through the button's own action, and the success
        // panel.
        decline.Clicked += success.NoThanks;
        decline.Owner.Hide();
        (spin.no_thanks_btn, spin.Earn_text) = (decline.Owner, decline.Label);
        return offer.Owner;
    }
}
