namespace Morvane.Content;

/// <summary>The screens that every playable scene has, built and bound to its controller.</summary>
public sealed class PlayScreens
{
    private const int OverlayPriority = 20, FadePriority = 50, PanelPriority = 100, HaltPriority = 200;
    private const float NoticesWidth = 460f;

    private readonly PlayController play;

    /// <param name="restartStyle">For a scene whose fail panel has something better to offer than starting again.</param>
    /// <param name="pause">With <paramref name="resume"/>, for a mode that has its own ways to do so.</param>
    public PlayScreens(PlayController play, ButtonStyle? restartStyle = null, Action? pause = null, Action? resume = null)
    {
        this.play = play;
        play.UI_Canvas = new SceneObject("UI");
        play.Huds = play.UI_Canvas.AddChild("Huds");
        play.Button_Sound = play.Owner.AddChild("Button sound").Add(new SoundSource { Sound = Sounds.PanelOpen, Volume = 0.5f });
        play.Coin_Collect = play.Owner.AddChild("Coin sound").Add(new SoundSource { Sound = Sounds.Coin });
        play.Owner.Add(new Soundsmanageralways { au = play.Owner.Add(new SoundSource()), errorSounds = Sounds.Error });

        Overlay = Panel.Screen("Overlay", OverlayPriority, play.UI_Canvas);
        Overlay.Owner.Add(new OutOfShot());
        Corner = Overlay.Row().At(Anchor.TopRight, Theme.EdgeGap, Theme.EdgeGap);
        play.CashText = Corner.Chip(Icons.Cash);
        play.Pausing = pause;
        play.Pause_Button = Corner.HudButton("Pause", Icons.Pause, Key.Escape, pause ?? play.GamePause, size: 40f)
            .Explained(isBelow: true).Owner;
        Notices = Overlay.Column(8f).Named("Notices").At(Anchor.Top, 0f, Theme.EdgeGap).Sized(NoticesWidth, 0f);
        play.InstructionText = Notices.Hint("").Hidden();

        Screen fades = Panel.Screen("Fades", FadePriority);
        play.FadeOutScreen = Fade(fades, "Fade out", 1f);
        play.FadeInOutScreen = Fade(fades, "Fade in and out", 2f);
        play.Wasted_Effect = Wasted(fades);

        Panels = Panel.Screen("Panels", PanelPriority);
        Screen halts = Panel.Screen("Halts", HaltPriority);
        Pause = PausePanel(halts, resume ?? play.GameResume);
        Fail = FailPanel(halts, restartStyle);
    }

    /// <summary>Shows whatever is being steered: objectives, banners and offers go here.</summary>
    public Screen Overlay { get; }

    /// <summary>The overlay's top right row, which ends in the cash and the pause button.</summary>
    public Widget Corner { get; }

    /// <summary>The overlay's top middle column, where objectives, wanted stars and hints make room for each other.</summary>
    public Widget Notices { get; }

    /// <summary>In front of the HUDs and behind the pause and fail panels; modal panels go here.</summary>
    public Screen Panels { get; }

    public Panel Pause { get; }

    public Panel Fail { get; }

    /// <summary>Makes the HUD of one steered body. A pause hides it without switching it off.</summary>
    public Screen Hud(string name)
    {
        Screen hud = Panel.Screen(name, 0, play.Huds);
        hud.Owner.Add(new OutOfShot { Locks = true });
        return hud;
    }

    private static SceneObject Fade(Screen screen, string name, float seconds)
    {
        Image black = screen.Add(name, new Image { Colour = Theme.Night, IgnoresPointer = true }).Hidden();
        return black.Owner.Add(new UITweenAnimationHandler { _alpha = new(0f, 1f, seconds) }).Owner;
    }

    private static SceneObject Wasted(Screen screen)
    {
        Image veil = screen.Add("Wasted", new Image
        {
            Colour = Theme.Night.WithAlpha(0.35f),
            FadesTo = Palette.Red.Shaded(0.35f).WithAlpha(0.7f),
            IsModal = true,
        }).Hidden();
        veil.Entering(seconds: 1.5f);
        veil.Owner.Add(new SoundSource { Sound = Sounds.Fail, PlaysOnEnable = true });
        veil.Headline("WASTED", Palette.Red);
        return veil.Owner;
    }

    private Panel PausePanel(Screen halts, Action resume)
    {
        Panel pause = Panel.Modal(halts, "Paused").Hidden();
        pause.Button("Resume", Key.Escape, resume);
        pause.Button("Restart", play.Restart, icon: Icons.Restart);
        pause.Button("Home", play.Return_to_Home, icon: Icons.Home);
        play.PausePanel = pause.Owner;
        return pause;
    }

    private Panel FailPanel(Screen halts, ButtonStyle? restartStyle)
    {
        Panel fail = Panel.Modal(halts, "Knocked out").Hidden();
        fail.Text("Even heroes have bad days. Your cash and your progress are safe.");
        fail.Button("Restart", Key.Enter, play.Restart, restartStyle, Icons.Restart);
        fail.Button("Home", play.Return_to_Home, icon: Icons.Home);
        play.FailPanel = fail.Owner;
        return fail;
    }
}
