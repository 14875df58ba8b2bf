/*
 * Puts each wheeled design through one long road test, and one design through a test on the
 * player's keys. The road test's stages share a single car, so what one leaves set carries into
 * the next: the kerb stage sets no steering of its own and relies on the drift stage having zeroed
 * it. The stages write the car's inputs directly, whereas the keyed test goes through the button
 * state.
 */
namespace Morvane.Tests;

public sealed class HandlingTests : CarTest
{
    public static TheoryData<string> RoadVehicles =>
        [.. VehicleDesigns.All.Where(design => design.Wheels.Count > 0).Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(RoadVehicles))]
    public void PassesItsRoadTest(string name)
    {
        // A failure is reported by design name, and Single throws if two designs share one.
        CarController car = Start(VehicleDesigns.All.Single(design => design.Name == name));
        AcceleratesBrakesAndReverses(car);
        Corners(car);
        DriftsAndRecovers(car);
        TakesAKerb(car);
        GetsBackOnItsWheels(car);
    }

    private static void AcceleratesBrakesAndReverses(CarController car)
    {
        car.ThrottleInput = 1f;
        // From a stunt car's two seconds to a bus's fourteen, and on to the top speed in the time that a long straight gives.
        Within(1f, 15f, TimeUntil(() => car.Speed > 20f), "to 20 m/s");
        RunSeconds(15f);
        Within(0.96f, 1.01f, car.Speed / car.MaxSpeed, "top");
        Assert.Equal(car.Tuning.Gears, car.Gear);
        Within(-0.5f, 0.5f, car.Owner.Position.X, "wander");

        (car.ThrottleInput, car.BrakeInput) = (0f, 1f);
        // The brake held past the stop selects reverse, so a negative gear marks the end of
        // braking and the next two seconds drive the car backwards.
        Within(1f, 2.5f, TimeUntil(() => car.Gear < 0), "stop");
        RunSeconds(2f);
        Within(6f, 11f, -car.ForwardSpeed, "reverse");
        car.ReleaseControls();
        Within(0f, 12f, TimeUntil(() => car.Body.IsAsleep || (car.Speed < 0.01f && car.Owner.Has<HandleTyreGrip>())), "rest");
    }

    private static void Corners(CarController car)
    {
        Launch(car, 18f);
        (car.MaxSpeed, car.SteerInput) = (18f, 1f);
        // Yaw rate is sideways acceleration over speed: a Cornering of 9 would give 0.5 rad/s at
        // 18 m/s, and turn-in then waits for 0.35.
        float full = car.Tuning.Cornering / 18f;
        Within(0f, 0.35f, TimeUntil(() => car.Body.AngularVelocity.Y > 0.7f * full), "turn-in");
        float tilt = Most(2f, () => Tilt(car));
        // No tighter than the grip allows at the speed that it has kept through the turn.
        Within(0.85f * car.Speed * car.Speed / car.Tuning.Cornering, 25f, car.Speed / car.Body.AngularVelocity.Y, "radius");
        Within(car.Tuning.Lean * 0.6f, car.Tuning.Lean + 9f, tilt, "tilt");
        Assert.True(car.Tuning.Lean == 0f || car.Owner.Right.Y < 0f, "it leans into the turn");

        // The assignment inside the call lifts the 18 m/s cap set for the steady turn before
        // launching at top speed.
        Launch(car, car.MaxSpeed = car.Tuning.TopSpeed);
        for (int i = 0; i < 4; i++)
        {
            // Steers -1, 1, -1, 1 over the four passes.
            car.SteerInput = i % 2 * 2f - 1f;
            tilt = MathF.Max(tilt, Most(0.7f, () => Tilt(car)));
        }
        Within(0f, car.Tuning.Lean + 12f, tilt, "slalom");
        car.SteerInput = 0f;
        Within(0f, 0.7f, TimeUntil(() => MathF.Abs(car.Body.AngularVelocity.Y) < 0.05f && MathF.Abs(car.SlideAngle) < 2f), "straighten");
    }

    private static void DriftsAndRecovers(CarController car)
    {
        // A run on grip alone gives the baseline: the handbrake run repeats its speed, steering
        // and 0.9 s, so only the handbrake differs. A baseline of 30 degrees asks for 37.5 to 63.
        Launch(car, 22f);
        car.SteerInput = 1f;
        RunSeconds(0.9f);
        float onGrip = car.Body.Velocity.Yaw;

        Launch(car, 22f);
        (car.SteerInput, car.HandbrakeInput) = (1f, 1f);
        Within(18f, 65f, Most(0.9f, () => MathF.Abs(car.SlideAngle)), "slide");
        Within(1.25f, 2.1f, car.Body.Velocity.Yaw / onGrip, "its turn against one on grip");
        Assert.True(car.Owner.FindBelow<SkidMarks>() is { IsEmpty: false });
        (car.SteerInput, car.HandbrakeInput) = (0f, 0f);
        Within(0f, 1f, TimeUntil(() => MathF.Abs(car.SlideAngle) < 3f && car.Drift == 0f), "recover");
        Within(9f, 35f, car.ForwardSpeed, "exit speed");
        Within(30f, 130f, car.Owner.Forward.Yaw, "turned");
    }

    private static void TakesAKerb(CarController car)
    {
        // Centred on the ground at twice the kerb's height, the slab stands one kerb proud, its
        // near edge at Z = 10.
        BoxCollider pavement = Slab(new Vector3(0f, 0f, 60f), new Vector3(400f, 2f * StreetSizes.Kerb, 100f));
        Launch(car, 20f, yaw: 35f);
        Within(0f, 10f, Most(1.5f, () => Tilt(car)), "kerb tilt");
        Within(20f, 40f, car.ForwardSpeed, "kerb speed");
        Within(30f, 40f, car.Owner.Forward.Yaw, "kerb heading");
        pavement.Owner.DestroyNow();
    }

    private static void GetsBackOnItsWheels(CarController car)
    {
        car.ReleaseControls();
        foreach (float roll in (float[])[180f, 90f])
        {
            // Dropped on its roof, then on its side, with no input held, it must right itself.
            car.PlaceAt(new Pose(Vector3.Up * 3.5f, Quaternion.FromAngles(0f, 20f, roll)));
            Within(0f, 6.5f, TimeUntil(() => car.IsGrounded && Tilt(car) < 3f && car.Speed < 0.3f), "righted");
        }
    }

    [Fact]
    public void OnKeysItKeepsStraightAndATapAtSpeedNudgesWhereAHeldKeyTurns()
    {
        CarController car = Start(VehicleDesigns.Vanguard);
        car.CanControl = true;
        Input.SetButton(CarInputs.Gas, true);
        Within(-0.3f, 0.3f, Most(8f, () => MathF.Abs(car.Owner.Position.X)), "wander on the gas alone");

        foreach (var (seconds, least, most) in new[] { (0.1f, 0f, 3f), (0.25f, 2f, 20f), (1f, 40f, 120f) })
        {
            // The gas stays down throughout, so each press starts from a fresh placing and a set
            // speed.
            car.PlaceAt(new Pose(Vector3.Zero));
            RunSeconds(0.3f);
            car.Body.Velocity = car.Owner.Forward * 14f;
            Input.SetButton(CarInputs.Left, true);
            RunSeconds(seconds);
            Input.SetButton(CarInputs.Left, false);
            RunSeconds(1f);
            // Left turns count as negative yaw, hence the sign; the second after release is
            // included, so swinging on counts too.
            Within(least, most, -car.Owner.Forward.Yaw, $"turned by a {seconds} s press at 14 m/s");
        }
        Input.SetButton(CarInputs.Gas, false);
    }
}
