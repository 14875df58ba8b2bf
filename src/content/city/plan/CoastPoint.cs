namespace Morvane.Content;

/// <summary>A cut through the coast, from the edge of the town out to the sea.</summary>
/// <param name="Root">On the edge of the town or the airport.</param>
/// <param name="Outward">Toward the sea.</param>
/// <param name="Level">How far the land stays level.</param>
/// <param name="Sandiness">From 0, a grassy bank with rocks, to 1, a beach.</param>
public readonly record struct CoastPoint(Vector3 Root, Vector3 Outward, float Level, float Sandiness)
{
    /// <summary>How far the land runs while it falls to the water.</summary>
    public float Slope => Maths.Mix(6f, 20f, Sandiness);

    public Vector3 Brink => At(Level);

    public Vector3 Waterline => Offshore(0f);

    public Vector3 At(float distance) => Root + Outward * distance;

    /// <summary>On the surface of the sea.</summary>
    public Vector3 Offshore(float distance) => At(Level + Slope + distance) with { Y = CityPlan.SeaLevel };
}
