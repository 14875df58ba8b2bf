namespace Morvane.Game;

/// <summary>
/// How far a camera's arm reaches before it must stop. What it is told to stay out of always stops it, and so does street
/// furniture as wide as a shelter's roof. A post, a trunk or a sign sweeps past in a moment, and closing in on it would jerk the
/// view forward and let it drift back, so the lens goes past it.
/// </summary>
public static class CameraArm
{
    /// <summary>
    /// How far to either side of the arm two more sweeps look for street furniture that the arm's own sweep meets. What neither of
    /// them meets is as narrow as a post.
    /// </summary>
    private const float FurnitureReach = 1.4f;

    public static readonly LayerSet Furniture = LayerSet.Of(Layers.Obstacles, Layers.Props);

    private static readonly Hit[] FurnitureHits = new Hit[4];

    /// <summary>The clear length of an arm swept by a ball from <paramref name="from"/>, and what stops it, if anything.</summary>
    /// <param name="right">Square to the arm, along which wide furniture is told from a post.</param>
    /// <param name="headroom">
    /// How far above the ball the sweep reaches too, so that the top of the view stays out from under an awning or a ledge.
    /// </param>
    public static float Clear(
        Vector3 from, float radius, Vector3 along, float length, Vector3 right, LayerSet walls, out Hit stop, float headroom = 0f)
    {
        Vector3 top = from + Vector3.Up * headroom;
        float free = Physics.CastCapsule(from, top, radius, along, out stop, length, walls) ? stop.Distance : length;
        Vector3 aside = right * FurnitureReach;
        int count = Physics.CastCapsuleInto(from, top, radius, along, FurnitureHits, free, Furniture);
        for (int i = 0; i < count; i++)
        {
            // What the arm starts inside of, such as a felled lamp post lying on a car's roof, is left to pass.
            float distance = FurnitureHits[i].Distance;
            if (distance > 0f && (Blocks(from + aside, distance) || Blocks(from - aside, distance)))
            {
                stop = FurnitureHits[i];
                return distance;
            }
        }
        return free;

        bool Blocks(Vector3 side, float distance) =>
            Physics.CastCapsule(side, side + top - from, radius, along, out _, distance + radius * 2f, Furniture);
    }
}
