namespace Morvane.Game;

// The camera hangs at the end of three straight links: from the body to the pivot, sideways to the shoulder, and back.
// Each is swept, so it cannot get behind a wall. A link shortens at once and grows back slowly, so nothing flickers.
public partial class OrbitCamera
{
    private const float TeleportDistance = 8f;
    private const float LensClearance = 0.26f;
    private const float LevelResponse = 26f;
    private const float HeightResponse = 13f;
    private const float RegrowResponse = 5f;
    private const float TooNear = 0.6f;
    private const float MostLag = 0.8f;

    /// <summary>Looking up, the pivot rises by this share, so that the ground does not squeeze the camera against him.</summary>
    private const float RiseLookingUp = 0.45f;

    // The view widens with the target's speed.
    private const float CalmSpeed = 6f;
    private const float RushingSpeed = 30f;
    private const float MostWidening = 14f;
    private const float WideningResponse = 4f;

    private Vector3 lastFeet;
    private Vector3 followed;
    private float sideShare, backShare, widening;

    public LayerSet Blockers { get; init; } = Layers.Scenery;

    /// <summary>Metres by which every framing is lowered, for a body that has become shorter.</summary>
    public float Stoop { get; set; }

    private void CutTo(Vector3 feet) => (followed, lastFeet, sideShare, backShare, widening) = (feet, feet, 1f, 1f, 0f);

    private void Place(Vector3 feet, Quaternion view)
    {
        float seconds = Clock.FrameTime;
        followed = Vector3.Mix(followed, feet, Maths.Decay(LevelResponse, seconds)) with
        {
            Y = Maths.Mix(followed.Y, feet.Y, Maths.Decay(HeightResponse, seconds)),
        };
        followed = feet + (followed - feet).AtMost(MostLag);

        Vector3 body = feet + Vector3.Up * MathF.Max(framing.Height * 0.55f, LensClearance * 1.5f);
        float height = framing.Height * (1f + RiseLookingUp * Maths.Smooth(Maths.Fraction(-10f, -60f, Pitch))) - Stoop;
        Vector3 lift = followed + Vector3.Up * height - body;
        Vector3 pivot = body + lift * FreeShare(body, lift);
        Vector3 shoulder = Extend(pivot, view * Vector3.Right * framing.Side, ref sideShare);
        Owner.Pose = new Pose(Extend(shoulder, view * Vector3.Back * framing.Distance, ref backShare), view);

        // Pressed against him by a wall, it would show the inside of his head.
        LayerSet player = LayerSet.Of(Layers.Player);
        Lens.Sees = Owner.Position.DistanceTo(feet + Vector3.Up * framing.Height) < TooNear ? Lens.Sees & ~player : Lens.Sees | player;

        if (seconds > 0f)
        {
            float rush = Maths.Fraction(CalmSpeed, RushingSpeed, feet.DistanceTo(lastFeet) / seconds);
            widening = Maths.Mix(widening, MathF.Pow(rush, 0.7f) * MostWidening, Maths.Decay(WideningResponse, seconds));
        }
        Lens.FieldOfView = framing.FieldOfView + widening * framing.Sensitivity;
        lastFeet = feet;
    }

    private Vector3 Extend(Vector3 from, Vector3 link, ref float share)
    {
        float free = FreeShare(from, link);
        share = free < share ? free : Maths.Mix(share, free, Maths.Decay(RegrowResponse, Clock.FrameTime));
        return from + link * share;
    }

    private float FreeShare(Vector3 from, Vector3 link)
    {
        // Stopping a hair short lets the next link's sweep start clear of the wall.
        const float Skin = 0.02f;
        float length = link.Length();
        return length > Maths.Tiny && Physics.CastSphere(from, LensClearance, link / length, out Hit hit, length + Skin, Blockers)
            ? Maths.Saturate((hit.Distance - Skin) / length)
            : 1f;
    }
}
