namespace Morvane.Game;

/// <summary>What a cast of the <see cref="kxZORCast"/> family looks for.</summary>
public readonly record struct CastQuery(
    LayerSet Layers, bool Triggers = false, IZORColliderFilter? Filter = null, string[]? IgnoreTags = null)
{
    public bool Rejects(Collider collider) =>
        (IgnoreTags is not null && Array.IndexOf(IgnoreTags, collider.Tag) >= 0) || (Filter?.FilterCollider(collider) ?? false);
}
