/*
 * Checks that a spawner moving through the city fills the waypoints entering its trigger volume
 * gradually and out of the viewer's sight. The constructor lays twelve waypoints and parks the
 * spawner far off; each test then moves it among them, which brings them all into reach at once.
 */
namespace Morvane.Tests;

public sealed class PedestrianSpawnerTests : StreetTest
{
    private const int Waypoints = 12;

    private readonly Crowd crowd;
    private readonly SceneObject focus;

    public PedestrianSpawnerTests()
    {
        crowd = new SceneObject("Crowd").Add(new Crowd
        {
            Passersby = new Civilians(Civilians.BuildSpeech(new SceneObject("Speech"))).Walkers[..1],
            Fans = Fans.All[..1],
            Limit = Waypoints,
        });
        for (int i = 0; i < Waypoints; i++)
        {
            // Four columns by three rows, 5 m apart: i = 6 gives x 10 + 5 * 2 = 20 and z -5 + 5 *
            // 1 = 0.
            var point = new SceneObject("Waypoint")
            {
                Position = new Vector3(10f + 5f * (i % 4), 0f, -5f + 5f * (i / 4)),
                Tag = Tags.Waypoint,
                Layer = Layers.Waypoints,
            };
            point.Add(new SphereCollider { IsTrigger = true, Radius = 1f });
            crowd.Waypoints.Add(point.Add(new Waypoint { manager = crowd }));
        }

        // It starts out of reach of them all, and has filled what little it could by the time it moves.
        focus = new SceneObject("Focus") { Position = new Vector3(-140f, 0f, 0f), Layer = Layers.Waypoints };
        focus.Add(new Body { IsKinematic = true });
        focus.Add(new PedestrianSpawner { pediSystemManager = crowd, Volume = focus.Add(new SphereCollider { IsTrigger = true, Radius = 72f }) });
        RunSeconds(0.5f);
    }

    [Fact]
    public void WaypointsThatComeIntoReachTogetherArePeopledAFewAFrame()
    {
        focus.Position = new Vector3(20f, 0f, 0f);
        // The count before the first frame is kept too, so that the first frame's rise is checked
        // like the others.
        List<int> counts = [crowd.Count];
        for (int frame = 0; frame < 10; frame++)
        {
            RunFrames();
            counts.Add(crowd.Count);
        }

        // Besides the two of the burst, the spawner's own round may bring out one more in a frame.
        Assert.All(counts.Zip(counts.Skip(1), (before, after) => after - before), made => Assert.InRange(made, 0, 3));
        Assert.Equal(Waypoints, counts[^1]);
    }

    [Fact]
    public void NobodyIsBroughtOutWhereTheViewerWouldSeeThemAppear()
    {
        // Turned to face the waypoints, which lie 10 to 25 m ahead and at most about 27 degrees to
        // either side. The camera must exist before the focus moves, or the first frames would
        // have no viewer to hide from.
        new SceneObject("Eye") { Position = new Vector3(0f, 1.7f, 0f), Angles = new Vector3(0f, 90f, 0f) }.Add(new Camera());
        focus.Position = new Vector3(20f, 0f, 0f);
        RunSeconds(1f);
        Assert.Equal(0, crowd.Count);
    }
}
