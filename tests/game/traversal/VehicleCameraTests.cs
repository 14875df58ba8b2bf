/*
 * Checks where the vehicle camera looks and stands in its outside, inside and orbit modes. Each
 * test builds a view, shows it, gives it a target through SetMainTarget and then runs for some
 * seconds, because the view eases toward its place. Look input is held long enough to reach a
 * limit and released before the direction is read. The orbit test also needs real car geometry and
 * an obstacle for the camera to avoid.
 */
namespace Morvane.Tests;

public sealed class VehicleCameraTests : CarTest
{
    [Theory]
    [InlineData(ControlNames.LookY, 1f, -75f, 0f)]
    [InlineData(ControlNames.LookY, -1f, 75f, 0f)]
    [InlineData(ControlNames.LookX, 1f, 0f, 90f)]
    [InlineData(ControlNames.LookX, -1f, 0f, -90f)]
    public void TheVerticalLookIsInvertedAndTheViewStopsAtItsLimits(string axis, float value, float pitch, float yaw)
    {
        var car = new SceneObject("Car");
        SceneObject pivot = car.AddChild("Pivot", new Vector3(0f, 2f, -5f));
        kxVehicleCamera view = CityCars.BuildVehicleCamera();
        view.Owner.Show();
        view.SetMainTarget(car, kxVehicleCamera.VehicleCameraMode.Outside, pivot, pivot, null, new kxOutsideModeData(), null);
        Input.SetAxis(axis, value);
        // Four seconds of full input is meant to carry the view into its limit, so the angles
        // below are the limits themselves and not points on the way.
        RunSeconds(4f);
        Input.SetAxis(axis, 0f);

        Vector3 looking = view.Owner.Forward;
        // The sign is turned so that pitch counts downward: a LookY of 1 ends at -75, which is 75
        // degrees up.
        Assert.Equal(pitch, -Maths.Degrees(MathF.Asin(looking.Y)), 1f);
        Assert.Equal(yaw, looking.Yaw, 1f);
    }

    [Fact]
    public void ChangingTheViewKeepsWhereItLooks()
    {
        var car = new SceneObject("Car");
        SceneObject pivot = car.AddChild("Pivot", new Vector3(0f, 2f, -5f));
        kxVehicleCamera view = CityCars.BuildVehicleCamera();
        view.Owner.Show();
        // Both the inside and the outside settings are given, since the view button changes from
        // one to the other.
        view.SetMainTarget(car, kxVehicleCamera.VehicleCameraMode.Outside, pivot, pivot, new kxInsideModeData(), new kxOutsideModeData(), null);
        Input.SetAxis(ControlNames.LookX, 1f);
        RunSeconds(4f);
        Input.SetAxis(ControlNames.LookX, 0f);
        Input.SetButton(CarInputs.View, true);
        RunFrames();
        // Released after the frames have run, so that the hold counts as a single press and the
        // mode changes once.
        Input.SetButton(CarInputs.View, false);
        RunSeconds(4f);

        Assert.Equal(kxVehicleCamera.VehicleCameraMode.Inside, view.cameraMode);
        Assert.Equal(90f, view.Owner.Forward.Yaw, 1f);
    }

    [Fact]
    public void ItStartsLookingStraightAlongTheCarWhateverPitchItsSettingsHold()
    {
        var car = new SceneObject("Car");
        SceneObject pivot = car.AddChild("Pivot", new Vector3(0f, 2f, -5f));
        kxVehicleCamera view = CityCars.BuildVehicleCamera();
        view.Owner.Show();
        var outside = new kxOutsideModeData { rotationLimit = { vertical = new(-20f, 45f, 8f) } };
        view.SetMainTarget(car, kxVehicleCamera.VehicleCameraMode.Outside, pivot, pivot, null, outside, null);
        RunSeconds(2f);
        // A tolerance of 0.01 on a unit vector allows little more than half a degree off straight
        // ahead.
        Near.Equal(Vector3.Forward, view.Owner.Forward, within: 0.01f);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.3f, 0.3f)] // backed nearly up against it
    [InlineData(-0.3f, 2.2f)]
    public void CirclingAStandingRoadsterItSwingsOrRisesToKeepATreesTrunkFromStandingAcrossTheCar(float aside, float behind)
    {
        // A park tree's trunk, 0.7 m thick and 7 m tall, this far behind the car's tail and to its side.
        CarController car = Start(VehicleDesigns.Roadster);
        float tail = VehicleDesigns.Roadster.Bounds.Min.Z;
        // The 0.35 is half the trunk's thickness, so its near face stands exactly the given
        // distance behind the tail.
        Slab(new Vector3(aside, 3.5f, tail - behind - 0.35f), new Vector3(0.7f, 7f, 0.7f)).Owner.Layer = Layers.Obstacles;
        kxVehicleCamera view = CityCars.BuildVehicleCamera();
        view.Owner.Show();
        view.SetMainTarget(car.Owner, kxVehicleCamera.VehicleCameraMode.Orbit, null, null, null, null, CityCars.OrbitAround(VehicleDesigns.Roadster));
        Vector3 last = view.Owner.Position;
        float leap = Most(4f, () => last.DistanceTo(last = view.Owner.Position));

        Vector3 lens = view.Owner.Position;
        // Sight lines go to the car's middle, half a metre to either side of it, and a point half
        // a metre in from the tail, so a trunk covering just part of the car fails too.
        foreach (Vector3 point in (Vector3[])[new(0f, 0.8f, 0f), new(-0.5f, 0.8f, 0f), new(0.5f, 0.8f, 0f), new(0f, 0.8f, tail + 0.5f)])
        {
            Vector3 seen = car.Owner.ToWorld(point);
            Assert.False(Physics.CastLine(lens, seen, out _, LayerSet.Of(Layers.Obstacles)), $"The trunk hides {point} from {lens}.");
        }
        Vector3 middle = view.localCamera.ToScreen(car.Owner.Position + Vector3.Up * 0.8f);
        // A positive Z means in front of the lens. The middle must also lie within the width of
        // the picture; its height there is not checked.
        Assert.True(middle.Z > 0f && middle.X > 0f && middle.X < view.localCamera.Size.X, $"The car's middle is seen at {middle} from {lens}.");
        Within(3f, 8f, lens.DistanceTo(car.Owner.Position), "the lens's distance from the car");
        Within(0f, 0.5f, leap, "the most that the lens moved in a frame");

        // Driven off, the view comes back round behind it.
        (car.ThrottleInput, car.MaxSpeed) = (1f, 12f);
        RunSeconds(4f);
        // The dot product of two level unit vectors is 1 when the lens is straight behind the car,
        // and 0.95 allows about 18 degrees to either side.
        float along = Vector3.Dot((car.Owner.Position - view.Owner.Position).Flat.Unit, car.Owner.Forward.Flat.Unit);
        Within(0.95f, 1f, along, "how nearly the lens looks along the car's heading, driven off");
    }
}
