namespace Morvane.Game;

/// <summary>On the sea under the ramps: whoever falls in, with his car or without, is wasted.</summary>
public sealed class FailMegaRamp : PlayerTrigger
{
    private const float SinkingSeconds = 1f;

    private SceneObject? Car;
    private bool hasFallen;

    /// <summary>He has fallen in without the car, at this place on the surface.</summary>
    public event Action<Vector3>? HeroFell;

    protected override void OnPlayerEntered()
    {
        if (hasFallen || Megaramp_Manager.instance is not { } manager || Steerable.Current is not { } body)
            return;
        hasFallen = true;
        Vector3 surface = body.Owner.Position with { Y = Owner.Position.Y };
        if (body.Owner.Find<Stayable>() is { } car)
        {
            Car = car.Owner;
            manager.VdkCanvas.Hide();
            car.WaterSplash.Reparent(null);
            car.WaterSplash.Pose = new Pose(surface);
            car.WaterSplash.Show();
            manager.VdkCamera.Get<ChaseCamera>().Enabled = false;
        }
        else
        {
            HeroFell?.Invoke(surface);
        }
        Log.Debug("WaterTrigger");
        After(SinkingSeconds, Wasted);
    }

    private void Wasted()
    {
        if (Megaramp_Manager.instance is not { } manager)
            return;
        manager.Wastted();
        if (Car is null)
            return;

        // The driver goes first: a hidden car would put him out a frame later, and his own camera would take the view under water.
        manager.Player.Hide();
        manager.Player_Camera.Hide();
        Car.Hide();
    }
}
