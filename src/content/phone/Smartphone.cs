/*
 * Assembles the phone in the constructor, where the order of calls is also the drawing order. The
 * home screen comes first, then the holder for apps, the call screen, the lock screen and the
 * notch, so each can cover those before it. Apps are installed after these exist, because they
 * fill the call screen, add banners and hand their parts to the notch controller. The grips on the
 * handset are added at the end, and the root is left for the game to show or hide.
 */
using Tessavik;

namespace Morvane.Content;

/// <summary>Builds the hero's phone: the handset, its home screen and notch, and every app, wired to the rules.</summary>
public sealed partial class Smartphone
{
    private const float Bezel = 9f, BodyRadius = 42f, HeadHeight = 1.72f;

    /// <summary>
    /// The visible display without the bezel. Sliding apps and the lock screen measure their travel
    /// by it.
    /// </summary>
    public static readonly Vector2 ScreenSize = new(320f, 672f);

    private readonly GameManager game;
    private readonly PlayScreens screens;

    /// <summary>Holds what must run whichever app is open.</summary>
    private readonly SceneObject services;

    /// <summary>Stands where the hero does, and at the height of his eyes. The cameras hang from these.</summary>
    private readonly SceneObject feet, eyes;

    private readonly DynamicIslandController notch;
    private readonly Widget screen, apps;

    public Smartphone(
        GameManager game, PlayScreens screens, (string Name, Pose Place, Texture Icon, Colour Colour)[] sights,
        SoundSource cityMusic, Action leaveForStunts)
    {
        (this.game, this.screens) = (game, screens);
        Widget root = new SceneObject("Smartphone").Add(new Widget { IsModal = true });
        Root = root.Owner;
        services = Root.AddChild("Services");
        feet = Root.AddChild("Hero's place");
        // Copies the hero's place on each run instead of being his child, so the phone's objects
        // stay under their own root. The eyes follow as a child.
        feet.Add(new Upkeep(() => feet.PlaceAt(game.Gangster)));
        eyes = feet.AddChild("Eyes", Vector3.Up * HeadHeight);
        // Made before the screens, since the notch fills its fields and each installed app takes
        // its back action.
        notch = services.Add(new DynamicIslandController());

        Widget handset = root.Group("Handset").At(Anchor.Right, 44f).Sized(ScreenSize.X + 2f * Bezel, ScreenSize.Y + 2f * Bezel);
        handset.Moved(PhoneMotions.TakenOut);
        screen = AddBody(handset);
        AddHome();
        apps = screen.Group("Apps");
        AddCallScreen();
        // Before the notch, which therefore stays visible while the phone is locked.
        AddLockScreen();
        AddNotch();

        // In the order of their icons.
        Action[] installs =
        [
            AddDialer, AddMessages, AddCamera, () => AddHeroPanel(leaveForStunts),
            AddContacts, AddMail, AddActivity, AddBank, AddQuests, AddTrophies, () => AddMap(sights), AddLoadout,
            AddPhotos, AddVideos, AddMusic, AddRadio, AddTimer, AddWeather, AddCalculator, AddHealth, AddUnlock, AddAlerts,
        ];
        // The first four go in the dock. The dialer must also come before the contacts, which read
        // its app, panel and call manager.
        Array.ForEach(installs, install => install());
        HushWhilePlaying(cityMusic);
        AddHandling(handset);
    }

    public SceneObject Root { get; }

    private static Widget AddBody(Widget handset)
    {
        // Faint rings of growing size overlap near the handset and thin out away from it, which
        // makes a soft shadow. Each border is 4 wider than its spread, so that it reaches under
        // the body.
        foreach (float spread in (float[])[16f, 10f, 5f])
            handset.Shape(Colour.Clear, BodyRadius + spread).Bordered(Colour.Black.WithAlpha(0.08f), spread + 4f)
                .At(Anchor.Fill, -spread, -spread);
        foreach (float top in (float[])[150f, 208f])
            handset.Shape(Palette.Ochre, 2f).At(Anchor.TopLeft, -3f, top).Sized(6f, 46f);
        Image frame = handset.Shape(Colour.Mix(Palette.Amber, Palette.Cream, 0.45f), BodyRadius);
        frame.FadesTo = Palette.Amber.Shaded(0.7f);
        frame.Shape(Colour.Black, BodyRadius - 3f).Spaced(3f);
        // The radius is the body's less the bezel, 42 - 9 = 33, which keeps the bezel equally wide
        // round the corners.
        return handset.Add("Screen", new Widget { Clips = true, Radius = BodyRadius - Bezel }).Spaced(Bezel);
    }

    // These come last, so that no open app blocks them.
    private void AddHandling(Widget handset)
    {
        Widget foot = screen.Add("Home bar", new Widget { Radius = 9f }).At(Anchor.Bottom, 0f, 1f).Sized(140f, 18f);
        foot.Shape(Colour.White.WithAlpha(0.75f), Theme.Round).Sized(108f, 4f);
        // Presses whichever button Escape would press now, so it goes back in an app and puts the
        // phone away from the home screen. Nothing happens if no button is serving that key.
        foot.Clickable(() => (Control.Serving(Key.Escape) as Button)?.Click());

        Widget side = handset.Add("Lock", new Widget { Radius = 6f }).At(Anchor.TopRight, -9f, 176f).Sized(14f, 72f);
        side.Shape(Palette.Teal, 2f).At(Anchor.Centre, -1f).Sized(4f, 66f);
        side.Clickable(Lock);
        handset.HudButton("Put away", Icons.Down, Key.P, game.MobileOn, size: 48f).Captioned().At(Anchor.BottomLeft, -68f, 24f);

        // Runs both when the phone comes out and when it is put away. The corner display and the
        // notifications give way to the phone, and open apps are closed either way, so it never
        // comes out with an old app open.
        Root.Add(new Showing(isOut =>
        {
            screens.Corner.Alpha = game.NotificationPanel.Get<Widget>().Alpha = isOut ? 0f : 1f;
            // Walks a copy, so that a change to the children while hiding can't upset the loop.
            foreach (SceneObject app in apps.Owner.Children.ToArray())
                app.Hide();
        }));
    }
}
