/*
 * Posts key, wheel, focus and pointer events and reads back the state that Input keeps. Presses
 * and releases last for one frame, so a test must read them before it runs another. Several tests
 * also check how a captured pointer or a modal panel decides who gets the input.
 */
namespace Morvane.Tests;

public sealed class InputTests : WidgetTest
{
    [Fact]
    public void APressAndReleaseInOneFrameCountAndRepeatsDoNot()
    {
        Tap(Key.E);
        Assert.True(Input.WasPressed(Key.E) && Input.WasReleased(Key.E) && !Input.IsHeld(Key.E));
        Send(Down(Key.W));
        Assert.False(Input.WasPressed(Key.E));
        Send(Down(Key.W));
        Assert.True(Input.IsHeld(Key.W) && !Input.WasPressed(Key.W));
    }

    [Fact]
    public void ANamedButtonIsPressedForOneWholeFrameWhoeverSetsIt()
    {
        Recorder("jump", Key.Space).Holds = "Jump";
        Send(Down(Key.Space));
        // Set between frames, Roll counts as pressed from the next frame on, one later than Jump,
        // which the key set inside the frame.
        Input.SetButton("Roll", true);
        Assert.Equal((true, false), (Input.WasPressed("Jump"), Input.WasPressed("Roll")));
        RunFrames();
        Assert.Equal((false, true), (Input.WasPressed("Jump"), Input.WasPressed("Roll")));

        // Space is still down; it is the loss of its control that lets go of Jump.
        Hud.Owner.DestroyNow();
        Assert.False(Input.IsHeld("Jump"));
    }

    [Fact]
    public void LosingFocusReleasesEverythingWithoutAClick()
    {
        Recorder("run", Key.Shift).FollowsHeldKey = true;
        Send(Down(Key.Shift), Down(Key.W), InputEvent.Focus(false));
        RunFrames();
        Assert.Equal(Vector2.Zero, Input.Direction);
        AssertHeard("run down", "run up");
    }

    [Fact]
    public void ThePointerIsCapturedWhileSteeringUnlessAPanelOrTabFreesIt()
    {
        SceneObject hero = new SceneObject("Hero").Add(new PointerCapture()).Owner;
        Widget panel = Hud.Add("Panel", new Widget { IsModal = true }).Hidden();
        (Action Change, bool IsCaptured)[] steps =
        [
            (() => { }, true), (() => Tap(Key.Tab), false), (() => Tap(Key.Tab), true),
            (panel.Owner.Show, false), (() => Tap(Key.Tab), false), (panel.Owner.Hide, true),
            (() => Send(InputEvent.Focus(false)), false), (() => Send(InputEvent.Focus(true)), true), (hero.Hide, false),
        ];
        // The steps build on one another. Tab pressed while the panel is up leaves nothing behind,
        // since hiding the panel captures the pointer again.
        foreach (var (change, isCaptured) in steps)
        {
            change();
            RunFrames();
            Send(InputEvent.PointerMoved(Vector2.One, Vector2.UnitX));
            // A captured pointer passes on its movement and reports the screen's centre; a free
            // one reports the point it was sent and no movement.
            Assert.Equal(isCaptured ? (Vector2.UnitX, Display.Centre) : (Vector2.Zero, Vector2.One), (Input.LookDelta, Input.PointerPosition));
        }
    }

    [Fact]
    public void TheWheelReachesTheWorldOnlyWhileNoModalPanelIsUp()
    {
        Widget panel = Hud.Add("Panel", new Widget { IsModal = true }).Hidden();
        foreach (bool isShown in (bool[])[false, true, false])
        {
            panel.Owner.IsShown = isShown;
            RunFrames();
            Send(InputEvent.Wheel(Vector2.UnitY));
            Assert.Equal(isShown ? 0f : 1f, Input.Wheel);
        }
    }

    [Fact]
    public void TheLeftButtonServesItsKeyedControlUnlessAFreePointerIsOnAWidget()
    {
        Recorder("attack", Key.MouseLeft).At(Anchor.BottomRight).Widget.NeedsFreePointer = true;
        Recorder("menu");
        Click(Display.Centre);
        AssertHeard("menu down", "menu up", "menu click");

        Hud.Owner.Add(new PointerCapture());
        RunFrames();
        // The menu button lies under the click, but a captured pointer presses no widget by its
        // position, so the control keyed to the left button gets it.
        Click(Display.Centre);
        AssertHeard("attack down", "attack up", "attack click");
    }
}
