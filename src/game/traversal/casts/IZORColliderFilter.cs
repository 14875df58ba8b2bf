namespace Morvane.Game;

/// <summary>Lets whoever makes a cast leave colliders out of it.</summary>
public interface IZORColliderFilter
{
    /// <summary>True rejects the collider.</summary>
    bool FilterCollider(Collider collider);
}
