namespace Morvane.Game;

/// <summary>Lets a driver whose door will not open scramble out if he insists: a wedged car must not be a prison.</summary>
public sealed class ClimbOut : Component
{
    private const float InsistSeconds = 3f;

    public required kxVehicleRider Rider;

    private double offerEnds;

    protected override void OnCreated() => Rider.ExitRefused += Refused;

    private void Refused()
    {
        if (!Clock.HasReached(offerEnds))
        {
            Rider.ExitEntry(useAnimation: false);
            return;
        }
        offerEnds = Clock.Now + InsistSeconds;
        PlayController.Current?.Instruct("No room to get out. Press again to climb out.", InsistSeconds);
    }
}
