namespace Morvane.Game;

/// <summary>Opens and closes the full map, and routes the player to the marker he has set on it.</summary>
public sealed class MapHandler_by_Tobrin : Component
{
    public required MapRoute MapRoute;

    /// <summary>The full map.</summary>
    public SceneObject Minimap_UI = null!;

    /// <summary>What makes way for the full map.</summary>
    public required SceneObject[] UI_to_ON_OFF;

    public static MapHandler_by_Tobrin? instance { get => field.IfExists(); private set; }

    public void MapRoutStartingPoint_Gangster() => MapRoute.StartingPoint = GameManager.Instance?.Gangster;

    public void Route_Destination_Marker()
    {
        MapRoute.DestinationPoint = Owner.Get<MinimapMarker>().MarkerPosition;
        MapRoute.CalculateAndShow();
    }

    public void OnOpenFullMap()
    {
        Minimap_UI.Show();
        UIClose();
    }

    public void OnCloseFullMap()
    {
        Minimap_UI.Hide();
        UIOpen();
    }

    public void UIOpen() => UI_to_ON_OFF.Show();

    public void UIClose() => UI_to_ON_OFF.Hide();

    protected override void OnCreated()
    {
        instance = this;
        MapRoutStartingPoint_Gangster();
    }
}
