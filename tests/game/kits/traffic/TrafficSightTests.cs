/*
 * Checks that TrafficSystem.IsInView reports a car as seen when only part of it shows. The
 * constructor lays the floor and sets up the camera; a test then adds any scenery, runs frames,
 * and asks about a bare box, with no car in the scene.
 */
namespace Morvane.Tests;

/// <summary>A car 150 m down an empty plain, seen from head height, with scenery put between it and the camera.</summary>
public sealed class TrafficSightTests : PhysicsTest
{
    private static readonly Box Car = Box.Around(new Vector3(0f, 0.75f, 150f), new Vector3(4.2f, 1.5f, 4.2f));

    public TrafficSightTests()
    {
        Floor();
        new SceneObject("Camera") { Position = Vector3.Up * 2.2f }.Add(new Camera());
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a wall", false)]
    [InlineData("a gap between two walls", true)]
    [InlineData("a footbridge over the road", true)]
    [InlineData("a low wall by the road", true)]
    public void ACarIsInViewWhenAnyOfItShows(string between, bool isSeen)
    {
        switch (between)
        {
            case "a wall":
                Wall(-20f, 20f, 10f);
                break;
            case "a gap between two walls":
                // The slot is narrow enough to pass between the car's middle and its corners.
                Wall(-20f, 0.4f, 10f);
                // The slot is halfway to the car, so X 0.4 to 0.7 here opens on 0.8 to 1.4 there,
                // between the middle at 0 and the side at 2.1.
                Wall(0.7f, 20f, 10f);
                break;
            case "a footbridge over the road":
                // The underside, at 1.75, hides the roof, whose sight line passes at 1.85; the
                // line to the wheels passes clear at 1.1.
                Slab(new Vector3(0f, 2.6f, 75f), new Vector3(40f, 1.7f, 3f));
                break;
            case "a low wall by the road":
                // Only the top shows: at 140 m the line to the roof is 1.55 up, above the wall's
                // 1.2, but the line to the car's middle is at 0.85.
                Slab(new Vector3(0f, 0.6f, 140f), new Vector3(40f, 1.2f, 0.3f));
                break;
        }
        RunFrames();

        Assert.Equal(isSeen, TrafficSystem.IsInView(Car));
    }

    [Fact]
    public void ACarBehindTheCameraIsOutOfView()
    {
        RunFrames();

        Assert.False(TrafficSystem.IsInView(Box.Around(new Vector3(0f, 0.75f, -30f), Car.Size)));
    }

    private static void Wall(float fromX, float toX, float height) =>
        Slab(new Vector3((fromX + toX) / 2f, height / 2f, 75f), new Vector3(toX - fromX, height, 0.3f));
}
