namespace Morvane.Game;

/// <summary>Puts the destination marker where the map is tapped twice in quick succession.</summary>
public sealed class MinimapMarker : Component
{
    private const int DoubleTapFrames = 25;

    public required MapMark marker;

    private Vector3 lastWorldPosClickInMinimap;
    private int clicksToCreateMarkInMinimap;

    /// <summary>Where the route leads.</summary>
    public SceneObject MarkerPosition => marker.Owner;

    public void OnClickInMinimapRendererArea(Vector3 place, MapMark? item)
    {
        if (clicksToCreateMarkInMinimap == 0)
            Run(AwaitSecondTap());
        lastWorldPosClickInMinimap = place;
        clicksToCreateMarkInMinimap++;
        if (item is not null)
            Log.Debug($"You clicked on Minimap Item \"{item.Owner.Name}\".");
    }

    // Hidden mid-wait, the wait ends with the count still up, and no tap after it would start another or place a marker.
    protected override void OnDisabled() => clicksToCreateMarkInMinimap = 0;

    private IEnumerable<Wait> AwaitSecondTap()
    {
        for (int step = 0; step < DoubleTapFrames && clicksToCreateMarkInMinimap < 2; step++)
            yield return Wait.NextFrame;
        bool isDouble = clicksToCreateMarkInMinimap >= 2;
        clicksToCreateMarkInMinimap = 0;
        if (!isDouble)
            yield break;
        MarkerPosition.Position = lastWorldPosClickInMinimap;
        marker.Owner.Show();
        MapHandler_by_Tobrin.instance?.Route_Destination_Marker();
    }
}
