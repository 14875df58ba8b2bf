/*
 * Photographs the interface theme. Show wraps most screens in InTheCity, which puts a city and a
 * camera behind them, and fills them from ThemeSamples or from the methods below. The window
 * belongs to the shared bed and keeps its size between pictures, so the order of resizing matters.
 */
namespace Morvane.Playtest;

/// <summary>Every part of the theme and every icon, and sample screens in windows of several shapes.</summary>
public sealed class ThemeExhibit : IExhibit
{
    /// <summary>
    /// The 1280 by 720 entry comes last, so a run through all four leaves the window at the size
    /// that Show also restores after the icons.
    /// </summary>
    private static readonly (string Name, int Width, int Height)[] Windows =
        [("-small", 960, 540), ("-4x3", 1024, 768), ("-21x9", 1680, 720), ("", 1280, 720)];

    /// <summary>
    /// Shared by the city camera and the enemy in Views, which is placed relative to it and so
    /// stays in the picture if this moves.
    /// </summary>
    private static readonly Pose Eye = Pose.Looking(new Vector3(-150f, 60f, -260f), new Vector3(0f, 20f, 0f));

    public void Show(Studio studio)
    {
        foreach (var (shape, width, height) in Windows.Where(window => studio.Wants($"theme-dialogue{window.Name}")))
        {
            studio.Bed.Window.Resize(width, height);
            studio.Screen($"theme-dialogue{shape}", InTheCity(() => Dialogue(Panel.Screen("Results"))));
        }
        studio.Screen("theme", InTheCity(ThemeSamples.Page));
        studio.Screen("theme-hud", InTheCity(() => Views(ThemeSamples.Hud())));
        studio.Screen("theme-logo", InTheCity(() => Panel.Screen("Title").Logo(1000f)));
        // Screen would skip an unwanted picture by itself, but the resizing around it would still
        // happen.
        if (!studio.Wants("icons"))
            return;
        studio.Bed.Window.Resize(1920, 1080);
        studio.Screen("icons", IconSheet);
        studio.Bed.Window.Resize(1280, 720);
    }

    /// <summary>
    /// Returns an action instead of building, so nothing is made until Studio has accepted the name
    /// and cleared a stage for it.
    /// </summary>
    private static Action InTheCity(Action build) => () =>
    {
        City.Backdrop();
        new SceneObject("Camera") { Pose = Eye }.Add(new Camera());
        build();
    };

    /// <summary>A camera view, a screen in the world, a held button and a hovered one.</summary>
    private static void Views(Screen hud)
    {
        var overhead = new RenderTarget(192, 192);
        new SceneObject("Overhead") { Position = Vector3.Up * 250f, Angles = new Vector3(90f, 0f, 0f) }.Add(new Camera { Target = overhead });
        hud.Picture(overhead, Theme.Round).Bordered(Theme.Bright, 3f).At(Anchor.BottomLeft, Theme.EdgeGap, 64f).Sized(160f);
        Panel.Above(new SceneObject("Enemy") { Position = Eye.ToWorld(new Vector3(4f, 0f, 8f)) }, 0f).ProgressBar(0.6f, Palette.Red, 12f);
        // No key-up follows, so the HUD's Jump button, bound to Space, is still held when the
        // picture is taken.
        Input.Post(InputEvent.KeyDown(Key.Space));
        // A fixed window position: changing the window size or the HUD's top right corner can move
        // the button out from under it.
        Input.Post(InputEvent.PointerMoved(new Vector2(986f, 62f), Vector2.Zero));
    }

    private static void Dialogue(Screen hud)
    {
        Panel passed = Panel.Modal(hud, "Mission complete");
        Widget stars = passed.Row(gather: 0.5f);
        // Two stars of three are earned, to show both looks.
        for (int i = 0; i < 3; i++)
            stars.Star(isEarned: i < 2);
        passed.Text("The van is back at the bank, and the <color=#FFB22E><b>whole city</b></color> knows who to thank.");
        passed.ListRow("Reward").Chip(Icons.Coin, "1,500");
        passed.Button("Next", Key.Enter);
        passed.AdButton("Double the reward");
        Widget pair = passed.Grid(2);
        pair.Button("Restart", icon: Icons.Restart);
        pair.Button("Home", icon: Icons.Home);
    }

    private static void IconSheet()
    {
        Widget grid = Panel.Screen("Icons").Shape(Theme.Surface.WithAlpha(1f)).Grid(19, 6f).Spaced(12f);
        // New icons appear without an edit here, but each public property of Icons must be static
        // and hold a texture, or the read or the cast fails.
        foreach (var property in typeof(Icons).GetProperties())
        {
            Widget cell = grid.Column(2f);
            cell.Icon((Texture)property.GetValue(null)!, 40f);
            cell.Caption(property.Name, 10f).Centred();
        }
    }
}
