namespace Morvane.Game;

/// <summary>
/// How far a camera's arm reaches before it must stop. What it is told to stay out of always stops it, and so does street
/// furniture as wide as a shelter's roof. A post, a trunk or a sign sweeps past in a moment, and closing in on it would jerk the
/// view forward and let it drift back, so the lens goes past it, unless it would come to rest in it or right behind it. It also goes past a vehicle that drives across the arm, which
/// hides what it looks at for a moment, as a passing car does in a film; only one that would drive into the lens, or one that
/// stands, stops it.
/// </summary>
public static class CameraArm
{
    /// <summary>
    /// How far to either side of the arm two more sweeps look for street furniture that the arm's own sweep meets. What neither of
    /// them meets is as narrow as a post.
    /// </summary>
    private const float FurnitureReach = 1.4f;

    /// <summary>
    /// How far past the face of a post the lens must come to rest for the post to be looked past: less, and the lens would stand
    /// in it or so close behind it that it hid everything else.
    /// </summary>
    private const float PostDepth = 0.9f;

    /// <summary>Metres a second below which a vehicle stands, and is a wall to the arm.</summary>
    private const float DrivingSpeed = 1f;

    public static readonly LayerSet Furniture = LayerSet.Of(Layers.Obstacles, Layers.Props);

    private static readonly LayerSet Vehicles = LayerSet.Of(Layers.Vehicle);

    private static readonly Hit[] FurnitureHits = new Hit[4], VehicleHits = new Hit[8], LensHits = new Hit[8], WallHits = new Hit[8];

    /// <summary>The clear length of an arm swept by a ball from <paramref name="from"/>, and what stops it, if anything.</summary>
    /// <param name="right">Square to the arm, along which wide furniture is told from a post.</param>
    /// <param name="headroom">
    /// How far above the ball the sweep reaches too, so that the top of the view stays out from under an awning or a ledge.
    /// </param>
    /// <param name="reached">
    /// How far out the lens is now, if it is still on its way out. A vehicle that drives across the arm short of there lets it
    /// be, but one in its way from there to the end stops it.
    /// </param>
    /// <param name="passesUnder">
    /// How far along the arm street furniture overhead must run for the sweep to go on under it, as an arm does whose lens is
    /// lowered beneath a long awning over the pavement; none, unless it is given.
    /// </param>
    public static float Clear(
        Vector3 from, float radius, Vector3 along, float length, Vector3 right, LayerSet walls, out Hit stop, float headroom = 0f,
        float reached = float.MaxValue, float passesUnder = float.PositiveInfinity)
    {
        stop = default;
        Vector3 top = from + Vector3.Up * headroom;
        float free = FirstStill(Physics.CastCapsuleInto(from, top, radius, along, WallHits, length, walls & ~Vehicles), length, ref stop, leavesOutStart: true);
        if ((walls & Vehicles) != LayerSet.None)
            free = ClearOfVehicles(from, top - from, radius, along, free, MathF.Min(reached, free), ref stop);
        Vector3 aside = right * FurnitureReach;
        int count = Physics.CastCapsuleInto(from, top, radius, along, FurnitureHits, free, Furniture);
        for (int i = 0; i < count; i++)
        {
            Hit hit = FurnitureHits[i];
            // A lamp post knocked flying, or a bin, tumbles across the arm in a moment: stopped by it, the lens would leap in at the
            // car and take a second to drift back. Where it comes to lie, across the car or the road, it is soon cleared away.
            if (IsLoose(hit.Collider))
                continue;
            float distance = hit.Distance;
            // Met above the ball, a cloth that runs on along the arm is one that the lens is lowered beneath.
            if (hit.Point.Y > from.Y + along.Y * distance && RunAlong(hit.Collider, along) > passesUnder)
                continue;
            // What the arm starts inside of, such as a felled lamp post lying on a car's roof, is left to pass.
            // Nor is a post looked past from inside it or from just behind it, where its trunk or its pole fills the view.
            if (distance > 0f && (free - distance < PostDepth || Blocks(from + aside, distance) || Blocks(from - aside, distance)))
            {
                stop = hit;
                return distance;
            }
        }
        return free;

        bool Blocks(Vector3 side, float distance) =>
            Physics.CastCapsule(side, side + top - from, radius, along, out _, distance + radius * 2f, Furniture);
    }

    /// <summary>How far a collider runs along a level direction: a post or a hanging sign a little way, an awning by a shop's width.</summary>
    public static float RunAlong(Collider collider, Vector3 along)
    {
        Vector3 size = collider.Bounds.Size;
        return MathF.Abs(along.X) * size.X + MathF.Abs(along.Z) * size.Z;
    }

    /// <summary>
    /// Whether something on <paramref name="layers"/> hides one point from another. A vehicle driving by does not, nor street
    /// furniture knocked loose.
    /// </summary>
    public static bool Hides(Vector3 from, Vector3 to, LayerSet layers)
    {
        Hit stop = default;
        float length = from.DistanceTo(to);
        if (FirstStill(Physics.CastRayInto(from, to - from, WallHits, length, layers & ~Vehicles), length, ref stop, leavesOutStart: false) < length)
            return true;
        if ((layers & Vehicles) == LayerSet.None)
            return false;
        int count = Physics.CastRayInto(from, to - from, VehicleHits, from.DistanceTo(to), Vehicles);
        for (int i = 0; i < count; i++)
        {
            if (!IsDriving(VehicleHits[i]))
                return true;
        }
        return false;
    }

    private static float ClearOfVehicles(Vector3 from, Vector3 up, float radius, Vector3 along, float free, float reached, ref Hit stop)
    {
        int count = Physics.CastCapsuleInto(from, from + up, radius, along, VehicleHits, free, Vehicles);
        for (int i = 0; i < count; i++)
        {
            Hit hit = VehicleHits[i];
            if (hit.Distance > 0f && (!IsDriving(hit) || MeetsLens(hit.Body!, from + along * reached, up, along, free - reached, radius)))
            {
                stop = hit;
                return hit.Distance;
            }
        }
        return free;
    }

    /// <summary>
    /// How far along a cast into <see cref="WallHits"/> the first of its hits lies that is not street furniture knocked loose,
    /// and what that is. A buffer filled with such furniture leaves the arm no longer than its last.
    /// </summary>
    /// <param name="leavesOutStart">Whether what a swept shape starts inside, met at no distance, is left out.</param>
    private static float FirstStill(int count, float length, ref Hit stop, bool leavesOutStart)
    {
        for (int i = 0; i < count; i++)
        {
            if ((!leavesOutStart || WallHits[i].Distance > 0f) && !IsLoose(WallHits[i].Collider))
            {
                stop = WallHits[i];
                return WallHits[i].Distance;
            }
        }
        return count == WallHits.Length ? WallHits[^1].Distance : length;
    }

    private static bool IsDriving(in Hit hit) => hit.Body is { Speed: > DrivingSpeed };

    /// <summary>Whether what was met is loose furniture on the move, such as a felled lamp post on its way down.</summary>
    public static bool IsFlying(in Hit hit) => hit.Body is { IsImmovable: false, Speed: > DrivingSpeed };

    /// <summary>
    /// Whether a collider is street furniture knocked loose, such as a lamp post that a car has felled, on its way down or lying
    /// where it fell, on the road or across the car, until it is cleared away. What the hero can pick up and throw lies about
    /// on purpose, and is loose only while it flies.
    /// </summary>
    public static bool IsLoose(Collider collider) =>
        collider.Body is { IsImmovable: false } body && (body.Speed > DrivingSpeed || collider.Owner.Tag != Tags.Item);

    /// <summary>Whether a vehicle is where the lens is, or in its way out.</summary>
    private static bool MeetsLens(Body vehicle, Vector3 lens, Vector3 up, Vector3 along, float way, float radius)
    {
        int count = Physics.CastCapsuleInto(lens, lens + up, radius, along, LensHits, way, Vehicles);
        for (int i = 0; i < count; i++)
        {
            if (LensHits[i].Body == vehicle)
                return true;
        }
        return false;
    }
}
