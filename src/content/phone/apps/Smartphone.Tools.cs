/*
 * Builds the timer, weather, calculator, unlock and alerts apps. Timer and weather register a
 * controller with services and keep it on notch, while calculator and unlock attach theirs to the
 * app's Owner. Where widgets must follow state held elsewhere, an Upkeep callback copies it over:
 * the weather tile follows the app's labels, the padlock and arcs follow the verdict's colour, and
 * the dots follow the current notification's index.
 */
using Tessavik;

namespace Morvane.Content;

public sealed partial class Smartphone
{
    /// <summary>
    /// The first entry is the one shown at the start. The others appear as rows, and each condition
    /// has to be a WeatherController constant, since the tile's colour is chosen by comparing
    /// against them.
    /// </summary>
    private static readonly (string Place, float Temperature, string Condition)[] Forecasts =
    [
        ("Morvane", 24f, WeatherController.Sunny), ("Gull Rock", 17f, WeatherController.Overcast),
        ("Port Ansel", 14f, WeatherController.Rainy), ("Saffron Cay", 31f, WeatherController.Sunny),
    ];

    private void AddTimer()
    {
        PhoneApp app = Install("Timer", Icons.Timer, Palette.Orange.Shaded(0.9f));
        Readout<Image> ring = app.Ring(248f, Palette.Orange, 9f).Spaced(new Edges(0f, 26f));
        // This call must come before the controller is built, because its out argument fills
        // notch.TimerNotchAnim, which the initialiser reads as DITimer.
        Widget live = LiveActivity("Running timer", app.Open, out notch.TimerNotchAnim, PhoneStates.TimerOpens, PhoneStates.TimerCloses);
        TimerUIController timer = notch.timerController = services.Add(new TimerUIController
        {
            timerCircle = ring,
            timerText = ring.Widget.Figure("", 42f).Set(Anchor.Left).At(Anchor.Left, 34f),
            DITimerCircle = live.Ring(18f, Palette.Orange, 3f),
            DITimerResponseText = live.Heading("Timer", 12.5f).Growing(),
            DITimerText = live.Heading("", 13f).Coloured(Palette.Orange).Sized(62f, 0f),
            DITimer = notch.TimerNotchAnim,
            TimeText = notch.TimeText,
            SigBatt = notch.SigBatt,
        });
        timer.Finished += () => Audio.Play(Sounds.Alert);
        app.Back = notch.DITimerAnimation;

        Widget presets = app.Grid(3, 8f);
        // ResetTimer is added on top of the pill's own action, so a press on "1 min" stores 60 in
        // startTime and resets the timer. Running it is left to the Start button.
        foreach (var (name, seconds) in new[] { ("10 s", 10f), ("1 min", 60f), ("5 min", 300f) })
            presets.Pill(name, () => timer.startTime = seconds).Clicked += timer.ResetTimer;
        Widget buttons = app.Row(60f, gather: 0.5f).Growing();
        buttons.RoundButton("Reset", Icons.Restart, timer.ResetTimer, 72f);
        buttons.RoundButton("Start", Icons.Play, timer.StartTimer, 72f, Palette.Green);
    }

    private void AddWeather()
    {
        PhoneApp app = Install("Weather", Icons.Sun, Palette.Blue);
        WeatherController weather = notch.weatherController = services.Add(new WeatherController
        {
            cityText = app.Heading("", 24f).Centred(),
            wIcon = app.Icon(PhoneArt.Sunny, 96f),
            temperatureValue = app.Figure("", 60f).Spaced(new Edges(0f, -10f)),
            condition = app.Heading("", 17f).Centred().Spaced(new Edges(0f, 0f, 0f, 14f)),
            sunnyIcon = PhoneArt.Sunny,
            rainyIcon = PhoneArt.Rainy,
            overcastIcon = PhoneArt.Overcast,
        });
        notch.weather = PhoneArt.Tile(Icons.Sun, Palette.Blue);
        foreach (var (place, temperature, condition) in Forecasts)
        {
            // The controller doubles as a lookup here: setting each place in turn puts the
            // matching picture in wIcon, and the row below copies that sprite before the next pass
            // replaces it.
            weather.SetWeather(place, temperature, condition);
            Image row = app.Plate(54f).Named(place).AsRow(12f, new Edges(16f, 0f));
            row.Heading(place, 15.5f).Growing();
            row.Icon(weather.wIcon.Sprite!, 28f);
            row.Figure($"{temperature}°", 20f).Sized(38f, 0f);
            row.Clickable(() => notch.WeatherDINotification(place, temperature, condition));
        }

        // The loop leaves the last forecast in the controller, 31 degrees at Saffron Cay, so the
        // first one is set again for display.
        weather.SetWeather(Forecasts[0].Place, Forecasts[0].Temperature, Forecasts[0].Condition);
        Image tile = widgets.Shape(Palette.Blue, 22f).Bordered().Named("Weather widget");
        Label city = tile.Heading("", 13f).At(Anchor.TopLeft, 14f, 12f), degrees = tile.Figure("", 30f).At(Anchor.Left, 13f);
        Label word = tile.Heading("", 12f).At(Anchor.BottomLeft, 14f, 11f);
        Image icon = tile.Icon(PhoneArt.Sunny, 40f).At(Anchor.Right, 9f);
        tile.Clickable(app.Open);
        // The tile copies the app's labels instead of the forecast table, so it also follows later
        // changes of weather. The callback goes to services because the tile sits among the
        // widgets, outside the app.
        services.Add(new Upkeep(() =>
        {
            (city.Text, degrees.Text, word.Text) = (weather.cityText.Text, weather.temperatureValue.Text, weather.condition.Text);
            icon.Sprite = weather.wIcon.Sprite;
            // Overcast has no arm of its own: it takes Slate through the default, as would any new
            // condition.
            tile.Colour = app.Colour =
                word.Text switch { WeatherController.Sunny => Palette.Blue, WeatherController.Rainy => Palette.Glass, _ => Palette.Slate };
            tile.FadesTo = app.FadesTo = tile.Colour.Shaded(0.5f);
        }));
    }

    private void AddCalculator()
    {
        const float KeySize = 64f, KeyGap = 8f;
        PhoneApp app = Install("Calculator", Icons.Calculator, Palette.Slate);
        app.Spacer();
        // A long number may shrink to 0.35 of its size of 58, which is about 20, before it runs
        // out of room.
        app.Owner.Add(new CalculatorManager
        {
            operatorLabel = app.Figure("", 24f).Coloured(Palette.Shallows).Set(Anchor.Right).Sized(0f, 28f).Spaced(new Edges(10f, 0f)),
            digitLabel = app.Figure("0", 58f).Set(Anchor.Right).Sized(0f, 72f).Spaced(new Edges(8f, 0f)),
        }).digitLabel.SmallestScale = 0.35f;
        // Each string is a row of keys and each character is one key's caption, so the layout is
        // edited here.
        foreach (string line in (string[])["c±%÷", "789x", "456-", "123+", "0.="])
        {
            Widget row = app.Row(KeyGap);
            foreach (char caption in line)
            {
                // The first test wins, so '=' is green although it also ends its row. The rest of
                // the first row and the last key of the other rows are teal, and digits and the
                // point keep the default.
                Colour? colour = caption == '=' ? Palette.Green.Shaded(0.8f) : caption == line[^1] || line[0] == 'c' ? Palette.Teal : null;
                // The last row has three keys instead of four, so '=' spans two columns and their
                // gap: (64 + 8 + 64) / 64 is 2.125, rounded to 2.13.
                Button key = row.PadKey(caption.ToString(), KeySize, colour: colour).Growing(caption == '=' ? 2.13f : 1f);
                key.Clicked += key.Owner.Add(new CalcButton { label = key.Owner.LabelAt(0) }).onTapped;
                key.OtherKey = caption switch { '=' => Key.Enter, 'c' => Key.Backspace, _ => Key.None };
            }
        }

        app.Group().Sized(0f, 4f);
    }

    private void AddUnlock()
    {
        PhoneApp app = Install("Unlock", Icons.Lock, Palette.DeepTeal);
        Widget emblem = app.Group("Lock").Sized(0f, 320f);
        Image[] arcs =
            [Arc(230f, 0.7f, 40f, clockwise: true), Arc(196f, 0.45f, 90f, clockwise: false), Arc(162f, 0.8f, 60f, clockwise: true)];
        Image padlock = emblem.Icon(Icons.Lock, 72f);
        Label verdict = app.Title("", 24f).Centred().Sized(0f, 60f);
        // Declared before it is built because the pill's lambda, created inside the initialiser,
        // refers to it. The lambda runs only on a click, when the variable has been assigned.
        HackStringEffect? reveal = null;
        reveal = app.Owner.Add(new HackStringEffect
        {
            textComponent = verdict,
            UnlockButton = app.Pill("Break the code", () => reveal!.StartUnlock(), Palette.Teal, Icons.Unlock, 50f)
                .Spaced(new Edges(30f, 20f)).Owner,
            DeniedColour = Palette.Red,
            GrantedColour = Palette.Green,
        });
        reveal.Granted += () => Audio.Play(Sounds.Checkpoint);
        // The verdict's colour is the only signal read here. The padlock opens when it equals
        // Palette.Green, so GrantedColour above has to stay that same colour.
        app.Owner.Add(new Upkeep(() =>
        {
            (padlock.Sprite, padlock.Colour) = (verdict.Colour == Palette.Green ? Icons.Unlock : Icons.Lock, verdict.Colour);
            // Alpha rises inwards, 0.3, 0.6 and 0.9 for the three arcs. A fourth would reach 1.2,
            // so the step would need changing.
            for (int i = 0; i < arcs.Length; i++)
                arcs[i].BorderColour = verdict.Colour.WithAlpha(0.3f + 0.3f * i);
        }));

        Image Arc(float size, float share, float speed, bool clockwise)
        {
            // The body is clear, so just the border shows, and the radial fill cuts it to the
            // given share of the circle.
            Image arc = emblem.Add(
                "Arc", new Image { Colour = Colour.Clear, Radius = Theme.Round, FillStyle = FillStyle.Radial, Fill = share });
            arc.Owner.Add(new RotateUI { rotationSpeed = speed, clockwise = clockwise });
            return arc.Bordered(width: 5f).Sized(size);
        }
    }

    private void AddAlerts()
    {
        PhoneApp app = Install("Alerts", Icons.Bell, Palette.Red.Shaded(0.9f));
        app.Icon(PhoneArt.Tile(Icons.Bell, Palette.Red), 110f).Spaced(new Edges(0f, 60f, 0f, 20f));
        notch.notificationText = app.Heading("Try the notifications", 19f).Centred();
        app.Paragraph("Each step sends a sample to the notch and on to its app.").Centred().Spaced(new Edges(24f, 0f));
        Widget steps = app.Row(8f, gather: 0.5f).Sized(0f, 50f);
        // Select creates a widget for each item, so the result is stored in an array at once;
        // enumerating the query again would add more dots.
        Image[] dots =
            [.. Enumerable.Range(0, DynamicIslandController.SampleCount).Select(_ => steps.Shape(PhoneParts.Dim, Theme.Round).Sized(8f))];
        app.Owner.Add(new Upkeep(() =>
        {
            // An index outside the array lights no dot.
            for (int i = 0; i < dots.Length; i++)
                dots[i].Colour = i == notch.currentNotificationIndex ? Colour.White : Theme.Hairline;
        }));
        Widget buttons = app.Grid(2, 10f);
        buttons.Pill("Previous", notch.PreviousButton, height: 50f).Key = Key.Left;
        buttons.Pill("Next", notch.NextButton, Palette.Red, height: 50f).Key = Key.Right;
    }
}
