namespace Morvane.Content;

/// <summary>What a driver sees: the chase camera and the driving HUD. Both start hidden.</summary>
public static class DrivingView
{
    private const float DialSize = 156f, PedalSize = 76f;

    public static ChaseCamera BuildCamera()
    {
        var rig = new SceneObject("Chase camera") { IsShown = false };
        ChaseCamera camera = rig.Add(new ChaseCamera { Camera = rig.Add(new Camera { Sees = LayerSet.AllBut(Layers.Preview) }) });
        camera.TargetChanged += car => car.Owner.Find<Vdk_Customise_Camera_ByTobrin>()?.Camera_Setting();
        return camera;
    }

    /// <summary>
    /// Has the button by which he gets out say no, with the error sound, as an empty rope does, when his door is against a
    /// wall or over a drop and he stays seated.
    /// </summary>
    public static void SaysNoWhenTheDoorIsBlocked(this Button getOut, kxVehicleRider rider) => rider.ExitBlocked += () =>
    {
        Audio.Play(Sounds.Error);
        getOut.Widget.Shake();
    };

    /// <summary>Fills a screen with the driving controls and the speedometer.</summary>
    public static DrivingHud BuildHud(Screen screen, bool hasNitro = false)
    {
        screen.Owner.Hide();
        screen.LookArea();
        AddPedals(screen);
        Widget hints = screen.Row(12f).At(Anchor.BottomLeft, Theme.EdgeGap, Theme.EdgeGap);
        hints.Legend("Gas, brake", Key.W, Key.S);
        hints.Legend("Steer", Key.A, Key.D);

        Widget actions = screen.Row(18f, gather: 1f).At(Anchor.BottomRight, Theme.EdgeGap + DialSize + 20f, 36f);
        Button? nitro = hasNitro
            ? Holding(actions.HudButton("Nitro", Icons.Nitro, Key.Shift).Coloured(Theme.Accent).Captioned(), CarInputs.Nitro)
            : null;
        Holding(actions.HudButton("Handbrake", Icons.Handbrake, Key.Space).Captioned(), CarInputs.Handbrake);

        Image face = screen.Shape(Theme.Smoke, Theme.Round).Named("Speedometer").Bordered()
            .At(Anchor.BottomRight, Theme.EdgeGap, Theme.EdgeGap).Sized(DialSize);
        Arc(face, Colour.White.WithAlpha(0.16f));
        face.Caption("km/h").Centred().At(Anchor.Centre, 0f, -26f);
        return screen.Owner.Add(new DrivingHud
        {
            Dial = Arc(face, Theme.Accent),
            Speed = face.Title("0", 46f).Centred().At(Anchor.Centre, 0f, 9f),
            Gear = face.Title("1", 22f).Coloured(Theme.Accent).Centred().At(Anchor.Bottom, 0f, 10f),
            Actions = actions,
            Nitro = nitro,
        });
    }

    private static Image Arc(Image face, Colour colour)
    {
        Image arc = face.Shape(Colour.Clear, Theme.Round).Named("Arc").Bordered(colour, 9f).At(Anchor.Centre).Sized(DialSize - 18f);
        (arc.FillStyle, arc.Fill) = (FillStyle.Radial, DrivingHud.Sweep);
        arc.Owner.LocalAngles = new Vector3(0f, 0f, DrivingHud.Sweep * 180f);
        return arc;
    }

    private static void AddPedals(Screen screen)
    {
        Widget wheel = screen.Row(18f).At(Anchor.BottomLeft, Theme.EdgeGap + 16f, 100f);
        Pedal(wheel, "Steer left", Icons.Left, Key.A, Key.Left, CarInputs.Left);
        Pedal(wheel, "Steer right", Icons.Right, Key.D, Key.Right, CarInputs.Right);
        Widget pedals = screen.Row(18f).At(Anchor.BottomRight, Theme.EdgeGap, Theme.EdgeGap + DialSize + 16f);
        Pedal(pedals, "Brake", Icons.Brake, Key.S, Key.Down, CarInputs.Brake);
        Pedal(pedals, "Gas", Icons.Accelerate, Key.W, Key.Up, CarInputs.Gas);
        wheel.NeedsFreePointer = pedals.NeedsFreePointer = true;
    }

    // The legend shows their keys, so they carry no hint of their own.
    private static void Pedal(Widget row, string name, Texture icon, Key key, Key arrow, string input)
    {
        Button pedal = Holding(row.HudButton(name, icon, Key.None, size: PedalSize).Captioned(), input);
        (pedal.Key, pedal.OtherKey) = (key, arrow);
    }

    private static Button Holding(Button button, string input)
    {
        (button.Holds, button.FollowsHeldKey) = (input, true);
        return button;
    }
}
