namespace Morvane.Game;

/// <summary>Swaps a parked aircraft for its flyable copy as the hero gets in, and back again as he gets out.</summary>
public sealed class Vehicle_Enter_Exit : Component
{
    private const float ImmortalSeconds = 7f;

    /// <summary>The flying HUD, the flying camera and the button that leaves.</summary>
    public required SceneObject FlyControl, FlyCamera, FlyExitButton;

    /// <summary>The flyable copy of the aircraft in reach. Its first child is where the hero gets out.</summary>
    public SceneObject? Object_to_Replace;

    /// <summary>The parked aircraft in reach.</summary>
    public SceneObject? Orignal_Object;

    public SceneObject? Player_Transform_Postion;

    /// <summary>Parked cars, which <see cref="GameManager"/> takes up as its own.</summary>
    public SceneObject[] DummyVehicles = [];

    private SceneObject? Gangster, Gangster_Camera, Gangster_Canvas, FlyingCar_Button;

    public static Vehicle_Enter_Exit? instance { get => field.IfExists(); private set; }

    public bool IsFlying => Object_to_Replace is { IsShown: true };

    public void GetReplaceObject(SceneObject flyable) => Object_to_Replace = flyable;

    public void GetOrignalObject(SceneObject parked) => Orignal_Object = parked;

    public void Sit_in_FlyingVehicle()
    {
        if (IsFlying || Gangster is null || Object_to_Replace is not { } flyable || Orignal_Object is not { } parked)
            return;
        var hero = Gangster.Find<Customize_Action_by_Tobrin>();
        hero?.IsSprinting();
        hero?.HideWeapombyTobrin();
        parked.Hide();
        flyable.PlaceAt(parked);
        Gangster.Hide();
        FlyingCar_Button?.Hide();
        flyable.Show();
        Player_Transform_Postion = flyable.Children[0];
        FlyCamera.Get<DroneCamera>().Target = flyable.Get<DroneController>();
        SwitchView(isFlying: true);
    }

    public void Exit_FlyingVehicle()
    {
        if (!IsFlying || Gangster is null || Object_to_Replace is not { } flyable || Orignal_Object is not { } parked)
            return;
        var hero = Gangster.Get<kxThirdPersonController>();
        Pose exit = ClearExit(flyable, hero);
        flyable.Hide();
        parked.PlaceAt(flyable);
        parked.Show();
        parked.Get<ParkedAircraft>().Drop();

        Gangster.Pose = exit;
        Gangster.Show();
        hero.Teleport(exit);
        hero.isImmortal = true;
        SwitchView(isFlying: false);
        Gangster_Camera?.Get<OrbitCamera>().Reset();
        Civilianmanager.instance?.FlyExit = true;

        // An earlier flight's count must not cut this one's short.
        Cancel(End_Immortality);
        After(ImmortalSeconds, End_Immortality);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        if (GameManager.Instance is not { } game)
            return;
        (Gangster, Gangster_Camera, Gangster_Canvas) = (game.Gangster, game.Third_Person_Cam, game.Third_Person_Canvas);
        FlyingCar_Button = game.FlyingCar_Sit_Button;
    }

    private void End_Immortality()
    {
        Gangster?.Get<kxThirdPersonController>().isImmortal = false;
        Orignal_Object?.Find<ParkedAircraft>()?.Settle();
    }

    private void SwitchView(bool isFlying)
    {
        Gangster_Camera?.IsShown = !isFlying;
        Gangster_Canvas?.IsShown = !isFlying;
        FlyExitButton.IsShown = FlyControl.IsShown = FlyCamera.IsShown = isFlying;
    }

    /// <summary>The exit point; or, with a wall there, the other side; or the aircraft's own back.</summary>
    private Pose ClearExit(SceneObject flyable, CharacterMotor hero)
    {
        // An exit point inside a wall would put him down in the wall.
        const float Step = 0.3f;
        Pose exit = (Player_Transform_Postion ?? flyable).Pose;
        Vector3 door = flyable.ToLocal(exit.Position), middle = Vector3.Up * hero.Height / 2f;
        foreach (Vector3 place in (ReadOnlySpan<Vector3>)[exit.Position, flyable.ToWorld(door with { X = -door.X })])
        {
            Vector3 knees = place + Vector3.Up * (hero.Radius + Step), head = place + Vector3.Up * (hero.Height - hero.Radius);
            if (!Physics.AnyInCapsule(knees, head, hero.Radius, Layers.Solid, except: flyable)
                && !Physics.CastLine(flyable.Position + middle, place + middle, out _, Layers.Scenery))
                return exit with { Position = place };
        }
        return exit with { Position = flyable.Position with { Y = flyable.Get<Collider>().Bounds.Max.Y } };
    }
}
