namespace Morvane.Game;

/// <summary>On the goat: swaps the car that it takes for one with a goat at the wheel, and that for a parked one afterwards.</summary>
public sealed class Customize_Action_for_Goat : CarTaker
{
    private const float RetargetDelay = 1f;

    /// <summary>Its own camera and HUD, which are hidden with it while it drives.</summary>
    public SceneObject[] OnFoot = [];

    public SceneObject? GoatCar { get => field.IfExists(); private set; }

    public bool CanBoard => GoatCar is null && HasCarInReach;

    public void LookAt_Target() => Car_Snatch();

    public void Car_Snatch()
    {
        if (!CanBoard)
            return;
        GoatCar = Game.Goat_Cars[Car_Id].Spawn(Current_Car!.Pose);
        TakeAway(Current_Car, GoatCar);
        Current_Car = null;
        Owner.Hide();
        OnFoot.Hide();
        GoatCar.FindBelow<Perch>()?.Seat(Owner);

        var car = GoatCar.Get<CarController>();
        car.CanControl = true;
        car.StartEngine();
        car.Steerable.Dismiss = () =>
        {
            OnExitCar();
            Steerable.ReturnToHero();
        };
        Target_Update();
    }

    public void Target_Update()
    {
        ZOR_Camera_False();
        ShowDriving(true);
        Game.Enter_Car_Button_Goat?.Hide();

        // At once as well, or the camera would spend the wait on the last car that it followed.
        camtarget();
        After(RetargetDelay, camtarget);
    }

    public void camtarget()
    {
        if (GoatCar is { } car)
            Car_camera?.SetTarget(car);
    }

    public void OnExitCar()
    {
        if (GoatCar is not { } car)
            return;
        GoatCar = null;
        ShowDriving(false);
        car.FindBelow<Perch>()?.Vacate();
        HeroForm.HandOver(car, Owner, Dismounting.Beside(car, car.Get<Car_Id>().Transform_Position.LocalPosition));
        car.Destroy();
        ParkedCar.Of(Car_Id)?.StandInFor(car);
        OnFoot.Show();
    }

    // The goat has the car whose trigger it entered last.
    protected override void OnEntered(Collider other)
    {
        if (CarOf(other) is { } car && Claim(car))
            Game.Enter_Car_Button_Goat?.Get<CarPrompt>().Offer(car);
    }

    protected override void OnStayed(Collider other)
    {
        if (CarOf(other) is { } car && Reach(car))
            Game.Enter_Car_Button_Goat?.Get<CarPrompt>().Offer(car);
    }

    private static void ShowDriving(bool isDriving)
    {
        Game.Vdk_Camera.IsShown = Game.Vdk_Canvas.IsShown = isDriving;
        Game.Exit_Car_Button_Goat?.IsShown = isDriving;
    }
}
