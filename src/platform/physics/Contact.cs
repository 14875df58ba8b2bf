namespace Morvane.Platform;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Own">The collider on the side that hears of it.</param>
/// <param name="Other">What it touches.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">Points out of the other collider, so it is up for the ground.</param>
/// <param name="RelativeVelocity">The other's velocity less its own, just before the step.</param>
/// <param name="Impulse">How hard they pushed each other in this step, in newton seconds.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, float Impulse)
{
    /// <summary>How fast they were closing along the normal: near zero for a scrape.</summary>
    public float ImpactSpeed => MathF.Max(0f, Vector3.Dot(RelativeVelocity, Normal));

    internal Contact Mirrored => new(Other, Own, Point, -Normal, -RelativeVelocity, Impulse);
}
