namespace Morvane.Platform;

/// <summary>Keeps the objects of a scene or template asleep until it is complete.</summary>
internal sealed class Staging(Scene scene)
{
    private readonly List<SceneObject> built = [];

    /// <summary>Where new objects go while something is being built.</summary>
    public static Staging? Current { get; private set; }

    public Scene Scene => scene;

    public void Hold(SceneObject sceneObject) => built.Add(sceneObject);

    public T Build<T>(Func<T> step)
    {
        Staging? outer = Current;
        Current = this;
        try
        {
            return step();
        }
        finally
        {
            Current = outer;
        }
    }

    public void Wake()
    {
        HashSet<SceneObject> members = [.. built];
        SceneObject.WakeTogether(built, built.FindAll(member => member.Parent is null || !members.Contains(member.Parent)));
    }

    public void Discard()
    {
        foreach (SceneObject sceneObject in built)
            sceneObject.DestroyNow();
    }
}
