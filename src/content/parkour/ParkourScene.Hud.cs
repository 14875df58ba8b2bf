/*
 * Adds the height bar, the hint banner, the pay notices and the exit question, and puts the city's
 * buttons out of sight. The scene's constructor calls AddHints early, since the course can't be
 * built without the callback it returns; the other methods run after the city has loaded, when
 * course, hero and HUD exist.
 */
namespace Morvane.Content;

// What parkour mode adds to the hero's HUD, and takes from it.
public sealed partial class ParkourScene
{
    /// <summary>The HUD shows each control as it suits the moment, so those without a use here go under something hidden.</summary>
    private void PutAwayCityControls()
    {
        Controls_Manager controls = hud.Controls;
        SceneObject unused = hud.Screen.Group("Unused").Hidden().Owner;
        SceneObject[] buttons =
            [controls.Fly_Button, controls.Shoot_Button, controls.Shield_Button, controls.Lock_Button, controls.Unarmed_Button];
        // The buttons are moved and not destroyed, so the manager's references to them still hold.
        foreach (SceneObject button in buttons)
            button.Reparent(unused);
    }

    private void AddHeightBar()
    {
        Image card = hud.Screen.Shape(Theme.Smoke, Theme.CardRadius).Named("Height").AsRow(10f, new Edges(14f, 8f))
            .At(Anchor.TopLeft, Theme.EdgeGap, Theme.EdgeGap).Sized(340f, 48f);
        card.IgnoresPointer = true;
        card.Icon(Icons.Mountain, 26f, Theme.Accent);
        // The fixed width keeps the bar from shifting when the figure gains a digit.
        Label metres = card.Heading("0 m").Sized(66f, 0f);
        Readout<Image> bar = card.ProgressBar(0f, height: 10f).Growing();
        card.Icon(Icons.Finish, 24f);
        hero.Root.Add(new Distance_to_CheckPoint
        {
            Start_Position = course.Start,
            End_Point = course.Summit,
            Distance_Text = metres,
            ProgressBar = bar.Owner.Add(new Slider { Bar = bar.Value, IsUsable = false }),
        });
    }

    private Action<string> AddHints()
    {
        Readout<Label> hint = screens.Overlay.Banner("", Icons.Info, colour: Palette.Violet).At(Anchor.Top, 0f, 84f).Hidden();
        hint.Owner.Add(new Dismissal { Seconds = 5f });
        return text =>
        {
            hint.Value.Text = text;
            // Hiding first makes Show a real change even while an earlier hint is still up, so
            // that the new one can have its full five seconds.
            hint.Owner.Hide();
            hint.Owner.Show();
        };
    }

    private SceneObject Notice(string what, Texture icon, Colour colour) =>
        screens.Overlay.Banner($"+${CheckPoints.Pay}", icon, what, colour).At(Anchor.TopRight, Theme.EdgeGap, 96f).Hidden().Owner;

    private void AddExit()
    {
        // The trigger is 7 m wide, the distance between the gate's two posts.
        LeaveorStayParkour gate = course.Exit.Triggering(
            new LeaveorStayParkour { Gangster = hero.Root, Spawn_point = course.Start }, new Vector3(7f, 4f, 0.6f));
        Panel question = Panel.Modal(screens.Panels, "Leave the course?").Hidden();
        question.Text("Your cash and your last checkpoint are kept.");
        question.Button("Leave", Key.Enter, play.Return_to_Home, icon: Icons.Home);
        FacedButton stay = question.Button("Stay", Key.Escape, gate.onStay);
        stay.Clicked += question.Owner.Hide;
        stay.Clicked += hero.Camera.Reset;
        // It sits on the same object as the gate component and shares its trigger, so one entry
        // reaches both.
        course.Exit.Add(new CustomEventsbyTobrin()).PlayerEntered += question.Owner.Show;
    }
}
