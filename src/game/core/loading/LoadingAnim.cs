namespace Morvane.Game;

/// <summary>The way from the main menu into the game, or to the intro for a player who has not seen it.</summary>
public sealed class LoadingAnim : LoadingBar
{
    /// <summary>The seconds that the way to the intro takes.</summary>
    public required float t;

    public required string intro_SceneLoad, Gameplay_loadScene;

    /// <summary>Always takes the timed way.</summary>
    public bool isGamePlay;

    public void SceneLoader_Customly() => FillByClock(t, intro_SceneLoad);

    protected override void OnEnabled()
    {
        if (Preferences.GetInt(PreferenceKeys.FirstTime) == 0 || isGamePlay)
            SceneLoader_Customly();
        else
            Run(LoadAsynchronously(Gameplay_loadScene));
    }
}
