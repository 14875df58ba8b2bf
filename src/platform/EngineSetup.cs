namespace Morvane.Platform;

/// <summary>What a host gives the engine to run a game.</summary>
public sealed record EngineSetup
{
    /// <summary>Where preferences, the log and the game's files are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Every scene, in the order of their indices.</summary>
    public IReadOnlyList<SceneRecipe> Scenes { get; init; } = [];

    /// <summary>Layers that neither collide with nor trigger some others. All the rest do.</summary>
    public IReadOnlyList<(int Layer, LayerSet From)> LayersApart { get; init; } = [];

    /// <summary>The layers whose static colliders are walked on and round.</summary>
    public LayerSet NavigationLayers { get; init; } = LayerSet.All;

    public int Seed { get; init; }
}
