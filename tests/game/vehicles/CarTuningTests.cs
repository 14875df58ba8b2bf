/*
 * Checks two parts that alter how a car moves: the stabiliser, which stops a spin in the air and
 * shifts the model, and the tyre grip, which speeds up the fall. Each test starts a car, sets its
 * body's motion directly and reads the result after a set time.
 */
namespace Morvane.Tests;

public sealed class CarTuningTests : CarTest
{
    [Fact]
    public void TheStabiliserStopsASpinOnceAndItsModelReturnsOnLanding()
    {
        // Filled in by the callback while Start builds the car, so it is set before its first use
        // below.
        SceneObject model = null!;
        CarController car = Start(VehicleDesigns.StuntCar, built => built.Owner.Add(new Stayable
        {
            WhellCol = built.Controller.Wheels,
            carModel = model = built.Model.Root,
            Nitro = built.Model.Flames!,
            UnlockCamera = new SceneObject("Podium camera"),
            WaterSplash = new SceneObject("Splash"),
        }));
        (car.Body.Velocity, car.SteerInput) = (Vector3.Up * 16f, 1f);
        RunSeconds(0.1f);
        car.Body.AngularVelocity = Vector3.Up * 2f;
        RunSeconds(0.5f);
        Within(0f, 0.01f, car.Body.AngularVelocity.Length(), "the first spin");
        car.Body.AngularVelocity = Vector3.Up;
        RunSeconds(0.2f);
        // The same flight's second spin is left nearly alone, since the stabiliser has already
        // been used.
        Within(0.8f, 1f, car.Body.AngularVelocity.Y, "the second spin");
        Within(-7f, -5f, model.Position.Z - car.Owner.Position.Z, "the model's shift");

        car.SteerInput = 0f;
        // Long enough to come down; the model has to be back exactly on the car, not just near it.
        RunSeconds(4f);
        Assert.Equal(Vector3.Zero, model.LocalPosition);

        // The shift after a filmed jump puts time back to normal, but leaves a pause that has begun meanwhile.
        Clock.TimeScale = 0.5f;
        car.Owner.Get<Stayable>().In();
        RunFrames(2);
        Assert.Equal(1f, Clock.TimeScale);
        // The pause begins before another frame runs, so the work that In leaves for later frames
        // meets a scale of 0 and must not set it to 1.
        car.Owner.Get<Stayable>().In();
        Clock.TimeScale = 0f;
        RunFrames(2);
        Assert.Equal(0f, Clock.TimeScale);
    }

    [Fact]
    public void TyreGripTriplesTheFall()
    {
        CarController car = Start(VehicleDesigns.Bulwark);
        Assert.True(car.Owner.Has<HandleTyreGrip>());
        car.PlaceAt(new Pose(Vector3.Up * 100f));
        RunSeconds(1f);
        // After one second from rest, speed divided by gravity is the multiple itself: 3g for 1 s
        // gives 3. The start 100 m up keeps the ground out of it.
        Within(2.9f, 3.1f, car.Body.Velocity.Y / Physics.Gravity.Y, "its fall");
    }
}
