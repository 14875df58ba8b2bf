/*
 * Runs the jump on timers set in OnStarted: after 1 second the hero and his camera give way to the
 * film, and after 6 StartLevel sets him at the helicopter. OnFrame then watches for his landing,
 * and OnLanding stores the HeliScene flag and restarts the game 2 seconds later.
 */
namespace Morvane.Game;

/// <summary>The first run: a film of the helicopter arriving, the jump from its skid, and a fresh start once he has landed.</summary>
public sealed class HeliJumpscene : Component
{
    private const float FadeSeconds = 1f, FilmEndsAt = 6f, RestartDelay = 2f;
    private const float JumpViewDistance = 500f;

    /// <summary>Standing this far below the helicopter counts as having landed.</summary>
    private const float LandedDrop = 10f;

    public static readonly Vector2 ViewFromTheSkid = new(120f, 15f);

    public required SceneObject HeliSpawnPosition, Helicopter, CutScene;

    /// <summary>The jump is running.</summary>
    public bool HeliCutScne;

    public event Action? OnStart, Landed;

    private static GameManager Game => GameManager.Instance!;

    private static CharacterMotor Hero => Game.Gangster.Get<CharacterMotor>();

    private static OrbitCamera HeroCamera => Game.Third_Person_Cam.Get<OrbitCamera>();

    public void OnLanding()
    {
        // OnFrame calls in again on each frame he stands below, so the stored flag lets only the
        // first landing schedule a restart.
        if (Preferences.GetInt(PreferenceKeys.HeliScene) != 0)
            return;
        Preferences.SetFlag(PreferenceKeys.HeliScene);
        Game.FadeInOutScreen.Show();
        Landed?.Invoke();
        After(RestartDelay, AfterLanding);
    }

    protected override void OnStarted()
    {
        OnStart?.Invoke();
        HeliCutScne = true;
        Game.FadeOutScreen.Show();
        After(FadeSeconds, Gangster_False);
        // Both delays count from here, so the film runs for about 5 seconds: 6 less the 1 of
        // fading.
        After(FilmEndsAt, StartLevel);
    }

    protected override void OnFrame()
    {
        // With the spawn point at height 100 he must be grounded below 90, so standing up at the
        // helicopter does not count.
        if (Helicopter.IsShown && Hero.IsGrounded && Game.Gangster.Position.Y < HeliSpawnPosition.Position.Y - LandedDrop)
            OnLanding();
    }

    private void Gangster_False()
    {
        Game.Gangster.Hide();
        Game.Third_Person_Cam.Hide();
        Game.FadeOutScreen.Hide();
        CutScene.Show();
    }

    private static void AfterLanding() => Game.Restart();

    /// <summary>
    /// Offsets the 15 in LookOffset.Y: added together, -15 and 15 come to 0.
    /// </summary>
    private static void DuckUnderTheRotor() => HeroCamera.Pitch = -ViewFromTheSkid.Y;

    private void StartLevel()
    {
        CutScene.Hide();
        Helicopter.Show();
        Game.Gangster.Show();
        Game.Third_Person_Cam.Show();
        Hero.Teleport(HeliSpawnPosition.Pose);
        Hero.isImmortal = true;
        HeroCamera.Reset();
        After(0f, DuckUnderTheRotor);
        HeroCamera.LookOffset = ViewFromTheSkid;
        HeroCamera.Lens.Far = JumpViewDistance;
        Controls_Manager.Instance!.All_Buttons_False();
        Controls_Manager.Instance.Joystick.Show();
    }
}
