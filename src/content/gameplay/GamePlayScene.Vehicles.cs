/*
 * Lets the hero and the goat take cars, drive them, shoot from them and summon them. AddVehicles
 * makes the fleet and the component that finds and takes a car, then the buttons, then binds the
 * rider's events. Those events run the change of view: the hero's camera is held as he sets off
 * for the door, Seated glides to a car camera, and Left glides back, whether he got out or was
 * interrupted. The camera in use is shared between these two handlers.
 */
namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private const int GlidePriority = 1;

    private static readonly VehicleDesign[] ShortcutCars =
        [VehicleDesigns.Vanguard, VehicleDesigns.Motorbike, VehicleDesigns.Supercar, VehicleDesigns.Bulwark, VehicleDesigns.Roadster];

    private Customize_Action_by_Tobrin carTaking = null!;

    private void AddVehicles()
    {
        (game.Player_Cars, game.Goat_Cars) = (new CarFleet(CityCars.Drivable), CityCars.ForGoat);
        game.Player_Cars.BuildAll();
        // Must come before the handlers and the prompt below, which bind to methods of this very
        // object.
        carTaking = hero.Root.Add(new Customize_Action_by_Tobrin { Rider = hero.Rider, Dash = hero.Dash });
        hero.Root.Add(new Car_Snatch());
        hero.Flight.Started += carTaking.Flying_Start;
        hero.Flight.Finished += carTaking.Flying_Stop;
        hero.Flight.Finished += carTaking.Exit_SoftFlying;

        ContextPrompt prompt = hud.AddPrompt("Drive", Icons.Wheel, carTaking.LookAt_Target);
        // The drive button asks CanBoard through the lambda, so it follows the state of the car
        // taking instead of keeping one answer.
        game.Enter_Car_Button = prompt.Owner.Add(new CarPrompt { Prompt = prompt, CanBoard = () => carTaking.CanBoard }).Owner;
        AddDriveBy();
        game.Exit_Car_Button = ExitButton("Get out", button =>
        {
            // The hero's button holds down an input, whereas the goat's calls its exit method
            // directly on a press.
            button.Holds = CarInputs.GetOut;
            button.SaysNoWhenTheDoorIsBlocked(hero.Rider);
        });
        BindRider();
        AddSummoning();
    }

    /// <summary>Lets the goat take cars.</summary>
    /// <param name="goat">Named <see cref="Car_Enter_Button.GoatName"/>, and on the player's layer.</param>
    /// <param name="prompts">The row of its HUD for the enter button.</param>
    /// <param name="onFoot">Its camera and its HUD.</param>
    private void AddGoatDriving(SceneObject goat, Widget prompts, params SceneObject[] onFoot)
    {
        // The goat has a car-taking component, a prompt and an exit button of its own, so nothing
        // here touches the hero's.
        var taking = goat.Add(new Customize_Action_for_Goat { OnFoot = onFoot });
        SceneObject enter = prompts.Prompt("Drive", Key.F, taking.LookAt_Target, Icons.Wheel).Hidden().Owner;
        enter.Add(new CarPrompt { Prompt = enter.Add(new ContextPrompt()), CanBoard = () => taking.CanBoard });
        game.Enter_Car_Button_Goat = enter;
        game.Exit_Car_Button_Goat = ExitButton("Hop out", button => button.Pressed += taking.OnExitCar);
    }

    /// <summary>
    /// Returns the hidden holder and not the button, so showing or hiding it takes the button and
    /// its hint together. The caller's action decides what the button does.
    /// </summary>
    private SceneObject ExitButton(string name, Action<Button> bind)
    {
        Widget holder = drivingHud.Actions.Row().Named($"{name} place").Hidden();
        bind(holder.HudButton(name, Icons.Exit, Key.Q).Captioned());
        // Added after the button, which makes it the holder's second child. Left hides it as
        // Children[1], so adding anything before it would make Left hide the wrong thing.
        Image hint = holder.Shape(Colour.Clear, Theme.Round).Named("Hint").Bordered(Theme.Accent, 5f).At(Anchor.Centre).Sized(76f).Hidden();
        hint.Floats = hint.IgnoresPointer = true;
        hint.Pulsing();
        return holder.Owner;
    }

    /// <summary>
    /// The buttons only hold down the attack, guard and reload controls, the same names that other
    /// input can use; DriveByControls gets the row along with the rider and the gunner.
    /// </summary>
    private void AddDriveBy()
    {
        Widget buttons = drivingHud.Actions.Row(18f).Named("Drive-by").Hidden();
        buttons.HudButton("Shoot", Icons.Ammo, Key.MouseLeft).Captioned().Holds = ControlNames.Attack;
        buttons.HudButton("Aim", Icons.Aim, Key.MouseRight).Captioned().Holds = ControlNames.Guard;
        buttons.HudButton("Reload", Icons.Reload, Key.R).Captioned().Holds = ControlNames.Reload;
        drivingHud.Owner.Add(new DriveByControls { Rider = hero.Rider, Gunner = hero.Gunner, Buttons = buttons.Owner });
        drivingHud.Owner.Get<Screen>().AddGunSight(hero.Input);
    }

    private void BindRider()
    {
        kxVehicleRider rider = hero.Rider;
        var views = hero.Root.Add(new Car_Components { game_Manager = game });
        // Starts as the chase camera, so that Left has a lens to work with even if it runs before
        // Seated has chosen one.
        Camera vehicleLens = CityCars.BuildVehicleCamera().localCamera, carLens = chaseCamera.Camera;
        HudButton viewButton = drivingHud.Actions.HudButton("View", Icons.Camera, Key.C).Captioned().Hidden();
        viewButton.Holds = CarInputs.View;
        SceneObject glider = new("Camera glide"), lens = glider.AddChild("Lens");
        // Hidden before it is given its camera, so that it does not draw until a glide needs it.
        lens.Hide();
        var glide = glider.Add(new CameraGlide { Lens = lens.Add(new Camera { Priority = GlidePriority, Sees = carLens.Sees }) });

        // He may have taken the phone out on his way to the door.
        rider.OnStartRiderEnter += game.Phone_things_Off;
        rider.OnStartRiderEnter += carTaking.Sitting_In_Car;
        rider.OnStartRiderEnter += carTaking.Target_Update;
        rider.OnStartRiderEnter += views.Car_Enter_False;
        rider.OnStartRiderEnter += views.Show_Car_Controls;
        // Held while he walks to the door and climbs in; Seated lets it go once the glide has
        // begun.
        rider.OnStartRiderEnter += () => hero.Camera.IsHeld = true;
        rider.OnStartAction += Seated;
        rider.OnFinishAction += Left;
        // An interruption gets the same clean-up as a proper exit, so Left must cope with a ride
        // that never reached Seated.
        rider.OnInterruptedAction += Left;

        void Seated()
        {
            views.Enter_Car();
            // A vehicle with camera modes uses the vehicle camera and shows the view button; any
            // other uses the chase camera. The button and the chase camera object are thus set to
            // opposite states.
            bool hasOwnCamera = viewButton.Owner.IsShown = rider.vehicleAssistant!.HasCameraModes;
            carLens = hasOwnCamera ? vehicleLens : chaseCamera.Camera;
            game.Vdk_Camera.IsShown = !hasOwnCamera;
            if (!hasOwnCamera)
                carTaking.ZOR_Camera_False();
            // The rider must have the chosen lens before the glide sets off towards it.
            rider.SetKestrumCamera(carLens);
            glide.Begin(hero.Camera.Lens, carLens, hero.Root);
            hero.Camera.IsHeld = false;
        }

        void Left()
        {
            carTaking.Exit_Car();
            carTaking.Oninterupt();
            // Seated leaves one of these two shown. With neither shown there is no car view to
            // glide back from. The view button is hidden only further down, because this test
            // still needs it.
            if (game.Vdk_Camera.IsShown || viewButton.Owner.IsShown)
                glide.Begin(carLens, hero.Camera.Lens, hero.Root);
            views.Exit_Car();
            hero.Camera.TakeOverFrom(carLens);
            viewButton.Owner.Hide();
            game.Exit_Car_Button.Children[1].Hide();
        }
    }

    private void AddSummoning()
    {
        game.Car_Transform_Point = new SceneObject("Summoned car's place").Add(new SummonSpot
        {
            NearestRoad = point =>
            {
                var (lane, distance) = city.Plan.Lanes.Nearest(point);
                return lane.PoseAt(distance);
            },
            Arrival = Effects.Transformation,
            ArrivalSound = Sounds.EngineStart,
        }).Owner;

        Widget carousel = hud.CarShortcut.Row().Named("Cars to try");
        foreach (VehicleDesign design in ShortcutCars)
        {
            Texture icon = design.Layout switch
            {
                VehicleLayout.Motorbike => Icons.Motorbike,
                VehicleLayout.TallCar => Icons.Van,
                _ => Icons.Car,
            };
            HudButton button = carousel.HudButton($"Try {design.Name}", icon, Key.K, game.Onscreencarshortcutcounter, 40f);
            // Each turn of the loop has its own design, so each button summons its own car by that
            // design's number. The key and the counter are the same for all of them.
            button.Pressed += () => game.Cars_Spawn_through_Mobile(design.Number);
            button.Widget.HudText(design.Name, 12f).At(Anchor.Bottom, 0f, -29f);
        }
        game.CarSelectionShortCut = carousel.Owner.Add(new TryCarsShortcut()).Owner;
    }
}
