using static Morvane.Content.StreetSizes;

namespace Morvane.Content;

// Places that come by the handful. Each kind has a stretch of kerb to itself, which the street furniture leaves free.
public sealed partial class Places
{
    /// <summary>Four lawns along the park's ring path, facing it.</summary>
    public IReadOnlyList<Pose> Rides => field ??= InPark(53f, 106f, 123f, 140f, 157f);

    public IReadOnlyList<Pose> TransformationPads => field ??= InPark(53f, 25f, 45f, 65f);

    /// <summary>Three spots on the park's open meadow.</summary>
    public IReadOnlyList<Pose> Creatures => field ??= InPark(55f, 208f, 225f, 242f);

    /// <summary>How far the first car stands from the middle of its block's side, away from the junction ahead of it.</summary>
    private const float FirstCarBack = Pitch / 2f - CrossingReach - 5f;

    /// <summary>At the kerb, heading with the traffic. The first is beside the hero's start, and the rest lie ever farther off.</summary>

    public IReadOnlyList<Pose> ParkingSpots => field ??=
    [
        // Across the road from the hero, heading for the junction where the way to the airport turns off, so that a newcomer in
        // the first mission's car drives towards his goal and not away from it. It stands at the far end of the block from that
        // junction, just past the crossing behind it, so that he has the length of the block to see the turn and slow for it.
        OnRoad(plan[District.Plaza], 2, FirstCarBack, -ParkingOffset, yaw: -90f),
        .. ((int[])[1, 3, 0]).Select(side => OnRoad(plan[District.Plaza], side, -8f, ParkingOffset)),
        // The nearest block is the plaza, which has its four already. A fifth at its kerb would stand in the lane ahead of one of
        // them, so it stands across the road, heading with the traffic there: across its north side, as the east side's road is
        // the way to the airport, and a car parked there, just past the turn into it, stood where a newcomer coming out of the
        // turn a little wide ran into its tail.
        .. Around(20, 1, (block, side) => block == plan[District.Plaza]
            ? OnRoad(block, 3, 8f, -ParkingOffset, yaw: -90f)
            : OnRoad(block, side, 8f, ParkingOffset)),
    ];

    public IReadOnlyList<Pose> SkinPods => field ??=
        [.. ((float[])[-21f, -10.5f, 0f, 10.5f, 21f]).Select(x => plan[District.Plaza].Spot(x, 24f, 180f))];

    /// <summary>At the kerb, facing the buildings.</summary>
    public IReadOnlyList<Pose> JumpPads => field ??= [.. Around(10, 3, (block, side) => block.Kerbside(side, 3f, 1.6f, 180f))];

    /// <summary>Ten: four on roofs with ladders, and the rest at the ends of the island.</summary>
    public IReadOnlyList<Pose> Pumpkins => field ??=
    [
        .. Lots.Where(lot => lot is { HasLadder: true, Use: LotUse.Terrace }).Where((_, i) => i % 4 == 1).Take(4).Select(lot => lot.Roof),
        plan[District.Plaza].Spot(-14f, 12f, 180f),
        plan[District.Park].Spot(-29f, 0f, -90f),
        plan[District.Homes].Spot(0f, 0f),
        new(plan.Harbour + new Vector3(54f, 0f, 0f), -90f),
        new(plan.Airport + new Vector3(80f, 0f, 40f)),
        new(new Vector3(0f, 0f, -plan.Edge - 24f)),
    ];

    public IReadOnlyList<Pose> Money => field ??= [.. Around(40, 0, (block, side) => block.Kerbside(side, -12f, WalkInset))];

    public IReadOnlyList<Pose> HealthPacks => field ??= [.. Around(10, 2, (block, side) => block.Kerbside(side, 20f, WalkInset))];

    /// <summary>On the roof where the flight from the beach ends, and on the quay.</summary>
    public IReadOnlyList<Pose> GunCrates => field ??=
        [HelicopterJumpRoof.ToWorld(new Pose(new Vector3(10f, 0f, 10f))), new(plan.Harbour + new Vector3(42f, 0f, 0f), -90f)];

    public Pose PumpkinPrize => plan[District.Plaza].Spot(17f, 10f, 180f);

    /// <summary>On the beach.</summary>
    public Pose LaunchPad => new(new Vector3(-22f, 0f, -plan.Edge - 24f));

    public IReadOnlyList<Pose> Throwables => field ??= [.. Around(24, 2, (block, side) => block.Kerbside(side, -20f, FurnitureInset))];

    public IReadOnlyList<Pose> Breakables => field ??= [.. Around(40, 1, (block, side) => block.Kerbside(side, 12f, FurnitureInset))];

    private Pose[] InPark(float radius, params float[] bearings) =>
    [
        .. bearings.Select(bearing =>
            new Pose(plan[District.Park].Centre + Quaternion.FromYaw(bearing) * Vector3.Forward * radius, bearing + 180f)),
    ];

    /// <summary>One spot on each of so many blocks, spread evenly from the plaza outward.</summary>
    private IEnumerable<Pose> Around(int count, int firstSide, Func<CityBlock, int, Pose> spotOn)
    {
        Vector3 plaza = plan[District.Plaza].Centre;
        CityBlock[] blocks = [.. plan.Blocks.Where(block => block.Cells == 1).OrderBy(block => block.Centre.DistanceTo(plaza))];
        return Enumerable.Range(0, count).Select(i => spotOn(blocks[i * blocks.Length / count], (firstSide + i) % 4));
    }
}
