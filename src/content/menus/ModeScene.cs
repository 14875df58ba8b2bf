/*
 * Builds the scene where the player picks the story or the parkour course, in front of the circled
 * towers. Build makes the mode manager first, because both cards take its methods as their
 * actions, and then gives it the page and the two loading panels. The story's panel leads to a
 * scene chosen while the page is built, while the parkour panel carries a delay component of its
 * own.
 */
namespace Morvane.Content;

/// <summary>The choice between the story and the parkour course.</summary>
public static class ModeScene
{
    /// <summary>
    /// The places are ignored because nothing here is set down on the island.
    /// </summary>
    public static SceneRecipe Recipe { get; } = MenuBackdrop.Scene(SceneNames.ModeSelection, _ => Build());

    private static void Build()
    {
        MenuBackdrop.Orbit();
        MenuBackdrop.Play(Music.Menu);
        Screen screen = Panel.Screen("Modes");
        ModeManager modes = screen.Owner.Add(new ModeManager());

        Image page = screen.Shape(Theme.Night.WithAlpha(0.05f)).Named("Choice");
        page.FadesTo = Theme.Night.WithAlpha(0.65f);
        page.Logo(440f).At(Anchor.Centre, 0f, 235f).Popping();
        Widget cards = page.Row(28f).At(Anchor.Centre, 0f, -85f);
        AddMode(cards, "Story", Icons.Hero, Palette.Teal, Key.Enter, modes.Story_Mode,
            "Rope across the open city, take any car, and bring down the gang in six missions.");
        AddMode(cards, "Parkour", Icons.Jump, Palette.Violet, Key.P, modes.Parkour_Mode,
            "Jump and rope up a course in the sky. Reach the top to unlock the special flyer.");
        cards.Staggered(new Vector2(0f, -14f));
        modes.Mode_Selection_panel = page.Owner;

        // Chosen now, because the button marks the intro as reached before this panel loads anything.
        string story = Preferences.GetInt(PreferenceKeys.FirstTime) == 0 ? SceneNames.Intro : SceneNames.MainMenu;
        modes.Loading_Panel = LoadingCard.Leading(screen, story, "Story", "The rope is the fastest way across town.");
        var parkour = new LoadingCard(screen, "Parkour", "If you fall, you can revive at the last checkpoint you touched.");
        // Loading_Time falls as ParkourSeconds grows: 1.9 seconds would give 10 / 2 = 5, and 4.9
        // would give 2. The added 0.1 keeps the divisor above zero even at 0 seconds.
        modes.LoadingPanelParkour = parkour.Owner.Add(new LoadingDelayNew
        {
            SliderBar = parkour.Bar,
            loadingText = parkour.Percent,
            Loading_Time = 10f / (ModeManager.ParkourSeconds + 0.1f),
        }).Owner;
    }

    /// <summary>
    /// The key also picks the style: Enter makes the button primary, so a second card on Enter
    /// would both clash on the key and look like the main choice.
    /// </summary>
    private static void AddMode(Widget cards, string name, Texture icon, Colour colour, Key key, Action choose, string promise)
    {
        Image card = cards.Card(24f, 14f).Sized(340f, 0f);
        card.Emblem(icon, colour, 104f);
        card.Title(name).Centred();
        card.Text(promise).Centred().Sized(0f, 70f);
        card.Button($"Play {name.ToLowerInvariant()}", key, choose, key == Key.Enter ? ButtonStyle.Primary : ButtonStyle.Secondary,
            Icons.Play);
    }
}
