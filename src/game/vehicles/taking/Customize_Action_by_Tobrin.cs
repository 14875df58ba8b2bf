namespace Morvane.Game;

/// <summary>On the hero: swaps the car that he takes for its drivable copy, and that for a parked one when he has left it.</summary>
public sealed class Customize_Action_by_Tobrin : CarTaker
{
    private const float ParkingDelay = 2f, ImmortalSeconds = 7f;
    private const int UnparkedLevel = 1;

    public required kxVehicleRider Rider;
    public required DoorDash Dash;

    /// <summary>He is flying by his own power.</summary>
    public bool Flying;

    private readonly Queue<SceneObject> leftCars = [];
    private SceneObject? cube;

    public static Customize_Action_by_Tobrin? instance { get => field.IfExists(); private set; }

    /// <summary>The car in reach is a traffic car or a parked one, which must be swapped for its copy.</summary>
    public bool isTraffic_Car { get; private set; }

    public bool isInCar { get; private set; }

    public bool CanBoard => HasCarInReach && Dash.CanGo;

    private kxThirdPersonController Controller => Rider.tpInput.cc;

    public void LookAt_Target()
    {
        Car_Snatch();
        isTraffic_Car = false;
    }

    /// <summary>Takes the car in reach. He gets in only once the trigger of the car that he will drive has reported it.</summary>
    public void Car_Snatch()
    {
        if (!CanBoard)
            return;
        SceneObject car = Current_Car!;
        if (isTraffic_Car)
        {
            SceneObject copy = Game.Player_Cars.Bring(Car_Id, car.Pose);
            TakeAway(car, copy);
            (car, cube, Current_Car) = (copy, copy.Get<Car_Id>().Transform_Position, null);
        }
        Dash.Go(cube!, () => Current_Car == car);
    }

    public void Sitting_In_Car() => isInCar = true;

    public void Exit_Car() => isInCar = false;

    public void Target_Update()
    {
        if (Current_Car is { } car)
            Car_camera?.SetTarget(car);
    }

    /// <summary>He has left his car, which is soon parked.</summary>
    public void Oninterupt()
    {
        if (Current_Car is not { } car)
            return;

        // Parking by the number in reach two seconds on would swap out a car that he only walked past, and leave his own standing.
        leftCars.Enqueue(car);
        After(ParkingDelay, OnExitCar);
    }

    /// <summary>Parks the car that he left longest ago, unless he is back in it.</summary>
    public void OnExitCar()
    {
        if (!leftCars.TryDequeue(out SceneObject? car) || !car.IsShown || Preferences.GetInt(PreferenceKeys.LevelIndex) == UnparkedLevel)
            return;
        var vehicle = car.Get<kxVehicleAssistant>();

        // Parked, a car that he is back in would vanish from under him, and one that the sea took would stand in the sea.
        bool isInUse = (isInCar || Dash.IsActive) && cube!.IsWithin(car);
        bool isLost = vehicle.IsDead || vehicle.InWater;
        if (isInUse || isLost || leftCars.Contains(car) || ParkedCar.Of(car.Get<Car_Id>().carId) is not { } dummy)
            return;
        car.Hide();
        dummy.StandInFor(car);
    }

    /// <summary>Keeps him from harm while he comes down from the sky.</summary>
    public void Exit_SoftFlying()
    {
        Controller.isImmortal = true;
        Cancel(Exit_Immorality_Flying);
        After(ImmortalSeconds, Exit_Immorality_Flying);
    }

    public void Flying_Start() => Flying = true;

    public void Flying_Stop() => Flying = false;

    /// <summary>Ends his sprint.</summary>
    public void IsSprinting() => Controller.Finish_Sprint_byTobrin();

    public void HideWeapombyTobrin() => Owner.Get<ItemBag>().EquipWeaponCustom();

    /// <summary>Gets rid of the weapon in his hand for good.</summary>
    public void UnEquipWeapon()
    {
        Owner.Get<ItemBag>().DestroyHeld();
        Controller.isStrafing = false;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled() => Flying = false;

    protected override void OnStayed(Collider other)
    {
        // Once he has chosen a car, no other that goes by may take its place.
        bool hasChosen = isInCar || Dash.IsActive;
        if (CarOf(other) is not { } car || (hasChosen && !cube!.IsWithin(car)) || !Reach(car))
            return;
        isTraffic_Car = other.Tag == Tags.CarSnatch;
        if (!isTraffic_Car)
            cube = other.Owner.Children[0];
    }

    private void Exit_Immorality_Flying() => Controller.isImmortal = false;
}
