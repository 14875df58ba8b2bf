namespace Morvane.Game;

/// <summary>The drum of air that aircraft keep to: above the sea, below the clouds and within sight of land.</summary>
public readonly record struct Airspace(Vector3 Centre, float Radius, float SeaLevel, float Ceiling)
{
    /// <summary>The speed allowed towards a limit, for each metre that is left.</summary>
    private const float Cushion = 1.2f, FloorCushion = 2.5f;

    private const float WarningDistance = 30f, SeaClearance = 0.9f;

    public bool IsNearEdge(Vector3 position) => (position - Centre).Flat.Length() > Radius - WarningDistance;

    /// <summary>Slows a velocity as it nears a limit, and turns it back from beyond one.</summary>
    public Vector3 Confine(Vector3 position, Vector3 velocity)
    {
        Vector3 outward = (position - Centre).Flat;
        float excess = Vector3.Dot(velocity, outward.Unit) - (Radius - outward.Length()) * Cushion;
        velocity -= outward.Unit * MathF.Max(excess, 0f);
        float below = SeaLevel + SeaClearance - position.Y, above = Ceiling - position.Y;
        return velocity with { Y = MathF.Max(MathF.Min(velocity.Y, above * Cushion), below * FloorCushion) };
    }
}
