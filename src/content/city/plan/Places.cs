using static Morvane.Content.StreetSizes;

namespace Morvane.Content;

/// <summary>Where things happen. Each pose stands on free ground or a roof, unless it says otherwise.</summary>
public sealed partial class Places
{
    public const float YardSize = 36f, YardWallHeight = 11f, YardGateWidth = 6f;

    private readonly CityPlan plan;

    internal Places(CityPlan plan) => this.plan = plan;

    /// <summary>On the plaza, looking past the fountain to the towers.</summary>
    public Pose HeroStart => plan[District.Plaza].Spot(5f, -25f);

    /// <summary>Where the city scene puts the hero: at <see cref="HeroStart"/>, facing the car parked for him, so that a newcomer sees his
    /// first goal ahead.</summary>
    public Pose StoryStart => Pose.Facing(HeroStart.Position, ParkingSpots[0].Position);

    /// <summary>The middle of the firing line, facing the targets.</summary>
    public Pose PracticeRange => plan[District.Plaza].Spot(-11f, -23f);

    /// <summary>The middle of a wide, empty roof beside the plaza. It has a ladder.</summary>
    public Pose HelicopterJumpRoof => LotOf(District.LandingRoof).Roof;

    /// <summary>In the gateway, facing in.</summary>
    public Pose AirportGate => new(plan.Airport);

    /// <summary>At the west end, facing down it.</summary>
    public Pose Runway => new(new Vector3(-230f, 0f, plan.Edge + CityPlan.RunwayLine), 90f);

    /// <summary>Three painted pads on the apron, 24 m apart.</summary>
    public IReadOnlyList<Pose> AircraftPads => field ??=
        [.. ((float[])[-24f, 0f, 24f]).Select(x => new Pose(plan.Airport + new Vector3(x, 0f, 72f)))];

    /// <summary>On the pavement before the portico, facing the road.</summary>
    public Pose BankFront => plan[District.Bank].Kerbside(0, 0f, WalkInset);

    /// <summary>In the lane before the bank.</summary>
    public Pose VanStart => OnRoad(plan[District.Bank], 0, 0f, LaneOffset);

    /// <summary>Lane points of a round trip through the shopping quarter, from the junction ahead of <see cref="VanStart"/>.</summary>
    public IReadOnlyList<Vector3> VanRoute => field ??= RoundTrip(
        VanStart, OnRoad(plan[District.Club], 1, 0f, LaneOffset), OnRoad(plan[District.Park], 2, 40f, LaneOffset));

    /// <summary>Outside the open doorway, facing in.</summary>
    public Pose ClubDoor => Club.Spot(0f, 0f, Club.Size.Y / 2f + 2f, 180f);

    /// <summary>Just inside the doorway, facing the dance floor.</summary>
    public Pose ClubEntrance => Club.Spot(0f, 0f, Club.Size.Y / 2f - 4f, 180f);

    /// <summary>The middle of the club's floor, facing the door.</summary>
    public Pose ClubFloor => Club.Pose;

    /// <summary>The space inside the club. A stage, a bar and booths take up 5 m along the back and side walls.</summary>
    public Box ClubRoom => Box.Around(Club.Pose.Position + Vector3.Up * 3.75f, (Club.Size - new Vector2(2f)).AtHeight(7.5f));

    /// <summary>The middle of the walled yard, facing its gateway.</summary>
    public Pose Yard => plan[District.Yard].Facing(2);

    /// <summary>In the gateway, facing in.</summary>
    public Pose YardGate => Yard.ToWorld(new Pose(new Vector3(0f, 0f, YardSize / 2f + 1f), 180f));

    /// <summary>The middle of a roof 52 m square, whose inner 30 m are clear.</summary>
    public Pose BossRoof => LotOf(District.BossRoof).Roof;

    public LadderSpot BossLadder => LadderOn(LotOf(District.BossRoof));

    public IReadOnlyList<LadderSpot> Ladders => field ??= [.. Lots.Where(lot => lot.HasLadder).Select(LadderOn)];

    /// <summary>Level ground all round the island, facing inland.</summary>
    public IReadOnlyList<Pose> Shore => field ??=
        [.. plan.Coast.Points.Where((_, i) => i % 3 == 0).Select(point => new Pose(point.At(point.Level - 2f), (-point.Outward).Yaw))];

    /// <summary>The line of the busiest street, from the beach through downtown, in the northbound lane.</summary>
    public (Vector3 From, Vector3 To) MainStreet =>
        (new(plan.RoadAt(3) + LaneOffset, 0f, plan.RoadAt(0)), new(plan.RoadAt(3) + LaneOffset, 0f, plan.RoadAt(6)));

    private Lot Club => LotOf(District.Club);

    private IEnumerable<Lot> Lots => plan.Blocks.SelectMany(block => block.Lots);

    /// <summary>Where to put back someone who fell into the sea.</summary>
    public Pose NearestShore(Vector3 position) => Shore.MinBy(shore => shore.Position.DistanceTo(position));

    private static LadderSpot LadderOn(Lot lot) => new(lot.Spot(lot.Size.X / 2f, 0f, 0f, -90f), lot.Height);

    /// <summary>On the road beside a block, heading with its traffic: on the near half, or on the far half turned about.</summary>
    private static Pose OnRoad(CityBlock block, int side, float along, float offset, float yaw = 90f)
    {
        Pose pose = block.Kerbside(side, along, offset - HalfRoad, yaw);
        return pose with { Position = pose.Position.Flat };
    }

    private Lot LotOf(District district) => plan[district].Lots[0];

    private Vector3[] RoundTrip(params Pose[] stops)
    {
        Lane[] lanes = [.. stops.Select(stop => plan.Lanes.Nearest(stop.Position).Lane)];
        return [.. lanes.SelectMany((lane, i) => plan.Lanes.Route(lane, lanes[(i + 1) % lanes.Length]).Skip(1))
            .SelectMany(lane => lane.Points.SkipLast(1))];
    }
}
