/*
 * Drives buttons, a text field, a slider and a scrolling list with posted input events, and checks
 * which of them react and in what order. Recorder buttons write their down, up and click into
 * Heard; AssertHeard compares that list with the expected one and empties it. Send posts its
 * events and then runs one frame, so events given together fall into the same frame. Points are
 * measured from the bottom left, with y upward.
 */
namespace Morvane.Tests;

public sealed class ControlTests : WidgetTest
{
    [Fact]
    public void AKeyPressesOneControlByPriorityAndThenTheFrontmost()
    {
        Button item = Recorder("item", Key.E), behind = Recorder("behind", Key.E), front = Recorder("front", Key.E);
        (item.Priority, item.Widget.Alpha) = (1f, 0f);
        // Priority puts item first even though it is fully transparent, then front wins as the
        // later added of two equals. Each round takes the winner out in a different way, and the
        // next in line gets the key.
        foreach (var (name, remove) in new (string, Action)[] { ("item", item.Owner.Hide), ("front", () => front.IsUsable = false), ("behind", () => behind.Enabled = false) })
        {
            Tap(Key.E);
            AssertHeard($"{name} down", $"{name} up", $"{name} click");
            remove();
        }
        Tap(Key.E);
        AssertHeard();
    }

    [Fact]
    public void AModalPanelReleasesAndBlocksWhatIsBehindItFromTheSameFrameOn()
    {
        Recorder("gas", Key.W).FollowsHeldKey = true;
        Recorder("jump", Key.Space);
        Widget panel = new SceneObject("Panel") { IsShown = false }.Add(new Screen { Priority = 1, IsModal = true });
        Recorder("pause", Key.Escape).Pressed += panel.Owner.Show;
        Recorder("resume", Key.Escape, panel).At(Anchor.TopLeft).Clicked += panel.Owner.Hide;
        Clock.TimeScale = 0f;

        // The pause button acts on its press, so the panel is up before Space is handled and jump
        // stays silent. The release of Escape then gives pause an up without a click, and gas is
        // let go although W is still down.
        Send(Down(Key.W), Down(Key.Escape), Down(Key.Space), Up(Key.Escape));
        Click(Display.Centre);
        AssertHeard("gas down", "pause down", "pause up", "gas up");

        Tap(Key.Escape);
        RunFrames();
        // With the panel hidden, gas goes down again because it follows the held W; jump does not,
        // though Space is still down too.
        AssertHeard("resume down", "resume up", "resume click", "gas down");
    }

    [Fact]
    public void ButtonsOverTheWorldAndTouchControlsAreNotDrawnBehindAModalPanel()
    {
        Button pause = Recorder("pause").At(Anchor.TopRight);
        pause.Widget.HidesWhenBlocked = true;
        Label caption = pause.Widget.Add("Caption", new Label { Text = "Pause" });
        Widget stick = Hud.Add("Stick", new Widget { NeedsFreePointer = true }).Sized(100f).At(Anchor.BottomLeft);
        Button menu = Recorder("menu").At(Anchor.TopLeft);
        Widget[] all = [pause.Widget, caption, stick, menu.Widget];
        Widget card = new SceneObject("Panel").Add(new Screen { Priority = 1 }).Add("Card", new Widget { IsModal = true }).Sized(200f);
        Button inside = Recorder("inside", parent: card);
        inside.Widget.HidesWhenBlocked = true;
        RunFrames();
        // In order: pause, its caption, stick, menu, inside. The menu button has neither flag, so
        // it stays drawn, and inside belongs to the modal card, so its flag does not hide it.
        Assert.Equal([false, false, false, true, true], [.. all.Append(inside.Widget).Select(widget => widget.IsVisible)]);

        card.Owner.Hide();
        RunFrames();
        Assert.All(all, widget => Assert.True(widget.IsVisible, widget.Owner.Name));
    }

    [Fact]
    public void AClickNeedsThePointerToComeUpOnTheButtonAndNothingInFrontOfIt()
    {
        Button button = Recorder("ok");
        button.Widget.Add("Caption", new Label { Text = "OK" });
        Send(To(Display.Centre), Down(Key.MouseLeft));
        Assert.True(button.IsHovered && button.IsHeld);
        Send(To(Vector2.Zero), Up(Key.MouseLeft));
        AssertHeard("ok down", "ok up");

        Image cover = Hud.Add("Cover", new Image());
        Click(Display.Centre);
        AssertHeard();
        cover.IgnoresPointer = true;
        Click(Display.Centre);
        AssertHeard("ok down", "ok up", "ok click");
    }

    [Fact]
    public void FingersAndKeysHoldControlsIndependently()
    {
        Recorder("a", Key.A);
        Recorder("b").At(Anchor.BottomLeft);
        // Finger 1 and the A key both hold a, so it goes down once and stays down when the finger
        // lifts; finger 2 lands on b, whose centre is at (50, 50).
        Send(InputEvent.FingerDown(1, Display.Centre), InputEvent.FingerDown(2, new Vector2(50f)), Down(Key.A), InputEvent.FingerUp(1, Display.Centre));
        AssertHeard("a down", "b down");
        Send(InputEvent.FingerUp(2, new Vector2(50f)), Up(Key.A));
        AssertHeard("b up", "b click", "a up", "a click");
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheButtonStillWorks()
    {
        Recorder("ok", Key.Enter).Clicked += () => throw new InvalidOperationException();
        Tap(Key.Enter);
        Tap(Key.Enter);
        Assert.Equal(2, ClaimErrors().Length);
    }

    [Fact]
    public void TypingEditsTheFieldAndPressesNothingElse()
    {
        Recorder("phone", Key.P).At(Anchor.TopLeft);
        Recorder("back", Key.Escape).At(Anchor.TopRight);
        Widget box = Hud.Add("Field", new Widget()).Sized(200f, 40f);
        TextField field = box.Owner.Add(new TextField { Label = box.Add("Text", new Label()), MaxLength = 6 });
        Click(Display.Centre);

        // The line break is dropped and Left steps back over q, so Backspace removes the whole
        // emoji and leaves pq. Of the five characters typed next, four fit into the limit of 6.
        Send(Down(Key.P), InputEvent.Typed("p😀\nq"), Down(Key.Left), Down(Key.Backspace), InputEvent.Typed("日本語です"));
        Assert.Equal("p日本語でq", field.Text);
        Assert.False(Input.IsHeld(Key.P));

        // The first Escape ends the typing; the repeat and the release after it must not reach the
        // back button either.
        Send(Down(Key.Escape), Down(Key.Escape), Up(Key.Escape));
        Assert.False(Input.IsTyping);
        AssertHeard();

        Click(Display.Centre);
        box.Owner.Hide();
        Assert.False(Input.IsTyping);
    }

    [Fact]
    public void ASliderFollowsTheDragPastItsEndsAndInSteps()
    {
        Slider slider = Hud.Add("Slider", new Widget()).Sized(200f, 20f).Owner.Add(new Slider { Min = 10f, Max = 20f, Step = 2f });
        List<float> values = [];
        slider.Changed += values.Add;
        // A point 15 units right of the centre means 15 + 15 / 200 * 10 = 15.75, which snaps to
        // 16. The far points clamp to 20 and 10, and the move after the release changes nothing.
        Send(To(Display.Centre + new Vector2(15f, 0f)), Down(Key.MouseLeft), To(new Vector2(1200f, 0f)), To(Vector2.Zero), Up(Key.MouseLeft), To(Display.Centre));
        Assert.Equal([16f, 20f, 10f], values);
    }

    [Fact]
    public void AListTakesOverADragFromItsRowsThenCoastsAndClips()
    {
        ScrollView view = Hud.Add("List", new ScrollView()).Sized(100f, 300f);
        view.Add("Rows", new Widget { Layout = new LineLayout { IsColumn = true } });
        Button[] rows = [.. Enumerable.Range(0, 30).Select(i => Recorder($"{i}", parent: view))];
        // Three rows of 100 fit the view, so the pointer is on row 1. The drag moves the list with
        // the pointer and costs row 1 its click.
        Send(To(Display.Centre), Down(Key.MouseLeft), To(Display.Centre + new Vector2(0f, 30f)));
        Assert.Equal(Display.Centre.Y + 30f, rows[1].Widget.Area.Centre.Y, 0.01f);
        Send(Up(Key.MouseLeft));
        AssertHeard("1 down", "1 up");
        RunSeconds(2f);
        Assert.True(rows[1].Widget.Area.Centre.Y > Display.Centre.Y + 100f);

        view.ScrollY = 0f;
        RunFrames();
        // ScrollY 0 shows the end of the list: row 29 is centred 100 below the middle, and row 26,
        // 200 above it, lies outside the clipped height of 300 and cannot be hit.
        Assert.Equal(rows[29], Control.At(Display.Centre - new Vector2(0f, 100f)));
        Assert.Null(Control.At(rows[26].Widget.Area.Centre));

        Send(InputEvent.Wheel(Vector2.UnitY));
        Assert.True(view.ScrollY > 0f && Input.Wheel == 0f);
    }

    [Fact]
    public void AControlShownWithItsTargetReachesItOnlyOnceTheTargetHasStarted()
    {
        // The button and what it works appear in one frame and are pressed at once in the next, and again by a second event.
        SceneObject course = new("Course") { IsShown = false };
        var run = course.Add(new Probe(Heard));
        Button revive = Recorder("revive", Key.R);
        revive.Owner.Hide();
        revive.Clicked += () => Heard.Add(course.Name + (Heard.Contains("Course started") ? " revived" : " not ready"));
        var opener = new SceneObject("Opener").Add(new Probe { Frame = () => (course.IsShown, revive.Owner.IsShown) = (true, true) });
        RunFrames();
        opener.Enabled = false;
        // Clearing here means that the start has to come in the frame of the key press, ahead of
        // the button's own events.
        Heard.Clear();

        Tap(Key.R);
        Assert.Equal(["Course started", "revive down", "revive up", "revive click", "Course revived"], Heard);
        Assert.True(run.IsRunning);
    }
}
