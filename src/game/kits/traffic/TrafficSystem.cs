namespace Morvane.Game;

/// <summary>Keeps a pool of cars driving round the player. They come and go only where the camera cannot see them.</summary>
public sealed partial class TrafficSystem : Component
{
    /// <summary>Traffic is not drawn beyond this, where a car is a speck in the haze.</summary>
    public const float SightRange = 260f;

    private const int StepsPerThought = 5, TriesPerStep = 3, TriesToFill = 60;
    private const float NearestArrival = 28f, FarthestArrival = 120f, LeavingRange = 145f, LeadSeconds = 2.5f, LongestLead = 70f;
    private const float ArrivalGap = 9f, ArmsLength = 14f, GiveUpAfter = 14f, StrandedAfter = 4f, CarsPerLane = 1.1f;

    /// <summary>How many sight lines cross a box at each of its two heights; an odd number, so that one goes through the middle.</summary>
    private const int SightLines = 9;

    /// <summary>A car must be found out of sight twice, this many seconds apart, before it is taken away.</summary>
    private const float SecondLook = 0.3f;

    private static readonly Vector3 ViewMargin = new(4.5f, 0f, 4.5f);

    public required LaneGraph Roads { get; init; }

    public List<TrafficCar> Cars { get; } = [];

    /// <summary>What the traffic gathers round: where the player is, or will be in a moment.</summary>
    public Vector3 Focus { get; set; }

    private int steps;

    /// <summary>Where the player is while he is not in a car.</summary>
    internal Vector3? Walker { get; private set; }

    /// <summary>Whether any part of a box shows on the screen.</summary>
    /// <remarks>
    /// Far off, a car may show only through a narrow gap between two buildings, or below a bridge, so the sight lines fan
    /// out across the whole width of the box as the camera sees it, both at its top and at half its height.
    /// </remarks>
    public static bool IsInView(Box box)
    {
        if (Camera.Main is not { } camera || camera.Owner.Position.DistanceTo(box.Centre) > SightRange + box.Size.Z || !camera.CanSee(box))
            return false;
        Vector3 eye = camera.Owner.Position, centre = box.Centre, half = box.Size / 2f;
        Vector3 toBox = (centre - eye).Flat.Unit, across = new(-toBox.Z, 0f, toBox.X);
        float reach = (half.X * MathF.Abs(across.X)) + (half.Z * MathF.Abs(across.Z));
        for (int i = 0; i < SightLines; i++)
        {
            // From the middle outwards, as the middle is the likeliest to be seen.
            float side = i % 2 == 0 ? 1f : -1f, step = side * ((i + 1) / 2) / (SightLines / 2);
            Vector3 point = centre + (across * (reach * step));
            if (!Physics.CastLine(eye, point with { Y = box.Max.Y }, out _, Layers.Scenery)
                || !Physics.CastLine(eye, point with { Y = box.Min.Y + half.Y }, out _, Layers.Scenery))
            {
                return true;
            }
        }
        return false;
    }

    // The scene opens behind a title card, so the streets can be filled at once.
    protected override void OnStarted()
    {
        // In no order, so that a thinner traffic is as mixed as a full one.
        foreach (TrafficCar car in Cars.OrderBy(_ => Dice.Shared.Roll()))
            TryToPlace(car, TriesToFill, mindsView: false);
    }

    protected override void OnDisabled()
    {
        foreach (TrafficCar car in Cars)
            car.Recycle();
    }

    protected override void OnPhysicsStep()
    {
        FollowPlayer();
        steps++;
        for (int i = 0; i < Cars.Count; i++)
        {
            TrafficCar car = Cars[i];
            if (car.State == TrafficState.Pooled)
                continue;
            if ((steps + i) % StepsPerThought == 0)
                car.Think(StepsPerThought * Clock.StepTime);
            car.Move(Clock.StepTime);
        }
        if (Cars.Count == 0)
            return;
        TrafficCar chosen = Dice.Shared.Pick(Cars);
        Tend(chosen);
        if (CarDueASecondLook() is { } doubted && doubted != chosen)
            Tend(doubted);
    }

    /// <summary>In view, or about to be.</summary>
    private static bool IsWatched(Box box) => IsInView(box) || IsInView(Widened(box, ViewMargin / 3f)) || IsInView(Widened(box, ViewMargin));

    private static Box Widened(Box box, Vector3 margin) => new(box.Min - margin, box.Max + margin);

    private void FollowPlayer()
    {
        SceneObject? player = Steerable.Current?.Owner;
        Walker = CarController.Driven is null ? player?.Position : null;
        if (player is not null)
            Focus = player.Position.Flat + ((player.Find<Body>()?.Velocity ?? default).Flat * LeadSeconds).AtMost(LongestLead);
    }

    // A sight line that grazes a corner may see a car one moment and miss it the next, so a car is taken away only when
    // it is still out of sight a moment after it was first found so.
    private void Tend(TrafficCar car)
    {
        if (car.State == TrafficState.Pooled)
        {
            if (car.IsReady)
                TryToPlace(car, TriesPerStep, mindsView: true);
        }
        else if (!IsSpent(car) || IsWatched(car.Bounds))
            car.UnseenSince = null;
        else if (car.UnseenSince is { } since && Clock.Now - since >= SecondLook)
            car.Recycle();
        else
            car.UnseenSince ??= Clock.Now;
    }

    private TrafficCar? CarDueASecondLook()
    {
        foreach (TrafficCar car in Cars)
        {
            if (car.UnseenSince is { } since && Clock.Now - since >= SecondLook)
                return car;
        }
        return null;
    }

    private bool IsSpent(TrafficCar car) => car.Owner.Position.DistanceTo(Focus) > LeavingRange
        || (car.StoodFor > (car.State == TrafficState.Driving ? GiveUpAfter : StrandedAfter) && !IsNearPlayer(car.Owner.Position, ArmsLength));

    private static bool IsNearPlayer(Vector3 point, float range) => Steerable.Current?.Owner.Position.DistanceTo(point) < range;

    /// <summary>By the shore there are fewer roads about, and the whole pool would choke them.</summary>
    private bool HasRoomForMore()
    {
        float room = 0f;
        for (int i = 0; i < Roads.RoadLanes.Count; i++)
            room += ((Roads.RoadLanes[i].Start + Roads.RoadLanes[i].End) / 2f).DistanceTo(Focus) < LeavingRange ? CarsPerLane : 0f;
        foreach (TrafficCar car in Cars)
            room -= car.State == TrafficState.Pooled ? 0f : 1f;
        return room > 0f;
    }

    private void TryToPlace(TrafficCar car, int tries, bool mindsView)
    {
        if (!HasRoomForMore())
            return;
        for (int i = 0; i < tries; i++)
        {
            var (lane, distance) = Roads.Nearest(Focus + (Dice.Shared.InDisc() * FarthestArrival).AtHeight(0f));
            distance = Math.Clamp(distance, car.HalfLength + ArrivalGap, lane.Length - car.HalfLength - ArrivalGap);
            Pose pose = lane.PoseAt(distance);
            Vector3 middle = pose.Position + Vector3.Up * car.Size.Y / 2f, space = car.Size / 2f + Vector3.Forward * ArrivalGap;
            if (pose.Position.DistanceTo(Focus) > LeavingRange || IsNearPlayer(pose.Position, NearestArrival)
                || Physics.AnyInBox(pose with { Position = middle }, space, Layers.Living | LayerSet.Of(Layers.Vehicle))
                || (mindsView && IsWatched(Box.Around(middle, car.Size with { X = car.Size.Z }))))
                continue;
            car.Join(lane, distance);
            return;
        }
    }
}
