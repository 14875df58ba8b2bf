/*
 * Checks a four-wheeled car as it settles, drives, brakes, holds on a slope and steers. The
 * constructor builds the car slightly above height 0, and a test then adds the ground. Set gives
 * the wheels their torques and stays in force until it is called again, while steering is set
 * directly on the front pair.
 */
namespace Morvane.Tests;

public sealed class WheelTests : PhysicsTest
{
    private readonly Wheel[] wheels;
    private readonly Body car;

    public WheelTests()
    {
        var chassis = new SceneObject("car") { Position = Vector3.Up * 0.2f };
        chassis.Add(new BoxCollider { Centre = Vector3.Up * 0.75f, Size = new Vector3(1.8f, 1f, 4.2f) });
        car = chassis.Add(new Body { Mass = 1200f });
        // Odd wheels are on the right and even ones on the left. Wheels 0 and 1 are in front at z
        // 1.3, and 2 and 3 behind at -1.3, because i / 2 divides as whole numbers.
        wheels =
            [.. Enumerable.Range(0, 4).Select(i => chassis.AddChild("wheel", new(i % 2 * 1.6f - 0.8f, 0.35f, 1.3f - i / 2 * 2.6f)).Add(new Wheel()))];
    }

    [Fact]
    public void SettlesAtItsRideHeightThenDrivesAndBrakesStraight()
    {
        Floor();
        RunSeconds(3f);
        Near.Equal(Vector3.Zero, car.Owner.Position, 0.01f);
        Assert.True(car.IsAsleep);
        Assert.All(wheels, wheel => Assert.True(wheel.IsGrounded));

        // Starts near one end of the 800 m floor, since the run covers about 400 m before braking.
        car.Owner.Position -= Vector3.Forward * 390f;
        Set(motor: 600f);
        RunSeconds(12f);
        // Four wheels of 600 at a radius of 0.35 push with about 6900 N. On 1200 kg for 12 s that
        // gives at most 68.6 m/s.
        Assert.InRange(car.Velocity.Z, 62f, 69f);
        // Speed over circumference gives turns per second, and 60 makes it per minute. At 66 m/s
        // that is about 1800.
        Assert.Equal(car.Speed / (MathF.Tau * 0.35f) * 60f, wheels[0].Rpm, 5f);
        Set(brake: 5000f);
        RunSeconds(1f);
        Assert.True(wheels[0].ForwardSlip < -0.3f);
        RunSeconds(5f);
        Assert.True(car.Speed < 0.05f);
        Assert.InRange(car.Owner.Position.X, -1f, 1f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void HoldsOnAHillWhileBraked(float yaw)
    {
        Slab(Vector3.Down * 0.5f, new Vector3(100f, 1f, 100f), angles: new Vector3(15f, yaw, 0f));
        car.Owner.Angles = new Vector3(15f, yaw, 0f);
        // The car first takes the slope's tilt and is then turned back by yaw, so 0 points it
        // along the fall of the hill and 90 sets it across.
        car.Owner.TurnBy(0f, -yaw, 0f);
        Set(brake: 2000f);
        RunSeconds(3f);
        Vector3 parked = car.Owner.Position;
        RunSeconds(5f);
        Near.Equal(parked, car.Owner.Position, 0.01f);
        Set();
        RunSeconds(2f);
        // With the brakes off, the car that points downhill must roll away, while the one across
        // the hill is held by its tyres' sideways grip.
        Assert.Equal(yaw == 0f, car.Owner.Position.DistanceTo(parked) > 2f);
    }

    [Theory]
    [InlineData(6f, 30f)]
    [InlineData(40f, 30f)]
    [InlineData(70f, 3f)]
    public void TurnsRightWithoutRollingOverAndStraightensOut(float speed, float steer)
    {
        Floor();
        RunSeconds(1f);
        car.Velocity = Vector3.Forward * speed;
        // Only the front pair steers.
        wheels[0].SteerAngle = wheels[1].SteerAngle = steer;
        RunSeconds(1f);
        Assert.InRange(car.Owner.Angles.Y, 8f, 90f);
        wheels[0].SteerAngle = wheels[1].SteerAngle = 0f;
        RunSeconds(3f);
        Assert.True(car.Owner.Up.Y > 0.99f);
        // The car must travel where it points, so a lasting sideways slide fails even when it is
        // upright.
        Assert.InRange(car.Velocity.AngleTo(car.Owner.Forward), 0f, 2f);
    }

    private void Set(float motor = 0f, float brake = 0f)
    {
        foreach (Wheel wheel in wheels)
            (wheel.MotorTorque, wheel.BrakeTorque) = (motor, brake);
    }
}
