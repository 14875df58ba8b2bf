namespace Morvane.Game;

/// <summary>
/// The things of one kind whose triggers a body is in. It is fed from the "stayed" handler, since a trigger that is
/// switched off never reports leaving.
/// </summary>
internal sealed class Nearby<T> where T : Component
{
    private const float Memory = 3f * Clock.StepTime;

    private readonly List<(T Thing, double Seen)> things = [];

    public void Notice(Collider other)
    {
        if (other.Owner.Find<T>() is not { IsRunning: true } thing)
            return;
        for (int i = things.Count - 1; i >= 0; i--)
        {
            if (things[i].Thing == thing)
                things.RemoveAt(i);
        }
        things.Add((thing, Clock.Now));
    }

    public T? NearestTo(SceneObject body)
    {
        T? nearest = null;
        for (int i = things.Count - 1; i >= 0; i--)
        {
            var (thing, seen) = things[i];
            if (!thing.IsRunning || Clock.Since(seen) > Memory + Clock.FrameTime)
                things.RemoveAt(i);
            else if (nearest is null || thing.Owner.DistanceTo(body) < nearest.Owner.DistanceTo(body))
                nearest = thing;
        }
        return nearest;
    }
}
