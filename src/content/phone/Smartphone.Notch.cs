/*
 * Builds the status bar, the notch and the banners that grow out of it, and hands them to the
 * notch controller, which the rest of the game uses to show them. Banners share one black, clipped
 * shape made by Banner and begin hidden. Dismissable completes the short-lived ones with an
 * opening motion, a sound and a click that hides them, while LiveActivity makes slim ones for
 * things that go on, which end through EndLiveActivity.
 */
using Tessavik;

namespace Morvane.Content;

public sealed partial class Smartphone
{
    private const float NotchTop = 9f, NotchCorner = 10f, BannerTextLeft = 52f;

    private static readonly Vector2 BannerSize = new(300f, 70f), LiveSize = new(280f, 32f);

    private Widget island = null!;

    private void AddNotch()
    {
        Label time = screen.Heading("", 14f).Centred().At(Anchor.TopLeft, 22f, NotchTop).Sized(72f, PhoneMotions.NotchSize.Y);
        Widget signals = screen.Row(5f).At(Anchor.TopRight, 27f, NotchTop).Sized(0f, PhoneMotions.NotchSize.Y);
        signals.Icon(Icons.Signal, 15f);
        signals.Icon(Icons.Wifi, 16f);
        signals.Icon(Icons.Battery, 22f);
        (notch.TimeText, notch.SigBatt) = (time.Owner, signals.Owner);
        // Called from here because the widget's clock also writes the time in the status bar.
        AddClockWidget(time);

        // Holds the pill first and the banners after it, so that an open banner covers the pill.
        island = screen.Group("Notch");
        Image pill = island.Shape(Colour.Black, NotchCorner).Bordered().At(Anchor.Top, 0f, NotchTop)
            .Sized(PhoneMotions.NotchSize.X, PhoneMotions.NotchSize.Y);
        pill.Shape(Palette.DeepTeal.Shaded(0.7f), Theme.Round).Bordered(Palette.Ink, 2f).Sized(12f);
        notch.NotchAnim = pill.Moved(PhoneMotions.NotchRests, PhoneMotions.NotchBounces);

        Image shared = Banner("News banner");
        Image icon = shared.Add("Icon", new Image()).At(Anchor.Left, 15f).Sized(42f);
        BannerLine(icon, isTitle: true);
        BannerLine(icon, isTitle: false);
        notch.DIEmailSMSActivity = Dismissable(shared);
        notch.DIGetTropy = Dismissable(Announcement("Trophy banner", Icons.Trophy, Palette.Amber, "Trophy earned"));
        notch.DIQuest = Dismissable(Announcement("Quest banner", Icons.Flag, Palette.Orange, ""));
    }

    /// <summary>
    /// Places a title above a note by default; a caller that wants another order places the line
    /// again. Text starts at 52 and is 218 wide, which fills a face 270 wide.
    /// </summary>
    private static Label BannerLine(Widget parent, bool isTitle, string text = "")
    {
        Label line = isTitle ? parent.Heading(text, 14.5f) : parent.Note(text, 12.5f);
        line.SmallestScale = 0.9f;
        return line.At(Anchor.Left, BannerTextLeft, isTitle ? 9f : -10f).Sized(218f, 20f);
    }

    private static SceneObject Dismissable(Image banner)
    {
        banner.Moved(PhoneMotions.Grows("Opens", BannerSize));
        // Plays whenever the banner is shown, so whoever shows it need not start the sound.
        banner.Owner.Add(new SoundSource { Sound = Sounds.Notification, PlaysOnEnable = true });
        banner.Owner.Add(new Button()).Clicked += banner.Owner.Hide;
        return banner.Owner;
    }

    private Image Banner(string name) =>
        island.Add(name, new Image { Colour = Colour.Black, Radius = 24f, Clips = true }).Bordered()
            .At(Anchor.Top, 0f, NotchTop - 1f).Hidden();

    /// <summary>A banner whose child 0 holds a picture, a small headline and a title.</summary>
    private Image Announcement(string name, Drawing symbol, Colour colour, string headline)
    {
        Image banner = Banner(name);
        // The order of children matters: picture at 0, headline at 1, title at 2. Code that
        // adjusts a banner finds its labels by these places.
        Widget face = banner.Group().At(Anchor.Centre).Sized(BannerSize.X - 30f, BannerSize.Y);
        face.Icon(PhoneArt.Tile(symbol, colour), 42f).At(Anchor.Left);
        // Placed again because here the small line goes above the title, the reverse of what
        // BannerLine does.
        BannerLine(face, isTitle: false, headline).Coloured(colour).At(Anchor.Left, BannerTextLeft, 10f);
        BannerLine(face, isTitle: true).At(Anchor.Left, BannerTextLeft, -9f);
        return banner;
    }

    /// <summary>
    /// Brings back the time and the signals, which share the top of the screen with a live banner.
    /// </summary>
    private void EndLiveActivity(Animator banner)
    {
        banner.Owner.Hide();
        notch.TimeText.IsShown = notch.SigBatt.IsShown = true;
    }

    /// <summary>A slim banner for something that goes on running. Returns the row to fill.</summary>
    private Widget LiveActivity(string name, Action onClick, out Animator animator, string opens, string? closes = null)
    {
        Image banner = Banner(name);
        Widget row = banner.Row(8f).At(Anchor.Centre).Sized(LiveSize.X - 26f, LiveSize.Y);
        Clip grows = PhoneMotions.Grows(opens, LiveSize);
        // Without a closing name the banner gets no closing motion and can only be hidden
        // outright.
        animator = closes is null ? banner.Moved(grows) : banner.Moved(grows, PhoneMotions.Shrinks(closes, LiveSize));
        banner.Owner.Add(new Button()).Clicked += onClick;
        return row;
    }
}
