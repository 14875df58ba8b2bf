namespace Morvane.Tests;

public sealed class VehicleCameraTests : EngineTest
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
        RunSeconds(4f);
        Input.SetAxis(axis, 0f);

        Vector3 looking = view.Owner.Forward;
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
        view.SetMainTarget(car, kxVehicleCamera.VehicleCameraMode.Outside, pivot, pivot, new kxInsideModeData(), new kxOutsideModeData(), null);
        Input.SetAxis(ControlNames.LookX, 1f);
        RunSeconds(4f);
        Input.SetAxis(ControlNames.LookX, 0f);
        Input.SetButton(CarInputs.View, true);
        RunFrames();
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
        Near.Equal(Vector3.Forward, view.Owner.Forward, within: 0.01f);
    }
}
