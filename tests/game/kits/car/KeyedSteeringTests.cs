namespace Morvane.Tests;

/// <summary>A car on the player's keys at the speeds that a newcomer flooring the gas reaches in town.</summary>
public sealed class KeyedSteeringTests : CarTest
{
    /// <summary>About 81 km/h, the speed that the gas held from a standstill gives by a street's first junction.</summary>
    private const float JunctionSpeed = 22.5f;

    private static CarController Keyed()
    {
        CarController car = Start(VehicleDesigns.Vanguard);
        // As in town, a junction at the origin whose traffic keeps to the right.
        (car.CanControl, car.JunctionNear, car.KeepsRightBy) = (true, NearOrigin, StreetSizes.LaneOffset);
        return car;
    }

    private static Vector3? NearOrigin(Vector3 at) =>
        MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Z)) <= StreetSizes.TurnReach && MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Z)) <= StreetSizes.HalfRoad
            ? Vector3.Zero : null;

    private static void SetOff(CarController car, Pose from, float speed)
    {
        car.PlaceAt(from);
        RunSeconds(0.3f);
        Input.SetButton(CarInputs.Gas, true);
        car.Body.Velocity = car.Owner.Forward * speed;
    }

    [Theory]
    [InlineData(CarInputs.Left)]
    [InlineData(CarInputs.Right)]
    public void AKeyHeldFromAJunctionsEdgeAtSpeedTurnsIntoTheSideStreetWithoutLeavingTheRoad(string key)
    {
        // Two roads crossing at the origin, the car in its lane coming up to the junction, the gas floored.
        CarController car = Keyed();
        car.IsAtJunction = AtOrigin;
        SetOff(car, new Pose(new Vector3(StreetSizes.LaneOffset, 0f, -StreetSizes.HalfRoad)), JunctionSpeed);
        Input.SetButton(key, true);
        float offRoad = 0f;
        for (int frame = 0; frame < 150; frame++)
        {
            RunFrames();
            // He lets go as the nose points down the side street.
            if (MathF.Abs(car.Owner.Forward.Yaw) > 90f)
                Input.SetButton(key, false);
            Vector3 at = car.Owner.Position;
            offRoad = MathF.Max(offRoad, MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Z)));
        }
        Input.SetButton(CarInputs.Gas, false);
        Input.SetButton(key, false);
        // Its middle at least a half width inside the kerb, the body no more than brushing it.
        Within(0f, StreetSizes.HalfRoad - 0.75f, offRoad, "farthest from the middle of either road");
        Within(80f, 105f, MathF.Abs(car.Owner.Forward.Yaw), "turned");
    }

    /// <summary>Within the stop lines of a junction at the origin.</summary>
    private static bool AtOrigin(Vector3 at) => MathF.Abs(at.X) <= StreetSizes.StopReach && MathF.Abs(at.Z) <= StreetSizes.StopReach;

    public static TheoryData<float, float, bool, float, float> MainRoadTaps => new()
    {
        // Kilometres an hour, the press in seconds, whether he then brakes hard to a stop, the gas let go, and the least and most
        // metres that it moves the car across. Half a second is a lane's worth, enough to pull out round a car ahead.
        { 30f, 0.5f, false, 2.5f, 4.5f }, { 50f, 0.5f, false, 2.5f, 4.5f }, { 70f, 0.5f, false, 2.5f, 4.5f },
        { 90f, 0.5f, false, 2.5f, 4.5f }, { 90f, 0.3f, false, 1f, 2.5f }, { 90f, 0.2f, false, 0.4f, 1.5f },
        { 90f, 0.6f, false, 3.5f, 6.5f }, { 86f, 0.5f, true, 0.3f, 4.5f }, { 86f, 0.3f, true, 0.3f, 2.5f },
        { 130f, 0.4f, false, 2f, 4.5f }, { 130f, 0.5f, false, 2.5f, 4.5f }, { 130f, 0.6f, false, 3.5f, 6.5f },
        { 146f, 0.5f, false, 2.5f, 4.5f },
    };

    [Theory]
    [MemberData(nameof(MainRoadTaps))]
    public void AKeyBetweenJunctionsMovesTheCarAcrossByUpToALaneAndLeavesItRunningStraight(float kmh, float press, bool brakes, float least, float most)
    {
        // Down the middle of a block, far from either junction, the gas held to a pace.
        CarController car = Keyed();
        (car.StreetsRun, car.IsAtJunction) = (0f, AtOrigin);
        float speed = kmh / 3.6f;
        SetOff(car, new Pose(new Vector3(0f, 0f, 30f)), speed);
        Press(car, CarInputs.Left, speed, press);
        float farthest = 0f;
        for (int frame = 0; frame < 3 * 60; frame++)
        {
            // Braking, he lets go once it stands, as held on it would set off in reverse.
            Input.SetButton(CarInputs.Gas, !brakes && car.ForwardSpeed < speed);
            Input.SetButton(CarInputs.Brake, brakes && car.ForwardSpeed > 0.3f);
            RunFrames();
            farthest = MathF.Max(farthest, MathF.Abs(car.Owner.Position.X));
        }
        Input.SetButton(CarInputs.Gas, false);
        Input.SetButton(CarInputs.Brake, false);
        // Thrown 20 or 30 degrees across, it would be on the pavement, 7 m off, within a second or two; put back on the street's
        // way at once, it would hardly leave the lane that it was in.
        Within(least, most, farthest, $"metres across the road that a {press} s key at {kmh} km/h moved it");
        Within(-1.5f, 1.5f, car.Owner.Forward.Yaw, $"degrees off the street 3 s after the key{(brakes ? ", braking" : "")}");
        if (brakes)
            Within(0f, 0.5f, car.Speed, "m/s left after 3 s of braking from " + kmh + " km/h");
    }

    [Theory]
    [InlineData(60f, CarInputs.Right)]
    [InlineData(80f, CarInputs.Right)]
    [InlineData(100f, CarInputs.Left)]
    public void AKeyOfHalfASecondCrossingAJunctionAtSpeedLeavesTheCarRunningOnDownTheRoad(float kmh, string key)
    {
        // Two roads crossing at the origin. Coming through the junction at a main road's pace, he presses to move across the road.
        CarController car = Keyed();
        (car.StreetsRun, car.IsAtJunction) = (0f, AtOrigin);
        float speed = kmh / 3.6f;
        SetOff(car, new Pose(new Vector3(StreetSizes.LaneOffset, 0f, -StreetSizes.StopReach - speed * 0.2f)), speed);
        Keep(car, speed, 0.2f);
        Assert.True(AtOrigin(car.Owner.Position + car.Owner.Forward), "the key goes down as the car comes into the junction");
        Input.SetButton(key, true);
        Keep(car, speed, 0.5f);
        Input.SetButton(key, false);
        Keep(car, speed, 2.5f);
        Input.SetButton(CarInputs.Gas, false);
        // Left some 30 degrees across, it would be over the kerb and into the shop fronts by now.
        Within(-1.5f, 1.5f, car.Owner.Forward.Yaw, $"degrees off the road 2.5 s after a 0.5 s key at {kmh} km/h in a junction");
        Within(1.5f, 5.5f, MathF.Abs(car.Owner.Position.X - StreetSizes.LaneOffset), "metres that it moved across");
    }

    [Fact]
    public void TheHandbrakeAndAKeyBetweenJunctionsSwingTheTailOutAtOnce()
    {
        CarController car = Keyed();
        (car.StreetsRun, car.IsAtJunction) = (0f, AtOrigin);
        SetOff(car, new Pose(new Vector3(0f, 0f, 30f)), 20f);
        Input.SetButton(CarInputs.Gas, false);
        Input.SetButton(CarInputs.Handbrake, true);
        Input.SetButton(CarInputs.Right, true);
        Within(15f, 90f, Most(0.8f, () => MathF.Abs(car.SlideAngle)), "degrees that the tail swung out within 0.8 s");
        Input.SetButton(CarInputs.Handbrake, false);
        Input.SetButton(CarInputs.Right, false);
    }

    public static TheoryData<string, float> JunctionEdges => new()
    {
        { CarInputs.Left, 0f }, { CarInputs.Left, 10f }, { CarInputs.Left, 20f },
        { CarInputs.Right, 0f }, { CarInputs.Right, 10f }, { CarInputs.Right, 20f },
    };

    [Theory]
    [MemberData(nameof(JunctionEdges))]
    public void TurnedOffFromAJunctionsEdgeAndLetGoLateTheCarRunsOnDownTheSideStreetRatherThanAcrossIt(string key, float kmh)
    {
        // Two roads crossing at the origin. A newcomer stopped or slowing at the edge of the junction floors the gas with the key
        // held, lets go a moment after the nose points down the side street, and keeps his foot down with the wheel let be.
        const float Reaction = 0.25f, Settled = 0.5f;
        CarController car = Keyed();
        SetOff(car, new Pose(new Vector3(StreetSizes.LaneOffset, 0f, -StreetSizes.HalfRoad - 2f)), kmh / 3.6f);
        Input.SetButton(key, true);
        float late = 0f;
        float? settledAt = null;
        for (int frame = 0; frame < 8 * 60 && MathF.Abs(car.Owner.Position.X) < 50f; frame++)
        {
            RunFrames();
            if (MathF.Abs(car.Owner.Forward.Yaw) >= 90f || late > 0f)
                late += Engine.FrameSeconds;
            if (late >= Reaction)
                Input.SetButton(key, false);
            if (late >= Reaction + Settled)
                settledAt ??= car.Owner.Position.Z;
        }
        Input.SetButton(CarInputs.Gas, false);
        Input.SetButton(key, false);
        Assert.True(MathF.Abs(car.Owner.Position.X) >= 50f, $"the car went 50 m down the side street, to {car.Owner.Position:0.0}");
        // Left running a few degrees across the street, it would be on the pavement by then.
        Within(-1.5f, 1.5f, car.Owner.Position.Z - settledAt!.Value, "metres across the side street after the wheel was let be");
        Within(87f, 93f, MathF.Abs(car.Owner.Forward.Yaw), "heading 50 m down the side street");
    }

    public static TheoryData<string, float> StopLines => new()
    {
        { CarInputs.Left, 0f }, { CarInputs.Left, 10f }, { CarInputs.Left, 20f }, { CarInputs.Right, 10f }, { CarInputs.Right, 20f },
    };

    [Theory]
    [MemberData(nameof(StopLines))]
    public void TheGasAndAKeyHeldFromAJunctionsStopLineComeRoundIntoTheNewStreetsRoad(string key, float kmh)
    {
        // Two roads crossing at the origin. A newcomer at the stop line, as the arrows bend into the side street, holds the gas and
        // the key together until the nose points down it, then lets the key go.
        CarController car = Keyed();
        car.StreetsRun = 0f;
        SetOff(car, new Pose(new Vector3(StreetSizes.LaneOffset, 0f, -StreetSizes.StopReach)), kmh / 3.6f);
        Input.SetButton(key, true);
        float offRoad = 0f, fastest = 0f;
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            RunFrames();
            if (MathF.Abs(car.Owner.Forward.Yaw) >= 85f)
                Input.SetButton(key, false);
            Vector3 at = car.Owner.Position;
            offRoad = MathF.Max(offRoad, MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Z)));
            fastest = MathF.Max(fastest, MathF.Abs(car.Owner.Forward.Yaw) < 80f ? car.Speed * 3.6f : 0f);
        }
        Input.SetButton(CarInputs.Gas, false);
        Input.SetButton(key, false);
        // Cutting the inside corner puts it on that corner's pavement, where both roads are more than a half width off.
        Within(0f, StreetSizes.HalfRoad - 0.75f, offRoad, "farthest from the middle of either road");
        Within(-StreetSizes.HalfRoad + 1f, StreetSizes.HalfRoad - 1f, car.Owner.Position.Z, "metres off the middle of the new street");
        Within(88f, 92f, MathF.Abs(car.Owner.Forward.Yaw), "heading down the new street");
        Within(0f, 40f, fastest, "km/h that the gas held through the turn gathered in it");
    }

    public static TheoryData<string, float, float> TurnsFromBehindTheStopLine => new()
    {
        // The key, how many metres short of the stop line he presses it, and the pace he brings, from a crawl to a town's.
        { CarInputs.Left, 0f, 5f }, { CarInputs.Left, 0f, 25f }, { CarInputs.Left, 0f, 45f },
        { CarInputs.Left, 2f, 5f }, { CarInputs.Left, 2f, 25f }, { CarInputs.Left, 2f, 45f },
        { CarInputs.Left, 4f, 5f }, { CarInputs.Left, 4f, 25f }, { CarInputs.Left, 4f, 45f },
        { CarInputs.Right, 0f, 5f }, { CarInputs.Right, 0f, 25f }, { CarInputs.Right, 0f, 45f },
        { CarInputs.Right, 2f, 5f }, { CarInputs.Right, 2f, 25f }, { CarInputs.Right, 2f, 45f },
        { CarInputs.Right, 4f, 5f }, { CarInputs.Right, 4f, 25f }, { CarInputs.Right, 4f, 45f },
        // Stopped 6 m short of the line, the left turn that the car's corner radius alone took over the far kerb.
        { CarInputs.Left, 6f, 25f },
        { CarInputs.Left, 7f, 5f }, { CarInputs.Right, 7f, 5f }, { CarInputs.Left, 7f, 25f }, { CarInputs.Right, 7f, 25f },
    };

    [Theory]
    [MemberData(nameof(TurnsFromBehindTheStopLine))]
    public void AKeyHeldFromAtOrShortOfTheStopLineComesRoundIntoTheNewStreetsNearLane(string key, float behind, float kmh)
    {
        // Two roads crossing at the origin, traffic keeping to the right. He holds the gas and the key from the stop line or a
        // little short of it until the nose points down the new street, then lets the key go and keeps his foot down.
        CarController car = Keyed();
        (car.StreetsRun, car.IsAtJunction) = (0f, AtOrigin);
        SetOff(car, new Pose(new Vector3(StreetSizes.LaneOffset, 0f, -StreetSizes.StopReach - behind)), kmh / 3.6f);
        Input.SetButton(key, true);
        // Turning left from northbound is turning west, whose near lane lies on its north side.
        Vector3 way = key == CarInputs.Left ? -Vector3.UnitX : Vector3.UnitX, right = Vector3.Cross(Vector3.Up, way);
        float offRoad = 0f, nearest = float.PositiveInfinity, farthest = float.NegativeInfinity;
        for (int frame = 0; frame < 9 * 60 && Vector3.Dot(car.Owner.Position, way) < 40f; frame++)
        {
            RunFrames();
            if (MathF.Abs(car.Owner.Forward.Yaw) >= 85f)
                Input.SetButton(key, false);
            Vector3 at = car.Owner.Position;
            offRoad = MathF.Max(offRoad, MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Z)));
            // Past the new street's stop line, where its own traffic waits on the far side of the middle.
            if (Vector3.Dot(at, way) >= StreetSizes.StopReach)
                (nearest, farthest) = (MathF.Min(nearest, Vector3.Dot(at, right)), MathF.Max(farthest, Vector3.Dot(at, right)));
        }
        Input.SetButton(CarInputs.Gas, false);
        Input.SetButton(key, false);
        Assert.True(Vector3.Dot(car.Owner.Position, way) >= 40f, $"the car went 40 m down the new street, to {car.Owner.Position:0.0}");
        // Its body clear of the middle line on one side and of the cars parked at the kerb on the other.
        Within(0.9f, 3.7f, nearest, "nearest to the new street's middle, in metres to the right of it");
        Within(0.9f, 3.7f, farthest, "farthest to the right of the new street's middle");
        // Cutting the inside corner puts it on that corner's pavement, where both roads are more than a half width off.
        Within(0f, StreetSizes.HalfRoad - 0.75f, offRoad, "farthest from the middle of either road");
        Within(88f, 92f, MathF.Abs(car.Owner.Forward.Yaw), "heading down the new street");
    }

    public static TheoryData<string, bool, float> CornersLetGoOff => new()
    {
        // The key, whether he lets it go for a moment half way round and presses again, and how far round he lets it go.
        { CarInputs.Left, false, 68f }, { CarInputs.Right, false, 68f }, { CarInputs.Left, true, 68f },
        { CarInputs.Right, true, 80f }, { CarInputs.Left, true, 110f },
        // A second and a half of the key from the stop line, as a newcomer gives it, turns the car only some 55 degrees.
        { CarInputs.Left, false, 55f }, { CarInputs.Right, false, 55f },
    };

    [Theory]
    [MemberData(nameof(CornersLetGoOff))]
    public void ACornerLetGoAFewDegreesShortOrPastTheNewStreetRunsOnDownItOnTheGasAlone(string key, bool feathered, float letGoAt)
    {
        // Two roads crossing at the origin. From the stop line he holds the gas and the key, perhaps letting it go a moment and
        // pressing again, as the chase view swings round, and lets it go with the nose some way off the new street.
        CarController car = Keyed();
        car.StreetsRun = 0f;
        SetOff(car, new Pose(new Vector3(StreetSizes.LaneOffset, 0f, -StreetSizes.StopReach)), 10f / 3.6f);
        Input.SetButton(key, true);
        float paused = 0f;
        for (int frame = 0; frame < 6 * 60 && MathF.Abs(car.Owner.Forward.Yaw) < letGoAt; frame++)
        {
            RunFrames();
            if (feathered && paused < 0.4f && MathF.Abs(car.Owner.Forward.Yaw) > 45f)
            {
                Input.SetButton(key, false);
                paused += Engine.FrameSeconds;
                Input.SetButton(key, paused >= 0.4f);
            }
        }
        Input.SetButton(key, false);
        RunSeconds(3f);
        Input.SetButton(CarInputs.Gas, false);
        Within(88.5f, 91.5f, MathF.Abs(car.Owner.Forward.Yaw), $"heading 3 s after the key was let go at {letGoAt} degrees");
        Within(-StreetSizes.HalfRoad + 1f, StreetSizes.HalfRoad - 1f, car.Owner.Position.Z, "metres off the middle of the new street");
    }

    /// <summary>Runs frames with the gas pressed while the car is slower than a speed, as a driver keeping to it does.</summary>
    private static void Keep(CarController car, float speed, float seconds)
    {
        for (int frame = 0; frame < (int)MathF.Round(seconds / Engine.FrameSeconds); frame++)
        {
            Input.SetButton(CarInputs.Gas, car.ForwardSpeed < speed);
            RunFrames();
        }
    }

    /// <summary>Settles at a speed, then holds a key for a press and lets it go, keeping to the speed throughout.</summary>
    private static void Press(CarController car, string key, float speed, float press)
    {
        Keep(car, speed, 0.2f);
        Input.SetButton(key, true);
        Keep(car, speed, press);
        Input.SetButton(key, false);
    }

    public static TheoryData<float, float, float, float> Taps => new()
    {
        // Kilometres an hour, the press in seconds, and the least and most degrees by which it turns the car's line.
        { 10f, 0.3f, 4f, 8f }, { 20f, 0.3f, 4f, 8f }, { 30f, 0.3f, 4f, 8f }, { 40f, 0.3f, 4f, 8f },
        { 10f, 0.25f, 2.5f, 7f }, { 25f, 0.25f, 2.5f, 7f }, { 40f, 0.25f, 2.5f, 7f },
        { 10f, 0.35f, 5f, 11f }, { 25f, 0.35f, 5f, 11f }, { 40f, 0.35f, 5f, 11f },
        { 81f, 0.3f, 4f, 12f },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void ATapMovesTheCarsLineByAFewDegreesThatTheEyeSees(float kmh, float press, float least, float most)
    {
        CarController car = Keyed();
        float speed = kmh / 3.6f;
        SetOff(car, new Pose(Vector3.Zero), speed);
        Keep(car, speed, 0.2f);
        float from = car.Body.Velocity.Yaw;
        Input.SetButton(CarInputs.Left, true);
        Keep(car, speed, press);
        Input.SetButton(CarInputs.Left, false);
        Keep(car, speed, 1f);
        Within(least, most, from - car.Body.Velocity.Yaw, $"the line's turn by a {press} s tap at {kmh} km/h");
        Within(-1f, 1f, Maths.Turn(car.Body.Velocity.Yaw, car.Owner.Forward.Yaw), "the nose against the line");
        Input.SetButton(CarInputs.Gas, false);
    }

    public static TheoryData<string, float> Corners => new()
    {
        { CarInputs.Left, 20f }, { CarInputs.Left, 25f }, { CarInputs.Left, 30f },
        { CarInputs.Right, 20f }, { CarInputs.Right, 25f }, { CarInputs.Right, 30f },
    };

    [Theory]
    [MemberData(nameof(Corners))]
    public void AKeyHeldAtAStreetCornerTurnsDownTheSideStreetAndLetGoLateStaysOffThePavement(string key, float kmh)
    {
        // Two roads crossing at the origin, the car in its lane coming up to the junction. He presses as it comes to the junction,
        // sees the nose point down the side street, and lets go a moment later, as anyone does.
        const float Reaction = 0.2f;
        CarController car = Keyed();
        float speed = kmh / 3.6f;
        SetOff(car, new Pose(new Vector3(StreetSizes.LaneOffset, 0f, -30f)), speed);
        while (car.Owner.Position.Z < -StreetSizes.HalfRoad - 2f)
            Keep(car, speed, Engine.FrameSeconds);
        Input.SetButton(key, true);
        float held = 0f, offRoad = 0f;
        for (float late = 0f; late < Reaction + 0.5f; held += Engine.FrameSeconds)
        {
            Keep(car, speed, Engine.FrameSeconds);
            if (MathF.Abs(car.Owner.Forward.Yaw) >= 90f || late > 0f)
                late += Engine.FrameSeconds;
            if (late >= Reaction)
                Input.SetButton(key, false);
            Vector3 at = car.Owner.Position;
            offRoad = MathF.Max(offRoad, MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Z)));
            Assert.True(held < 5f, "the car turned a right angle");
        }
        Input.SetButton(CarInputs.Gas, false);
        Within(1.6f, 3.5f, held - Reaction - 0.5f, $"the seconds that the key was held to turn a right angle at {kmh} km/h");
        Within(85f, 105f, MathF.Abs(car.Owner.Forward.Yaw), "turned");
        // Its middle at least a half width inside the kerb, the body no more than brushing it.
        Within(0f, StreetSizes.HalfRoad - 0.75f, offRoad, "farthest from the middle of either road");
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    public void AKeyLetGoStopsTheTurnSoonAfter(float pressSeconds)
    {
        // A newcomer presses until the nose points the way he wants, and lets go: the car must not swing on much further.
        CarController car = Keyed();
        foreach (float speed in (float[])[3f, 6f, 14f, JunctionSpeed])
        {
            SetOff(car, new Pose(Vector3.Zero), speed);
            RunSeconds(0.2f);
            float from = car.Owner.Forward.Yaw;
            Input.SetButton(CarInputs.Left, true);
            RunSeconds(pressSeconds);
            Input.SetButton(CarInputs.Left, false);
            float atRelease = from - car.Owner.Forward.Yaw, farthest = atRelease;
            for (int frame = 0; frame < 90; frame++)
            {
                RunFrames();
                farthest = MathF.Max(farthest, from - car.Owner.Forward.Yaw);
            }
            Within(0f, 3.5f, farthest - atRelease, $"turned on after a {pressSeconds} s press at {speed} m/s, of {atRelease:0.0} while held");
            Input.SetButton(CarInputs.Gas, false);
        }
    }

    [Fact]
    public void AfterAGlancingKnockTheCarOnTheGasAloneTurnsBackToItsCourse()
    {
        CarController car = Keyed();
        SetOff(car, new Pose(Vector3.Zero), 20f);
        RunSeconds(0.5f);
        // As a car crossing its bows would leave it: turned 4 degrees towards the kerb, going on much as it went.
        car.Body.Teleport(new Pose(car.Owner.Position, 4f));
        car.Body.Velocity = car.Owner.Forward * 20f;
        RunSeconds(1.5f);
        Within(-1.5f, 1.5f, car.Owner.Forward.Yaw, "heading 1.5 s after the knock");
        float wentFrom = car.Owner.Position.X;
        RunSeconds(1f);
        Within(-0.8f, 0.8f, car.Owner.Position.X - wentFrom, "sideways over the next second");
        Input.SetButton(CarInputs.Gas, false);
    }

    public static TheoryData<float, float, string, float, bool> StreetTaps => new()
    {
        // Kilometres an hour, the car's heading off the street's way, the key, its press in seconds, and whether it comes onto the way.
        { 30f, 0f, CarInputs.Left, 0.3f, true }, { 50f, 0f, CarInputs.Right, 0.3f, true }, { 80f, 0f, CarInputs.Left, 0.3f, true },
        // Left running towards the kerb after a corner, a tap the wrong way still ends running along the street.
        { 40f, 10f, CarInputs.Right, 0.15f, true }, { 40f, -170f, CarInputs.Left, 0.3f, true },
        // Driven across the streets' ways on purpose, as over a square, it keeps where it points.
        { 40f, 35f, CarInputs.Left, 0.3f, false },
    };

    [Theory]
    [MemberData(nameof(StreetTaps))]
    public void ATapLetGoNearAStreetsWayBringsTheCarOntoItAfterMovingItAcross(float kmh, float off, string key, float press, bool isSquared)
    {
        CarController car = Keyed();
        (car.StreetsRun, car.IsAtJunction) = (90f, AtOrigin);
        float speed = kmh / 3.6f;
        SetOff(car, new Pose(new Vector3(-60f, 0f, 0f), 90f + off), speed);
        Press(car, key, speed, press);
        float turned = Maths.Turn(90f + off, car.Owner.Forward.Yaw);
        Keep(car, speed, 3f);
        float way = 90f + MathF.Round(Maths.Turn(90f, car.Owner.Forward.Yaw) / 90f) * 90f;
        if (isSquared)
        {
            Within(-1f, 1f, Maths.Turn(way, car.Owner.Forward.Yaw), $"degrees off the street's way 3 s after a tap at {kmh} km/h");
            Within(-1f, 1f, Maths.Turn(way, car.Body.Velocity.Yaw), "degrees of its line off the street's way");
        }
        else
        {
            Within(-1.5f, 1.5f, Maths.Turn(90f + off + turned, car.Owner.Forward.Yaw), "degrees that it drifted from where the tap left it");
        }
        // A tap from square still moves the car across, by about a lane's share, as a driver means it to.
        if (off == 0f)
            Within(0.5f, 3.5f, MathF.Abs(car.Owner.Position.Z), $"metres across the street that a {press} s tap moved it at {kmh} km/h");
        Input.SetButton(CarInputs.Gas, false);
    }

    [Theory]
    [InlineData(CarInputs.Right, 20f)]
    [InlineData(CarInputs.Left, -20f)]
    public void TurnedIntoASideStreetFromAskewTheCarComesOntoTheStreetRatherThanSquareToWhereItPointed(string key, float askew)
    {
        // Coming out of a junction 20 degrees across the road, as after weaving round a car in it, he holds the key round into
        // the side street and lets go as the nose passes down it.
        CarController car = Keyed();
        car.StreetsRun = 0f;
        SetOff(car, new Pose(Vector3.Zero, askew), 20f / 3.6f);
        Input.SetButton(key, true);
        while (MathF.Abs(car.Owner.Forward.Yaw) < 100f)
            Keep(car, 20f / 3.6f, Engine.FrameSeconds);
        Input.SetButton(key, false);
        Keep(car, 20f / 3.6f, 3f);
        Within(89f, 91f, MathF.Abs(car.Owner.Forward.Yaw), "heading 3 s after the key was let go");
        Input.SetButton(CarInputs.Gas, false);
    }

    [Theory]
    [InlineData(12f, 1.5f)]
    [InlineData(18f, 1f)]
    [InlineData(-15f, 1.5f)]
    public void BackedOffATreeThatItRanIntoAskewTheCarOnTheGasGoesOnPastIt(float askew, float backing)
    {
        // Down a street that runs north, the car has run a little across it into a trunk at the kerb, which its bonnet's corner
        // struck. He backs off with the wheel let be, and then holds the gas alone.
        CarController car = Keyed();
        car.StreetsRun = 0f;
        var tree = new SceneObject("tree") { Position = Quaternion.About(Vector3.Up, askew) * new Vector3(MathF.Sign(askew) * 0.5f, 1.5f, 8f) };
        tree.Add(new CapsuleCollider { Radius = 0.22f, Height = 3f });
        SetOff(car, new Pose(Vector3.Zero, askew), 8f);
        Within(0f, 3f, TimeUntil(() => car.Speed < 0.4f, 3f), "the time until the trunk stops it");
        Input.SetButton(CarInputs.Gas, false);
        Input.SetButton(CarInputs.Brake, true);
        RunSeconds(backing);
        Input.SetButton(CarInputs.Brake, false);
        Input.SetButton(CarInputs.Gas, true);
        // Still pointing at the trunk, the gas would only run it back in.
        Within(0f, 4f, TimeUntil(() => car.Owner.Position.Z > tree.Position.Z + 3f, 4f), "the seconds until it is 3 m past the trunk");
        Input.SetButton(CarInputs.Gas, false);
    }

    public static TheoryData<string, float> Trunks => new() { { "box", 4f }, { "box", 14f }, { "round", 8f }, { "round", 20f } };

    [Theory]
    [MemberData(nameof(Trunks))]
    public void NosedIntoAStreetTreeTheGasAndTheWheelDriveItClear(string trunk, float slant)
    {
        CarController car = Keyed();
        // The trunk stands a little to the right of the car's line, as one at the kerb does when the car runs wide past it.
        var tree = new SceneObject("tree") { Position = Quaternion.About(Vector3.Up, slant) * new Vector3(0.4f, 1.5f, 8f) };
        if (trunk == "box")
            tree.Add(new BoxCollider { Size = new Vector3(0.4f, 3f, 0.4f) });
        else
            tree.Add(new CapsuleCollider { Radius = 0.22f, Height = 3f });
        SetOff(car, new Pose(Vector3.Zero, slant), 10f);
        Within(0f, 3f, TimeUntil(() => car.Speed < 0.4f, 3f), "the time until the trunk stops it");
        Vector3 stopped = car.Owner.Position;

        // Still on the gas, he turns away from the trunk.
        Input.SetButton(CarInputs.Left, true);
        Within(0f, 4f, TimeUntil(() => car.Owner.Position.DistanceTo(stopped) > 3f, 4f), "the time until it is 3 m clear");
        Input.SetButton(CarInputs.Left, false);
        Input.SetButton(CarInputs.Gas, false);
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(-0.4f)]
    public void NosedIntoATrunkTapsOfAKeyOnTheGasWorkItClear(float across)
    {
        // A trunk a little to either side of the car's line, and he taps the key to the left a few times with his foot down,
        // as a newcomer does who means to come off the pavement there, whichever side of the nose the trunk is.
        CarController car = Keyed();
        var tree = new SceneObject("tree") { Position = new Vector3(across, 1.5f, 8f) };
        tree.Add(new CapsuleCollider { Radius = 0.22f, Height = 3f });
        SetOff(car, new Pose(Vector3.Zero), 10f);
        Within(0f, 3f, TimeUntil(() => car.Speed < 0.4f, 3f), "the time until the trunk stops it");
        Vector3 stopped = car.Owner.Position;
        int frames = 0;
        float clear = TimeUntil(() =>
        {
            Input.SetButton(CarInputs.Left, frames++ % 72 < 18);
            return car.Owner.Position.DistanceTo(stopped) > 3f;
        }, 6f);
        Input.SetButton(CarInputs.Left, false);
        Input.SetButton(CarInputs.Gas, false);
        Within(0f, 4f, clear, "the time until it is 3 m clear");
    }
}
