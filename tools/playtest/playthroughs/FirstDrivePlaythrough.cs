namespace Morvane.Playtest;

/// <summary>
/// The first mission's drive as a newcomer makes it: from the parked car to the airport by nothing but what the screen shows,
/// the arrows laid on the road and the goal's marker, on keys alone. He backs off whatever his nose is pressed against, goes
/// round a car that stands, and edges through traffic that will not clear. A crash into the scenery that holds the car up for
/// more than two seconds fails it, as it would lose the newcomer, and so does a junction that he leaves by another road than
/// the sign over it pointed, or whose sign he could not see in time to take the turn. The arrows must lead him on from the road
/// through the airport's gateway to the goal, as a newcomer who drives at the marker from where they stop meets the fence.
/// </summary>
public sealed class FirstDrivePlaythrough : Playthrough
{
    private const float LongestWait = 20f, StuckSeconds = 2f, StuckMetres = 2f;

    /// <summary>Half the size of a box round a car, a little larger than its body.</summary>
    private static readonly Vector3 Reach = new(1.3f, 0.8f, 2.7f);

    /// <summary>Above the road and its kerbs.</summary>
    private const float Clearance = 0.3f;
    private const float Cruise = 14f, Cornering = 7f, TightBearing = 22f;
    private const float KeepRight = 2.6f, Sample = 2f, NearestAim = 9f, AimSeconds = 1.1f, FarthestAim = 26f;
    private const float Headroom = 1.2f, CarAheadDistance = 11f, CarAheadWidth = 2.4f;

    /// <summary>
    /// How long he waits behind a car that does not move before he takes it to be parked, how far to its side he passes it, and how
    /// far past it he must be to pull back in.
    /// </summary>
    private const float ParkedSeconds = 3f, StandingSpeed = 0.5f, PassingSide = 2.8f, PassedBy = 2f, DroveOff = 1.5f;

    /// <summary>
    /// How long he keeps his foot down with the car below a walking pace before he sees that it is pressed against something, and
    /// how long and how far he backs away from it. Pulling away with the wheel turned, the car takes a second or so to pass a
    /// walking pace.
    /// </summary>
    private const float PushingSpeed = 1.5f, PushingSeconds = 1.4f, BackingSeconds = 2f, BackingMetres = 3f;

    /// <summary>How long he will wait behind traffic that does not clear, and how long he then edges on regardless.</summary>
    private const float Patience = 8f, EdgingSeconds = 2f;

    /// <summary>
    /// How near the middle of a junction he is in it, how far from it he has left it, and how far off at the least he must have
    /// seen its sign, unless it was put up nearer, less the way that the car goes while he takes it in.
    /// </summary>
    private const float InJunction = 12f, LeftJunction = 18f, SeenInTime = 40f, GlanceMetres = 5f;

    /// <summary>
    /// The airport's gateway posts stand 7 m out from the middle of the road's end, with a 16 m opening between them; the goal's
    /// ring is 6 m across, and the arrows that he follows, 2.6 m to their right, must come to it.
    /// </summary>
    private const float PostsOut = 7f, HalfOpening = 8f, GoalRing = 6f, NearingGate = 30f;

    /// <summary>A share of the window's width either side of the middle within which he lets the wheel be.</summary>
    private const float DeadZone = 0.025f;

    /// <summary>A share of the window's width off the middle at which he turns the wheel all the way.</summary>
    private const float FullLock = 0.2f;

    private readonly List<Vector3> seen = [];
    private readonly Collider[] touching = new Collider[8];
    private readonly Hit[] ahead = new Hit[8];
    private SceneObject? standing, passing;

    /// <summary>The way he passes a parked car, and the side of it he passes on, both level.</summary>
    private Vector3 passingWay, passingSide, passedAt;
    private float standingSince;

    /// <summary>Where on the road he is heading for, if he steers by the arrows, which is where he watches for what is ahead.</summary>
    private Vector3? heading;
    private Player player = null!;
    private CarController car = null!;
    private Vector3 heldAt;
    private float heldSince, clearSince, pushingSince, backingUntil, waitingSince, edgingUntil;
    private Vector3 backedFrom;

    /// <summary>The turn sign as he saw it: where it hangs, the way it points, how far off it was put up and seen, and whether he is in its junction.</summary>
    private (Vector3 At, Vector3 Way, float PutUpFrom, float SeenFrom, bool IsEntered)? turn;
    private int turnsTaken;

    /// <summary>How near the goal the arrows in sight came, and where the car went through the fence's line, if it did.</summary>
    private float arrowsNearestGoal = float.PositiveInfinity;
    private Vector3? throughFence;

    public override void Play(Player player)
    {
        this.player = player;
        GameManager game = player.EnterCity();
        player.WaitForObjective("Get in your car");
        car = player.EnterCar(game.DummyCars[0]);
        player.WaitForObjective("Drive to the airport");
        player.Wait(0.5f);
        player.Shot("setting-out");
        float startsAt = car.Owner.DistanceTo(player.Goal);
        Vector3 gate = CityPlan.Standard.Places.AirportGate.Position;
        (heldAt, heldSince, clearSince) = (car.Owner.Position, player.SecondsPlayed, player.SecondsPlayed);

        float checkedAt = player.SecondsPlayed;
        int shots = 0;
        bool isNearing = false;
        player.RepeatUntil(
            () =>
            {
                Drive();
                ExpectNotStuck();
                WatchTheWayIn(gate);
                if (!isNearing && car.Owner.Position.Flat.DistanceTo(gate.Flat) < NearingGate)
                {
                    isNearing = true;
                    player.Shot("nearing-the-gate");
                }
                ReadTheTurnSign();
                if (player.SecondsPlayed - checkedAt > 6f)
                {
                    checkedAt = player.SecondsPlayed;
                    player.Shot($"on-the-way-{++shots}");
                }
            },
            () => player.Objective.Contains("captain"),
            "the car reaches the airport",
            seconds: 120f);
        player.ReleaseDrivingKeys();
        player.Shot("arrived");
        player.Expect(startsAt > 300f, $"the airport lay far off at the start, {startsAt:0} m away");
        player.Expect(turnsTaken >= 1, $"he took the turns that the signs showed, {turnsTaken} of them");
        player.Expect(
            arrowsNearestGoal < GoalRing,
            $"the arrows in sight led on to the goal's ring, and came within {arrowsNearestGoal:0.0} m of its middle");
        player.Expect(
            throughFence is { } at && MathF.Abs(at.X - gate.X) < HalfOpening,
            $"he drove in between the airport's gateway posts at x {gate.X:0}, and crossed their line at {throughFence:0.0}");
    }

    /// <summary>Notes how near the goal the arrows in sight reach, and where the car crosses the line of the airport's fence.</summary>
    private void WatchTheWayIn(Vector3 gate)
    {
        Vector3 goal = player.Goal.Position.Flat;
        foreach (Vector3 arrow in seen)
            arrowsNearestGoal = MathF.Min(arrowsNearestGoal, arrow.Flat.DistanceTo(goal));
        if (throughFence is null && car.Owner.Position.Z > gate.Z + PostsOut)
            throughFence = car.Owner.Position;
    }

    /// <summary>
    /// Notes the sign over the next turn as he first sees it, and fails if he leaves its junction by another road than the one it
    /// points down, or if he came into the junction without having seen it while there was time to slow for the turn.
    /// </summary>
    private void ReadTheTurnSign()
    {
        if (player.Goal.FindBelow<MapRoute>()?.TurnSign is not { } sign)
            return;
        Vector3 at = sign.Position.Flat, car = this.car.Owner.Position.Flat;
        float distance = car.DistanceTo(at);
        if (turn is { } known)
        {
            float fromIt = car.DistanceTo(known.At);
            if (!known.IsEntered && fromIt < InJunction)
            {
                player.Expect(
                    known.SeenFrom >= MathF.Min(known.PutUpFrom, SeenInTime) - GlanceMetres,
                    $"the sign over the junction at {known.At:0} was in sight {SeenInTime:0} m before it, or as soon as it was put up"
                    + $" {known.PutUpFrom:0} m before it; it was first seen {known.SeenFrom:0} m before it");
                turn = known with { IsEntered = true };
                return;
            }
            if (known.IsEntered && fromIt > LeftJunction)
            {
                Vector3 leftBy = (car - known.At).Unit;
                player.Expect(
                    Vector3.Dot(leftBy, known.Way) > 0.8f,
                    $"he left the junction at {known.At:0} down the road that its sign pointed, {known.Way:0}, and not {leftBy:0.0}");
                (turn, turnsTaken) = (null, turnsTaken + 1);
                return;
            }
            // The sign went on to another junction before he came to this one: the way was put another way.
            if (!known.IsEntered && (!sign.IsShown || at.DistanceTo(known.At) > 1f))
                turn = null;
            else if (!known.IsEntered && float.IsPositiveInfinity(known.SeenFrom) && IsInView(Camera.Main!, sign.Position))
                turn = known with { SeenFrom = distance };
            return;
        }
        if (sign.IsShown)
            turn = (at, sign.Forward.Flat.Unit, distance, IsInView(Camera.Main!, sign.Position) ? distance : float.PositiveInfinity, false);
    }

    /// <summary>
    /// Fails once the car has got no more than a couple of metres in two seconds, rocking or standing, while he meant to go on and
    /// nothing in the road held him up.
    /// </summary>
    private void ExpectNotStuck()
    {
        float now = player.SecondsPlayed;
        if (car.Owner.Position.DistanceTo(heldAt) > StuckMetres)
            (heldAt, heldSince, clearSince) = (car.Owner.Position, now, now);

        // Traffic ahead may keep him a while, but not for ever.
        if (IsCarAhead())
            clearSince = now;
        player.Expect(now - heldSince < LongestWait, $"the car is not held up for {LongestWait:0} s behind whatever stands ahead");
        if (now - clearSince <= StuckSeconds)
            return;
        // Whatever stands within a hand's breadth of the body is what holds it. Traffic that he has run into is still traffic.
        int count = Physics.OverlapBox(
            new Pose(car.Owner.ToWorld(Vector3.Up * (Clearance + Reach.Y)), car.Owner.Rotation), Reach, touching,
            Layers.Solid | Layers.Living, except: car.Owner);
        Collider[] held = touching[..count];
        if (held.Any(collider => collider.Owner.Layer == Layers.Vehicle || Layers.Living.Contains(collider.Owner.Layer)))
        {
            clearSince = now;
            return;
        }
        string culprits = string.Join(", ", held.Select(collider => collider.Owner.Path));
        player.Expect(false, $"the car is not held up for {StuckSeconds:0} s, by {(culprits.Length > 0 ? culprits : "nothing that it touches")}");
    }

    /// <summary>Holds the keys for one frame: the gas to a speed that suits the bend ahead, and the wheel towards the way shown.</summary>
    private void Drive()
    {
        Vector2? aim = Aim();
        float dead = Display.Size.X * DeadZone, offset = aim is { } at ? at.X - Display.Centre.X : 0f;
        float now = player.SecondsPlayed, speed = car.ForwardSpeed;
        if (now < backingUntil && car.Owner.Position.DistanceTo(backedFrom) < BackingMetres)
        {
            // In reverse the wheel swings the nose the other way, so he turns it away from where he means to go.
            player.Hold(Key.W, false);
            player.Hold(Key.S, true);
            player.Hold(Key.D, offset < -dead);
            player.Hold(Key.A, offset > dead);
            pushingSince = now;
            return;
        }

        float bearing = aim is { } point ? MathF.Atan2(point.X - Display.Centre.X, Display.Size.Y * 0.5f) * 180f / MathF.PI : 0f;
        // Held up longer than he can bear, in a knot of traffic that waits for him as he waits for it, he edges on through it.
        bool isHeldUp = IsCarAhead() && now >= edgingUntil;
        if (!isHeldUp)
            waitingSince = now;
        else if (now - waitingSince > Patience)
            (edgingUntil, isHeldUp) = (now + EdgingSeconds, false);
        float wanted = isHeldUp ? 0f : MathF.Abs(bearing) > TightBearing || now < edgingUntil ? Cornering : Cruise;
        player.Hold(Key.W, speed < wanted);
        player.Hold(Key.S, speed > wanted + 3f);
        // He holds a key until the wheel is turned as far as the aim lies off the middle, and lets it go back from there.
        float wheel = Math.Clamp(offset / (Display.Size.X * FullLock), -1f, 1f);
        player.Hold(Key.D, offset > dead && wheel >= car.Steering);
        player.Hold(Key.A, offset < -dead && wheel <= car.Steering);

        // Gas held and the car going nowhere: its nose is against something, so he backs away from it and tries again.
        if (wanted == 0f || speed > PushingSpeed)
            pushingSince = now;
        else if (now - pushingSince > PushingSeconds)
            (backingUntil, backedFrom) = (now + BackingSeconds, car.Owner.Position);
    }

    /// <summary>
    /// Where on the screen he steers for: a little to the right of the arrows some way ahead, as far as he can see them, or else
    /// the goal's own marker.
    /// </summary>
    private Vector2? Aim()
    {
        Camera lens = Camera.Main!;
        heading = null;
        if (PassingPoint() is { } beside)
            return lens.ToScreen(beside).AsVector2();
        float reach = Math.Clamp(car.Speed * AimSeconds, NearestAim, FarthestAim);
        Vector2? best = null;
        foreach (Vector3 arrow in VisibleArrows(lens))
        {
            // The nearest arrow in sight, however far, and then on as far as the speed lets him look ahead.
            if (best is not null && arrow.Flat.DistanceTo(car.Owner.Position.Flat) > reach)
                break;
            (best, heading) = (lens.ToScreen(arrow).AsVector2(), arrow);
        }
        if (best is not null)
            return best;
        return player.Goal.Get<Target>().indicator is { Active: true } marker ? marker.Owner.Get<Widget>().Area.Centre : null;
    }

    /// <summary>The arrows on the road that are on the screen and in plain view, from the nearest on, each set in the driver's lane.</summary>
    private List<Vector3> VisibleArrows(Camera lens)
    {
        seen.Clear();
        if (player.Goal.FindBelow<MapRoute>()?.Ribbon is not { Points.Count: >= 2 } ribbon)
            return seen;

        // The ribbon is laid from the goal back to the car.
        for (int i = ribbon.Points.Count - 1; i > 0; i--)
        {
            Vector3 from = ribbon.Points[i], to = ribbon.Points[i - 1];
            Vector3 way = (to - from).Flat;
            if (way.Length() < 0.01f)
                continue;
            Vector3 right = Vector3.Cross(Vector3.Up, way.Unit) * KeepRight;
            for (float along = 0f; along < way.Length(); along += Sample)
            {
                Vector3 arrow = from + way.Unit * along;
                if (IsInView(lens, arrow))
                    seen.Add(arrow + right);
            }
        }
        return seen;
    }

    private static bool IsInView(Camera lens, Vector3 point)
    {
        Vector3 onScreen = lens.ToScreen(point);
        if (onScreen.Z <= 0f || onScreen.X < 0f || onScreen.X > Display.Size.X || onScreen.Y < 0f || onScreen.Y > Display.Size.Y)
            return false;
        return !Physics.CastLine(lens.Owner.Position, point + Vector3.Up * Headroom, out _, Layers.Scenery);
    }

    /// <summary>
    /// Something in the road just ahead that he would wait behind: a car, a bus, someone crossing. A car that has stood there a
    /// while he takes to be parked, and he passes it on the side he is on, still waiting for whatever is in the way of that.
    /// </summary>
    private bool IsCarAhead()
    {
        if (passing is not null && Vector3.Dot(passedAt - car.Owner.Position, passingWay) < -PassedBy)
            passing = null;
        // A car that he took to be parked and drives off is traffic again, which he would not run into the back of.
        if (passing is not null && passing.Position.Flat.DistanceTo(passedAt.Flat) > DroveOff)
            passing = null;
        Vector3 from = car.Owner.ToWorld(new Vector3(0f, 1f, 2.5f));
        Vector3 way = (PassingPoint() ?? heading) is { } towards && (towards - from).Flat.Unit is var unit && unit != Vector3.Zero ? unit : car.Owner.Forward;
        int count = Physics.CastSphereInto(
            from, CarAheadWidth / 2f, way, ahead, CarAheadDistance, LayerSet.Of(Layers.Vehicle) | Layers.Living, except: car.Owner);
        for (int i = 0; i < count; i++)
        {
            SceneObject seenAhead = Whole(ahead[i].Collider.Owner);
            if (seenAhead == passing)
                continue;
            bool stands = ahead[i].Collider.Owner.Layer == Layers.Vehicle && (ahead[i].Body?.Speed ?? 0f) < StandingSpeed;
            if (!stands || seenAhead != standing)
                (standing, standingSince) = (stands ? seenAhead : null, player.SecondsPlayed);
            else if (player.SecondsPlayed - standingSince > ParkedSeconds && IsInView(Camera.Main!, seenAhead.Position))
            {
                (passing, standing) = (seenAhead, null);
                // Along the parked car, which lies with the road, and on the side of it that he is on.
                Vector3 along = seenAhead.Forward.Flat.Unit, side = Vector3.Cross(Vector3.Up, along);
                passingWay = Vector3.Dot(along, car.Owner.Forward) < 0f ? -along : along;
                passingSide = Vector3.Dot(car.Owner.Position - seenAhead.Position, side) < 0f ? -side : side;
                // Where he saw it stand: should it drive off, he does not follow it.
                passedAt = seenAhead.Position;
                continue;
            }
            return true;
        }
        standing = null;
        return false;
    }

    /// <summary>The whole vehicle that a part belongs to.</summary>
    private static SceneObject Whole(SceneObject part)
    {
        while (part.Parent is { Layer: Layers.Vehicle } whole)
            part = whole;
        return part;
    }

    /// <summary>Just past the parked car that he is passing, and to his side of it, or nothing.</summary>
    private Vector3? PassingPoint() =>
        passing is null ? null : passedAt + passingSide * PassingSide + passingWay * PassedBy;
}
