namespace Morvane.Platform;

/// <summary>Loads and changes scenes. Every change takes effect at the end of a frame.</summary>
public static class Scenes
{
    private static readonly Scene Kept = new("Kept", -1);
    private static readonly List<Scene> LoadedList = [];
    private static readonly Queue<SceneLoad> Additions = new();
    private static List<SceneRecipe> recipes = [];
    private static SceneLoad? change;

    /// <summary>Raised when a scene has been created, whether it replaced the others or was added to them.</summary>
    public static event Action<Scene>? Arrived;

    /// <summary>The scene last loaded singly. New objects go here.</summary>
    public static Scene Current => LoadedList[0];

    public static IReadOnlyList<Scene> Loaded => LoadedList;

    public static IReadOnlyList<SceneObject> KeptObjects => Kept.Roots;

    /// <summary>Replaces every loaded scene. Of two changes asked for in one frame, the later happens.</summary>
    public static void Load(string name) => Load(IndexOf(name));

    public static void Load(int index) => Begin(index, isGradual: false);

    /// <summary>Builds the next scene one step a frame while the current one goes on running.</summary>
    public static SceneLoad LoadGradually(string name) => LoadGradually(IndexOf(name));

    public static SceneLoad LoadGradually(int index) => Begin(index, isGradual: true);

    /// <summary>Loads a scene beside the current one.</summary>
    public static void Add(string name)
    {
        int index = IndexOf(name);
        Additions.Enqueue(new SceneLoad(recipes[index], index, isGradual: false));
    }

    /// <summary>Keeps an object, with all below it, across scene changes.</summary>
    public static void Keep(SceneObject sceneObject) => sceneObject.MoveToRootOf(Kept);

    internal static void Reset(IEnumerable<SceneRecipe> list)
    {
        recipes = [.. list];
        Arrived = null;
        LoadedList.Clear();
        LoadedList.Add(new Scene("", -1));
    }

    internal static void ApplyChanges()
    {
        Sweeper.EndFrame(isLoading: change is not null);
        if (change is { } load)
            Advance(load);
        while (Additions.TryDequeue(out SceneLoad? addition))
        {
            addition.BuildAll();
            Open(addition);
        }
    }

    internal static void DestroyEverything()
    {
        TearDown([.. LoadedList, Kept]);
        change = null;
    }

    private static int IndexOf(string name) =>
        recipes.FindIndex(recipe => recipe.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"There is no scene named {name}.", nameof(name));

    private static SceneLoad Begin(int index, bool isGradual)
    {
        change?.Staging.Discard();
        return change = new SceneLoad(recipes[index], index, isGradual);
    }

    private static void Advance(SceneLoad load)
    {
        if (load.IsGradual && !load.IsBuilt)
        {
            load.BuildStep();
            return;
        }
        if (load.IsHeld)
            return;
        change = null;
        TearDown([.. LoadedList]);
        Preferences.Flush();
        load.BuildAll();
        LoadedList.Clear();
        Open(load);
    }

    private static void Open(SceneLoad load)
    {
        LoadedList.Add(load.Staging.Scene);
        load.Staging.Wake();
        load.IsDone = true;
        Sweeper.NoteLoad();
        Log.Info($"Opened the scene {load.Staging.Scene.Name}.");
        Arrived?.Invoke(load.Staging.Scene);
    }

    private static void TearDown(Scene[] scenes)
    {
        // Whatever a dying object spawns is staged and never woken.
        var leftovers = new Staging(new Scene("Leftovers", -1));
        leftovers.Build(() =>
        {
            SceneObject[] roots = [.. scenes.SelectMany(scene => scene.Roots)];
            roots.Hide();
            while (scenes.FirstOrDefault(scene => scene.Roots.Count > 0) is { } scene)
                scene.Roots[^1].DestroyNow();
            return roots;
        });
        leftovers.Discard();
        Additions.Clear();
    }
}
