namespace Morvane.Game;

/// <summary>What every playable scene's controller does: pause, failure, restart, the way home and the common HUD.</summary>
public class PlayController : Component
{
    private const float WastedSeconds = 5f;
    private const float InstructionSeconds = 3f;

    /// <summary>Everything on the screen that is not a panel.</summary>
    public SceneObject UI_Canvas = null!;

    /// <summary>Holds the HUD of each steered body. A pause hides this and not them, so whichever was showing comes back.</summary>
    public SceneObject Huds = null!;

    public SceneObject PausePanel = null!, Pause_Button = null!;
    public SceneObject FailPanel = null!, Wasted_Effect = null!;

    /// <summary>Each darkens the screen while it is shown: the first within a second, the other within two.</summary>
    public SceneObject FadeOutScreen = null!, FadeInOutScreen = null!;

    /// <summary>Only where an attempt can be failed without ending play.</summary>
    public SceneObject? Mission_Failed_Text;

    /// <summary>Pauses a scene whose pause differs from <see cref="GamePause"/>, also when the window loses the focus.</summary>
    public Action? Pausing;

    public SceneObject[] Minimap_Things = [];
    public Label CashText = null!, InstructionText = null!;
    public SoundSource Button_Sound = null!, Coin_Collect = null!;

    private int? shownCash;
    private bool isPauseOwed;

    /// <summary>The controller of the scene being played, whichever kind it is.</summary>
    public static PlayController? Current { get => field.IfExists(); private set; }

    /// <summary>From the hero's death until a restart or a revival.</summary>
    public bool HasFailed { get; private set; }

    public void GamePause()
    {
        // A resume from a pause taken after death would set the clock going again behind the fail panel.
        if (HasFailed)
            return;
        Freeze();
        PausePanel.Show();
    }

    public void GameResume()
    {
        PausePanel.Hide();
        Thaw();
    }

    public void Restart() => Leave(Scenes.Current.Name);

    public void Return_to_Home() => Leave(SceneNames.MainMenu);

    public void Dead_Effect()
    {
        HasFailed = true;
        Wasted_Effect.Show();
        After(WastedSeconds, Game_Fail);
    }

    public void Game_Fail()
    {
        HasFailed = true;
        Cancel(Game_Fail);
        Freeze();
        Wasted_Effect.Hide();
        FailPanel.Show();
    }

    /// <summary>Takes back a failure, for a hero who has been revived.</summary>
    public void PlayOn()
    {
        HasFailed = false;
        Cancel(Game_Fail);
        Wasted_Effect.Hide();
        FailPanel.Hide();
        Thaw();
    }

    public void Map_off() => Minimap_Things.Hide();

    public void Map_On() => Minimap_Things.Show();

    public void Button_Sound_Play() => Button_Sound.Play();

    /// <summary>Shows a one-line hint for a few seconds.</summary>
    public void Instruct(string text, float seconds = InstructionSeconds)
    {
        InstructUntilReplaced(text);
        After(seconds, Text_False);
    }

    /// <summary>Shows a one-line hint that stays until another replaces it.</summary>
    public void InstructUntilReplaced(string text)
    {
        InstructionText.Text = text;
        InstructionText.Owner.Show();
        Cancel(Text_False);
    }

    protected static void Leave(string scene)
    {
        Clock.TimeScale = 1f;
        Scenes.Load(scene);
    }

    protected override void OnCreated()
    {
        Current = this;
        DamageManager.playerHP = DamageManager.FullHealth;
        Clock.TimeScale = 1f;
        isPauseOwed = !Engine.HasFocus;
    }

    protected override void OnFrame()
    {
        if (isPauseOwed && Clock.TimeScale > 0f)
        {
            isPauseOwed = false;
            (Pausing ?? GamePause)();
        }

        int cash = Preferences.GetInt(PreferenceKeys.Cash);
        if (cash != shownCash)
            CashText.Text = $"$:{shownCash = cash}";
    }

    // A player who looks away during a load or an ad finds the game paused as soon as it would have gone on.
    protected override void OnFocusChanged(bool hasFocus) => isPauseOwed = !hasFocus;

    private void Text_False() => InstructionText.Owner.Hide();

    private void Freeze()
    {
        Clock.TimeScale = 0f;
        Map_off();
        Huds.Hide();
    }

    private void Thaw()
    {
        Clock.TimeScale = 1f;
        Map_On();
        Huds.Show();
    }
}
