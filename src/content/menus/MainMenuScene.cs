/*
 * Puts the main menu together: the live backdrop, a home group with choices, standing and
 * promotions, then the dialogues and a loading card. The recipe runs the constructor, which calls
 * the Add methods in turn. They share the screen, the controller object that carries most of the
 * components, and the menu and profile managers. Widgets and behaviour are joined by filling the
 * managers' fields and by passing their methods to buttons. The instance is not kept by the
 * recipe; what it built stays in the scene's objects and their callbacks.
 */
namespace Morvane.Content;

/// <summary>The main menu and its panels.</summary>
public sealed partial class MainMenuScene
{
    private const float MenuWidth = 340f;

    private readonly Screen screen = Panel.Screen("Main menu");
    private readonly SceneObject controller = new("Menu controller");
    private readonly MainMenuManager menu;
    private readonly ProfileManager profile;

    /// <summary>
    /// The managers come before the Add methods because a button takes a method such as menu.Play
    /// bound to the object that exists at that moment; with menu still null, this would throw. The
    /// sound source must also be set before AddSettings reads it.
    /// </summary>
    private MainMenuScene(Places places)
    {
        MenuBackdrop.Portrait(places);
        menu = controller.Add(new MainMenuManager());
        profile = controller.Add(new ProfileManager());
        menu.Button_Sound = controller.Add(new SoundSource { Sound = Sounds.PanelOpen, Volume = 0.5f });

        Widget home = screen.Group("Home");
        menu.MainMenu = profile.mainMenuPanel = home.Owner;
        AddChoices(home);
        AddStanding(home);
        AddPromotions(home);
        AddProfile();
        AddSettings();
        AddRating();
        AddExit();

        var card = new LoadingCard(screen, "Heading into the city", "Follow the marker to your next mission, or just explore.");
        // Owner at the end turns the new component back into the card's object, so the menu
        // receives the panel to show and not the animation.
        menu.LoadingPanel = card.Owner.Add(new LoadingAnim
        {
            progress_bar = card.Bar,
            progressTxt = card.Percent,
            t = 1.5f,
            intro_SceneLoad = SceneNames.Intro,
            Gameplay_loadScene = SceneNames.GamePlay,
        }).Owner;
    }

    /// <summary>
    /// The recipe is made once, but its lambda makes a new menu each time the scene is built, after
    /// the last step of the city, when the places are known.
    /// </summary>
    public static SceneRecipe Recipe { get; } = MenuBackdrop.Scene(SceneNames.MainMenu, places => _ = new MainMenuScene(places));

    /// <summary>A dialogue whose parts are staggered in, and out again by the action that the returned method wraps.</summary>
    private (SceneObject Panel, Widget Body, Func<Action, Action> Leaving) Dialogue(string title, float width)
    {
        Panel panel = Panel.Modal(screen, title, width).Hidden();
        Widget body = panel.Column();
        UIAutoAnimation motion = body.Staggered(new Vector2(0f, -6f));
        // Wrapping only prepares the action: leaving(owner.Hide) hides nothing until the button is
        // clicked, and then ExitThen receives the hide to run after the parts have moved out.
        return (panel.Owner, body, close => () => motion.ExitThen(close));
    }

    private void AddChoices(Widget home)
    {
        // The column below starts at 56 and is 340 wide, so it ends at 396, well inside the
        // shade's 560. That leaves the fading end of the shade clear of the buttons.
        Image shade = home.Shape(Theme.Night.WithAlpha(0.78f)).At(Anchor.LeftEdge).Sized(560f, 0f);
        (shade.FadesTo, shade.FadesSideways) = (Theme.Night.WithAlpha(0f), true);
        Widget column = home.Column().At(Anchor.Left, 56f).Sized(MenuWidth, 0f);
        column.Logo(MenuWidth).Spaced(new Edges(0f, 0f, 0f, 20f));
        column.PrimaryButton("Play", Key.Enter, menu.Play, Icons.Play).Sized(0f, 68f);
        AddDailyReward(column);

        RewardedVideoAdz ads = controller.Add(new RewardedVideoAdz());
        column.AdButton("Free $500", () => ads.ShowRewarded(RewardedVideoAdz.Cash));
        Widget pair = column.Grid(2);
        // Leading runs now, while the menu is built, and the click only calls Show on what it
        // returned.
        pair.Button("Modes", LoadingCard.Leading(screen, SceneNames.ModeSelection, "Modes", "Your progress is saved as you play.").Show,
            icon: Icons.Gamepad);
        pair.Button("Settings", menu.Setting_Panel, icon: Icons.Settings);
        pair.Button("Rate", menu.Rate_US_Panel, icon: Icons.Star);
        pair.Button("Share", controller.Add(new ShareGame { StoreAddress = Addresses.StorePage }).ShareGameButton, icon: Icons.Share);
        column.Button("Exit", Key.Escape, menu.Exit_Panel, ButtonStyle.Quiet, Icons.Power);
        column.Staggered(new Vector2(-14f, 0f));
    }

    private void AddStanding(Widget home)
    {
        Widget corner = home.Row().At(Anchor.TopRight, Theme.EdgeGap, Theme.EdgeGap);
        menu.Coin_Text = corner.Chip(Icons.Cash);
        // The first flag fills the icon's place until a country is set. White leaves the flag's
        // own colours alone, and tags are off because the label holds a name the player typed,
        // which must appear as written.
        FacedButton who = corner.Button("Profile", menu.Profile_Panel, icon: Flags.All[0]).Sized(230f, 46f);
        (who.Icon.Colour, who.Label.ReadsTags) = (Colour.White, false);
        who.Icon.Sized(36f, 24f);
        who.Label.Set(Anchor.Left).Sized(110f, 0f);
        who.Face.Icon(Icons.Edit, 18f, Theme.Muted);
        (menu.PlayerName, menu.Player_Country) = (who.Label, who.Icon);
    }

    private void AddPromotions(Widget home)
    {
        const float ItemWidth = 250f;
        (string Title, string Line, Texture Icon, Colour Colour)[] games =
        [
            ("Goat Golf", "Eighteen holes, no manners", Icons.Goat, Palette.Green),
            ("Harbour Hustle", "Stack crates against the tide", Icons.Boat, Palette.Blue),
            ("Panda Post", "Deliver anything, slowly", Icons.Panda, Palette.Pink),
        ];
        Image card = home.Card(12f, 6f).At(Anchor.BottomRight, Theme.EdgeGap, Theme.EdgeGap);
        Widget head = card.Row(6f);
        head.Overline("More games").Growing();
        Button left = head.IconButton("Previous game", Icons.Left, size: 28f), right = head.IconButton("Next game", Icons.Right, size: 28f);
        // The strip is 250 + 40 = 290 wide, and each game's button takes that full width, so one
        // game fills it at a time. With dragging off, the arrow buttons are what moves it.
        ScrollView strip = card.Carousel(72f, isDragged: false).Sized(ItemWidth + 40f, 72f);
        CrossPromotionLinks links = controller.Add(new CrossPromotionLinks
        {
            scrollRect = strip,
            leftButton = left,
            rightButton = right,
            Links = Addresses.PromotedGames,
        });
        // The index here is the one OpenLink receives, so the games above must stay in the same
        // order as Addresses.PromotedGames. Each pass has its own i, so the callbacks do not all
        // end up with the last one.
        foreach (var (i, game) in games.Index())
            strip.ListButton(game.Title, () => links.OpenLink(i), game.Line, game.Icon, game.Colour).Sized(strip.Size.X, 0f);
    }
}
