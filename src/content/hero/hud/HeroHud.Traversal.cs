/*
 * Gives the on-foot HUD its rope, climbing and flying parts, and ties them to the hero's events so
 * that buttons and prompts follow what he is doing. RopeThrowControls and RopeCancelControls are
 * called while the constructor is still filling in the Controls_Manager, so they return their
 * objects and must not touch Controls. AddRope, AddClimbing and AddFlight subscribe its methods
 * and so have to run after it is assigned.
 */
namespace Morvane.Content;

public sealed partial class HeroHud
{
    /// <summary>
    /// The ring's width. Its radius of 23 is what the hook and the words below are offset to clear.
    /// </summary>
    private const float CrosshairSize = 46f;

    private SceneObject RopeThrowControls()
    {
        Widget group = Screen.Group("Rope throw");
        HudButton button = group.Action("Throw rope", Icons.Throw, Key.MouseLeft, ControlNames.RopeThrow, 0, "Throw");
        // The attack wants the left button too, with priority 0, so the rope's 1 gives the click
        // to the throw.
        button.Priority = HudControls.RopePriority;
        button.Widget.KeyButton("Stop aiming", Key.T).Holds = ControlNames.RopeAim;

        // He walks on while he aims and throws, though the joystick is put away.
        group.MoveLegend();
        return group.Owner;
    }

    private SceneObject RopeCancelControls()
    {
        // Place 2 lies 74 - 52 + 2 * 64 = 150 further in than the attack button, where Jump and
        // Let go also stand.
        HudButton button = Screen.Action("Cancel rope", Icons.Cancel, Key.Y, ControlNames.RopeCancel, 2, "Cancel");

        // The joystick is put away while he aims, but the keys still move him.
        button.Widget.Add("Direction keys", new Widget { Floats = true, IgnoresPointer = true }).Owner.Add(new TouchStick());
        // The stick hangs under the button, so hiding the returned object takes the movement keys
        // away with it.
        return button.Owner;
    }

    private void AddRope()
    {
        hero.Rope.OnStartAction += Controls.OnRope_On;
        hero.Rope.OnMoving += Controls.OnMovingRope;
        // A cancelled rope and a finished one end in the same handler.
        hero.Rope.OnCancelAction += Controls.OnRope_Finish;
        hero.Rope.OnFinishAction += Controls.OnRope_Finish;

        Readout<Label> counter = Screen.Chip(Icons.Rope, colour: Theme.Accent).At(Anchor.BottomRight, 228f, 112f).Hidden();
        Screen.Owner.Add(new kxGrapplingRopeUI { background = counter.Owner, amountText = counter.Value });
        AddCrosshair();
    }

    /// <summary>A thin ring that is out of reach, and a thick green one with a hook when the throw will hold.</summary>
    private void AddCrosshair()
    {
        Widget sight = Screen.Group("Rope crosshair").Hidden();
        // The sight lies over the middle of the view, so it must let the pointer through.
        sight.IgnoresPointer = true;
        Image target = sight.Shape(Theme.Night.WithAlpha(0.25f), Theme.Round).At(Anchor.Centre).Sized(CrosshairSize);
        Image dot = sight.Shape(Theme.Bright, Theme.Round).Bordered(Theme.Night, 1.5f).At(Anchor.Centre).Sized(9f);
        Image hook = sight.Emblem(Icons.Rope, Palette.Green, 26f, isRound: true).At(Anchor.Centre, 30f, 28f);
        Label miss = sight.HudText("Out of reach", 15f).At(Anchor.Centre, 0f, -40f);

        kxScreenCrosshair crosshair = Screen.Owner.Add(new kxScreenCrosshair { aimCenter = dot, aimTarget = target });
        crosshair.onEnableAim += () =>
        {
            sight.Owner.Show();
            // Starts each aim as a hold, so the last aim's red ring does not linger until the next
            // check.
            ShowHold(true);
        };
        crosshair.onDisableAim += sight.Owner.Hide;
        crosshair.onCheckvalidAim += () => ShowHold(true);
        crosshair.onCheckInvalidAim += () => ShowHold(false);

        // Hook and words are set as a pair, so one of them shows at a time.
        void ShowHold(bool holds)
        {
            target.Bordered(holds ? Palette.Green : Palette.Red, holds ? 5f : 2f);
            (hook.Owner.IsShown, miss.Owner.IsShown) = (holds, !holds);
        }
    }

    private void AddClimbing()
    {
        foreach (CharacterAction climb in (CharacterAction[])[hero.Climb, hero.Ladder])
        {
            // Handlers run in the order they are added, so the flag is set before OnClimbStart and
            // cleared before OnClimbFinish.
            climb.Started += Controls.Enter_Bool_True;
            climb.Started += Controls.OnClimbStart;
            climb.Finished += Controls.Enter_Bool_False;
            climb.Finished += Controls.OnClimbFinish;
        }
        ContextPrompt prompt = AddPrompt("Climb", Icons.Ladder, holds: ControlNames.Ladder);
        // With no ladder on offer, null goes on to the prompt, as it does for the Use prompt.
        hero.Ladder.OfferChanged += ladder => prompt.Offer(ladder?.Owner);
    }

    private void AddFlight()
    {
        Widget height = Screen.Group("Flight").Hidden();
        // Rise shares Space and its place with Jump, and Sink shares Shift with Run, so this group
        // is shown only between the start and finish of a flight.
        height.Action("Rise", Icons.Up, Key.Space, ControlNames.Rise, 2, "Up").FollowsHeldKey = true;
        height.Action("Sink", Icons.Down, Key.Shift, ControlNames.Sink, 3, "Down");
        hero.Flight.Started += Controls.OnFlyStart;
        hero.Flight.Started += height.Owner.Show;
        hero.Flight.Finished += Controls.OnFlyFinish;
        hero.Flight.Finished += height.Owner.Hide;
        hero.Parachute.Started += Controls.OnParachuteOpen;
        hero.Parachute.Finished += Controls.OnParachuteClose;
    }
}
