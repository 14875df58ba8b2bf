namespace Morvane.Game;

/// <summary>
/// Runs the stunt mode: one ramp for each load of its scene. The cash and the pause and fail panels are the play controller's,
/// though this mode shows and hides them by its own rules.
/// </summary>
public sealed partial class Megaramp_Manager : Component
{
    private const float WastedSeconds = 2f;

    public required PlayController Play;

    /// <summary>Only the one that is being played is built.</summary>
    public Template[] Levels = null!;

    public SceneObject VdkCamera = null!, VdkCanvas = null!;
    public SceneObject CheckPoint_Image = null!, FinishImage = null!;

    /// <summary>A loading card that leaves the mode when it is shown.</summary>
    public SceneObject Loading = null!;

    public static Megaramp_Manager? instance { get => field.IfExists(); private set; }

    public int Level_Index { get; private set; }

    /// <summary>The car that the chase camera follows.</summary>
    public CarController? Car => VdkCamera.Get<ChaseCamera>().Target;

    public void OnPressNOS() => SetNitro(true);

    public void OnReleaseNOS() => SetNitro(false);

    /// <summary>The car has gone into the sea, and the run is over.</summary>
    public bool IsWasted { get; private set; }

    public void PauseMegaRamp()
    {
        Clock.TimeScale = 0f;
        Play.PausePanel.Show();
    }

    public void Resume()
    {
        Clock.TimeScale = 1f;
        Play.PausePanel.Hide();
    }

    public void Wastted()
    {
        IsWasted = true;
        Play.Wasted_Effect.Show();
        Play.Pause_Button.Hide();
        VdkCanvas.Hide();
        After(WastedSeconds, FailPanel);
    }

    public void Restart() => Play.Restart();

    public void Home()
    {
        Clock.TimeScale = 1f;
        Loading.Show();
    }

    protected override void OnCreated() => (instance, mediation) = (this, Lookup.First<Ads_Manager>());

    protected override void OnEnabled() => ChangePlayer(0);

    protected override void OnStarted()
    {
        VdkCamera.Hide();
        VdkCanvas.Hide();

        // Quitting between the last ramp and its bonus leaves a level that does not exist, and the reward goes by what is stored.
        Level_Index = Preferences.GetIndex(PreferenceKeys.MegaRampLevel, Levels.Length);
        Preferences.SetInt(PreferenceKeys.MegaRampLevel, Level_Index);
        Levels[Level_Index].Spawn();
    }

    private void SetNitro(bool isOn)
    {
        VdkCanvas.Get<DrivingHud>().IsGasPressed = isOn;
        Car?.Owner.Get<Stayable>().Nitro.IsShown = isOn;
    }

    private void FailPanel()
    {
        Play.Wasted_Effect.Hide();
        Play.FailPanel.Show();
    }
}
