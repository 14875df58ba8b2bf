/*
 * Checks that tenants shown together are filled one per frame, that hiding the district holds the
 * rest back, and that showing it again completes them without filling any twice.
 */
namespace Morvane.Tests;

public sealed class TenantTests : EngineTest
{
    [Fact]
    public void PlacesShownTogetherAreFilledAFrameApartAndOnlyWhileShown()
    {
        // Hidden while the places are built, so that all three come into view in the same moment.
        var district = new SceneObject("District") { IsShown = false };
        var lodger = new Template(() => new SceneObject("Lodger"));
        SceneObject[] places = [.. Enumerable.Range(0, 3).Select(i => new SceneObject($"Place {i}", district).Add(new Tenant { Template = lodger }).Owner)];
        int Filled() => places.Count(place => place.Children.Count > 0);

        district.Show();
        Assert.Equal(1, Filled());
        RunFrames();
        Assert.Equal(2, Filled());

        district.Hide();
        RunFrames(3);
        Assert.Equal(2, Filled());

        district.Show();
        RunFrames();
        Assert.Equal(3, Filled());
        Assert.All(places, place => Assert.Single(place.Children));
    }
}
