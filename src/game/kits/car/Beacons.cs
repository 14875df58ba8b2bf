namespace Morvane.Game;

/// <summary>Flashes a light bar's halves in turn and sounds the siren, while the car's engine runs.</summary>
public sealed class Beacons : Component
{
    private const float FlashSeconds = 0.22f;

    public required CarController Car;
    public required SceneObject Red, Blue;
    public required SoundSource Siren;

    protected override void OnFrame()
    {
        bool isOn = Car.IsEngineRunning, isRed = (long)(Clock.Now / FlashSeconds) % 2 == 0;
        (Red.IsShown, Blue.IsShown) = (isOn && isRed, isOn && !isRed);
        Siren.Owner.IsShown = isOn && Clock.TimeScale > 0f;
    }
}
