namespace Morvane.Game;

/// <summary>Drives round and round a route while its object is active, and carries the mission's marker along.</summary>
public sealed class Getaway : Component
{
    public required CarAutopilot Driver;
    public required IReadOnlyList<Vector3> Route;
    public required float Cruise;
    public required SceneObject Marker;

    protected override void OnStarted()
    {
        Driver.Cruise = Cruise;
        Driver.Follow(Route, loops: true);
        Marker.Show();
    }

    protected override void OnFrame() => Marker.Position = Owner.Position;

    protected override void OnDisabled() => Marker.Hide();
}
