namespace Morvane.Content;

/// <summary>What a pilot sees: the flying camera and the flying HUD. Both start hidden.</summary>
public static class FlyingView
{
    /// <summary>Builds them, and the object that switches to them and works the guns.</summary>
    /// <param name="notices">Where the warning at the airspace's edge goes: at the foot of the screen it would cover the goal's
    /// marker, which points back down there.</param>
    public static Vehicle_Enter_Exit Build(Screen hud, Widget notices)
    {
        var rig = new SceneObject("Flying camera") { IsShown = false };
        DroneCamera camera = rig.Add(new DroneCamera { Camera = rig.Add(new Camera { Sees = LayerSet.AllBut(Layers.Preview) }) });

        hud.Owner.Hide();
        hud.LookArea();
        hud.Stick();
        Widget dials = hud.Row(10f).Named("Instruments").At(Anchor.BottomLeft, Theme.EdgeGap, Theme.EdgeGap);
        hud.Owner.Add(new DroneHud
        {
            Camera = camera,
            Speed = Instrument(dials, Icons.Speed, "km/h"),
            Height = Instrument(dials, Icons.Mountain, "m"),
            EdgeWarning = notices.Hint("Nothing but sea out here. Turn back!").Hidden().Owner,
        });

        Widget actions = hud.Row(18f, gather: 1f).At(Anchor.BottomRight, Theme.EdgeGap, 36f);
        HudButton leave = actions.HudButton("Jump out", Icons.Parachute, Key.Q).Captioned();
        Lever(actions, "Down", Icons.Down, Key.Shift, ControlNames.Sink);
        Lever(actions, "Up", Icons.Up, Key.Space, ControlNames.Rise);

        var holder = new SceneObject("Flying");
        var flight = holder.Add(new Vehicle_Enter_Exit { FlyControl = hud.Owner, FlyCamera = rig, FlyExitButton = leave.Owner });
        leave.Pressed += flight.Exit_FlyingVehicle;
        hud.AddGunControls(actions, holder.Add(new WeaponControllerFly()));
        return flight;
    }

    private static void Lever(Widget row, string name, Texture icon, Key key, string holds)
    {
        HudButton lever = row.HudButton(name, icon, key).Captioned();
        (lever.Holds, lever.FollowsHeldKey) = (holds, true);
    }

    private static Label Instrument(Widget row, Texture icon, string unit)
    {
        Image face = row.Shape(Theme.Smoke, Theme.ControlRadius).Bordered().Sized(132f, 56f);
        face.Icon(icon, 26f, Theme.Accent).At(Anchor.Left, 12f);
        face.Caption(unit, 12f).Set(Anchor.Right).At(Anchor.BottomRight, 14f, 4f);
        return face.Title("0", 28f).Set(Anchor.Right).At(Anchor.TopRight, 14f, 2f);
    }
}
