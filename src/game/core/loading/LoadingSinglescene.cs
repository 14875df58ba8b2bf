namespace Morvane.Game;

/// <summary>Loads a scene as soon as it is shown, with a bar that follows the building.</summary>
public sealed class LoadingSinglescene : LoadingBar
{
    public required string Gameplay_loadScene;

    public void withoutasynloading() => Scenes.LoadGradually(SceneNames.GamePlay);

    protected override void OnEnabled() => Run(LoadAsynchronously(Gameplay_loadScene));
}
