/*
 * Swaps the selection panel for the loading panel of the chosen mode. The story only sets the
 * first-time flag and shows its panel, whereas parkour also schedules its scene here, to load
 * ParkourSeconds after its panel appears.
 */
namespace Morvane.Game;

/// <summary>The choice between the story and the parkour course.</summary>
public sealed class ModeManager : Component
{
    public const float ParkourSeconds = 7f;

    public static ModeManager? modeManager;

    public SceneObject Mode_Selection_panel = null!, Loading_Panel = null!, LoadingPanelParkour = null!;

    public void Story_Mode()
    {
        Preferences.SetFlag(PreferenceKeys.FirstTime);
        Mode_Selection_panel.Hide();
        Loading_Panel.Show();
    }

    public void Parkour_Mode()
    {
        Mode_Selection_panel.Hide();
        LoadingPanelParkour.Show();
        After(ParkourSeconds, LoadParkourScene);
    }

    protected override void OnCreated() => modeManager = this;

    private void LoadParkourScene() => Scenes.Load(SceneNames.Parkour);
}
