/*
 * Builds the profile, settings, rating and exit dialogues of the main menu. Each method gets a
 * hidden panel, a body and a leaving wrapper from Dialogue, hands the panel to a field of the menu
 * manager, and passes manager methods to the buttons. The constructor must have set menu, profile
 * and menu.Button_Sound before these methods run.
 */
namespace Morvane.Content;

public sealed partial class MainMenuScene
{
    private const int LongestName = 4096;

    /// <summary>
    /// Drawn on first use and then kept in the property's backing field, so the settings component
    /// and both icons share one drawing. The dot sits at 17 of the 24 wide box here, and at 7 when
    /// off.
    /// </summary>
    private static Drawing SwitchOn =>
        field ??= new Pictogram().In(Theme.Accent).Box(0f, 5f, 24f, 14f, 7f).In(Theme.Bright).Dot(17f, 12f, 5.4f);

    private static Drawing SwitchOff =>
        field ??= new Pictogram().In(Theme.Night).Box(0f, 5f, 24f, 14f, 7f).In(Theme.Muted).Dot(7f, 12f, 5.4f);

    private void AddProfile()
    {
        var (panel, body, leaving) = Dialogue("Your profile", 520f);
        menu.Profile = profile.profileMenuPanel = panel;
        Widget who = body.Row();
        profile.CountryImage = who.Icon(Icons.Profile).Sized(72f, 48f);
        profile.playerName = who.TextField("Your name", LongestName).Growing();
        body.Overline("Pick your flag");
        Widget flags = body.Grid(6, 10f, 46f);
        // The array keeps the order of Flags.All, and SetCountry gets that index from 0, while the
        // object's name counts from 1: the first flag is "Flag 1" but passes 0.
        profile.Country = [.. Flags.All.Select((flag, i) =>
        {
            Image choice = flags.Picture(flag, 6f).Named($"Flag {i + 1}");
            choice.Shape(Colour.Clear, 9f).Bordered(Theme.Accent, 3f).At(Anchor.Fill, -4f, -4f).Hidden();
            return choice.Clickable(() => profile.SetCountry(i)).Owner;
        })];
        Widget foot = body.Group().Sized(0f, Theme.ControlHeight).Spaced(new Edges(0f, 6f, 0f, 0f));
        Label hint = foot.Caption("Choose a flag to go on", 16f).Centred();
        profile.Create_Button = foot.PrimaryButton("Save profile", Key.Enter, leaving(profile.CreateProfileBtn), Icons.Check)
            .Hidden().Owner;
        // Ties the hint to the button's state, so that whatever shows or hides the button need not
        // know about the hint sharing its place.
        foot.Owner.Add(new Upkeep(() => hint.Owner.IsShown = !profile.Create_Button.IsShown));
    }

    private void AddSettings()
    {
        var (panel, body, leaving) = Dialogue("Settings", 460f);
        menu.Setting = panel;
        // Filling these fields also creates the menu's music source, whose starting volume is the
        // same constant that is passed on as the maximum.
        Setting setting = controller.Add(new Setting
        {
            OnSP = SwitchOn,
            OffSp = SwitchOff,
            SoundAudioSource = menu.Button_Sound,
            MusicAudioSource = MenuBackdrop.Play(Music.Menu),
            maxMusicVol = MenuBackdrop.MusicVolume,
        });
        FacedButton sound = body.ListButton("Sound effects", setting.SoundButton, icon: Icons.Sound);
        sound.Clicked += () => setting.PlayClip(Sounds.Coin);
        setting.SoundBtn = sound.Face.Icon(SwitchOn).Sized(52f, 40f);
        setting.MusicBtn = body.ListButton("Music", setting.MusicButton, icon: Icons.Music).Face.Icon(SwitchOn).Sized(52f, 40f);
        setting.SoundBtn.Fit = setting.MusicBtn.Fit = SpriteFit.Cover;

        body.Overline("Steering on a touch screen");
        Widget styles = body.Grid(2);
        // Arrows has index 0 and the wheel index 1. Each entry is the tile's Chosen part and not
        // the tile itself.
        setting.SelectControlButtons =
        [
            styles.Tile("Arrows", Icons.Move, setting.Button_Arrows, 36f).Chosen,
            styles.Tile("Wheel", Icons.Wheel, setting.Steering, 36f).Chosen,
        ];
        body.Button("Network settings", controller.Add(new Internetsettings()).OpenWiFiSettings, icon: Icons.Wifi);
        body.PrimaryButton("Done", Key.Escape, leaving(menu.back_to_Menu));
    }

    private void AddRating()
    {
        var (panel, body, leaving) = Dialogue("Enjoying Morvane?", 460f);
        menu.Rate_US = panel;
        RateUs rate = controller.Add(new RateUs { RateUsLink = Addresses.StorePage });
        body.Text("How many stars does it earn?").Centred();
        Widget row = body.Row(8f, gather: 0.5f);
        // The count runs from 1 to 5, so the third star calls GiveRating(3) although its index in
        // the array is 2. The gold star is a hidden child of the socket, so the dull star still
        // shows where no gold one is lit.
        rate.stars = [.. Enumerable.Range(1, 5).Select(count =>
        {
            Image socket = row.Icon(Icons.Star, 64f, Theme.Raised).Named($"{count} stars");
            socket.Icon(Icons.GoldStar, 64f).Popping(0.3f).Hidden();
            socket.Radius = Theme.Round;
            return socket.Clickable(() => rate.GiveRating(count)).Owner;
        })];
        rate.VisitBtn = body.PrimaryButton("Send rating", Key.Enter, rate.Visit).Hidden().Owner;
        body.Button("Back", Key.Escape, leaving(rate.BackToMainmenu));
    }

    private void AddExit()
    {
        var (panel, body, leaving) = Dialogue("Leave the city?", 420f);
        menu.Exit = panel;
        body.Text("Your progress is saved.").Centred();
        Widget pair = body.Grid(2);
        pair.Button("Stay", Key.Escape, leaving(menu.back_to_Menu));
        // Quit is not wrapped in leaving, so it acts on the click itself, whereas Stay first lets
        // the dialogue's parts move out.
        pair.Button("Quit", Key.Enter, menu.Yes_Quit, ButtonStyle.Danger);
    }
}
