/*
 * Gives the hero three water powers, chosen through one WaterChoice, and hands to lift and throw
 * loose props. A power's button toggles the choice, and the Changed event then brings the
 * view-wide tap and the buttons' marks into line with it. Both methods need hero and hud, and
 * return a component for their caller.
 */
namespace Morvane.Content;

// Water bending, and picking things up to throw.
public sealed partial class GamePlayScene
{
    /// <summary>Comes and goes with the powers, and lies behind every other control.</summary>
    private Widget Footing => hud.Controls.Jump_Button.Get<Widget>();

    private WaterBallControll AddWaterBending()
    {
        SceneObject root = hero.Root, body = hero.Person.Model;
        WaterBender whip = root.Add(new WaterBender { _WaterPrefab = Waterworks.Whip });
        WaterTubeController tube = root.Add(new WaterTubeController
        {
            _WaterTubePrefab = Waterworks.Tube,
            _CreationPoint = root.AddChild("Water tube", new Vector3(0f, 1.2f, 0.7f)),
        });
        WaterBallControll ball = root.Add(new WaterBallControll
        {
            WaterBallPrefab = Waterworks.Ball,
            _CreationPoint = body.AddChild("Water ball", new Vector3(0.42f, 2.25f, 0.05f)),
        });
        WaterChoice choice = root.Add(new WaterChoice { Powers = [whip, tube, ball] });

        // The whole view is its button, so that a free pointer can tap the world too.
        Widget tap = Footing.Group("Water tap").Hidden();
        tap.Owner.Index = 0;
        tap.Owner.Add(new Button { Key = Key.MouseLeft, Priority = HudControls.WaterPowerPriority, Holds = ControlNames.WaterTap });
        AimingDot(tap, Palette.Cyan);
        Label hint = tap.HudText("", 15f).At(Anchor.Bottom, -40f, 93f);
        // With nothing chosen the tap goes away, its hint and dot with it, which leaves the left
        // mouse key to other controls such as the throw.
        choice.Changed += () => tap.Owner.IsShown = choice.Chosen is not null;
        Offer(whip, "Water whip", Icons.WaterWhip, Key.Digit4, "Whip", "Click to lash");
        Offer(tube, "Water tube", Icons.WaterTube, Key.Digit5, "Tube", "Click to blast");
        Offer(ball, "Water ball", Icons.WaterBall, Key.Digit6, "Ball", "Click to conjure, again to throw");
        return ball;

        void Offer(WaterPower power, string name, Texture icon, Key key, string caption, string use)
        {
            HudButton button = PowerButton(name, icon, key, caption);
            button.Pressed += () =>
            {
                choice.Toggle(power);
                // The digit comes from the distance between keys, so the tube's Digit5 gives 4 + 1
                // = 5. This holds while the digit members of Key follow one another in order.
                hint.Text = $"{use}. Press {key - Key.Digit1 + 1} to put it away.";
                Audio.Play(Sounds.Tick);
            };
            // The button compares the choice with its own power, so picking another clears its
            // mark. The mark has to stay the button's first child.
            choice.Changed += () => button.Owner.Children[0].IsShown = choice.Chosen == power;
        }
    }

    private PlayerDetection AddThrowing()
    {
        // The kinds are dealt out in turn and start over when they run out: with three kinds,
        // place 4 gets kind 1. An empty list of kinds would fail on the remainder.
        foreach (var (i, place) in Places.Throwables.Index())
            Throwables.Place(LooseProps.Throwable[i % LooseProps.Throwable.Count], place);
        // Two wait beside the practice range, where there is something to throw them at.
        Throwables.Place(LooseProps.Crate, Places.PracticeRange.ToWorld(new Pose(new Vector3(6.2f, 0f, 0.6f), 20f)));
        Throwables.Place(LooseProps.OilDrum, Places.PracticeRange.ToWorld(new Pose(new Vector3(6.3f, 0f, 2f))));

        Widget carrying = hud.Screen.Group("Carrying").Hidden();
        AimingDot(carrying, Theme.Accent);
        FacedButton hurl = carrying.Prompt("Throw", Key.MouseLeft, icon: Icons.Throw).At(Anchor.Bottom, 190f, 172f);
        hurl.Priority = HudControls.HeldItemPriority;
        // Declared ahead so that the pick-up callback in the initialiser can name it; the lambda
        // reads the variable at the press, by when it is set.
        PlayerDetection hands = null!;
        hands = hero.Root.Add(new PlayerDetection
        {
            // Low and a little down, so that the ray meets a bin or a crate up to the length of his reach.
            Origin = new SceneObject("Reach", hero.Root) { LocalPose = new Pose(Vector3.Up * 0.6f, Quaternion.FromAngles(5f, 0f, 0f)) },
            ItemPikPos = hero.Person.Model.AddChild("Carried item", new Vector3(0f, 1.96f, 0.03f)),
            ItemPikBtn = hud.AddPrompt("Pick up", Icons.PickUp, () => hands.PikItem()),
            ItemThrowBtn = carrying.Owner,
            PickSound = Sounds.Equip,
            ThrowSound = Sounds.HeavyWhoosh,
        });
        // Has to follow the assignment, since a method group takes its target at once and would
        // fail on null.
        hurl.Pressed += hands.ThrowItem;
        return hands;
    }

    private static void AimingDot(Widget parent, Colour colour) =>
        parent.Shape(colour, Theme.Round).Bordered(Theme.Night, 2f).At(Anchor.Centre).Sized(11f).IgnoresPointer = true;
}
