/*
 * Checks that the map's marker is placed by two taps close together, and not by two that are far
 * apart. Taps are passed straight to the handler with a world position, and the frames run between
 * them set the gap. Closing and reopening the map between the pairs must not spoil the later one.
 */
namespace Morvane.Tests;

public sealed class MapMarkerTests : EngineTest
{
    [Fact]
    public void TwoTapsWithinTheWindowPlaceTheMarkerAlsoAfterTheMapWasClosedMidWait()
    {
        var holder = new SceneObject("Map");
        var mark = new SceneObject("Marker", holder) { IsShown = false }.Add(new MapMark { Icon = new Texture(1, 1, _ => { }), Colour = Colour.White });
        MinimapMarker marker = holder.Add(new MinimapMarker { marker = mark });
        RunFrames(1);

        marker.OnClickInMinimapRendererArea(new Vector3(1f, 0f, 1f), null);
        RunFrames(30);
        // Thirty frames is too long a gap, so this tap counts as a new first one and the marker
        // stays hidden.
        marker.OnClickInMinimapRendererArea(new Vector3(2f, 0f, 2f), null);
        RunFrames(2);
        Assert.False(mark.Owner.IsShown);

        // Closes the map only two frames after that tap, while its wait is still running.
        holder.Hide();
        holder.Show();
        marker.OnClickInMinimapRendererArea(new Vector3(3f, 0f, 3f), null);
        RunFrames(10);
        marker.OnClickInMinimapRendererArea(new Vector3(4f, 0f, 4f), null);
        RunFrames(2);
        Assert.True(mark.Owner.IsShown);
        // The marker goes to the latest tap's position, not to that of the tap before it.
        Assert.Equal(new Vector3(4f, 0f, 4f), mark.Owner.Position);
    }
}
