namespace Morvane.Game;

public sealed partial class GameManager
{
    private const string HolderName = "GenerateLevels";
    private const float AccomplishedSeconds = 3f;

    /// <summary>An arena fight is on.</summary>
    public static bool isPlayingLevel;

    /// <summary>The story, in order.</summary>
    public Template[] Levels = null!;

    public SceneObject MissionAccomplish = null!, SuccessPanel = null!;

    /// <summary>A mission that holds the player to it is on.</summary>
    public bool InLevel;

    /// <summary>Holds the copy of the level being played. None on the first run.</summary>
    public SceneObject? StageHolder { get; private set; }

    public int curr_Level_Index { get; private set; }

    /// <summary>During a cut-scene, and from a mission's passing until the next begins. The hero comes to no harm meanwhile.</summary>
    // A death that the player cannot see or steer against would fail him over a film, or over a mission already passed.
    public bool IsInterlude => ShotSequence.IsAnyPlaying || FadeOutScreen.IsShown
        || Mission_Passed_Text.IsShown || MissionAccomplish.IsShown || SuccessPanel.IsShown;

    private Template currentLevel => Levels[curr_Level_Index];

    /// <summary>Builds a level in place of the last. Past the end of the story it begins again.</summary>
    /// <param name="targert">Whether an indicator leads to the level's goal.</param>
    public void GenerateLevel(int lvl, bool targert)
    {
        StageHolder?.DestroyNow();
        StageHolder = Owner.AddChild(HolderName);
        if (lvl < 0 || lvl >= Levels.Length)
            Preferences.SetInt(PreferenceKeys.LevelIndex, lvl = 0);
        curr_Level_Index = lvl;
        MissionPaid = 0;
        currentLevel.Spawn(StageHolder, level => level.Children[0].Get<Target>().Enabled = targert);
    }

    public void Game_Success()
    {
        ReleaseGang();
        InLevel = false;
        AdvanceLevel();
    }

    public void Next()
    {
        Clock.TimeScale = 1f;
        SuccessPanel.Hide();
        // Shown again beside a form, a ride or a vehicle that is still steered, the hero would be a second body under the same keys.
        Steerable.ReturnToHero();
        LeaveArena();
        GenerateLevel(Preferences.GetInt(PreferenceKeys.LevelIndex), targert: true);
        isPlayingLevel = false;
    }

    private void AdvanceLevel()
    {
        Preferences.AddInt(PreferenceKeys.LevelIndex, 1);
        MissionSuccess_Effect.Hide();
        Mission_Passed_Text.Hide();
        MissionAccomplish.Show();
        Third_Person_Canvas.Hide();
        After(AccomplishedSeconds, MissionSuccess);
    }

    private void MissionSuccess()
    {
        Cancel(MissionSuccess);
        MissionAccomplish.Hide();
        SuccessPanel.Show();
    }
}
