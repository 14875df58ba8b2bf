namespace Morvane.Game;

/// <summary>Moves on from the first scene to the choice of mode.</summary>
public sealed class AdsConsentFirstController : Component
{
    private const float SplashSeconds = 4f;

    public void Scene_Load_Main_Menu() => Scenes.Load(SceneNames.ModeSelection);

    public void Scene_Load_GamePlay() => Scenes.Load(SceneNames.ParkourMode);

    protected override void OnStarted()
    {
        Device.Orientation = ScreenOrientation.Portrait;
        After(SplashSeconds, Scene_Load_Main_Menu);
    }
}
