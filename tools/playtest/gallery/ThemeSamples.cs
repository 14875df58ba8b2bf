/*
 * Fills two screens with made-up content for ThemeExhibit, which calls both methods while a stage
 * is being built. Page lays out a menu, settings and an inbox as three cards in a row, and Hud
 * scatters game widgets around the window's edges. No game runs behind them, so fills, choices and
 * disabled states are set by hand to make those looks visible.
 */
namespace Morvane.Playtest;

/// <summary>Screens that between them use every part of the theme.</summary>
internal static class ThemeSamples
{
    public static void Page()
    {
        Screen screen = Panel.Screen("Menu");
        Panel page = Panel.Page(screen, "Theme", screen.Owner.Hide, dims: false);
        page.Frame.Chip(Icons.Coin, "12,450");
        page.Frame.Chip(Icons.Gem, "36");
        Widget columns = page.Row(20f);

        Image menu = columns.Card().Growing();
        menu.Logo(340f);
        menu.PrimaryButton("Play", Key.Enter, icon: Icons.Play);
        menu.Button("Settings", icon: Icons.Settings);
        menu.AdButton("Free cash");
        // Switched off by hand, to show the disabled look beside the usable buttons.
        menu.Button("Locked", icon: Icons.Lock).IsUsable = false;
        menu.Button("Quit", Key.Q, style: ButtonStyle.Danger);
        Widget round = menu.Row(gather: 0.5f);
        foreach (Texture icon in new[] { Icons.Share, Icons.Star, Icons.Gift, Icons.Profile })
            round.IconButton("Round", icon);
        menu.Spacer();
        menu.ProgressBar(0.65f);

        Image settings = columns.Card().Growing();
        settings.Overline("Settings");
        settings.Toggle("Music", true, icon: Icons.Music);
        settings.Toggle("Vibration", false, icon: Icons.Vibrate);
        settings.Slider("Volume", 0.7f, icon: Icons.Sound);
        settings.TextField("Your name");
        TextField motto = settings.TextField("Motto");
        // Overflows the field on purpose, with Latin, Cyrillic, Greek and Chinese letters for the
        // fonts and an unclosed tag as typed text.
        motto.Text = "A line too long for its field: Привет, Ελλάδα, 世界 <b>";
        // Comes after the text is set, so the field is shown in use with its long content already
        // there.
        motto.BeginTyping();
        settings.Heading("A heading");
        settings.Text("Running text wraps to its column, and takes <b>bold</b>, <color=#43C46B>colour</color> and <size=24>size</size> tags.");
        Widget tiles = settings.Grid(3);
        // One tile is chosen, one carries a tag and one is plain, so the three states stand side
        // by side.
        tiles.Tile("Rifle", Icons.Rifle).Chosen.Show();
        tiles.Tile("Sword", Icons.Sword).Face.Tag("NEW").At(Anchor.TopRight, 6f, 6f);
        tiles.Tile("Launcher", Icons.Launcher);

        Image inbox = columns.Card().Growing();
        TabStrip tabs = inbox.Tabs();
        tabs.Tab("Inbox", icon: Icons.Mail);
        tabs.Tab("Calls", icon: Icons.Call);
        tabs.Tab("Saved");
        ScrollView list = inbox.ScrollList();
        list.ListButton("Harbour master", null, "A crate has come in with your name on it, and it is ticking", Icons.Boat, Palette.Blue).Face.Tag("2");
        list.ListButton("The bank", null, "Our van is late", Icons.Bank, Palette.Green).Chosen.Show();
        // Eight rows follow the two list buttons, which gives the scrolling list ten entries.
        for (int i = 1; i < 9; i++)
            list.ListRow($"Race {i}", "Best time 1:24", Icons.Finish, Palette.Violet).Icon(Icons.Right, 16f, Theme.Muted);
    }

    /// <summary>
    /// Returns the screen so that the caller can add to it: ThemeExhibit puts a camera picture and
    /// an enemy's health bar over the same scene.
    /// </summary>
    public static Screen Hud()
    {
        Screen hud = Panel.Screen("HUD");
        Widget vitals = hud.Column(6f).At(Anchor.TopLeft, Theme.EdgeGap, Theme.EdgeGap);
        // Meters, the ring and the cooldown stop between 0 and 1, so both the filled and the empty
        // part can be seen.
        vitals.Meter(Icons.Heart, Palette.Red).Value.Fill = 0.8f;
        vitals.Meter(Icons.Bolt, Palette.Cyan).Value.Fill = 0.45f;
        Widget corner = hud.Row().At(Anchor.TopRight, Theme.EdgeGap, Theme.EdgeGap);
        corner.Chip(Icons.Cash, "2,300");
        // ThemeExhibit points at this corner by window position, so adding, removing or resizing
        // an item here can change what is hovered.
        corner.HudButton("Phone", Icons.Phone, Key.P, size: 48f);
        corner.HudButton("Map", Icons.Map, Key.M, size: 48f);
        corner.HudButton("Pause", Icons.Pause, Key.Escape, size: 48f);
        hud.Banner("Stop the bank van", Icons.Van, "New mission");
        hud.Headline("Wave 2");
        hud.Prompt("Drive", Key.E, icon: Icons.Wheel).At(Anchor.Bottom, 0f, 110f);
        hud.Legend("Move", Key.W, Key.A, Key.S, Key.D).At(Anchor.BottomLeft, Theme.EdgeGap, Theme.EdgeGap);
        hud.Group().At(Anchor.Left, 260f, -100f).Bubble("Help, my pumpkin!");
        hud.Ring(64f).At(Anchor.Left, 60f).Value.Fill = 0.7f;

        // Eight buttons in four columns make two rows. Most are plain; the counter, the cooldown
        // and the caption each appear on one button.
        Widget actions = hud.Grid(4, 20f).At(Anchor.BottomRight, Theme.EdgeGap, 32f);
        actions.HudButton("Splash", Icons.Splash, Key.Digit1).AddCounter("3");
        actions.HudButton("Ice", Icons.Ice, Key.Digit2).Cooldown.Fill = 0.6f;
        actions.HudButton("Goat", Icons.Goat, Key.G).Captioned("Goat");
        actions.HudButton("Block", Icons.Shield, Key.MouseRight);
        actions.HudButton("Rope", Icons.Rope, Key.T);
        actions.HudButton("Run", Icons.Run, Key.Shift);
        // ThemeExhibit holds Space down to show this button pressed, so the two must keep the same
        // key.
        actions.HudButton("Jump", Icons.Jump, Key.Space);
        actions.HudButton("Attack", Icons.Punch, Key.MouseLeft);
        return hud;
    }
}
