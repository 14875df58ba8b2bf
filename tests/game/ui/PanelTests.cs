/*
 * Checks two timed displays on a screen: the staggered entrance and exit of its elements, and the
 * search for an opponent. Both start when the screen is shown, so each test hides it and shows it
 * again to see that the sequence starts afresh.
 */
namespace Morvane.Tests;

public sealed class PanelTests : EngineTest
{
    private readonly Screen screen;

    public PanelTests() => screen = Panel.Screen("Screen");

    [Fact]
    public void ElementsEnterInOrderLeaveInReverseAndDoBothWhilePaused()
    {
        // Stops game time, so the motion can only advance on time that ignores the scale.
        Clock.TimeScale = 0f;
        Image[] parts = [.. Enumerable.Range(0, 10).Select(_ => screen.Shape(Colour.White))];
        var presets = new SOAnimationPresets { offsetPosition = new Vector2(40f, 0f) };
        UIAutoAnimation motion = screen.Owner.Add(new UIAutoAnimation { animationEntrancePresets = presets, animationExitPresets = presets });

        RunSeconds(0.65f);
        // The values fit fades of 0.5 s begun 0.2 s apart: at 0.65 s the parts are 0.65, 0.45,
        // 0.25 and 0.05 s into theirs, and the fifth has not begun. The tenth would then end at
        // 2.3 s, before the next check at 2.35 s.
        Assert.Equal([1f, 0.9f, 0.5f, 0.1f, 0f], parts[..5].Select(part => MathF.Round(part.Alpha, 1)));
        Assert.Equal(40f, parts[^1].Offset.X);
        RunSeconds(1.7f);
        Assert.All(parts, part => Assert.Equal((1f, Vector2.Zero), (part.Alpha, part.Offset)));

        motion.ExitThen(screen.Owner.Hide);
        RunSeconds(0.6f);
        // Leaving runs from the last part to the first, so by now the last has gone while the
        // first is untouched.
        Assert.Equal((1f, 0f), (parts[0].Alpha, parts[^1].Alpha));
        RunSeconds(1.8f);
        // The action handed to ExitThen has run only after the parts have left.
        Assert.False(screen.Owner.IsShown);

        screen.Owner.Show();
        RunSeconds(2.4f);
        Assert.All(parts, part => Assert.Equal((1f, Vector2.Zero), (part.Alpha, part.Offset)));
    }

    [Fact]
    public void TheOpponentSearchNamesSomeoneAndCountsTheStakeEachTime()
    {
        ScrollView names = screen.ScrollList(50f);
        names.Content.Sized(0f, 500f);
        SceneObject coins = screen.Group().Hidden().Owner.Add(new SoundSource()).Owner;
        screen.Owner.Add(new SoundSource());
        // With a single opponent the outcome is certain: the name has to be Ada and the list has
        // to come to rest at her scroll position, 0.25.
        FindOpponentScroll search = screen.Owner.Add(new FindOpponentScroll
        {
            scrollView = names,
            Opponent_Name = screen.Text(""),
            CoinText = screen.Text(""),
            Opponents = [("Ada", 0.25f)],
            Coins = [coins, coins],
        });
        // The second round fails if the count is left at 100 or the coins stay out from the first.
        for (int showing = 0; showing < 2; showing++)
        {
            RunSeconds(6f);
            Assert.Equal(("Ada", "0", true), (search.Opponent_Name.Text, search.CoinText.Text, coins.IsShown));
            Assert.Equal(0.25f, names.ScrollY, 0.01f);
            RunSeconds(3f);
            Assert.Equal("100", search.CoinText.Text);
            screen.Owner.Hide();
            screen.Owner.Show();
        }
    }
}
