namespace Morvane.Game;

/// <summary>Keeps its object on a pavement ahead of the player, where a supply drop can be seen and reached in time.</summary>
public sealed class DropZone : Component
{
    public const float FirstDropSeconds = 40f;

    private const float Period = 1f, Ahead = 22f;

    public required PedestrianSpawner Surroundings;
    public required Air_Drop Drop;

    protected override void OnStarted()
    {
        Every(Period, Follow, firstAfter: Period / 2f);
        After(FirstDropSeconds, Drop.AirDrop_Spwan);
    }

    private void Follow()
    {
        if (Camera.Main?.Owner is not { } eye)
            return;
        Vector3 wanted = eye.Position.Flat + eye.Forward.Flat.Unit * Ahead;
        foreach (Waypoint waypoint in Surroundings.inTriggerWaypoints)
        {
            if (waypoint.Owner.Position.DistanceTo(wanted) < Owner.Position.DistanceTo(wanted))
                Owner.PlaceAt(waypoint.Owner);
        }
    }
}
