namespace Morvane.Game;

/// <summary>Shows the speed and the height of the aircraft being flown, and warns at the edge of its airspace.</summary>
public sealed class DroneHud : Component
{
    private const float KilometresAnHour = 3.6f;

    public required DroneCamera Camera;
    public required Label Speed, Height;
    public required SceneObject EdgeWarning;

    protected override void OnFrame()
    {
        if (Camera.Target is not { } drone)
            return;
        Vector3 position = drone.Owner.Position;
        Speed.Show((int)MathF.Round(drone.Body.Speed * KilometresAnHour));
        Height.Show((int)MathF.Max(position.Y, 0f));
        EdgeWarning.IsShown = drone.Airspace.IsNearEdge(position);
    }

    // The warning may stand outside this HUD, and should not outlast it.
    protected override void OnDisabled() => EdgeWarning.Hide();
}
