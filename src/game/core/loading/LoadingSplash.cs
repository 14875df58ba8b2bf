namespace Morvane.Game;

/// <summary>A timed bar that leads to a scene.</summary>
public sealed class LoadingSplash : LoadingBar
{
    /// <summary>In seconds.</summary>
    public required float t;

    public required string SceneLoad;

    public void SceneLoader_Customly() => FillByClock(t, SceneLoad);

    protected override void OnEnabled() => SceneLoader_Customly();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        progress_bar.Fill = 0f;
    }
}
