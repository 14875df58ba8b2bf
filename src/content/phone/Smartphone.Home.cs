/*
 * Builds the home screen, its clock widget and the lock screen, and puts each app's icon in place.
 * AddHome must run first, as Install fills its dock and grid and AddClockWidget its widget row.
 * Upkeep callbacks keep the home screen in step with sliding apps and the lock screen's news card
 * in step with the message dot. Locking and unlocking both go through SlideLockScreen, whether
 * they start from a key, a click, a swipe or the side button.
 */
using Tessavik;

namespace Morvane.Content;

public sealed partial class Smartphone
{
    /// <summary>
    /// Both the number of columns and the number of apps that go in the dock.
    /// </summary>
    private const int DockPlaces = 4;
    private const float IconSize = 50f, IconRow = 76f, WidgetHeight = 104f;
    /// <summary>
    /// Parallax is the share of an app's travel that the home screen follows; UnlockingSwipe is how
    /// far up the lock screen must be dragged to open.
    /// </summary>
    private const float Parallax = 0.3f, UnlockingSwipe = 70f;

    private static readonly Colour WidgetGround = Colour.Hex(0x0A1226, 0.5f);

    private Widget widgets = null!, grid = null!, dock = null!;
    private Image home = null!, lockScreen = null!;

    private void AddHome()
    {
        home = screen.Picture(PhoneArt.Wallpaper, 0f).Named("Home");
        home.Colour = new Colour(0.5f, 0.5f, 0.66f);
        home.KeyButton("Put away", Key.Escape, game.MobileOn);
        widgets = home.Grid(2, 10f, WidgetHeight).At(Anchor.TopEdge, PhoneParts.Inset, 52f);
        grid = home.Grid(DockPlaces, 0f, IconRow).At(Anchor.TopEdge, 8f, 174f);
        dock = home.Shape(Colour.White.WithAlpha(0.2f), 28f).Bordered().At(Anchor.BottomEdge, 12f, 22f)
            .Sized(0f, 74f).Grid(DockPlaces, 0f, 74f);
        // The apps holder is created only after this method returns, so the callback looks it up
        // when it runs.
        screen.Owner.Add(new Upkeep(MakeWayForApps));
    }

    /// <summary>
    /// Slides the home screen aside as an app comes in from the right and hides it once one covers
    /// the whole width. With an app at X 160, 160 is covered and the home screen moves 48 to the
    /// left; at X 0 it has moved 96 and its alpha is 0. With no app shown it returns to its place.
    /// </summary>
    private void MakeWayForApps()
    {
        float covered = 0f;
        for (int i = 0; i < apps.Owner.Children.Count; i++)
        {
            if (apps.Owner.Children[i] is { IsShown: true } app)
                covered = MathF.Max(covered, ScreenSize.X - app.LocalPosition.X);
        }

        (home.Offset, home.Alpha) = (new Vector2(-covered * Parallax, 0f), covered < ScreenSize.X ? 1f : 0f);
    }

    /// <summary>Adds an app and its icon; the first few go in the dock.</summary>
    private PhoneApp Install(string name, Drawing symbol, Colour colour) => Install(name, symbol, colour, out _);

    /// <param name="redDot">Hidden until there is news.</param>
    private PhoneApp Install(string name, Drawing symbol, Colour colour, out SceneObject redDot)
    {
        var app = new PhoneApp(apps, name, colour, notch.UniversalBack);
        // Each docked app adds one child to the dock, so the first four installed land there and
        // the order of installing decides which.
        bool isDocked = dock.Owner.Children.Count < DockPlaces;
        Widget place = (isDocked ? dock : grid).Group();
        Image icon = place.Icon(PhoneArt.Tile(symbol, colour), IconSize).Named(name).At(isDocked ? Anchor.Centre : Anchor.Top);
        icon.Radius = IconSize * 0.3f;
        icon.Clickable(app.Open);
        if (!isDocked)
            place.Heading(name, 11f).Centred().At(Anchor.Top, 0f, IconSize + 3f);
        // The dot sits 4 above the icon's top in both places: a docked icon is centred in a cell
        // 74 high and so starts at 12, the others start at 0.
        redDot = place.Shape(Palette.Red, Theme.Round).Bordered(Colour.White, 1.5f)
            .At(Anchor.Top, 21f, isDocked ? 8f : -4f).Sized(15f).Hidden().Owner;
        return app;
    }

    private void AddClockWidget(Label statusTime)
    {
        Image plate = widgets.Shape(WidgetGround, 22f).Bordered();
        Image face = plate.Shape(Palette.Chalk, Theme.Round).At(Anchor.TopLeft, 10f, 10f).Sized(62f);
        for (int hour = 0; hour < 12; hour++)
        {
            // Every third mark is darker, for 12, 3, 6 and 9.
            Image mark = face.Shape(Palette.Ink.WithAlpha(hour % 3 == 0 ? 0.9f : 0.35f), 1f).Sized(1.6f, 4.5f);
            mark.Owner.LocalAngles = new Vector3(0f, 0f, hour * 30f);
            // Turning the upward vector by the mark's own rotation puts it on a circle of radius
            // 25.5, pointing at the centre of the face.
            mark.Owner.LocalPosition = mark.Owner.LocalRotation * Vector3.Up * 25.5f;
        }

        // Takes the status bar's label too, so one component drives every clock on the home screen
        // and the notch. The hands are made in this order, which puts the second hand on top.
        plate.Owner.Add(new DateTimeManager
        {
            hours = Hand(3.2f, 15f, Palette.Ink),
            minutes = Hand(2.4f, 22f, Palette.Ink),
            seconds = Hand(1.2f, 25f, Palette.Orange),
            digitalTime = plate.Heading("", 19f).Centred().At(Anchor.TopRight, 4f, 29f).Sized(62f, 24f),
            DateText = plate.Heading("", 12f).Centred().At(Anchor.BottomEdge, 8f, 9f),
            notchTime = statusTime,
        });
        // Added after the hands so that it covers the point where they cross.
        face.Shape(Palette.Orange, Theme.Round).Sized(5f);

        SceneObject Hand(float width, float length, Colour colour)
        {
            Widget pivot = face.Group("Hand");
            // The hand reaches 3 behind its pivot: for a length of 15 it is 18 long and centred at
            // 6, so it runs from -3 to 15. Turning the returned pivot turns the hand about the
            // clock's centre.
            pivot.Shape(colour, Theme.Round).At(Anchor.Centre, 0f, length / 2f - 1.5f).Sized(width, length + 3f);
            return pivot.Owner;
        }
    }

    private void AddLockScreen()
    {
        lockScreen = screen.Picture(PhoneArt.Wallpaper, 0f).Named("Lock screen");
        lockScreen.IsModal = true;
        lockScreen.KeyButton("Put away", Key.Escape, game.MobileOn);
        lockScreen.Icon(Icons.Lock, 18f).At(Anchor.Top, 0f, 66f);
        lockScreen.Owner.Add(new Lockscreen
        {
            DateText = lockScreen.Heading("", 17f).Centred().At(Anchor.TopEdge, 0f, 98f),
            digitalTime = lockScreen.Title("", 80f).Centred().At(Anchor.TopEdge, 0f, 114f),
        });

        Image news = lockScreen.Shape(WidgetGround, PhoneParts.Corner).Bordered().At(Anchor.TopEdge, PhoneParts.Inset, 232f).Sized(0f, 60f);
        news.Icon(PhoneArt.Tile(Icons.Message, Palette.Blue), 36f).At(Anchor.Left, 12f);
        news.Heading("Messages", 14f).At(Anchor.Left, 60f, 9f);
        news.Note("You have unread messages", 12.5f).At(Anchor.Left, 60f, -9f);
        // Reads the dot on each run, so the dot must have been assigned to the notch before the
        // first one.
        lockScreen.Owner.Add(new Upkeep(() => news.Owner.IsShown = notch.msgRedDot.IsShown));

        Image hint = lockScreen.Shape(PhoneParts.Black.WithAlpha(0.8f), Theme.Round).Bordered().At(Anchor.Bottom, 0f, 40f).Sized(0f, 38f);
        hint.AsRow(8f, new Edges(16f, 0f)).Icon(Icons.Up, 14f);
        hint.Heading("Click or swipe up to open", 13.5f);
        lockScreen.Owner.Add(new Button { Key = Key.Enter, OtherKey = Key.Space }).Clicked += Unlock;
        // The drag follows the pointer but stops at 0, so the screen can't be pulled below its
        // place.
        lockScreen.Owner.Add(new Swipe(moved => lockScreen.Offset = Vector2.UnitY * MathF.Max(0f, lockScreen.Offset.Y + moved.Y), LetGo));

        // A drag of exactly 70 still falls back; Lock then slides the screen down to 0 from
        // wherever it was let go.
        void LetGo()
        {
            if (lockScreen.Offset.Y > UnlockingSwipe)
                Unlock();
            else
                Lock();
        }
    }

    private void Lock() => SlideLockScreen(isLocked: true);

    private void Unlock() => SlideLockScreen(isLocked: false);

    /// <summary>
    /// The widget's own IsLocked is the reverse of the argument: an unlocked phone has a lock
    /// screen that takes no input. Both flags change at once, so the home screen is free while the
    /// lock screen is still sliding away.
    /// </summary>
    private void SlideLockScreen(bool isLocked)
    {
        // An earlier slide still under way would pull the screen the other way.
        Tween.StopAll(lockScreen.Owner);
        // Unlocking ends by hiding the screen, so it must be shown again before it can slide back.
        lockScreen.Owner.Show();
        (lockScreen.IsModal, lockScreen.IsLocked) = (isLocked, !isLocked);
        Audio.Play(Sounds.PanelOpen);
        lockScreen.Owner.MoveLocallyTo(Vector3.Up * (isLocked ? 0f : ScreenSize.Y), 0.32f).OnRealTime()
            .Then(() => lockScreen.Owner.IsShown = isLocked);
    }
}
