/*
 * Builds the standard city for each test and checks that it can be walked, driven and climbed, and
 * that what is drawn agrees with what is solid. Most checks are queries that list the offending
 * places, so a failure names them. IsOnGround and IsBlocked ask the physics that the build filled,
 * while the mesh tests walk the scene tree below the city's root. Plan and Places are shared by
 * the tests and only read.
 */
namespace Morvane.Tests;

public sealed class CityTests : EngineTest
{
    private static readonly CityPlan Plan = CityPlan.Standard;
    private static readonly Places Places = Plan.Places;

    private readonly City city;

    /// <summary>
    /// The base constructor has started the engine by now, which the build needs; xUnit makes a new
    /// instance, and so a new city, for each test.
    /// </summary>
    public CityTests() => city = City.Build();

    [Fact]
    public void EveryPlaceHasGroundUnderItAndRoomToStand() => Assert.Empty(
        from place in NamedPlaces().Concat(Plan.Pavements.Points.Select(point => ("Pavement", point.Position)))
        where !IsOnGround(place.Item2) || IsBlocked(place.Item2, place.Item2, 0.45f)
        select $"{place}");

    /// <summary>
    /// Places 1 m up or higher are left out. A path that is found but stops short counts as a
    /// failure, which is why IsComplete is asked for too.
    /// </summary>
    [Fact]
    public void EveryPlaceAtStreetLevelCanBeWalkedToFromTheStart()
    {
        var path = new NavigationPath();
        Assert.Empty(
            from place in NamedPlaces()
            where place.Position.Y < 1f && !(Navigation.FindPath(Places.HeroStart.Position, place.Position, path) && path.IsComplete)
            select $"{place}");
    }

    [Fact]
    public void NothingStandsInALaneOrAcrossAPavement()
    {
        // Zipping the points with themselves moved on by one gives the legs: A, B, C becomes A to
        // B and B to C. The radius clears a strip 2.6 m wide.
        Assert.DoesNotContain(
            Plan.Lanes.Lanes.SelectMany(lane => lane.Points.Zip(lane.Points.Skip(1))), leg => IsBlocked(leg.First, leg.Second, 1.3f));
        // Both the way along the pavement and the crossings to other points are tried.
        Assert.Empty(
            from point in Plan.Pavements.Points
            from next in point.Across.Append(point.Next)
            where IsBlocked(point.Position, next.Position, 0.4f)
            select $"{point.Position} to {next.Position}");
    }

    [Fact]
    public void APlayersCarTellsAJunctionFromTheRoadBetweenJunctions()
    {
        CarController car = CityCars.Drivable[0].Spawn().Get<CarController>();
        Assert.All(Plan.Roads, road =>
        {
            Vector3 along = (road.To.Position - road.From.Position).Unit;
            // A car without this check yields null, which fails Assert.True and Assert.False
            // alike.
            Assert.True(car.IsAtJunction?.Invoke(road.From.Position + along * StreetSizes.StopReach), $"the stop line by {road.From.Position}");
            Assert.False(car.IsAtJunction?.Invoke(road.From.Position + along * 25f), $"25 m along from {road.From.Position}");
            Assert.False(car.IsAtJunction?.Invoke((road.From.Position + road.To.Position) / 2f), $"half way from {road.From.Position}");
        });
    }

    [Fact]
    public void APlayerCanDriveEachParkedCarStraightOffWithTheTraffic()
    {
        const float Room = 40f;
        // A spot fails on any of three counts: something solid between 3 m and 40 m ahead, another
        // spot in the strip ahead, or a heading too far off the lane's. A dot product of 0.99
        // allows about 8 degrees, measured against the line from the lane's first point to its
        // last.
        Assert.Empty(
            from spot in Places.ParkingSpots
            let end = spot.Position + spot.Forward * Room
            let lane = Plan.Lanes.Nearest(spot.Position).Lane
            where IsBlocked(spot.Position + spot.Forward * 3f, end, 1f)
                || Places.ParkingSpots.Any(other => other != spot && IsInLaneAhead(spot, other.Position, Room))
                || Vector3.Dot(spot.Forward, (lane.Points[^1] - lane.Points[0]).Unit) < 0.99f
            select $"{spot.Position}");

        static bool IsInLaneAhead(Pose spot, Vector3 point, float room)
        {
            // In the spot's own space Z runs ahead and X to the side, so the strip is 5 m wide.
            Vector3 local = spot.ToLocal(point);
            return local.Z > 0f && local.Z < room && MathF.Abs(local.X) < 2.5f;
        }
    }

    [Fact]
    public void NoCarIsParkedAtTheKerbOfTheFirstMissionsWayToTheAirport()
    {
        // The way that the arrows lay from the first mission's car to the airport, along the middles of the roads. A newcomer
        // keeps to the right of it, and comes out of a turn a little wide, so a car parked at that kerb is one that he runs into.
        var way = new List<Vector3>();
        Pose car = Places.ParkingSpots[0];
        new RoadFinder(Plan.Lanes.Junctions).Find(car.Position, Places.AirportGate.Position, way, car.Forward);
        // Too short a way would leave few legs or none to check, and the query below could pass
        // without testing anything.
        Assert.True(way.Count > 4, "the way to the airport goes by road");
        // The skips leave out the first and last legs: six points P0 to P5 give P1-P2, P2-P3 and
        // P3-P4. Legs of a metre or less are dropped because they have no reliable direction. For
        // a leg along +Z the cross product is +X, the right-hand side, so the leg is shifted to
        // the right kerb before the distance is taken.
        Assert.Empty(
            from spot in Places.ParkingSpots.Skip(1)
            from leg in way.Skip(1).SkipLast(1).Zip(way.Skip(2).SkipLast(1))
            let along = (leg.Second - leg.First).Flat
            where along.Length() > 1f
            let kerbside = Vector3.Cross(Vector3.Up, along.Unit) * StreetSizes.ParkingOffset
            where DistanceToLeg(spot.Position.Flat, leg.First.Flat + kerbside, leg.Second.Flat + kerbside) < 1.5f
            select $"{spot.Position} by the way from {leg.First} to {leg.Second}");

        static float DistanceToLeg(Vector3 point, Vector3 from, Vector3 to)
        {
            Vector3 leg = to - from;
            // Clamping keeps the nearest point on the leg: a point 15 m along a 10 m leg is
            // measured to its end. A leg of no length would divide by zero, and the caller has
            // already dropped those.
            float share = Math.Clamp(Vector3.Dot(point - from, leg) / leg.LengthSquared(), 0f, 1f);
            return point.DistanceTo(from + leg * share);
        }
    }

    [Fact]
    public void LaddersLeanOnWallsWithAClearClimbToARoof() => Assert.All(Places.Ladders, ladder =>
    {
        // The climber's line stands 0.6 m behind the ladder's foot, and its head is 1 m below the
        // roof.
        Vector3 foot = ladder.Foot.ToWorld(Vector3.Back * 0.6f), head = foot + Vector3.Up * (ladder.RoofHeight - 1f);
        // The ray starts 0.6 m back and is 0.7 m long, so the wall must be within 0.1 m beyond the
        // ladder's foot.
        Assert.True(Physics.CastRay(head, ladder.Foot.Forward, out Hit wall, 0.7f));
        Assert.Equal(Layers.Buildings, wall.Collider.Owner.Layer);
        // Adding 3 m to a head 1 m below the roof keeps the way clear to at least 2 m above it,
        // with room to step off.
        Assert.False(IsBlocked(foot, head + Vector3.Up * 3f, 0.4f));
        Assert.True(IsOnGround(foot) && IsOnGround(ladder.Top.Position));
        Assert.False(IsBlocked(ladder.Top.Position, ladder.Top.Position, 0.45f));
    });

    /// <summary>Any broad, upward face that is drawn above the awnings must carry someone who lands on it.</summary>
    [Fact]
    public void RoofsAreSolidWhereTheyAreSeen() => Assert.Empty(
        from piece in city.Root.Children
        let mesh = piece.Find<MeshView>()?.Mesh
        where mesh is not null
        from corners in mesh.Indices.Chunk(3)
        let points = corners.Select(index => mesh.Vertices[index].Position).ToArray()
        let middle = Outlines.Centre(points)
        where middle.Y > Lot.GroundFloor && Vector3.Cross(points[1] - points[0], points[2] - points[0]).Y / 2f > 8f
        where !Physics.AnyInSphere(middle, 0.5f) && !Physics.AnyInSphere(middle + Vector3.Down, 0.05f)
        select $"{piece.Name} {middle}");

    /// <summary>Fixed scenery casts its shadow at any distance, so it must be drawn at any distance too.</summary>
    [Fact]
    public void NoShadowIsLeftLyingWhereItsCasterHasVanished() => Assert.Empty(
        from view in city.Root.FindAllBelow<MeshView>()
        where view is { IsFixed: true, CastsShadow: true } && float.IsFinite(view.DrawDistance)
        select view.Owner.Name);

    /// <summary>The far mesh takes over within sight, so a lit window there must not go dark.</summary>
    [Fact]
    public void EveryLitWindowOfTheNearMeshesIsLitInTheFarOnes()
    {
        uint lit = Palette.Lamplight.Shaded(0.85f).Packed;
        int seen = 0;
        foreach (MeshView view in city.Root.FindAllBelow<MeshView>().Where(view => view is { IsFixed: true, FarMesh: not null }))
        {
            // Positions are matched exactly, so a far mesh must repeat a lit window's corners
            // without rounding or moving them.
            HashSet<Vector3> far = [.. LitCorners(view.FarMesh!)];
            Vector3[] near = [.. LitCorners(view.Mesh)];
            Assert.All(near, corner => Assert.Contains(corner, far));
            seen += near.Length;
        }
        // If the lit colour matched no vertex, both sets would be empty and the loop would pass,
        // so a minimum is asked for.
        Assert.True(seen > 100, $"only {seen} corners of lit windows were found");

        IEnumerable<Vector3> LitCorners(Mesh mesh) =>
            mesh.Vertices.Where(vertex => vertex.PackedColour == lit && vertex.Glow > 0).Select(vertex => vertex.Position);
    }

    [Fact]
    public void TheSeaCatchesWhoeverFallsInAndSparesWhoeverIsAshore()
    {
        // The water is looked for with triggers included, on its own layer, so the sea bed and the
        // quays cannot count as a hit.
        LayerSet water = LayerSet.Of(Layers.Water);
        Assert.All(
            Plan.Coast.Points, point => Assert.True(Physics.AnyInSphere(point.Offshore(90f) + Vector3.Down, 0.3f, water, triggers: true)));
        Assert.All(Places.Shore, shore => Assert.False(Physics.AnyInSphere(shore.Position, 1f, water, triggers: true)));
    }

    [Fact]
    public void TheMapShowsEachThingWhereItIs()
    {
        CityMap map = CityMap.Standard;
        using var pixels = SkiaSharp.SKBitmap.FromImage(map.Picture.Image);
        (Vector3, Colour)[] marks =
        [
            (Plan[District.Park].Centre, Palette.Shallows), (Plan[District.Bank].Lots[0].Pose.Position, Palette.Verdigris),
            (Places.AircraftPads[0].Position, Palette.Ochre),
        ];
        foreach (var (position, colour) in marks)
        {
            Vector2 point = map.ToMap(position);
            // The map's Y runs up and the bitmap's rows run down, hence the flip: a Y of 0.25 in a
            // picture 800 high is row 600. Colours must match exactly.
            Assert.Equal(colour.ToSkia(), pixels.GetPixel((int)(point.X * pixels.Width), (int)((1f - point.Y) * pixels.Height)));
            // Going to the map and back must return the same spot to within 1 cm, with height left
            // out.
            Assert.True(map.ToWorld(point).DistanceTo(position.Flat) < 0.01f);
        }
    }

    /// <summary>
    /// Reads the public properties of Places by reflection, so a new pose or sequence of poses is
    /// tested without a change here. A property of any other type adds nothing.
    /// </summary>
    private static IEnumerable<(string Name, Vector3 Position)> NamedPlaces() =>
        from property in typeof(Places).GetProperties()
        from pose in property.GetValue(Places) switch { Pose one => [one], IEnumerable<Pose> many => many, _ => [] }
        select (property.Name, pose.Position);

    /// <summary>
    /// The ray starts 1 m above the point and reaches 1 m below it. The first surface hit must be
    /// within 0.16 m of the point's height, so one floating 0.2 m up fails, and so does one with
    /// something standing over it.
    /// </summary>
    private static bool IsOnGround(Vector3 position) =>
        Physics.CastRay(position + Vector3.Up, Vector3.Down, out Hit hit, 2f) && MathF.Abs(hit.Point.Y - position.Y) < 0.16f;

    /// <summary>
    /// Sweeps a ball from one point to the other; equal points test a single ball. With a radius of
    /// 0.45 its centre is 0.8 m up and its underside 0.35 m up, so the ground and low kerbs do not
    /// count as obstacles.
    /// </summary>
    private static bool IsBlocked(Vector3 from, Vector3 to, float radius) =>
        Physics.AnyInCapsule(from + Vector3.Up * (radius + 0.35f), to + Vector3.Up * (radius + 0.35f), radius);
}
