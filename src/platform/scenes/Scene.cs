namespace Morvane.Platform;

/// <summary>A loaded scene: the objects at its root, in order.</summary>
public sealed class Scene
{
    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The scene's place in the game's list, or -1 for one that is not in it.</summary>
    public int Index { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}
