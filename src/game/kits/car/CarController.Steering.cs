namespace Morvane.Game;

// Steering and drifting. The tyres do the work, and a guiding hand on the yaw makes a car on keys go where it is pointed.
public sealed partial class CarController
{
    private const float TurnInRate = 5.5f, CentringRate = 9f;

    /// <summary>
    /// A player's key turns the car at a pace that grows with how long it is held. For this long, in seconds, it is a nudge, and
    /// the pace grows to this share of the whole, so that a tap moves the car's line by a few degrees at any town speed; from
    /// there it grows quickly to this yaw, in radians a second, once the key has been held this long, so that a held key takes a
    /// street corner in a second or so. The wheel goes as far as gives that pace at the speed, and no further than lock. Above
    /// the speed at which a held key scrubs the car down, the times shorten, so that it still takes a junction.
    /// </summary>
    private const float NudgeSeconds = 0.3f, NudgeShare = 0.35f, KeyedYaw = 2.4f, KeyedRampSeconds = 0.45f;

    /// <summary>
    /// Once a held key has turned the car by a street corner's right angle, the turn eases between these two angles, in degrees,
    /// to this share of its pace, so that a key let go a moment late does not swing the car on past the corner onto the
    /// pavement. Held on, it goes on turning, more gently.
    /// </summary>
    private const float CornerFrom = 70f, CornerTo = 95f, PastCorner = 0.3f;

    /// <summary>
    /// Between junctions, for the first of these times, in seconds, a held key turns the car no quicker than gives this sideways
    /// pull, in metres a second squared, so that a key of half a second at a main road's speed moves the car across by about a
    /// lane, as it does at a town pace, rather than throwing it across the road at all that its tyres can take; held on, the pull
    /// grows to all that they take by the second time, so that a longer key turns it further rather than all at once. At a
    /// junction, where a key is a corner, and on the handbrake, it turns at once.
    /// </summary>
    private const float TapSeconds = 0.5f, TapEnds = 1f, TapPull = 10f;

    /// <summary>Whether a point is at one of the junctions where the car is driven; where nothing says, every key is taken for a corner.</summary>
    public Func<Vector3, bool>? IsAtJunction { get; set; }

    /// <summary>A key let go is forgotten at this many times the pace at which it was held.</summary>
    private const float ForgetRate = 3f;

    /// <summary>
    /// Past its nudge a held key turns the car no tighter than this radius, in metres, so that held from a junction's stop line
    /// as the arrows bend it comes round into the new street's road rather than across the inside corner's pavement, and held
    /// from the junction's edge it still comes round before the far kerb. Above this speed, in metres a second, the engine's pull
    /// fades with how far the key has turned the wheel, so that the gas held through a corner does not gather a pace there that
    /// no turn of that radius could hold.
    /// </summary>
    private const float KeyedCornerRadius = 10f, KeyedCornerSpeed = 8.5f;

    /// <summary>At a crawl, as when nosing out of a parking place, a held key turns as tight as this radius, widening to the corner's by a town pace.</summary>
    private const float CrawlRadius = 5f, CrawlSpeed = 1f, TownSpeed = 4f;

    /// <summary>The middle of the junction whose crossing or approaches a point is on, or nothing.</summary>
    public Func<Vector3, Vector3?>? JunctionNear { get; set; }

    /// <summary>From a road's middle to the middle of the lane that its traffic keeps to, on the right, in metres.</summary>
    public float KeepsRightBy { get; set; }

    /// <summary>
    /// A key pressed coming along a street, with the nose within this many degrees of its way, into a junction still ahead and
    /// further than the corner's radius from the near lane of the new street, on the right of its middle, turns the car round
    /// into that lane, no wider than this radius, in metres.
    /// The corner's radius alone, held from the stop line, brought a left turn round short of the new street's middle, into the
    /// lane where its traffic comes the other way and stops head-on, and from a few metres short of the line over the inside
    /// kerb. The way round is found afresh each step from where the lane then is, so that the key's gentle start and a turn a
    /// little slow at speed are made up as it goes.
    /// </summary>
    private const float LaneFrom = 15f, WidestCorner = 40f;

    /// <summary>
    /// Turning to the near side, with the lane more than a corner's radius off, the car turns more gently than the circle that
    /// reaches it, by this power of the share by which that circle is wider, and so comes on into the junction and tightens to
    /// the corner's radius as it gets there: one wide circle from short of the stop line cuts across the inside corner's kerb,
    /// which is near. Turning across the far side, it sweeps round the circle itself, clear of its inside corner.
    /// </summary>
    private const float NearSideEasing = 3f;

    /// <summary>
    /// Further short of the junction than gives a way round into the lane of this radius, in metres, to the near side or across
    /// the far side, the car runs on straight until it is nearer. From 7 m short of the stop line a wide circle begun at once
    /// brushed the inside corner's kerb turning to the near side, and reached the far side's lane only past its stop line,
    /// where its nose was over the middle line.
    /// </summary>
    private const float NearSideStart = 13f, FarSideStart = 15f;

    /// <summary>Past this many degrees of the corner the lane is all but reached, and the corner's own radius sees it square.</summary>
    private const float LaneReached = 80f;

    private Vector3 laneAt, laneAcross;
    private bool isForLane, isToNearSide;

    private float keyedFor, keyedWay, keyedTurn, keyedShare;
    private bool isKeyHeld;

    /// <summary>
    /// Streets meet square. A key let go once it has turned the car by between these two angles, in degrees, from where it
    /// pointed when the key went down, with the nose no further from square to that than a knock that it turns back from, leaves
    /// the car to come square on the gas alone: a key let go a moment late would otherwise leave it running a few degrees
    /// across the new street, into its kerb within a couple of seconds, while the chase view still swings round and hides it.
    /// </summary>
    private const float SquaringFrom = 70f, SquaringTo = 110f;

    /// <summary>
    /// The rate a second at which the nose comes square, quicker than after a knock, as the new street's kerb is near, and how
    /// near square, in degrees, it is then left to go where it is pushed again at a crawl.
    /// </summary>
    private const float SquaringRate = 6f, Squared = 0.1f;

    private Vector3 keyedFrom;
    private Vector3? squareCourse;
    private bool isSquaring;
    private float squaringRate, squaringCatch = KnockedBy;

    /// <summary>
    /// A key let go once it has turned the car by at least this many degrees from where it pointed as the corner began is a
    /// corner's, and with the nose within this many degrees of a way that the streets run, the car comes onto it: the chase view
    /// is still swinging round then, and a key let go a moment early or late leaves it running into the new street's kerb. A
    /// newcomer holds the key for a second and a half or so from a junction's stop line, which turns the car some 55 degrees,
    /// and left there it ran on across the new street onto its far pavement.
    /// </summary>
    private const float CornerTurn = 45f, CornerCatch = 40f;

    /// <summary>
    /// A key pressed again the same way within this many seconds of being let go goes on with the corner that it began, as a
    /// driver feathering it round one does, rather than starting a new one from where the nose then points.
    /// </summary>
    private const float CornerGap = 1f;

    private float releasedFor;

    /// <summary>
    /// The way, in degrees of yaw, that the streets where the car is driven run, meeting square; or nothing, where they do not. A
    /// player's key let go with the nose within a knock's turn of one of the four ways brings it gently onto that way on the gas
    /// alone: keys are all or nothing, and the few degrees that a tap leaves, hard to see from behind the car, would otherwise
    /// run it into the kerb within a couple of seconds.
    /// </summary>
    public float? StreetsRun { get; set; }

    /// <summary>
    /// The rate a second at which the nose comes onto the street's way: slow enough that a tap moves the car across by a metre
    /// or so and a key of half a second by about a lane, as a driver means it to, before it runs straight again. Braking, it
    /// comes on at the corner's quicker rate.
    /// </summary>
    private const float StreetRate = 2.2f;

    /// <summary>
    /// How near a street's way, in degrees, a key let go between corners leaves the nose for it to come onto that way: past a
    /// knock's, as a key held for a lane at a main road's speed turns the car by up to this much.
    /// </summary>
    private const float StreetCatch = 20f;

    /// <summary>
    /// The rate a second at which the nose comes onto the street's way as the car backs with the wheel let be, from within this
    /// many degrees of it: a knock into a trunk turns the car on a few degrees past the angle at which it ran in.
    /// </summary>
    private const float BackingRate = 2.5f, BackingCatch = 30f;

    /// <summary>
    /// At a junction a key turns the car at once, as it may be a corner; let go within a second at more than a corner's pace, it
    /// was not one, but a tap to move across the road, and with the nose within this many degrees of a street's way the car comes
    /// quickly onto it. Half a second of it at 60 to 100 km/h turns the car by some 30 degrees, and left so it ran on across the
    /// road and over the far kerb within a second and a half.
    /// </summary>
    private const float JunctionTapCatch = 40f;

    /// <summary>
    /// In a junction, a key let go with the nose near none of the ways that the streets run leaves the car running across the
    /// junction at a slant, over a corner's pavement into the buildings. Once the key has turned the car by this many degrees it
    /// was a corner, let go early or a little late, and the car comes on round onto the new street's way; short of that it comes
    /// back onto the way that it came in by; either from within this many degrees. Pulling away from the stop line, a newcomer
    /// let the key go after a second or so with the nose some 25 degrees round, or after a second and a half with it 40 or 47
    /// degrees round, and each time the car ran on across the junction into the lights, the crowd on the corner or the flats.
    /// </summary>
    private const float EarlyCornerTurn = 30f, EarlyCornerCatch = 60f;

    /// <summary>For a point on a road between junctions, the level way along it, either way; or nothing, at a junction or off the roads.</summary>
    public Func<Vector3, (Vector3 Middle, Vector3 Way)?>? RoadWay { get; set; }

    /// <summary>
    /// Between junctions there is no street to turn into, so a key let go with the nose within this many degrees of the road that
    /// the car is on brings it back along that road at the corner's quicker rate, rather than square across it or on at a slant.
    /// Nosed into a parked car in the kerb's lane, W and a key held for a second or two work the nose round by some 50 degrees,
    /// and taken for a corner it was squared across the road onto the far pavement and into the shop fronts.
    /// </summary>
    private const float MidBlockCatch = 60f;

    /// <summary>
    /// A key let go with the nose within an early corner's angle of the street's way that it pointed along, within this many
    /// degrees, as the key went down was no corner but a move across the road, as to pass a slower car; so too between junctions
    /// with the nose within a mid-block catch of the way, and in a junction after a tap there at speed within its catch; in a
    /// junction or on its approaches, only a key of no more than a tap's time, faster than a corner is driven. Where
    /// the car would come straight over the road's middle line from the side that it was on as the key went down, it makes for
    /// the middle of the lane beyond the line, along the way that it ran. Between junctions it was only brought back along the
    /// road, and a key of half a second to a second at 40 to 60 km/h left it anywhere from astride the middle line to beside
    /// the far kerb's parked cars; in a junction or on its approaches it was put back into the lane that it had left, or run on
    /// at a slant into the cross street. Short of the line it is left to the other catches, so that taps between junctions still
    /// move it across a metre at a time, unless it drifts over the line as it comes straight.
    /// </summary>
    private const float AcrossFrom = 10f;

    /// <summary>
    /// Where a car would come straight is judged from its pace across the road as the key is let go, over this many times the
    /// time that the rate at which its nose comes onto the way gives. It drifts on further than that as the wheel comes back,
    /// and the line that it crosses then is seen to as it comes straight.
    /// </summary>
    private const float DriftsFor = 1f;

    private Vector3 keyedAt;

    /// <summary>The road's middle line, its way and the side of it, -1 or 1, that a car moving across short of it set out from.</summary>
    private (Vector3 Line, Vector3 Way, float From)? acrossFrom;

    /// <summary>For a point on a pavement, the level way across its nearest kerb down onto the road; or nothing, off the pavements.</summary>
    public Func<Vector3, Vector3?>? KerbWay { get; set; }

    /// <summary>
    /// On a pavement, a key towards the road let go with the nose within this many degrees of the street's way brings the nose
    /// round to cross the kerb at this angle, in degrees, rather than back onto the street's way: the trees at the kerb stand
    /// only some twenty metres apart, and a tap, put back onto the way, moved a car running along the pavement across by a
    /// metre and into the next trunk, however many times it was pressed.
    /// </summary>
    private const float OffPavementCatch = 45f, OffPavementAngle = 30f;

    /// <summary>Come down off a pavement with the wheel let be and the nose within this many degrees of the street's way, the car comes onto that way.</summary>
    private const float OntoRoadCatch = 60f;

    private Vector3 lastKerb;

    /// <summary>
    /// For a point before a gateway that stands back from the road, such as the airport's, the level way from it to a point just
    /// inside the opening; or nothing, elsewhere.
    /// </summary>
    public Func<Vector3, Vector3?>? WayIn { get; set; }

    /// <summary>
    /// Before a gateway, a key towards it let go with the way in no further than this many degrees off the nose brings the car
    /// round into the opening at this rate a second, and on towards it as it goes. A tap there was only a nudge across the road,
    /// put back onto the way along the fence, so that a car that had come onto the walk before the fence ran on past the gateway
    /// however often its key was tapped.
    /// </summary>
    private const float GatewayCatch = 80f, GatewayRate = 3f;

    private bool isForGateway;

    /// <summary>
    /// A key let go brings the wheel back at this pace, and for this long after, while the car is not drifting, the guiding hand
    /// takes the yaw out at this rate, so that the car stops turning where the player let go rather than swinging on as far again.
    /// </summary>
    private const float KeyedCentringRate = 50f, SettleSeconds = 0.35f, SettleGuidance = 80f;

    /// <summary>
    /// Meanwhile the tyres bend the car's path after its nose at this rate, at no cost in speed, so that it goes where it points
    /// rather than sliding on wide of the turn.
    /// </summary>
    private const float SettleCarry = 10f;

    private float settlingFor;

    /// <summary>
    /// A key held at speed scrubs the car down towards the speed at which full lock takes a turn of this radius, in metres, which
    /// is a junction's, and the tyres spend on the turn the grip that they would otherwise give the engine.
    /// </summary>
    private const float KeyedTurnRadius = 5f, ScrubRate = 4f, HardestScrub = 16f;

    /// <summary>
    /// With the wheel straight on keys, the nose goes back to where it pointed before a knock turned it by no more than this many
    /// degrees, at this rate a second, so that a glancing blow does not leave it aimed at the kerb.
    /// </summary>
    private const float KeyedGrip = 1.4f;

    private const float KnockedBy = 15f, Realign = 3f;

    /// <summary>Slower than this, in metres a second, a car is being edged and shoved through a knot of traffic, and goes where it is pushed.</summary>
    private const float RealignFrom = 8f;

    /// <summary>
    /// Below a walking pace with the gas and the wheel on, as a car nosed into a trunk or a post is, the front tyres scrub
    /// sideways with this share of their grip, the engine pulls with this share of its own, so as not to shove the car round into
    /// the trunk, and the nose is worked round at this yaw, in radians a second.
    /// </summary>
    private const float PivotGrip = 0.1f, PivotYaw = 0.9f, PivotPull = 0.2f;

    /// <summary>
    /// Held on the gas below a walking pace for this long, in seconds, the car is nosed into something, and a key pressed then
    /// goes on working the nose round its way for this long after it is let go, while the gas stays down and the car is held:
    /// a tap at a time turned it a few degrees, and the push of the gas turned most of them back before the next.
    /// </summary>
    private const float PressedSeconds = 0.4f, PivotCarry = 1.2f;

    private float pressedFor, pivotCarry, pivotWay;

    /// <summary>The way that the nose is being worked round, from -1 to 1, as the car is nosed into something on the gas.</summary>
    private float PivotTurn => Steering != 0f ? Steering : pivotCarry > 0f ? pivotWay : 0f;

    private bool IsPivoting => CanControl && IsGrounded && ThrottleInput > 0f && PivotTurn != 0f && MathF.Abs(ForwardSpeed) < HoldBelow;
    private const float GripToSpare = 1.25f, Guidance = 9f, FastestYaw = 1.9f;
    private const float DriftFromSpeed = 6f, DriftRise = 7f, DriftFall = 2.6f, PoweredDriftFall = 1.1f;
    private const float DriftRearGrip = 0.45f, DriftFrontGrip = 0.8f, DriftYaw = 0.9f, DriftAligning = 5f, DriftCarry = 0.9f;

    private float groundedShare;
    private Vector3 course;

    /// <summary>Where the steering wheel is, from -1 to 1. It trails the input.</summary>
    public float Steering { get; private set; }

    /// <summary>From 0, gripping, to 1 with the tail let loose.</summary>
    public float Drift { get; private set; }

    public float Wheelbase { get; private set; }

    /// <summary>Degrees from where it points to where it is going.</summary>
    public float SlideAngle => Speed < 1f ? 0f : Owner.Forward.AngleAbout(Owner.Up, Body.Velocity.OnPlane(Owner.Up));

    /// <summary>One over the radius of the tightest turn at a speed.</summary>
    public float TightestTurn(float speed) =>
        MathF.Min(MathF.Tan(Maths.Radians(Tuning.Lock)) / Wheelbase, Cornering / MathF.Max(speed * speed, 1f));

    /// <summary>
    /// The sideways acceleration that full lock asks for at speed. A player's keys ask for more than the tuning's, as they cannot
    /// ask for a share of it, and a turn into a side street from a main road's speed wants all that the tyres have.
    /// </summary>
    private float Cornering => Tuning.Cornering * (CanControl ? KeyedGrip : 1f);

    private static bool IsFront(Wheel wheel) => wheel.Owner.LocalPosition.Z > 0f;

    private void Steer(float speed)
    {
        float wanted = Math.Clamp(SteerInput, -1f, 1f);
        bool isCentring = (wanted - Steering) * Steering < 0f;

        float fullYaw = TightestTurn(speed) * MathF.Abs(speed);
        if (CanControl && wanted == 0f && isKeyHeld)
        {
            settlingFor = SettleSeconds;
            // Square to where it pointed as the key went down would be across the street if it came into the corner askew.
            Vector3? corner = SquareTo();
            bool isCorner = keyedFrom != Vector3.Zero && MathF.Abs(keyedFrom.AngleAbout(Vector3.Up, Owner.Forward.OnPlane(Vector3.Up))) >= CornerTurn;
            bool isJunctionTap = !isCorner && keyedFor <= TapEnds && MathF.Abs(speed) > KeyedTurnSpeed && IsAtJunction?.Invoke(Owner.Position) == true;
            squaringCatch = isCorner ? CornerCatch : isJunctionTap ? JunctionTapCatch : StreetCatch;
            bool isQuick = isCorner || isJunctionTap || corner is not null;
            (squareCourse, squaringRate) = (AlongStreet(squaringCatch) ?? corner, isQuick ? SquaringRate : StreetRate);
            if (squareCourse is null && ThroughJunction() is { } early)
                (squareCourse, squaringRate, squaringCatch) = (early, SquaringRate, EarlyCornerCatch);
            if (AlongRoad() is { } along && (squareCourse is not { } chosen || Vector3.Dot(chosen, along) < 0.99f))
                (squareCourse, squaringRate, squaringCatch) = (along, SquaringRate, MidBlockCatch);
            (Vector3 At, Vector3 Way)? across = MoveAcross(speed, squaringRate, isJunctionTap);
            if (across is { } lane)
                (squareCourse, squaringRate, squaringCatch) = (lane.Way, SquaringRate, EarlyCornerCatch);
            Vector3? off = OffPavement();
            if (off is not null)
                (squareCourse, squaringRate, squaringCatch) = (off, SquaringRate, OffPavementCatch);
            Vector3? into = IntoGateway();
            isForGateway = into is not null;
            if (into is { } way)
                (squareCourse, squaringRate, squaringCatch) = (way, GatewayRate, GatewayCatch);
            squareLane = isForGateway || off is not null ? null : across ?? (isJunctionTap ? null : LaneThrough(squareCourse));
            // Slower, the nose swings on past the lane before it comes onto its way.
            if (squareLane is not null)
                squaringRate = MathF.Max(squaringRate, SquaringRate);
        }
        else
        {
            settlingFor = wanted == 0f ? MathF.Max(0f, settlingFor - Clock.StepTime) : 0f;
        }
        isKeyHeld = wanted != 0f;
        if (isKeyHeld)
            (squareCourse, acrossFrom) = (null, null);

        // Down off the pavement at a slant, the car would run on across the road into the far kerb.
        Vector3? down = KerbWay?.Invoke(Owner.Position);
        if (CanControl && down is null && lastKerb != Vector3.Zero && !isKeyHeld && Drift == 0f && AlongKerb(lastKerb, OntoRoadCatch) is { } road)
            (squareCourse, squaringRate, squaringCatch, isForGateway, squareLane) = (road, SquaringRate, OntoRoadCatch, false, null);
        lastKerb = down ?? Vector3.Zero;

        bool isPressed = CanControl && IsGrounded && ThrottleInput > 0f && MathF.Abs(ForwardSpeed) < HoldBelow;
        pressedFor = isPressed ? pressedFor + Clock.StepTime : 0f;
        if (!isPressed)
            pivotCarry = 0f;
        else if (isKeyHeld && pressedFor > PressedSeconds)
            (pivotWay, pivotCarry) = (MathF.Sign(wanted), PivotCarry);
        else if (!isKeyHeld)
            pivotCarry = MathF.Max(0f, pivotCarry - Clock.StepTime);
        if (pivotCarry > 0f && !isKeyHeld && IsDownAcrossKerb())
            pivotCarry = 0f;
        if (isPressed && !isKeyHeld && pressedFor > PressedSeconds && IntoGatewayFromStand() is { } inward)
            (pivotWay, pivotCarry) = (inward, 2f * Clock.StepTime);

        // Keys are all or nothing, so the time a key has been held stands for how far a driver would have turned the wheel. Let
        // go, it is forgotten at a few times the pace, so that a key pressed again at once, as a driver feathering it through a
        // long bend does, goes on turning about as it did, rather than nudging afresh. Whatever steers by degrees, as a driver in
        // traffic does, turns the wheel at the quick pace.
        if (wanted == 0f)
        {
            keyedFor = MathF.Max(0f, keyedFor - ForgetRate * Clock.StepTime);
        }
        else if (MathF.Sign(wanted) != keyedWay || keyedFor == 0f)
        {
            bool goesOn = MathF.Sign(wanted) == keyedWay && releasedFor > 0f && releasedFor < CornerGap;
            keyedFor = Clock.StepTime;
            if (!goesOn)
            {
                (keyedTurn, keyedWay) = (0f, MathF.Sign(wanted));
                (keyedFrom, keyedAt) = (Owner.Forward.OnPlane(Vector3.Up).Unit, Owner.Position);
                AimForLane();
            }
        }
        else
        {
            keyedFor += Clock.StepTime;
            keyedTurn += Maths.Degrees(MathF.Abs(Body.AngularVelocity.Y)) * Clock.StepTime;
        }
        releasedFor = wanted != 0f ? 0f : releasedFor + Clock.StepTime;
        if (CanControl && wanted != 0f)
        {
            float held = keyedFor / MathF.Min(1f, KeyedTurnSpeed / MathF.Max(MathF.Abs(speed), 0.01f));
            float share = held < NudgeSeconds
                ? NudgeShare * held / NudgeSeconds
                : Maths.Mix(NudgeShare, 1f, (held - NudgeSeconds) / (KeyedRampSeconds - NudgeSeconds));
            float radius = Maths.Mix(CrawlRadius, KeyedCornerRadius, Maths.Fraction(CrawlSpeed, TownSpeed, MathF.Abs(speed)));
            // A tap is a nudge wherever it is; only a key held past one is a corner.
            float toLane = held < NudgeSeconds ? 0f : RadiusToLane();
            float lane = isToNearSide && toLane > KeyedCornerRadius
                ? MathF.Min(WidestCorner, KeyedCornerRadius * MathF.Pow(toLane / KeyedCornerRadius, NearSideEasing))
                : Math.Clamp(toLane, CrawlRadius, WidestCorner);
            // Faster than its tyres take a junction at full lock, a held key scrubs the car down through the turn instead.
            float widest = toLane > (isToNearSide ? NearSideStart : FarSideStart) ? 0f
                : toLane > 0f ? MathF.Abs(speed) / lane
                : MathF.Abs(speed) < CrawlSpeed || MathF.Abs(speed) > KeyedTurnSpeed ? float.PositiveInfinity
                : MathF.Abs(speed) / radius;
            float yaw = MathF.Min(KeyedYaw * share * Maths.Mix(1f, PastCorner, Maths.Fraction(CornerFrom, CornerTo, keyedTurn)), widest);
            // On the handbrake a key is meant to throw the tail out, and a gentle start would leave it gripping.
            if (keyedFor < TapEnds && HandbrakeInput == 0f && Drift == 0f && IsAtJunction?.Invoke(Owner.Position) == false)
                yaw = MathF.Min(yaw, Maths.Mix(TapPull, Cornering, Maths.Fraction(TapSeconds, TapEnds, keyedFor)) / MathF.Max(MathF.Abs(speed), 0.01f));
            keyedShare = share;
            Steering = wanted * MathF.Min(1f, yaw / MathF.Max(fullYaw, 0.01f));
        }
        else
        {
            keyedShare = 0f;
            float centring = CanControl ? KeyedCentringRate : CentringRate;
            Steering = Maths.Approach(Steering, wanted, (isCentring ? centring : TurnInRate) * Clock.StepTime);
        }

        // Backed off what it ran into a little across the street, the wheel brings the nose onto the street's way, as a driver
        // backing out turns it, rather than leaving it pointing at what it hit, where the gas alone would run it back in.
        if (CanControl && wanted == 0f && Drift == 0f && speed < -HoldBelow && AlongStreet(BackingCatch) is { } street)
        {
            float yaw = Maths.Radians(Owner.Forward.OnPlane(Vector3.Up).Unit.AngleAbout(Vector3.Up, street)) * BackingRate;
            Steering = Math.Clamp(yaw / (TightestTurn(speed) * speed), -1f, 1f);
        }

        bool isLoose = HandbrakeInput > 0f && speed > DriftFromSpeed && IsEngineRunning;
        bool isPoweredOn = ThrottleInput > 0f && speed > DriftFromSpeed && Steering * SlideAngle < 0f;
        Drift = Maths.Approach(Drift, isLoose ? 1f : 0f, (isLoose ? DriftRise : isPoweredOn ? PoweredDriftFall : DriftFall) * Clock.StepTime);

        // In a drift the front wheels trail into the slide, as a driver would let them.
        float angle = Maths.Degrees(MathF.Atan(TightestTurn(speed) * Wheelbase)) * Steering + Drift * SlideAngle / 2f;
        float grip = Cornering / Physics.Gravity.Length() * GripToSpare;
        foreach (Wheel wheel in Wheels)
        {
            wheel.SteerAngle = IsFront(wheel) ? Math.Clamp(angle, -Tuning.Lock, Tuning.Lock) : 0f;
            wheel.SideGrip = grip / wheel.Preload * Maths.Mix(1f, IsFront(wheel) ? DriftFrontGrip : DriftRearGrip, Drift);
            if (IsPivoting && IsFront(wheel))
                wheel.SideGrip *= PivotGrip;
        }
    }

    /// <summary>Marks the new street's near lane as where a corner begun now ends, if the car is coming along a street into a junction.</summary>
    private void AimForLane()
    {
        isForLane = false;
        if (JunctionNear?.Invoke(Owner.Position) is not { } middle || AlongStreet(LaneFrom) is not { } along)
            return;
        if (Vector3.Dot(middle - Owner.Position, along) <= 0f)
            return;
        // Traffic keeps to the right, so the near lane of a street to the left lies beyond its middle, and of one to the right short of it.
        isToNearSide = keyedWay > 0f;
        (laneAt, laneAcross, isForLane) = (middle + along * (isToNearSide ? -KeepsRightBy : KeepsRightBy), along, true);
        // Nearer, as in the junction, the corner's radius turns it as it always has; a tighter one would snap it round.
        isForLane = RadiusToLane() > KeyedCornerRadius;
    }

    /// <summary>The radius of the circle from where the car is, the way it points, that ends along the new street's near lane; or 0.</summary>
    private float RadiusToLane()
    {
        if (!isForLane)
            return 0f;
        float remaining = Vector3.Dot(laneAt - Owner.Position, laneAcross);
        float turned = Maths.Radians(MathF.Abs(laneAcross.AngleAbout(Vector3.Up, Owner.Forward.OnPlane(Vector3.Up))));
        if (remaining <= 0f || turned >= Maths.Radians(LaneReached))
            return 0f;
        return remaining / (1f - MathF.Sin(turned));
    }

    /// <summary>Square to where the car pointed as the key went down, if a key just let go turned it about that far, or nothing.</summary>
    private Vector3? SquareTo()
    {
        Vector3 heading = Owner.Forward.OnPlane(Vector3.Up).Unit;
        if (keyedFrom == Vector3.Zero || heading == Vector3.Zero)
            return null;
        float turned = MathF.Abs(keyedFrom.AngleAbout(Vector3.Up, heading));
        if (turned < SquaringFrom || turned > SquaringTo)
            return null;
        Vector3 left = Quaternion.About(Vector3.Up, 90f) * keyedFrom, right = Quaternion.About(Vector3.Up, -90f) * keyedFrom;
        Vector3 square = Vector3.Dot(left, heading) > Vector3.Dot(right, heading) ? left : right;
        return MathF.Abs(heading.AngleAbout(Vector3.Up, square)) <= KnockedBy ? square : null;
    }

    /// <summary>
    /// On a pavement, with the key just let go having turned the car towards the road and the nose near the street's way, the way
    /// that crosses the kerb at a slant onto the road; or nothing.
    /// </summary>
    private Vector3? OffPavement()
    {
        if (KerbWay?.Invoke(Owner.Position) is not { } down || AlongKerb(down, OffPavementCatch) is not { } street)
            return null;
        if (Vector3.Dot(Owner.Right, down) * keyedWay <= 0f)
            return null;
        float slant = Maths.Radians(OffPavementAngle);
        return (street * MathF.Cos(slant) + down * MathF.Sin(slant)).Unit;
    }

    /// <summary>
    /// Whether the car, on a pavement, points down across its kerb at least as steeply as a key towards the road is caught at.
    /// Nosed into a kerb's trunk on the way down, the nose worked round on after each tap until it stood square to the street,
    /// and pulled free it ran on over the road into the far pavement's shop fronts.
    /// </summary>
    private bool IsDownAcrossKerb()
    {
        Vector3 heading = Owner.Forward.OnPlane(Vector3.Up).Unit;
        if (KerbWay?.Invoke(Owner.Position) is not { } down || Vector3.Dot(heading, down) <= 0f || AlongKerb(down, 90f) is not { } street)
            return false;
        return heading.AngleTo(street) >= OffPavementCatch;
    }

    /// <summary>
    /// Held on the gas against something before a gateway with the nose within a gateway's catch of the way in, but more than
    /// this many degrees off it, the nose is worked round towards it. A key held round into the gateway a moment late left the
    /// car nosed into the slant of fence beside the opening, which it ground along on the gas for 6 to 11 seconds.
    /// </summary>
    private const float WorkedIn = 5f;

    /// <summary>The way, -1 or 1, that a car held against something before a gateway is worked round towards the way in; or nothing.</summary>
    private float? IntoGatewayFromStand()
    {
        Vector3 heading = Owner.Forward.OnPlane(Vector3.Up).Unit;
        if (WayIn?.Invoke(Owner.Position) is not { } way || heading == Vector3.Zero)
            return null;
        float off = heading.AngleAbout(Vector3.Up, way);
        return MathF.Abs(off) > WorkedIn && MathF.Abs(off) <= GatewayCatch ? MathF.Sign(off) : null;
    }

    /// <summary>Before a gateway, with the key just let go having turned the car towards it, the way in; or nothing.</summary>
    private Vector3? IntoGateway()
    {
        Vector3 heading = Owner.Forward.OnPlane(Vector3.Up).Unit;
        if (WayIn?.Invoke(Owner.Position) is not { } way || heading == Vector3.Zero || heading.AngleTo(way) > GatewayCatch)
            return null;
        return Vector3.Dot(Owner.Right, way) * keyedWay > 0f ? way : null;
    }

    /// <summary>
    /// In a junction, with a key just let go and the nose near no street's way, the new street's way if the key turned the car by
    /// at least an early corner's angle from where it pointed as the key went down, or else the way that it came in by; or nothing.
    /// </summary>
    private Vector3? ThroughJunction()
    {
        Vector3 heading = Owner.Forward.OnPlane(Vector3.Up).Unit;
        if (keyedFrom == Vector3.Zero || heading == Vector3.Zero || IsAtJunction?.Invoke(Owner.Position) != true)
            return null;
        Vector3 way = keyedFrom;
        if (MathF.Abs(keyedFrom.AngleAbout(Vector3.Up, heading)) >= EarlyCornerTurn)
        {
            Vector3 left = Quaternion.About(Vector3.Up, 90f) * keyedFrom, right = Quaternion.About(Vector3.Up, -90f) * keyedFrom;
            way = Vector3.Dot(left, heading) > Vector3.Dot(right, heading) ? left : right;
        }
        if (StreetsRun is { } streets)
            way = Quaternion.FromAngles(0f, streets + MathF.Round(Maths.Turn(streets, way.Yaw) / 90f) * 90f, 0f) * Vector3.Forward;
        return heading.AngleTo(way) <= EarlyCornerCatch ? way : null;
    }

    /// <summary>
    /// A key let go in a junction or on its approaches brings the car onto a street's way in the lane that its traffic keeps to,
    /// on the right: brought onto the way alone, a corner's key let go a moment early left it running on a metre or two over the
    /// middle line, where the other lane's traffic comes head-on. It makes for the lane no more steeply than this many degrees,
    /// nor quicker across than this many metres a second, aiming this many seconds ahead at its speed and never nearer than
    /// this many metres, and has it once within this many.
    /// </summary>
    private const float LaneSlant = 25f, LaneSideways = 3.5f, LaneAhead = 0.6f, NearestAhead = 3.5f, LaneKept = 0.1f;

    /// <summary>
    /// Further than this many metres past the middle of the other lane, at the far kerb, the car has come out of the junction on
    /// neither lane, and the kerb's own catches see to it.
    /// </summary>
    private const float BeyondLanes = 2.5f;

    private (Vector3 At, Vector3 Way)? squareLane, keptLane;

    /// <summary>A point on the right-hand lane along a street's way through the junction that the car is at or near, or nothing.</summary>
    private (Vector3 At, Vector3 Way)? LaneThrough(Vector3? way)
    {
        if (way is not { } along || !IsStreetWay(along) || JunctionNear?.Invoke(Owner.Position) is not { } middle)
            return null;
        along = along.OnPlane(Vector3.Up).Unit;
        Vector3 right = Vector3.Cross(Vector3.Up, along).Unit, lane = middle + right * KeepsRightBy;
        return MathF.Abs(Vector3.Dot(Owner.Position - lane, right)) <= 2f * KeepsRightBy + BeyondLanes ? (lane, along) : null;
    }

    private bool IsStreetWay(Vector3 way) =>
        StreetsRun is { } streets && MathF.Abs(Maths.Turn(streets + MathF.Round(Maths.Turn(streets, way.Yaw) / 90f) * 90f, way.Yaw)) < 0.5f;

    /// <summary>The way that brings the car from where it is onto a lane, and how far off it the car is.</summary>
    private (Vector3 Way, float Off) IntoLane((Vector3 At, Vector3 Way) lane, float speed)
    {
        Vector3 along = lane.Way, right = Vector3.Cross(Vector3.Up, along).Unit;
        float off = Vector3.Dot(lane.At - Owner.Position, right);
        float ahead = MathF.Max(NearestAhead, LaneAhead * MathF.Abs(speed));
        float steepest = MathF.Min(Maths.Radians(LaneSlant), MathF.Asin(MathF.Min(1f, LaneSideways / MathF.Max(MathF.Abs(speed), 0.01f))));
        float slant = MathF.Min(steepest, MathF.Atan(MathF.Abs(off) / ahead)) * MathF.Sign(off);
        return ((along * MathF.Cos(slant) + right * MathF.Sin(slant)).Unit, MathF.Abs(off));
    }

    /// <summary>
    /// With a key just let go that moved the car across the road rather than turned it, the lane that it makes for and the way
    /// along it; or nothing.
    /// </summary>
    private (Vector3 At, Vector3 Way)? MoveAcross(float speed, float rate, bool isJunctionTap)
    {
        acrossFrom = null;
        Vector3 heading = Owner.Forward.OnPlane(Vector3.Up).Unit;
        if (speed < TownSpeed || keyedFrom == Vector3.Zero || heading == Vector3.Zero || StreetsRun is not { } streets || JunctionNear is null)
            return null;
        float off = Maths.Turn(streets, keyedFrom.Yaw), yaw = streets + MathF.Round(off / 90f) * 90f;
        Vector3 way = Quaternion.FromAngles(0f, yaw, 0f) * Vector3.Forward;
        Vector3? junction = JunctionNear(Owner.Position), middle = junction;
        if (MathF.Abs(Maths.Turn(yaw, keyedFrom.Yaw)) > AcrossFrom || heading.AngleTo(way) >= (junction is null ? MidBlockCatch : isJunctionTap ? JunctionTapCatch : EarlyCornerTurn))
            return null;
        // Nearer a junction, a key held longer or at a corner's pace was a corner let go early.
        if (junction is not null && (keyedFor > TapEnds || speed <= KeyedCornerSpeed))
            return null;
        if (middle is null && RoadWay?.Invoke(Owner.Position) is { } road && MathF.Abs(Vector3.Dot(road.Way, way)) > 0.99f)
            middle = road.Middle;
        if (middle is not { } line)
            return null;
        // Where it would come straight, as its nose comes onto the way at the corner's rate and its path with it.
        Vector3 right = Vector3.Cross(Vector3.Up, way).Unit;
        float from = Vector3.Dot(keyedAt - line, right);
        float rest = Vector3.Dot(Owner.Position - line, right) + Vector3.Dot(Body.Velocity, right) * DriftsFor / rate;
        if (MathF.Sign(from) == MathF.Sign(rest))
        {
            acrossFrom = (line, way, MathF.Sign(from));
            return null;
        }
        return LaneOf(line, way, rest);
    }

    /// <summary>The middle of the lane, of a road along a way with its middle line through a point, on the side where a car so far right of that line is.</summary>
    private (Vector3 At, Vector3 Way) LaneOf(Vector3 line, Vector3 way, float right) =>
        (line + Vector3.Cross(Vector3.Up, way).Unit * (right < 0f ? -KeepsRightBy : KeepsRightBy), way);

    /// <summary>The lane beyond the middle line, if a car moving across short of it has drifted over the line as it comes straight; or nothing.</summary>
    private (Vector3 At, Vector3 Way)? DriftedAcross()
    {
        if (acrossFrom is not { } watch)
            return null;
        float right = Vector3.Dot(Owner.Position - watch.Line, Vector3.Cross(Vector3.Up, watch.Way).Unit);
        return MathF.Sign(right) != watch.From ? LaneOf(watch.Line, watch.Way, right) : null;
    }

    /// <summary>Between junctions, the way along the road that the car is on, if the nose points within a mid-block catch of it; or nothing.</summary>
    private Vector3? AlongRoad()
    {
        if (JunctionNear is null || JunctionNear(Owner.Position) is not null || RoadWay?.Invoke(Owner.Position)?.Way is not { } road)
            return null;
        Vector3 heading = Owner.Forward.OnPlane(Vector3.Up).Unit;
        road = Vector3.Dot(road, heading) < 0f ? -road : road;
        return heading != Vector3.Zero && heading.AngleTo(road) <= MidBlockCatch ? road : null;
    }

    /// <summary>The way along a kerb, square to the way across it, that the nose points within so many degrees of, or nothing.</summary>
    private Vector3? AlongKerb(Vector3 across, float within)
    {
        Vector3 heading = Owner.Forward.OnPlane(Vector3.Up).Unit, along = Vector3.Cross(Vector3.Up, across).Unit;
        along = Vector3.Dot(along, heading) < 0f ? -along : along;
        return heading != Vector3.Zero && heading.AngleTo(along) <= within ? along : null;
    }

    /// <summary>The one of the four ways that the streets run that the nose points within so many degrees of, or nothing.</summary>
    private Vector3? AlongStreet(float within)
    {
        Vector3 heading = Owner.Forward.OnPlane(Vector3.Up).Unit;
        if (StreetsRun is not { } streets || heading == Vector3.Zero)
            return null;
        float off = Maths.Turn(streets, heading.Yaw);
        float way = streets + MathF.Round(off / 90f) * 90f;
        return MathF.Abs(Maths.Turn(way, heading.Yaw)) <= within ? Quaternion.FromAngles(0f, way, 0f) * Vector3.Forward : null;
    }

    /// <summary>The speed above which a player's full lock scrubs the car down.</summary>
    private float KeyedTurnSpeed => MathF.Sqrt(Cornering * KeyedTurnRadius);

    /// <summary>The share of the engine's pull that the tyres leave over from a player's turn at speed.</summary>
    private float PullLeftByTurn(float speed) =>
        IsPivoting ? PivotPull
        : CanControl && speed > KeyedTurnSpeed ? 1f - Steering * Steering
        : CanControl && speed > KeyedCornerSpeed ? 1f - keyedShare * keyedShare
        : 1f;

    private void HoldCourse(float speed)
    {
        Vector3 heading = Owner.Forward.OnPlane(Vector3.Up);
        if (!IsGrounded)
        {
            course = heading;
            return;
        }
        if (MathF.Abs(speed) < HoldBelow)
        {
            course = heading;
            if (CanControl && squareCourse is null && !isSquaring && AlongStreet(AskewBy) is { } street && heading.AngleTo(street) > Squared)
                (squareCourse, squaringRate, squaringCatch, isForGateway, squareLane) = (street, SquaringRate, AskewBy, false, null);
            // Nosed into a tree, the gas and the wheel would otherwise only shove at it, and only reverse could free the car.
            if (IsPivoting)
                Guide(PivotTurn * PivotYaw);
            return;
        }
        float fastest = CanControl ? MathF.Max(FastestYaw, KeyedYaw) : FastestYaw;
        float yaw = Math.Clamp(Steering * TightestTurn(speed) * speed, -fastest, fastest);
        if (CanControl && Steering == 0f && Drift == 0f && squareCourse is { } square)
            (course, squareCourse, isSquaring, keptLane) = (square, null, true, squareLane);
        // Coming round into a gateway, it makes for the opening from wherever it has got to.
        if (isSquaring && isForGateway && WayIn?.Invoke(Owner.Position) is { } way)
            course = way;
        if (!isSquaring && squareCourse is null)
            acrossFrom = null;
        if (isSquaring && keptLane is null && DriftedAcross() is { } over)
            (keptLane, squaringRate, acrossFrom) = (over, MathF.Max(squaringRate, SquaringRate), null);
        // Come out of a junction off its lane, it makes for the lane from wherever it has got to.
        (float offLane, Vector3 squaringTo) = (0f, course);
        if (isSquaring && keptLane is { } lane)
        {
            (course, offLane) = IntoLane(lane, speed);
            squaringTo = lane.Way;
        }
        if (CanControl && Steering == 0f && Drift == 0f && (speed > RealignFrom || isSquaring) && course != Vector3.Zero)
        {
            float knocked = heading.AngleAbout(Vector3.Up, course), offWay = heading.AngleTo(squaringTo);
            if (MathF.Min(MathF.Abs(knocked), offWay) <= (isSquaring ? squaringCatch : KnockedBy))
            {
                // Braked to a stand before it came onto the street's way, it would set off again askew, into the kerb.
                float rate = isSquaring ? (BrakeInput > 0f ? MathF.Max(squaringRate, SquaringRate) : squaringRate) : Realign;
                yaw += Maths.Radians(knocked) * rate;
                isSquaring &= MathF.Abs(knocked) > Squared || offWay > Squared || offLane > LaneKept;
            }
            else
            {
                (course, isSquaring) = (heading, false);
            }
        }
        else
        {
            (course, isSquaring) = (heading, false);
        }
        if (CanControl && speed > KeyedTurnSpeed && Drift == 0f)
        {
            float scrub = MathF.Min(HardestScrub, ScrubRate * (speed - KeyedTurnSpeed)) * Steering * Steering;
            Body.Velocity -= Body.Velocity.Unit * scrub * groundedShare * Clock.StepTime;
        }
        if (Drift > 0f && speed > 0f)
        {
            // The steering chooses an angle of slide, so a drift can be held and never becomes a spin.
            float shortfall = Maths.Radians(SlideAngle + Steering * Tuning.DriftAngle);
            yaw = Maths.Mix(yaw, yaw * DriftYaw + shortfall * DriftAligning, Drift);

            // Its path bends after its nose at no cost in speed, which makes a drift the quick way round a tight corner.
            Body.Velocity = Quaternion.About(Owner.Up, -SlideAngle * DriftCarry * Drift * groundedShare * Clock.StepTime) * Body.Velocity;
        }
        // Coming square, the tyres would hold the car to its old line and take the turn back out of the nose.
        bool isSettling = (settlingFor > 0f || isSquaring) && Drift == 0f && speed > 0f;
        if (isSettling)
        {
            float bend = SlideAngle * Maths.Decay(SettleCarry * groundedShare, Clock.StepTime);
            Body.Velocity = Quaternion.About(Owner.Up, -bend) * Body.Velocity;
        }
        Guide(yaw, isSettling ? SettleGuidance : Guidance);
    }

    /// <summary>
    /// Set off from a stand within this many degrees of a street's way, with the wheel let be, the car comes onto that way as it
    /// pulls away. Run into by the hero on his way to it, a parked car stood less than a degree askew, too little to see or to
    /// take out with a tap, and the gas alone took it across the kerb's lane by a metre in the run to the next junction, onto
    /// the corner's pavement and into its lights.
    /// </summary>
    private const float AskewBy = 3f;

    private void Guide(float yaw, float rate = Guidance)
    {
        Vector3 axis = Tuning.Lean > 0f ? GroundNormal() : Owner.Up;
        float error = yaw - Vector3.Dot(Body.AngularVelocity, axis);
        Body.AngularVelocity += axis * error * Maths.Decay(rate * groundedShare, Clock.StepTime);
    }
}
