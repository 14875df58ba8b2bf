/*
 * Checks where the markers that lead the player to goals are drawn: a box over a goal in view, an
 * arrow near the window's edge for one out of view. Each test lays out the HUD with Indicators,
 * places goals with Goal, runs some frames and then reads the marker that the goal has been lent
 * through its indicator field. Indicators has to come before Goal, because a goal made earlier is
 * not listed. Controls and panels are put in a marker's way to see it step aside and come back.
 */
namespace Morvane.Tests;

public sealed class IndicatorTests : WidgetTest
{
    /// <summary>
    /// The share of the half-window that an arrow may reach from the centre. In a window 1920 wide
    /// that is 960 + 0.9 * 960 = 1824, which the tests write as Size.X * (1 + Inset) / 2.
    /// </summary>
    private const float Inset = 0.9f;

    /// <summary>
    /// The camera stands at the origin looking along +Z, so a goal's place is also its place
    /// relative to the view.
    /// </summary>
    public IndicatorTests() => new SceneObject("Eye").Add(new Camera());

    /// <summary>
    /// Throws if the goal has no marker at the moment, so call it only where one is expected.
    /// </summary>
    private static Vector2 PointOf(Target target) => target.indicator!.Owner.Get<Widget>().Area.Centre;

    [Fact]
    public void AGoalIsLedToAndTheArrowKeepsToTheEdgeOfTheWindow()
    {
        Indicators(pooled: 2);
        // One goal is straight ahead; the other is about 83 degrees to the right (40 across, 5
        // ahead), well out of view but level with the lens, so its arrow belongs at mid-height.
        Target ahead = Goal(new Vector3(0f, 0f, 20f)), aside = Goal(new Vector3(40f, 0f, 5f));
        RunFrames(2);
        Assert.Equal(IndicatorType.BOX, ahead.indicator!.Type);
        Assert.Equal(Display.Centre, PointOf(ahead));
        Assert.Equal(IndicatorType.ARROW, aside.indicator!.Type);
        Assert.Equal(Display.Size.X * (1f + Inset) / 2f, PointOf(aside).X, 0.5f);

        // Resizing while the markers are up shows that their places follow the present window and
        // are not kept from the first layout.
        Display.Size = new Vector2(1920f, 1080f);
        RunFrames(2);
        Assert.Equal(Display.Centre, PointOf(ahead));
        Near.Equal(new Vector3(Display.Size.X * (1f + Inset) / 2f, Display.Centre.Y, 0f), new Vector3(PointOf(aside), 0f), 0.5f);
    }

    [Fact]
    public void AnArrowKeepsOutFromUnderAControlOnItsEdgeAndStillPointsTheSameWay()
    {
        Button fly = Recorder("fly").At(Anchor.Right);
        Indicators(pooled: 1);
        Target aside = Goal(new Vector3(40f, 0f, 5f));
        RunFrames(3);
        ScreenArea button = fly.Owner.Get<Widget>().Area, arrow = aside.indicator!.Owner.Get<Widget>().Area;
        Assert.True(arrow.Max.X <= button.Min.X + 0.5f, $"{arrow} against {button}");
        // The lower bound matters too: the arrow has to stop just short of the button, at most 3
        // from its edge, and not jump far inwards.
        Assert.InRange(arrow.Max.X, button.Min.X - 3f, button.Min.X + 0.5f);
        Assert.Equal(Display.Centre.Y, arrow.Centre.Y, 0.5f);

        // A hidden control no longer blocks the edge, so the arrow has to return to its usual
        // place.
        fly.Owner.Hide();
        RunFrames(2);
        Assert.Equal(Display.Size.X * (1f + Inset) / 2f, PointOf(aside).X, 0.5f);
    }

    [Fact]
    public void AnArrowKeepsOutFromUnderAPanelItIsToldOfWhereThePanelsOwnButtonLeavesItsWayBare()
    {
        // A card at the right edge with its one button at its foot, clear of the arrow's level: only the card would hide it.
        Widget card = Hud.Add("Card", new Image()).At(Anchor.Right).Sized(Display.Size.X * (1f - Inset) + 80f, 200f);
        Recorder("take", parent: card).At(Anchor.Bottom);
        Indicators(pooled: 1);
        Target aside = Goal(new Vector3(40f, 0f, 5f));
        RunFrames(3);
        // Proves the set-up: unless the arrow overlaps the card at first, the check after the card
        // is registered would show nothing.
        Assert.True(aside.indicator!.Owner.Get<Widget>().Area.Overlaps(card.Area), "without being told of it, it goes under the card");

        Lookup.First<OffScreenIndicator>()!.KeepsClearOf.Add(card);
        RunFrames(2);
        ScreenArea arrow = aside.indicator!.Owner.Get<Widget>().Area;
        Assert.InRange(arrow.Max.X, card.Area.Min.X - 3f, card.Area.Min.X + 0.5f);
        Assert.Equal(Display.Centre.Y, arrow.Centre.Y, 0.5f);

        card.Owner.Hide();
        RunFrames(2);
        Assert.Equal(Display.Size.X * (1f + Inset) / 2f, PointOf(aside).X, 0.5f);
    }

    [Fact]
    public void AGoalSeenUnderAControlKeepsItsBoxBesideIt()
    {
        Indicators(pooled: 1);
        Target under = Goal(new Vector3(5f, 0f, 20f));
        RunFrames(2);
        Assert.Equal(IndicatorType.BOX, under.indicator!.Type);

        // Taken before the button exists, as the box moves away once something covers this point.
        Vector2 seen = PointOf(under);
        Button fly = Recorder("fly").At(Anchor.Centre);
        // The point is in window pixels while Offset is scaled with the window, hence the
        // division; it puts the button's centre on the goal.
        fly.Owner.Get<Widget>().Offset = (seen - Display.Centre) / Screen.WindowScale;
        RunFrames(3);
        ScreenArea button = fly.Owner.Get<Widget>().Area;
        Assert.True(button.Contains(seen), $"{seen} in {button}");
        Assert.Equal(IndicatorType.BOX, under.indicator!.Type);
        Assert.False(under.indicator.Owner.Get<Widget>().Area.Overlaps(button));
        // The goal lies right of the centre, so the box has to give way on the button's inner
        // side, at an unchanged height.
        Assert.InRange(PointOf(under).X, Display.Centre.X, button.Min.X);
        Assert.Equal(seen.Y, PointOf(under).Y, 0.5f);
    }

    [Fact]
    public void WithEveryIndicatorInUseAGoalShowsNoneUntilOneIsFree()
    {
        Indicators(pooled: 1);
        // Both goals are in view and so compete for the single box; the spare arrow is no
        // substitute.
        Target first = Goal(new Vector3(0f, 0f, 20f)), second = Goal(new Vector3(2f, 0f, 20f));
        RunFrames(2);
        Assert.NotNull(first.indicator);
        Assert.Null(second.indicator);

        // Hiding the goal gives its box back to the pool, from which the waiting goal takes it.
        first.Owner.Hide();
        RunFrames(2);
        Assert.True(second.indicator!.Active);
    }

    [Fact]
    public void AGoalMarkedBeforeTheIndicatorsAreMadeIsListedOnlyOnceItIsMarkedAgain()
    {
        Target early = Goal(new Vector3(0f, 0f, 20f));
        RunFrames(1);
        Indicators(pooled: 1);
        RunFrames(2);
        Assert.Null(early.indicator);

        // Showing the goal again announces it anew, this time with the indicators there to hear
        // it.
        early.Owner.Hide();
        early.Owner.Show();
        RunFrames(2);
        Assert.Equal(IndicatorType.BOX, early.indicator!.Type);
    }

    private static Target Goal(Vector3 place) => new SceneObject("Goal") { Position = place }.Add(new Target());

    /// <summary>
    /// Each kind gets its own pool of this many, and willGrow is off so that a pool can really run
    /// out.
    /// </summary>
    private void Indicators(int pooled)
    {
        SceneObject pools = Hud.Add("Pools", new Widget()).Owner;
        Hud.Owner.Add(new OffScreenIndicator
        {
            screenBoundOffset = Inset,
            Arrows = pools.Add(new ArrowObjectPool { pooledObject = Kind(IndicatorType.ARROW), pooledAmount = pooled, willGrow = false }),
            Boxes = pools.Add(new BoxObjectPool { pooledObject = Kind(IndicatorType.BOX), pooledAmount = pooled, willGrow = false }),
        });
    }

    /// <summary>
    /// The template holds a recipe, not an object: each run of it builds a separate marker with its
    /// own picture and label.
    /// </summary>
    private static Template Kind(IndicatorType type) => new(() =>
    {
        var holder = new SceneObject($"{type}");
        Widget widget = holder.Add(new Widget()).Sized(30f);
        holder.Add(new Indicator { Type = type, indicatorImage = widget.Add("Picture", new Image()), distanceText = widget.Add("Metres", new Label()) });
        return holder;
    });
}
