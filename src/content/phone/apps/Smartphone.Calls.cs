/*
 * Builds the call screen, the dialer with its incoming-call banner, and the contacts.
 * AddCallScreen makes an empty, hidden screen early, for its place in the drawing order, and
 * AddDialer later fills it and joins it to the call manager. That manager takes the labels,
 * panels, sounds and banner and runs the calls; the buttons here only call its methods. The
 * contacts use the same manager, so AddContacts must run after AddDialer.
 */
using Tessavik;

namespace Morvane.Content;

public sealed partial class Smartphone
{
    private const float DialKeySize = 72f;

    /// <summary>
    /// In reading order, three to a row. The second part is the small text under the digit, null
    /// for keys that have none.
    /// </summary>
    private static readonly (string Key, string? Letters)[] DialKeys =
    [
        ("1", " "), ("2", "ABC"), ("3", "DEF"), ("4", "GHI"), ("5", "JKL"), ("6", "MNO"),
        ("7", "PQRS"), ("8", "TUV"), ("9", "WXYZ"), ("*", null), ("0", "+"), ("#", null),
    ];

    /// <summary>
    /// Set by AddCallScreen; the two below are set by AddDialer. None may be used before then.
    /// </summary>
    private Image callScreen = null!;
    private PhoneApp dialerApp = null!;
    private CallManager dialer = null!;

    private void AddCallScreen()
    {
        // Modal, so that nothing beneath it can be pressed during a call.
        callScreen = screen.Add("Call screen", new Image { Colour = Palette.Teal, FadesTo = PhoneParts.Black, IsModal = true }).Hidden();
        callScreen.Entering();
        Widget portrait = callScreen.Group().At(Anchor.Top, 0f, 110f).Sized(170f);
        portrait.Shape(PhoneParts.Frost, Theme.Round).Pulsing(1f);
        portrait.Shape(PhoneParts.Frost, Theme.Round).Sized(138f);
        portrait.Emblem(Icons.Profile, Palette.Slate, 108f, isRound: true);
    }

    private void AddDialer()
    {
        PhoneApp app = dialerApp = Install("Dialer", Icons.Call, Palette.Green);
        Widget pad = app.Column(14f).Growing();
        Label number = pad.Figure("", 34f).Sized(0f, 92f);
        Widget keys = pad.Grid(3, 10f, DialKeySize).Spaced(new Edges(8f, 0f));
        foreach (var (caption, letters) in DialKeys)
        {
            Button key = keys.PadKey(caption, DialKeySize, letters: letters);
            // Each key carries its own component with its own caption, so a click needs no lookup.
            key.Clicked += key.Owner.Add(new GetDialNumber { num = caption }).GetNumberOnClick;
        }

        // Twelve keys fill four rows; this empty cell begins the fifth and pushes the call button
        // to the middle, under the 0.
        keys.Group();
        // Wrapped in a lambda because the manager does not exist yet: it is created below, and a
        // direct method reference would be taken from null here.
        keys.RoundButton("Call", Icons.Call, () => dialer.StartCall(), DialKeySize, Palette.Green).Key = Key.Enter;
        // Hidden at first and handed to the manager as its clear button.
        FacedButton erase = keys.IconButton("Clear", PhoneArt.Erase, () => dialer.Clear(), size: 50f, style: ButtonStyle.Quiet).Hidden();
        erase.Key = Key.Backspace;

        Label calling = callScreen.Note("Calling…", 16f).Centred().At(Anchor.TopEdge, 0f, 340f);
        Label minutes = callScreen.Note("00", 16f).Set(Anchor.Right).At(Anchor.Top, -22f, 340f).Sized(40f, 20f).Hidden();
        // The timer and the word "Calling…" share one spot, so showing the minutes hides the word
        // and hiding them brings it back.
        minutes.Owner.Add(new Showing(isConnected => calling.Owner.IsShown = !isConnected));
        Image banner = Announcement("Call banner", Icons.Profile, Palette.Green, "Incoming call");
        // The caller's name label also goes to the notch controller, so both write to the same
        // text. The seconds are a child of the minutes, so they appear and vanish together.
        dialer = services.AddChild("Dialer").Add(new CallManager
        {
            numberText = number,
            dialPanel = pad.Owner,
            clear = erase.Owner,
            callingPanel = callScreen.Owner,
            callName = notch.DICallerName = callScreen.Heading("", 28f).Centred().At(Anchor.TopEdge, 20f, 298f),
            timerTextM = minutes,
            timerTextS = minutes.Note(":00", 16f).At(Anchor.Left, 40f).Sized(40f, 20f),
            beep = Sounds.KeyTones,
            ringTone = Sounds.RingLoop,
            conversation = PhoneSounds.Conversation,
            beepSource = services.Add(new SoundSource { Loops = true }),
            notchRev = banner.Moved(PhoneMotions.Grows("Opens", BannerSize), PhoneMotions.Shrinks(PhoneStates.CallCloses, BannerSize)),
            cheatCodeList = PhoneLists.DialerCodes,
        });
        // The manager exists by now, so its method can be passed directly.
        callScreen.RoundButton("End call", Icons.HangUp, dialer.EndCall, 70f, Palette.Red).At(Anchor.Bottom, 0f, 84f).Key = Key.Escape;

        // Rings for as long as the banner is shown, so both buttons stop it at once and do not
        // wait for the closing motion.
        SoundSource ringing = banner.Owner.Add(new SoundSource { Sound = PhoneSounds.RingTone, Loops = true, PlaysOnEnable = true });
        Widget face = banner.Owner.Children[0].Get<Widget>();
        // Label 2 is the title, the caller's name. It is cut from 218 to 124 so that it ends at
        // 176, clear of the reject button, whose left edge is at 270 - 48 - 40 = 182.
        face.Owner.LabelAt(2).Sized(124f, 20f);
        face.RoundButton("Reject", Icons.HangUp, dialer.RejectDICall, 40f, Palette.Red).At(Anchor.Right, 48f).Clicked += ringing.Stop;
        face.RoundButton("Answer", Icons.Call, dialer.ReceiveDICall, 40f, Palette.Green).At(Anchor.Right).Clicked += ringing.Stop;
        notch.DIGetCall = banner.Owner;
    }

    private void AddContacts() => services.Add(new ContactManager
    {
        AssetFile = PhoneLists.Contacts,
        parent = Install("Contacts", Icons.Contacts, Palette.Ochre.Shaded(0.85f)).Rows(),
        callManager = dialer.Owner,
        Calling = callScreen.Owner,
        Dialing = dialer.dialPanel,
        mCall = dialerApp.Owner,
        contactPrefab = PhoneParts.RowTemplate("Contact", row =>
        {
            // The name must be the first label in the row, as the avatar finds it at place 0.
            row.Sized(0f, 60f).Heading("", 15.5f).At(Anchor.Left, 62f, 9f);
            row.Note("").At(Anchor.Left, 62f, -10f);
            Avatar(row, row.Owner.LabelAt(0)).At(Anchor.Left, 11f);
            row.Icon(Icons.Call, 18f, Palette.Green).At(Anchor.Right, 16f);
            row.Clickable(row.Owner.Add(new GetContacts()).GetContactOnClick);
        }),
    });

    /// <summary>A disc that takes its colour and its initial from the name beside it, once that has been filled in.</summary>
    private static Image Avatar(Widget row, Label name)
    {
        Colour[] colours =
            [Palette.Teal, Palette.Orange, Palette.Violet, Palette.Blue, Palette.Pink, Palette.Verdigris, Palette.Terracotta];
        Image disc = row.Shape(Palette.Slate, Theme.Round).Sized(40f);
        Label initial = disc.Heading("", 17f).Centred();
        // Runs on showing, because a row made from the template has no name until it is filled in.
        // The letters' codes are added up and the remainder picks a colour, so a name keeps its
        // colour: "Al" gives 65 + 108 = 173, and 173 % 7 = 5 is verdigris. An empty name gives
        // teal and no initial.
        disc.Owner.Add(new Showing(_ =>
            (disc.Colour, initial.Text) = (colours[name.Text.Sum(letter => letter) % colours.Length], string.Concat(name.Text.Take(1)))));
        return disc;
    }
}
