namespace Morvane.Playtest;

/// <summary>Every part of the theme and every icon, and sample screens in windows of several shapes.</summary>
public sealed class ThemeExhibit : IExhibit
{
    private static readonly (string Name, int Width, int Height)[] Windows =
        [("-small", 960, 540), ("-4x3", 1024, 768), ("-21x9", 1680, 720), ("", 1280, 720)];

    public void Show(Studio studio)
    {
        foreach (var (shape, width, height) in Windows.Where(window => studio.Wants($"theme-dialogue{window.Name}")))
        {
            studio.Bed.Window.Resize(width, height);
            studio.Screen($"theme-dialogue{shape}", () => Dialogue(ThemeSamples.Hud()));
        }
        studio.Screen("theme", ThemeSamples.Page);
        studio.Screen("theme-hud", () => ThemeSamples.Hud());
        studio.Screen("theme-logo", () => Panel.Screen("Title").Logo(1000f));
        if (!studio.Wants("icons"))
            return;
        studio.Bed.Window.Resize(1920, 1080);
        studio.Screen("icons", IconSheet);
        studio.Bed.Window.Resize(1280, 720);
    }

    private static void Dialogue(Screen hud)
    {
        Panel passed = Panel.Modal(hud, "Mission complete");
        Widget stars = passed.Row(gather: 0.5f);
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
        foreach (var property in typeof(Icons).GetProperties())
        {
            Widget cell = grid.Column(2f);
            cell.Icon((Texture)property.GetValue(null)!, 40f);
            cell.Caption(property.Name, 10f).Centred();
        }
    }
}
