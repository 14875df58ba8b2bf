namespace Morvane.Platform;

/// <summary>Where a cast met a collider. The normal points out of that collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;
}
