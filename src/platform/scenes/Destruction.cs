/*
 * Queues components and timed objects until RunDue destroys the components first, then the objects
 * whose time has come, earliest first.
 */
namespace Morvane.Platform;

/// <summary>Holds what is to be destroyed until the end of the frame.</summary>
internal static class Destruction
{
    /// <summary>
    /// The running number settles equal times in order of scheduling, which PriorityQueue alone
    /// does not promise.
    /// </summary>
    private static readonly PriorityQueue<SceneObject, (double Due, long Order)> Objects = new();
    private static readonly Queue<Component> Components = new();
    private static long order;

    public static void Schedule(SceneObject sceneObject, float afterSeconds) =>
        Objects.Enqueue(sceneObject, (Clock.Now + afterSeconds, order++));

    public static void Schedule(Component component) => Components.Enqueue(component);

    public static void RunDue()
    {
        while (Components.TryDequeue(out Component? component))
            component.DestroyNow();
        // The queue is sorted by due time, so the first object not yet due ends the search.
        while (Objects.TryPeek(out _, out var when) && Clock.HasReached(when.Due))
            Objects.Dequeue().DestroyNow();
    }

    public static void Reset()
    {
        Objects.Clear();
        Components.Clear();
    }
}
