namespace Morvane.Game;

/// <summary>The hub of the city scene. It holds what other components switch on and off, and runs the story's levels.</summary>
public sealed partial class GameManager : PlayController
{
    private const float ObjectiveSeconds = 1f;
    private const float MapDelay = 0.5f;
    private const float ReviewDelay = 30f;
    private const float FightingHeroDelay = 1f;

    public SceneObject Enviornment_City = null!;

    /// <summary>The open-world hero, his camera rig (child 0 holds the camera) and his HUD.</summary>
    public SceneObject Gangster = null!, Third_Person_Cam = null!, Third_Person_Canvas = null!;

    /// <summary>The title card that covers the scene's first second.</summary>
    public SceneObject ObjectivePanel = null!;

    public SceneObject minimap = null!, offscreenIndicator = null!;

    /// <summary>The first run's jump from the helicopter.</summary>
    public SceneObject HeliCutScene = null!;

    /// <summary>Parts of the HUD that the first run goes without.</summary>
    public SceneObject CarSelectionShortCut = null!, NotificationPanel = null!, Notification_mobile = null!;

    private Ads_Manager? mediation;

    /// <summary>None outside the city scene.</summary>
    public static GameManager? Instance { get => field.IfExists(); private set; }

    public void ShowObjective()
    {
        ObjectivePanel.Show();
        After(ObjectiveSeconds, EnablePlayer);
    }

    /// <summary>The game shows no interstitial ads; this marks where one would go.</summary>
    public void Show_Interestial_Ad()
    {
    }

    public void Onscreencarshortcutcounter() => Analytics.Record("Car_Selected_Onscree:");

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;

        // Left over from a fight that a restart cut short, it would keep the periodic reward away for good.
        isPlayingLevel = false;
        mediation = Lookup.First<Ads_Manager>();
        Enviornment_City.Show();
    }

    protected override void OnStarted()
    {
        if (Preferences.GetInt(PreferenceKeys.HeliScene) != 0)
            StartStory();
        else
            StartFirstRun();
        ShowObjective();
        After(FightingHeroDelay, False_Fighting_Hero);
    }

    private void StartStory()
    {
        Scenes.Add(SceneNames.Traffic);
        GenerateLevel(Preferences.GetInt(PreferenceKeys.LevelIndex), targert: true);
        After(FlyingDelay, Flying_Initialise);
        After(ReviewDelay, GoogleReview);
        ArmPlayReward();
    }

    private void StartFirstRun()
    {
        HeliCutScene.Show();
        CarSelectionShortCut.Hide();
        NotificationPanel.Hide();
        Notification_mobile.Hide();
    }

    private void EnablePlayer()
    {
        ObjectivePanel.Hide();
        Gangster.Show();
        Gangster.Find<GenericAnimation>()?.Enabled = true;
        After(MapDelay, ShowMap);
    }

    private void ShowMap()
    {
        minimap.Show();
        offscreenIndicator.Show();
    }

    private void GoogleReview()
    {
        Preferences.SetFlag(PreferenceKeys.GoogleReview);
        GoogleReviewAndUpdate.Instace.IfExists()?.RequestReview();
    }
}
