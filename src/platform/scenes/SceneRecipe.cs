namespace Morvane.Platform;

/// <summary>
/// Builds a scene by making objects. A long build yields its progress, from 0 to 1, between steps, so that a gradual load
/// can spread it over frames.
/// </summary>
public sealed record SceneRecipe(string Name, Func<IEnumerable<float>> Steps)
{
    public static SceneRecipe AtOnce(string name, Action build) => new(name, () =>
    {
        build();
        return [];
    });
}
