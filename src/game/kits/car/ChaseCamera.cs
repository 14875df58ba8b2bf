namespace Morvane.Game;

/// <summary>Films a car from behind. The mouse looks around it, and the view swings back once the car is moving.</summary>
public sealed partial class ChaseCamera : Component
{
    private const float LowestLook = -22f, HighestLook = 55f, LookHold = 1.5f, LookReturn = 2.5f;
    private const float HeadingSeconds = 0.22f, HeightSeconds = 0.12f, SlideShare = 0.45f, SlopeShare = 0.7f, SlopeRate = 3f;
    private const float RestingView = 60f, FastView = 72f, NitroView = 8f, FastSpeed = 45f, ViewRate = 3f;
    private const float PivotShare = 0.72f, DownwardTilt = 2.5f, Radius = 0.35f, ReturnRate = 3f;
    private const float HardestJolt = 25f, JoltDegrees = 2.2f, JoltFade = 2.5f, JoltRate = 24f;
    private const float LeapFrom = 12f;

    /// <summary>Metres a second below which the car is slow enough for a post behind it to stay in the view, and stop the arm.</summary>
    internal const float Crawling = 3f;

    /// <summary>Metres above the lens kept clear, for the top of the view, but for an arm sunk to run under an awning.</summary>
    private const float Headroom = 0.6f;

    /// <summary>
    /// Degrees, and steps of them, by which the view rises at most to look over a bush in front of a car that stands or crawls:
    /// a bush is too low to meet the arm, but it stands before the car's body as though it grew through it.
    /// </summary>
    private const float MostLift = 40f, LiftStep = 5f, LiftRate = 5f;

    /// <summary>
    /// The share of the arm left free behind a car that stands or crawls below which the view rises to lengthen it, and how
    /// nearly as long as the longest the rise looked for leaves it.
    /// </summary>
    private const float RoomyReach = 0.75f, NearlyAsLong = 0.9f;

    /// <summary>Metres across below which street furniture that stops the arm is a post or a trunk, which the view does not rise over.</summary>
    private const float PostWidth = 0.8f;

    /// <summary>Degrees by which the view rises at most for that: higher, it would look down on the car from overhead.</summary>
    private const float MostWallLift = 25f;

    /// <summary>
    /// Degrees by which it sinks at most for that instead, to run its arm low under an awning that the car stands by, which
    /// leaves the lens more than a head's height over the pavement.
    /// </summary>
    private const float MostWallSink = 10f;

    /// <summary>Degrees by which the view widens at most as that arm is cut short, and the share of it left free by then.</summary>
    private const float CrampedView = 16f, CrampedReach = 0.5f;

    /// <summary>How finely the farthest point on the arm from which the car's tail is in sight is felt for.</summary>
    private const int SightSteps = 5;

    /// <summary>A share of the view's height by which the tail of a car that stands or crawls stays above its bottom.</summary>
    private const float TailAboveBottom = 0.1f;

    /// <summary>
    /// The points of a car kept in sight: the middle of its body, and the middle and corners of its tail, low down behind its back
    /// wheels, where a bush behind it would stand. Metres above its foot, behind its back axle and to either side.
    /// </summary>
    private const float BodyHeight = 0.8f, TailHeight = 0.4f, TailBehindAxle = 0.8f, TailHalfWidth = 0.7f;

    /// <summary>
    /// Degrees to either side, nearest first, to which the view swings round a car that stands or crawls with so little room
    /// behind it, as with its tail backed up under a shop's awning, that no rise or fall frees the arm: the lens would sit over
    /// its roof, and the roof would fill the view.
    /// </summary>
    private static readonly float[] RoomyTurns = [30f, -30f, 60f, -60f, 90f, -90f, 120f, -120f];

    /// <summary>How quickly the view swings round to that side or back.</summary>
    private const float SwingRate = 3f;

    /// <summary>
    /// Metres along the arm beyond which street furniture, such as an awning over the pavement that the car drives along, runs
    /// too far to sweep past in a moment as a post or a hanging sign does: the lens is lowered under it instead, by no more than
    /// <see cref="MostDuck"/> metres.
    /// </summary>
    private const float LongRun = 2.5f, MostDuck = 0.8f;

    /// <summary>
    /// Metres over the road down to which the lens of a tall car, such as a van, whose arm runs as high as an awning, may go under
    /// it instead, the whole arm with it: held to the common reach, it would run over the cloth, which would hide the car.
    /// </summary>
    private const float LowestDucked = 2.2f;

    /// <summary>
    /// Seconds of the car's way, and metres at least, over which the lens looks ahead along the arm for such a cloth, and how
    /// quickly it goes down under it and back up, so that it is down before it gets there.
    /// </summary>
    private const float DuckLead = 0.4f, LeastDuckLead = 1.5f, DuckRate = 9f;

    private static readonly LayerSet Bushes = LayerSet.Of(Layers.Foliage), Vehicles = LayerSet.Of(Layers.Vehicle);

    /// <summary>
    /// Metres below the lens that a vehicle standing behind a car that stands or crawls is kept out of, as a chase car pulled up
    /// at its tail: the arm rises over it, or stops short of a box too tall for that. Nearer, its roof and light bar would fill
    /// the bottom of the view, and a truck's or a bus's box would hold the lens.
    /// </summary>
    private const float VehicleFootroom = 1f;

    /// <summary>Metres a second below which another vehicle stands, and is a wall to the arm, and how quickly the arm draws in from it.</summary>
    private const float StandingVehicle = 1f, VehicleRate = 6f;

    private static readonly Hit[] CeilingHits = new Hit[8], VehicleHits = new Hit[8];

    private static readonly Collider[] StoodIn = new Collider[8];

    /// <summary>The solid boxes of the car's body.</summary>
    private readonly List<BoxCollider> hulls = [];

    public required Camera Camera;

    private Vector2 look;
    private Vector3 lastSeen;
    /// <summary>
    /// In a turn the view aims this many seconds of the car's turning ahead of its heading, which makes up for the lag of the
    /// heading's spring and looks a little on into the turn, so that the road the nose is coming round onto is in view rather
    /// than the kerb that it has left; and it aims no more than this many degrees ahead. The car's pace of turning is smoothed
    /// over about this long, as a bump or a knock would otherwise shake the view.
    /// </summary>
    private const float TurnLeadSeconds = 0.34f, MostTurnLead = 30f, TurnRateSeconds = 0.1f;

    /// <summary>Degrees a second beyond which the car is not turning but thrown or put somewhere new.</summary>
    private const float FastestTurn = 360f;

    private float carYaw, turnRate;

    private float heading, headingSpeed, height, heightSpeed, slope, reach, jolt, lift, tailTilt, swing, swungTo, duck;
    private double lookedAt;
    private bool isPlaced;

    public event Action<CarController>? TargetChanged;

    /// <summary>Metres behind the car.</summary>
    public float Distance { get; set; } = 6.5f;

    /// <summary>Metres above the road.</summary>
    public float Height { get; set; } = 2.6f;

    /// <summary>The car that it follows.</summary>
    public CarController? Target { get => field.IfExists(); private set; }

    protected override Turn Turn => Turn.Early;

    /// <summary>Follows the car on that object.</summary>
    public void SetTarget(SceneObject car)
    {
        CarController next = car.Get<CarController>();
        isPlaced &= next == Target;
        Target?.Crashed -= Shake;
        Target = next;
        next.Crashed += Shake;
        hulls.Clear();
        foreach (BoxCollider hull in next.Owner.FindAllBelow<BoxCollider>(includeHidden: true))
        {
            if (hull.Owner == next.Owner && !hull.IsTrigger)
                hulls.Add(hull);
        }
        TargetChanged?.Invoke(next);
    }

    protected override void OnEnabled() => isPlaced = false;

    protected override void OnLateFrame()
    {
        if (Target is not { } car)
        {
            Unfade();
            return;
        }
        Vector3 position = car.Owner.Position;
        if (!isPlaced || position.DistanceTo(lastSeen) > LeapFrom)
            JumpTo(car);
        lastSeen = position;

        float seconds = Clock.FrameTime;
        Track(car, seconds);
        LookAround(car, seconds);

        float rise = Height * (1f - PivotShare);
        Vector3 pivot = position with { Y = height + Height * PivotShare };
        // A post sweeps past a moving car in a moment, but behind one that stands or crawls it would stand in the middle of the view.
        bool isStanding = car.Speed < Crawling;
        LayerSet walls = isStanding ? Layers.Scenery | CameraArm.Furniture : Layers.Scenery;
        swungTo = isStanding ? RoomySide(car, pivot, rise, walls) : 0f;
        swing = Maths.Mix(swing, swungTo, Maths.Decay(SwingRate, seconds));
        float lifted = 0f;
        if (isStanding)
        {
            float overWalls = LiftOverWalls(car, pivot, rise, walls), overBushes = LiftOverBushes(car, pivot, rise);
            lifted = overBushes > 0f ? MathF.Max(overWalls, overBushes) : overWalls;
        }
        lift = Maths.Mix(lift, lifted, Maths.Decay(lifted > lift ? LiftRate : ReturnRate, seconds));
        Quaternion view = Quaternion.FromAngles(look.Y + slope + lift, Yaw, 0f);
        Vector3 arm = view * new Vector3(0f, rise, -Distance);
        float free = isStanding
            ? StandingShare(car, pivot, view, rise, walls, lift < 0f, vehicles: false)
            : FreeShare(pivot + Vector3.Down * duck, arm, view * Vector3.Right, walls, Headroom, LongRun);
        reach = MathF.Min(free, Maths.Mix(reach, 1f, Maths.Decay(ReturnRate, seconds)));
        // A vehicle that pulls up behind has driven under the lens, or into it, as it came: cut in at once, the view would lurch.
        // A car that backs toward one that stands drives the lens on over its roof, and the roof fills the bottom of the view.
        // It feels for it from where the car will be by the time the arm has drawn in, or it would lag so far behind as to be
        // over the roof when the car gets there.
        bool isBacking = car.ForwardSpeed < 0f;
        Vector3 from = isBacking ? pivot + car.Body.Velocity.Flat / VehicleRate : pivot;
        if ((isStanding || isBacking) && ClearOfVehicles(car, from, arm, lift < 0f ? 0f : Headroom, inLine: isBacking) is var clear && clear < reach)
            reach = Maths.Mix(reach, clear, Maths.Decay(VehicleRate, seconds));

        float tilt = Maths.Degrees(MathF.Atan2(rise, Distance)) + DownwardTilt;
        Vector3 lens = pivot + arm * reach;
        // The arm of a moving car goes on under a long awning rather than stop short at its end and leap out past its other end as
        // the car drives on; left at its height, the lens would run inside the cloth.
        float ahead = MathF.Min(arm.Length() * reach, MathF.Max(LeastDuckLead, car.Speed * DuckLead));
        float ducked = isStanding ? 0f : DuckUnder(lens, arm.Unit, ahead, MathF.Max(MostDuck, lens.Y - position.Y - LowestDucked));
        duck = Maths.Mix(duck, ducked, Maths.Decay(ducked > duck ? DuckRate : ReturnRate, seconds));
        lens += Vector3.Down * duck;
        float tailward = isStanding ? TailInView(car, lens, view, look.Y + slope + lift + tilt) : 0f;
        tailTilt = Maths.Mix(tailTilt, tailward, Maths.Decay(tailward > tailTilt ? LiftRate : ReturnRate, seconds));
        tilt += tailTilt;
        Owner.Pose = new Pose(lens, view * Quaternion.FromAngles(tilt + Tremble(0f), Tremble(10f), Tremble(20f)));
        float width = Maths.Mix(RestingView, FastView, car.Speed / FastSpeed) + (car.NitroInput ? NitroView : 0f);
        // Held close to a car that stands or crawls, it widens, or the car would run out of the bottom of the view.
        if (isStanding)
            width += CrampedView * Maths.Saturate((1f - reach) / (1f - CrampedReach));
        Camera.FieldOfView = Maths.Mix(Camera.FieldOfView, width, Maths.Decay(ViewRate, seconds));
        jolt = Maths.Approach(jolt, 0f, JoltFade * seconds);
        LeaveOutWhatItStandsIn(car);
        FadeWhatCrowds(car, seconds);
    }

    /// <summary>
    /// Leaves out of the view what the car's body stands in, such as a bush, which stops nothing, that it has driven part-way
    /// into: its leaves would show through the body. Its shadow still falls.
    /// </summary>
    private void LeaveOutWhatItStandsIn(CarController car)
    {
        Camera.LeftOut.Clear();
        Quaternion turn = car.Owner.Rotation;
        foreach (BoxCollider hull in hulls)
        {
            int count = Physics.OverlapBox(new Pose(car.Owner.ToWorld(hull.Centre), turn), hull.Size / 2f, StoodIn, Bushes, triggers: true);
            for (int i = 0; i < count; i++)
            {
                if (StoodIn[i].Owner.Find<SeenPast>()?.View is { } view && !Camera.LeftOut.Contains(view))
                    Camera.LeftOut.Add(view);
            }
        }
    }

    /// <summary>How much of the arm is clear of the walls, the ground and wide street furniture; other posts and signs are looked past.</summary>
    private static float FreeShare(
        Vector3 pivot, Vector3 arm, Vector3 right, LayerSet walls, float headroom, float passesUnder = float.PositiveInfinity)
    {
        float length = arm.Length();
        return CameraArm.Clear(pivot, Radius, arm / length, length, right, walls, out _, headroom, passesUnder: passesUnder) / length;
    }

    /// <summary>
    /// How far the lens must come down to be clear of street furniture overhead that runs a long way along the arm, here or on
    /// the stretch of the arm toward the car that it comes to next.
    /// </summary>
    private static float DuckUnder(Vector3 lens, Vector3 along, float ahead, float most)
    {
        Vector3 low = lens + Vector3.Down * most;
        int count = Physics.CastCapsuleInto(low, low - along * ahead, Radius, Vector3.Up, CeilingHits, most, CameraArm.Furniture);
        float lowest = most;
        for (int i = 0; i < count; i++)
        {
            // What is met from the lowest the lens goes is too low to go under.
            if (CeilingHits[i].Distance > 0f && !CameraArm.IsFlying(CeilingHits[i]) && CameraArm.RunAlong(CeilingHits[i].Collider, along) > LongRun)
                lowest = MathF.Min(lowest, CeilingHits[i].Distance);
        }
        return most - lowest;
    }

    /// <summary>
    /// The least rise or fall of the view that leaves the arm nearly as long as any would, if something such as a shop's awning
    /// or the wall under it cuts it short behind a car that stands or crawls: there the lens would sit low over the roof, and
    /// the car would fill the view. Looking down from higher up, it reaches out over the awning, as far back as the wall lets
    /// it; with the car's tail under the awning and turned toward the wall, only an arm run low beneath the awning reaches out.
    /// </summary>
    private float LiftOverWalls(CarController car, Vector3 pivot, float rise, LayerSet walls)
    {
        if (Reach(0f) >= RoomyReach || StopsAtAPost(pivot, rise, walls))
            return 0f;
        float longest = 0f;
        for (float more = -MostWallSink; more <= MostWallLift; more += LiftStep)
            longest = MathF.Max(longest, Reach(more));
        // Nearest level first, and of two alike the higher, which looks over what stands behind rather than up at it.
        for (float more = 0f; more < MostWallLift; more += LiftStep)
        {
            if (Reach(more) >= longest * NearlyAsLong)
                return more;
            if (more < MostWallSink && Reach(-more - LiftStep) >= longest * NearlyAsLong)
                return -more - LiftStep;
        }
        return MostWallLift;

        float Reach(float more) =>
            StandingShare(car, pivot, Quaternion.FromAngles(look.Y + slope + more, Yaw, 0f), rise, walls, more < 0f);
    }

    /// <summary>
    /// Whether the level arm stops at a post or a tree's trunk, which carries a lamp or a crown over it: risen over its top, the
    /// lens would look steeply down on the car from in the leaves. It stops short of it instead.
    /// </summary>
    private bool StopsAtAPost(Vector3 pivot, float rise, LayerSet walls)
    {
        Quaternion view = Quaternion.FromAngles(look.Y + slope, Yaw, 0f);
        Vector3 arm = view * new Vector3(0f, rise, -Distance);
        float length = arm.Length();
        CameraArm.Clear(pivot, Radius, arm / length, length, view * Vector3.Right, walls, out Hit stop, Headroom);
        return stop.Collider is { } met && CameraArm.Furniture.Contains(met.Owner.Layer)
            && met.Bounds.Size.X < PostWidth && met.Bounds.Size.Z < PostWidth && met.Bounds.Max.Y > pivot.Y;
    }

    /// <summary>Where it looks from: behind the car, as the mouse turns it, and swung round it where there is no room behind.</summary>
    private float Yaw => heading + look.X + swing;

    /// <summary>
    /// The turn from behind the car, nearest first, that leaves the arm roomy at one of the rises or falls looked for, if there
    /// is none behind it at any; it keeps the side it is swinging to while that stays roomy.
    /// </summary>
    private float RoomySide(CarController car, Vector3 pivot, float rise, LayerSet walls)
    {
        if (Roomy(0f))
            return 0f;
        if (swungTo != 0f && Roomy(swungTo))
            return swungTo;
        foreach (float turn in RoomyTurns)
        {
            if (Roomy(turn))
                return turn;
        }
        return 0f;

        bool Roomy(float turn)
        {
            for (float more = -MostWallSink; more <= MostWallLift; more += LiftStep)
            {
                Quaternion view = Quaternion.FromAngles(look.Y + slope + more, heading + look.X + turn, 0f);
                if (StandingShare(car, pivot, view, rise, walls, more < 0f) >= CrampedReach)
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// How much of the arm behind a car that stands or crawls is clear, and also keeps its tail in sight: from over an awning
    /// right by the wall, its hem would hide the tail, and the cloth would fill the bottom of the view.
    /// </summary>
    /// <param name="isSunk">Whether the arm runs low under an awning, where the cloth may show along the top of the view.</param>
    /// <param name="vehicles">Whether other vehicles that stand are walls to it too.</param>
    private float StandingShare(
        CarController car, Vector3 pivot, Quaternion view, float rise, LayerSet walls, bool isSunk, bool vehicles = true)
    {
        Vector3 arm = view * new Vector3(0f, rise, -Distance);
        // With the car's middle under an awning, a sweep that kept the top of the view clear would start inside the cloth, pass
        // through it unseen and leave the lens in it.
        if (!isSunk && IsInWalls(pivot, walls))
            return 0f;
        float free = FreeShare(pivot, arm, view * Vector3.Right, walls, isSunk ? 0f : Headroom);
        if (vehicles)
            free = MathF.Min(free, ClearOfVehicles(car, pivot, arm, isSunk ? 0f : Headroom));
        if (SeesTail(car, pivot + arm * free, walls) || !SeesTail(car, pivot, walls))
            return free;
        float seen = 0f, hidden = free;
        for (int step = 0; step < SightSteps; step++)
        {
            float share = (seen + hidden) / 2f;
            if (SeesTail(car, pivot + arm * share, walls))
                seen = share;
            else
                hidden = share;
        }
        return seen;
    }

    /// <summary>
    /// Whether the top of the view over the middle of the car stands in a wall, but for street furniture knocked loose, such as a
    /// lamp post that the crash which stopped the car has felled across its roof.
    /// </summary>
    private static bool IsInWalls(Vector3 pivot, LayerSet walls)
    {
        if (!Physics.AnyInCapsule(pivot, pivot + Vector3.Up * Headroom, Radius, walls))
            return false;
        // Felt for again over the box round that, which is a little larger: what else it meets keeps it a wall.
        int count = Physics.OverlapBox(
            new Pose(pivot + Vector3.Up * Headroom / 2f), new Vector3(Radius, Radius + Headroom / 2f, Radius), StoodIn, walls);
        for (int i = 0; i < count; i++)
        {
            if (!CameraArm.IsLoose(StoodIn[i]))
                return true;
        }
        return count == StoodIn.Length;
    }

    /// <summary>How much of the arm is clear of other vehicles that stand, with <see cref="VehicleFootroom"/> kept under it.</summary>
    /// <param name="inLine">
    /// Whether a vehicle that drives along the arm, rather than across it, is a wall too, as one that comes up the lane toward a
    /// car that backs down it: it does not sweep past, but comes on under the lens.
    /// </param>
    private static float ClearOfVehicles(CarController car, Vector3 pivot, Vector3 arm, float headroom, bool inLine = false)
    {
        float length = arm.Length();
        int count = Physics.CastCapsuleInto(
            pivot + Vector3.Down * VehicleFootroom, pivot + Vector3.Up * headroom, Radius, arm / length, VehicleHits, length, Vehicles,
            except: car.Owner);
        for (int i = 0; i < count; i++)
        {
            // One that the arm starts in, as beside the car, is left out, as no rise would clear it; one that drives by sweeps past.
            Hit hit = VehicleHits[i];
            if (hit.Distance <= 0f)
                continue;
            if (hit.Body is not { Speed: > StandingVehicle } body)
                return hit.Distance / length;
            // One that comes on toward the lens is felt for from where it will be as the arm draws in, as the car is.
            if (inLine && IsInLine(body, arm))
                return MathF.Max(hit.Distance - MathF.Max(-Vector3.Dot(body.Velocity, arm / length), 0f) / VehicleRate, 0f) / length;
        }
        return 1f;
    }

    /// <summary>Whether a vehicle drives along the arm rather than across it.</summary>
    private static bool IsInLine(Body vehicle, Vector3 arm)
    {
        Vector3 way = vehicle.Velocity.Flat, along = arm.Flat.Unit;
        float ahead = Vector3.Dot(way, along);
        return (way - along * ahead).Length() < MathF.Abs(ahead);
    }

    /// <summary>Degrees by which a view from close behind a car that stands or crawls looks further down to keep its tail in it.</summary>
    /// <param name="down">How far the view looks down already.</param>
    private float TailInView(CarController car, Vector3 lens, Quaternion view, float down)
    {
        Vector3 tail = car.Owner.ToWorld(new Vector3(0f, TailHeight, car.Wheels[^1].Owner.LocalPosition.Z - TailBehindAxle)) - lens;
        float ahead = Vector3.Dot(tail, (view * Vector3.Forward).Flat.Unit);
        float below = Maths.Degrees(MathF.Atan2(-tail.Y, ahead)) - Camera.FieldOfView * (0.5f - TailAboveBottom);
        return MathF.Max(below - down, 0f);
    }

    private static bool SeesTail(CarController car, Vector3 lens, LayerSet walls)
    {
        float back = car.Wheels[^1].Owner.LocalPosition.Z - TailBehindAxle;
        for (int side = -1; side <= 1; side++)
        {
            if (CameraArm.Hides(car.Owner.ToWorld(new Vector3(side * TailHalfWidth, TailHeight, back)), lens, walls))
                return false;
        }
        return true;
    }

    /// <summary>The least rise of the view at which no bush stands between the lens and the car's body.</summary>
    private float LiftOverBushes(CarController car, Vector3 pivot, float rise)
    {
        for (float more = 0f; more < MostLift; more += LiftStep)
        {
            Vector3 lens = pivot + Quaternion.FromAngles(look.Y + slope + more, Yaw, 0f) * new Vector3(0f, rise, -Distance) * reach;
            if (IsInSight(car, lens))
                return more;
        }
        return MostLift;
    }

    private static bool IsInSight(CarController car, Vector3 lens)
    {
        // Cast from the car, so that a bush that its tail is pushed into, which no rise would see past, is left out.
        if (Physics.CastLine(car.Owner.ToWorld(Vector3.Up * BodyHeight), lens, out _, Bushes, triggers: true))
            return false;
        float back = car.Wheels[^1].Owner.LocalPosition.Z - TailBehindAxle;
        for (int side = -1; side <= 1; side++)
        {
            if (Physics.CastLine(car.Owner.ToWorld(new Vector3(side * TailHalfWidth, TailHeight, back)), lens, out _, Bushes, triggers: true))
                return false;
        }
        return true;
    }

    private void JumpTo(CarController car)
    {
        (heading, height, reach, lift, tailTilt, swing, swungTo, duck) = (car.Owner.Forward.Yaw, car.Owner.Position.Y, 1f, 0f, 0f, 0f, 0f, 0f);
        (look, headingSpeed, heightSpeed, slope, jolt, isPlaced) = (default, 0f, 0f, 0f, 0f, true);
        (carYaw, turnRate) = (car.Owner.Forward.Yaw, 0f);
    }

    private void Track(CarController car, float seconds)
    {
        // It looks part of the way into a slide, and keeps its heading while the car tumbles.
        Vector3 forward = car.Owner.Forward, velocity = car.Body.Velocity;
        float moving = Maths.Fraction(3f, 10f, car.ForwardSpeed);
        float turning = seconds > 0f ? Math.Clamp(Maths.Turn(carYaw, forward.Yaw) / seconds, -FastestTurn, FastestTurn) : 0f;
        carYaw = forward.Yaw;
        turnRate = Maths.Mix(turnRate, turning, Maths.Decay(1f / TurnRateSeconds, seconds));
        float turnLead = Math.Clamp(turnRate * TurnLeadSeconds * moving, -MostTurnLead, MostTurnLead);
        float wanted = car.Owner.Up.Y > 0.3f ? Maths.MixAngle(forward.Yaw, velocity.Yaw, SlideShare * moving) + turnLead : heading;
        heading = Maths.Spring(heading, heading + Maths.Turn(heading, wanted), ref headingSpeed, HeadingSeconds, seconds);

        // The height leads by the climb, so that bumps are smoothed away and long ramps leave no lag.
        float dive = -Maths.Degrees(MathF.Asin(Math.Clamp(car.IsGrounded ? forward.Y : velocity.Unit.Y * moving, -1f, 1f)));
        slope = Maths.Mix(slope, dive * SlopeShare, Maths.Decay(SlopeRate, seconds));
        float lead = velocity.Y * HeightSeconds * Maths.Fraction(2f, 6f, MathF.Abs(velocity.Y));
        height = Maths.Spring(height, car.Owner.Position.Y + lead, ref heightSpeed, HeightSeconds, seconds);
    }

    private void LookAround(CarController car, float seconds)
    {
        Vector2 moved = new(Input.Axis(ControlNames.LookX), Input.Axis(ControlNames.LookY));
        if (moved != Vector2.Zero || Input.IsHeld(Key.MouseLeft) || Input.IsHeld(Key.MouseRight))
            lookedAt = Clock.Now;
        look = new Vector2(Maths.Turn(0f, look.X + moved.X), Math.Clamp(look.Y - moved.Y, LowestLook, HighestLook));
        if (Clock.Since(lookedAt) > LookHold)
            look *= 1f - Maths.Decay(LookReturn * Maths.Fraction(1f, 8f, car.Speed), seconds);
    }

    private float Tremble(float row) => MathF.Sin((float)(Clock.Now % 100.0) * (JoltRate + row) + row) * jolt * jolt * JoltDegrees;

    private void Shake(Contact contact) => jolt = MathF.Max(jolt, Maths.Saturate(contact.ImpactSpeed / HardestJolt));
}
