namespace Morvane.Game;

/// <summary>What the hero and the goat have in common in taking cars: knowing which one is in reach, and the cameras.</summary>
public abstract class CarTaker : Component
{
    /// <summary>A trigger is heard once a physics step, which not every frame has; so a car stays in reach a little longer.</summary>
    private const float ReachLingers = 0.05f;
    private const float LeastUpright = 0.5f, DriverClearance = 0.5f;

    private double reachedAt;

    /// <summary>The car in reach, or being driven.</summary>
    public SceneObject? Current_Car { get; protected set; }

    /// <summary>That car's number.</summary>
    public int Car_Id { get; private set; }

    protected static GameManager Game => GameManager.Instance!;

    protected static ChaseCamera? Car_camera => GameManager.Instance?.Vdk_Camera.Get<ChaseCamera>();

    private static SceneObject? Vehicle_Cam => Lookup.First<kxVehicleCamera>()?.Owner;

    protected bool HasCarInReach => Current_Car is { IsActive: true } car && Clock.Since(reachedAt) <= ReachLingers && CanBeTaken(car);

    /// <summary>Puts the vehicle camera away, and leaves the car to the chase camera.</summary>
    public void ZOR_Camera_False() => Vehicle_Cam?.Hide();

    /// <summary>Takes a car out of the traffic or off the kerb, now that another stands in for it.</summary>
    protected static void TakeAway(SceneObject car, SceneObject standIn)
    {
        standIn.Get<Paintwork>().Match(car);
        if (car.Find<ITrafficMember>() is { } traffic)
        {
            TurnOutDriver(car);
            traffic.LeaveTraffic();
        }
        car.Hide();
    }

    /// <summary>The car whose trigger this is, if it is a trigger for taking cars.</summary>
    protected static SceneObject? CarOf(Collider trigger) => trigger.Tag switch
    {
        Tags.Metal => trigger.Owner.Parent,
        Tags.CarSnatch => trigger.Owner.Parent?.Parent,
        _ => null,
    };

    /// <summary>The first car in reach keeps its place while it stays in reach.</summary>
    protected bool Reach(SceneObject car) => (car == Current_Car || !HasCarInReach) && Claim(car);

    /// <summary>Makes a car the one in reach, whatever was before.</summary>
    protected bool Claim(SceneObject car)
    {
        if (!CanBeTaken(car))
            return false;
        (Current_Car, Car_Id, reachedAt) = (car, car.Get<Car_Id>().carId, Clock.Now);
        return true;
    }

    /// <summary>He scrambles out on the side away from the door by which it is taken.</summary>
    private static void TurnOutDriver(SceneObject car)
    {
        Vector3 door = car.ToLocal(car.Get<Car_Id>().Transform_Position.Position);
        Pose place = Dismounting.Beside(car, door with { X = -door.X - MathF.CopySign(DriverClearance, door.X) });
        Crowd.Instance?.BringOutFleeing(place.Position, danger: car.ToWorld(door));
    }

    private static bool CanBeTaken(SceneObject car) =>
        car.Find<Car_Id>() is { carId: >= 0 } && car.Up.Y > LeastUpright && car.Find<kxVehicleAssistant>()?.EnterEntryCondition() != false;
}
