namespace Morvane.Game;

/// <summary>The flight of a winged body: it takes off whenever it is asked to rise, and has a boost that widens the view.</summary>
public sealed class FlyMode : FlightAction
{
    public float BoostSpeed { get; init; } = 48f;

    public InputBinding BoostControl { get; init; } = new(ControlNames.Boost);

    public bool IsBoosting => IsActive && BoostControl.IsHeld && Driver.Stick != Vector2.Zero;

    protected override float WantedSpeed => IsBoosting ? BoostSpeed : CruiseSpeed;

    protected override void OnFrame()
    {
        if (IsActive)
            Driver.HoldCameraState(IsBoosting ? CameraStates.Boosting : CameraStates.Flying);
        else if (RiseControl.WentDown)
            Toggle();
    }
}
