namespace Morvane.Game;

/// <summary>The speedometer of the car that the player drives, and the places where others put their buttons.</summary>
public sealed class DrivingHud : Component
{
    /// <summary>The share of a full circle that the dial spans.</summary>
    public const float Sweep = 0.75f;

    private const float KilometresAnHour = 3.6f;

    public required Label Speed, Gear;
    public required Image Dial;

    /// <summary>A row for further actions, such as guns and getting out.</summary>
    public required Widget Actions;

    /// <summary>Only where nitro is on offer.</summary>
    public Button? Nitro;

    /// <summary>Holds the gas down on the player's behalf.</summary>
    public bool IsGasPressed { get => Input.IsHeld(CarInputs.ForcedGas); set => Input.SetButton(CarInputs.ForcedGas, value); }

    protected override void OnDisabled() => IsGasPressed = false;

    protected override void OnFrame()
    {
        if (CarController.Driven is not { } car)
            return;
        Speed.Show((int)MathF.Round(car.Speed * KilometresAnHour));
        Dial.Fill = Sweep * Maths.Saturate(car.Speed / car.MaxSpeed);
        if (car.Gear < 0)
            Gear.Text = "R";
        else
            Gear.Show(car.Gear);
    }
}
