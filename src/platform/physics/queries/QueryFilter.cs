/*
 * Decides for each collider whether a query may see it; no layers given means all, and the
 * excepted object shuts out everything below it too.
 */
namespace Morvane.Platform;

/// <summary>Which colliders a query sees.</summary>
internal readonly record struct QueryFilter(LayerSet Layers, bool Triggers = false, SceneObject? Except = null)
{
    public QueryFilter(LayerSet? layers, bool triggers, SceneObject? except) : this(layers ?? LayerSet.All, triggers, except)
    {
    }

    public bool Accepts(Collider collider) => Layers.Contains(collider.Owner.Layer) && (Except is null || !collider.Owner.IsWithin(Except));
}
