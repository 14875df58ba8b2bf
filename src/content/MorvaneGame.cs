namespace Morvane.Content;

/// <summary>The game as a host starts it.</summary>
public static class MorvaneGame
{
    /// <summary>Every scene that a player can reach. The first is where the game begins.</summary>
    public static IReadOnlyList<SceneRecipe> Scenes { get; } =
    [
        SplashScene.Recipe,
        ModeScene.Recipe,
        IntroScene.Recipe,
        MainMenuScene.Recipe,
        GamePlayScene.Recipe,
        TrafficScene.Recipe,
        StuntScene.Recipe,
        ParkourScene.Recipe,
        ParkourScene.Recipe with { Name = SceneNames.ParkourMode },
    ];

    public static EngineSetup Setup(string dataFolder, int seed) =>
        new() { DataFolder = dataFolder, Seed = seed, Scenes = Scenes, LayersApart = Layers.Apart, NavigationLayers = Layers.Navigable };
}
