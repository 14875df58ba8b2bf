namespace Morvane.Tests;

/// <summary>Launches into a first scene that holds the game's real services.</summary>
public abstract class ServicesTest : EngineTest
{
    protected static Ads_Manager Ads => Lookup.First<Ads_Manager>()!;

    /// <param name="script">Sets up the device before anything has started.</param>
    protected void Launch(Action? script = null)
    {
        Restart(SceneRecipe.AtOnce("First", KeptServices.Build), SceneRecipe.AtOnce("Second", () => { }));
        Device.MemoryMegabytes = 4096;
        script?.Invoke();
        Scenes.Load("First");
        RunSeconds(1f);
    }

    protected static void WatchToTheEnd() => RunSeconds(AdBreak.Seconds + 0.5f);
}
