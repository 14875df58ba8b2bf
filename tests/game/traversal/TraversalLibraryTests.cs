/*
 * Checks traversal helpers one at a time: off-screen positions, stick directions, splines, timed
 * state behaviours and sphere casts. Most expectations are worked out by hand from the inputs, so
 * a change to a margin, a sample count or a rounding shows up here as a changed number.
 */
namespace Morvane.Tests;

public sealed class TraversalLibraryTests : EngineTest
{
    /// <summary>
    /// The border keeps a 40-pixel margin. In the third case the point is behind, so its offset
    /// from the centre, (-100, 100), is flipped to (100, -100) and scaled by 3.6 until it meets the
    /// margin at (860, 40).
    /// </summary>
    [Theory]
    [InlineData(3000f, 400f, 5f, 960f, 400f, -90f)]
    [InlineData(500f, 9000f, 5f, 500f, 760f, 0f)]
    [InlineData(400f, 500f, -5f, 860f, 40f, -135f)]
    public void AnOffScreenPointGoesToTheBorderOfAResizedWindow(float x, float y, float z, float edgeX, float edgeY, float degrees)
    {
        Vector2 size = Display.Size;
        Display.Size = new Vector2(1000f, 800f);
        Vector3 edge = ZOREngine.GetOffScreenPosition(new Vector3(x, y, z), out float angle, 0.1f);
        // Put back before the asserts, so a failure can't leave the shared display resized.
        Display.Size = size;
        Near.Equal(new Vector3(edgeX, edgeY, 0f), edge, within: 0.01f);
        Assert.Equal(degrees, Maths.Degrees(angle), 0.01f);
    }

    /// <summary>
    /// The first stick points about 24 degrees off north and 21 off north-east, and counts as
    /// neither. West still takes one 11 degrees off.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.9f, kx8WayType.None)]
    [InlineData(0.5f, 0.5f, kx8WayType.NorthEast)]
    [InlineData(0f, -0.5f, kx8WayType.South)]
    [InlineData(-1f, 0.2f, kx8WayType.West)]
    public void AStickIsSortedIntoEightWays(float x, float y, kx8WayType way) => Assert.Equal(way, new Vector2(x, y).Get8WayType());

    [Fact]
    public void AnOpenSplinePassesThroughItsPointsAndEndsOnTheLast()
    {
        Vector3[] points = [Vector3.Zero, Vector3.Right, new(2f, 1f, 0f), new(2f, 1f, 3f), new(0f, 0f, 4f)];
        var spline = new kxCatmullRom(points);
        // Five points make four spans of 20 samples each, so point i lies at i / 4 along the
        // spline.
        Assert.Equal(80, spline.splinePoints.Length);
        for (int i = 0; i < points.Length; i++)
            Near.Equal(points[i], spline.GetPoint(i / 4f));
    }

    [Fact]
    public void ATimedStateBehaviourFiresOncePerLoop()
    {
        var counter = new CountingBehaviour { triggerType = TriggerType.NormalizedTime };
        new SceneObject("Thing").Add(new Animator(
            new StateMachine("Loop", plan => plan.State("Loop", new Clip("Loop", 1f) { Loops = true }).With(() => counter))));
        RunSeconds(3.2f);
        // 3.2 s of a one-second clip is three full loops and the start of a fourth.
        Assert.Equal(3, counter.Count);
    }

    [Fact]
    public void ACastMeasuresFromItsOriginAndSkipsWhatItStartsInsideOrIgnores()
    {
        Wall(-0.5f, Layers.Default);
        Wall(0.6f, Layers.Props).Tag = Tags.Item;
        SceneObject far = Wall(0.984f, Layers.Buildings);
        var cast = new kxZORSphereCast { radius = 0.2f, backOff = 0.5f };
        Assert.True(cast.Cast(Vector3.Forward, new CastQuery(LayerSet.All, IgnoreTags: [Tags.Item])));
        // The far wall's near face is at 0.984 - 0.05 = 0.934, given as 0.93. The 0.5 m back-off
        // is not counted in it.
        Assert.Equal((far, 0.93f), (cast.hit.Collider.Owner, cast.distance));

        var buildings = new CastQuery(LayerSet.Of(Layers.Buildings));
        var frame = new SceneObject("Frame");
        // The Props wall stands in front of the building, so CastOnly fails, while CastOnlyExcept
        // is told to overlook that layer.
        Assert.False(cast.CastOnly(Vector3.Forward, buildings, frame));
        Assert.True(cast.CastOnlyExcept(Vector3.Forward, buildings, LayerSet.Of(Layers.Props), frame));

        static SceneObject Wall(float z, int layer) =>
            new SceneObject("Wall") { Position = Vector3.Forward * z, Layer = layer }
                .Add(new BoxCollider { Size = new Vector3(4f, 4f, 0.1f) }).Owner;
    }

    private sealed class CountingBehaviour : kxTimeScaleSMB
    {
        public int Count { get; private set; }

        public override void SetTimeScale() => Count++;
    }
}
