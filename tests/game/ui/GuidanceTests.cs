namespace Morvane.Tests;

public sealed class GuidanceTests : EngineTest
{
    [Theory]
    [InlineData(2000f, 360f, 5f, 1216f, 360f, 0f)]
    [InlineData(640f, 2000f, 5f, 640f, 684f, 90f)]
    [InlineData(700f, 360f, -5f, 64f, 360f, 180f)]
    [InlineData(640f, 360f, -5f, 640f, 36f, 90f)]
    public void AnArrowSitsOnTheEdgeTowardItsTargetAlsoWhenThatIsBehind(float x, float y, float depth, float atX, float atY, float degrees)
    {
        var centre = new Vector2(640f, 360f);
        var (point, angle) = OffScreenIndicator.EdgePoint(new Vector3(x, y, depth), centre, centre * 0.9f);
        Assert.True(Vector2.Distance(point, new Vector2(atX, atY)) < 0.01f, $"{point}");
        Assert.Equal(degrees, MathF.Abs(angle), 0.01f);
    }

    [Theory]
    [InlineData(1100f, 650f, 1)] // under the row of buttons at the bottom right
    [InlineData(1100f, 500f, 2)] // under the button above them, and then the row
    [InlineData(1100f, 300f, 0)] // clear of both
    [InlineData(640f, 680f, 0)]
    public void AnEdgeMarkerIsDrawnInUntilItClearsTheControls(float x, float y, int covering)
    {
        var centre = new Vector2(640f, 360f);
        ScreenArea[] controls = [new(new(880f, 600f), new(1280f, 720f)), new(new(1000f, 460f), new(1280f, 560f))];
        var footprint = new ScreenArea(new(-20f, -20f), new(20f, 40f));
        var edge = new Vector2(x, y);

        Vector2 placed = OffScreenIndicator.ClearOf(controls, edge, centre, footprint);

        var area = new ScreenArea(placed + footprint.Min, placed + footprint.Max);
        Assert.DoesNotContain(controls, control => control.Overlaps(area));
        Vector2 along = placed - centre, asked = edge - centre;
        Assert.Equal(0f, along.X * asked.Y - along.Y * asked.X, 0.5f);
        Assert.True(Vector2.Dot(along, asked) > 0f, $"{placed} keeps to its side of the centre");
        float drawnIn = asked.Length() - along.Length();
        if (covering == 0)
            Assert.Equal(0f, drawnIn, 0.01f);
        else
            Assert.InRange(drawnIn, 1f, asked.Length() * 0.8f);
    }

    [Theory]
    [InlineData(120f, 280f, -40f)]
    [InlineData(200f, -40f, 40f)]
    public void ADriverIsLedAheadUnlessTurningRoundIsMuchShorter(float goalX, float goalZ, float firstJunctionX)
    {
        List<Vector3> way = [];
        var finder = new RoadFinder(CityPlan.Standard.Lanes.Junctions);
        finder.Find(new Vector3(-20f, 0f, -40f), new Vector3(goalX, 0f, goalZ), way, heading: Vector3.Left);
        Assert.Equal(firstJunctionX, way[2].X);
    }

    [Fact]
    public void ARouteKeepsToTheRoadsAndTakesNoDetour()
    {
        var finder = new RoadFinder(CityPlan.Standard.Lanes.Junctions);
        var dice = new Dice(3);
        List<Vector3> way = [];
        for (int i = 0; i < 200; i++)
        {
            finder.Find((dice.InDisc() * 280f).AtHeight(0f), (dice.InDisc() * 280f).AtHeight(0f), way);
            Vector3[] legs = [.. way[1..^2].Zip(way[2..^1], (from, to) => Vector3.Abs(to - from))];
            Vector3 span = Vector3.Abs(way[^2] - way[1]);

            Assert.All(legs, leg => Assert.True(MathF.Min(leg.X, leg.Z) < 0.01f));
            Assert.InRange(legs.Sum(leg => leg.Length()), span.X + span.Z - 0.1f, span.X + span.Z + 2f * StreetSizes.Pitch);
        }
    }

    [Theory]
    [InlineData(40f, 60f, 40f, -40f, 0f, 1f)] // round the first corner to the left
    [InlineData(40f, -120f, 40f, -40f, 0f, -1f)] // and to the right
    [InlineData(120f, 20f, 120f, -40f, 0f, 1f)] // straight over the first junction, then left at the next
    [InlineData(200f, -40f, float.NaN, 0f, 0f, 0f)] // on down the same road, with no turn to show
    [InlineData(40f, 310f, float.NaN, 0f, 0f, 0f, 43f, 38f)] // straight over a junction from its middle, where the road across is the nearer
    [InlineData(80f, 120f, 40f, 120f, 1f, 0f, 43f, 38f)] // and on to the turn beyond it
    public void TheTurnSignHangsOverTheNextJunctionWhereTheWayTurnsAndPointsDownTheRoadToTake(
        float goalX, float goalZ, float atX, float atZ, float wayX, float wayZ, float fromX = 8f, float fromZ = -45.7f)
    {
        List<Vector3> way = [];
        var finder = new RoadFinder(CityPlan.Standard.Lanes.Junctions);
        Vector3 heading = fromX == 8f ? Vector3.Right : Vector3.Forward;
        finder.Find(new Vector3(fromX, 0f, fromZ), new Vector3(goalX, 0f, goalZ), way, heading);
        (Vector3 At, Vector3 Way)? turn = MapRoute.NextTurn(way);
        if (float.IsNaN(atX))
        {
            Assert.Null(turn);
            return;
        }
        Assert.NotNull(turn);
        Assert.True(turn.Value.At.Flat.DistanceTo(new Vector3(atX, 0f, atZ)) < 0.01f, $"at {turn.Value.At}");
        Assert.True(turn.Value.Way.DistanceTo(new Vector3(wayX, 0f, wayZ)) < 0.01f, $"pointing {turn.Value.Way}");
    }

    [Fact]
    public void TheTurnSignStaysOverTheJunctionUntilTheDriverIsThroughItAndThenGoesOnToTheNextTurn()
    {
        var start = new SceneObject("Start") { Position = new Vector3(8f, 0f, -45.7f) };
        var goal = new SceneObject("Goal") { Position = new Vector3(80f, 0f, 120f) };
        var sign = new SceneObject("Sign");
        sign.Hide();
        goal.Add(new MapRoute
        {
            Roads = new RoadFinder(CityPlan.Standard.Lanes.Junctions),
            Colour = Colour.White,
            StartingPoint = start,
            DestinationPoint = goal,
            TurnSign = sign,
        });
        foreach (var (x, z, atX, atZ) in (ReadOnlySpan<(float, float, float, float)>)[
            (8f, -45.7f, 40f, -40f), // along the first road, left at its end
            (37f, -42f, 40f, -40f), // in the junction, turning
            (42f, -36f, 40f, -40f),
            (42.2f, -20f, 40f, 120f), // out of it, on to the next turn
            (42.2f, 36f, 40f, 120f), // over a junction that is not a turn
        ])
        {
            start.Position = new Vector3(x, 0f, z);
            RunFrames();
            Assert.True(sign.IsShown);
            Assert.True(sign.Position.Flat.DistanceTo(new Vector3(atX, 0f, atZ)) < 0.01f, $"from {start.Position}: {sign.Position}");
        }
    }

    [Theory]
    [InlineData(43f, 38f, 40f, 310f, 40f)] // straight over a junction, in the lane, where the road across is the nearer
    [InlineData(43f, 38f, 80f, 120f, 40f)] // and on to the turn beyond it
    [InlineData(42f, 43f, -160f, 40f, 40f)] // turning left in it
    [InlineData(43f, 20f, 40f, 310f, 20f)] // short of it, where they begin beside the car
    [InlineData(43f, 32f, 80f, 40f, 32f)] // and at its edge, turning right in it
    public void TheArrowsOnTheRoadBeginWhereTheCarIsGoingAndPointNoWayButTheWay(float x, float z, float goalX, float goalZ, float firstZ)
    {
        var start = new SceneObject("Start") { Position = new Vector3(x, 0f, z) };
        var goal = new SceneObject("Goal") { Position = new Vector3(goalX, 0f, goalZ) };
        var ribbon = new Line();
        goal.Add(ribbon);
        goal.Add(new MapRoute
        {
            Roads = new RoadFinder(CityPlan.Standard.Lanes.Junctions),
            Colour = Colour.White,
            StartingPoint = start,
            DestinationPoint = goal,
            Ribbon = ribbon,
        });
        RunFrames();
        // Laid from the goal back towards the car: its last point is the nearest.
        List<Vector3> points = ribbon.Points;
        Assert.True(points[^1].Flat.DistanceTo(new Vector3(40f, 0f, firstZ)) < 0.01f, $"The arrows begin at {points[^1]}.");
        Vector3 first = (points[^2] - points[^1]).Flat.Unit, wanted = goalX < 0f ? Vector3.Left : Vector3.Forward;
        Assert.True(first.DistanceTo(wanted) < 0.01f, $"The nearest arrows point {first} from {points[^1]}.");
    }

    [Theory]
    [InlineData(1f, 3, 9f)]
    [InlineData(4.5f, 3, 5.5f)]
    [InlineData(7f, 2, 3f)]
    [InlineData(10f, 0, 0f)]
    [InlineData(12f, 0, 0f)]
    public void TheArrowsOnFootBeginAheadOfThePlayer(float length, int pointsLeft, float lastX)
    {
        List<Vector3> way = [new(0f, 0f, 0f), new(5f, 0f, 0f), new(10f, 0f, 0f)];
        Line.Shorten(way, length);
        Assert.Equal(pointsLeft, way.Count);
        if (pointsLeft > 0)
            Assert.Equal(lastX, way[^1].X, 0.001f);
    }

    [Theory]
    [InlineData(0f, 9f)] // 9.3 m at 1.5 m a tile ends a fifth of the way into the seventh
    [InlineData(0.8f, 9.3f)] // slid on to meet the end
    [InlineData(0.5f, 8.25f)]
    [InlineData(0.9f, 9.15f)]
    public void TheArrowsNearestThePlayerBeginOnAWholeOne(float slid, float lastX)
    {
        var arrows = new Line { TileLength = 1.5f, TextureOffset = slid };
        arrows.Points.AddRange([new(0f, 0f, 0f), new(5f, 0f, 0f), new(9.3f, 0f, 0f)]);
        arrows.EndOnWholeTile();
        Assert.Equal(lastX, arrows.Points[^1].X, 0.001f);
        Assert.Equal(0f, Maths.Wrap(arrows.Points[^1].X / 1.5f + slid + 0.5f, 1f) - 0.5f, 0.001f);
    }
}
