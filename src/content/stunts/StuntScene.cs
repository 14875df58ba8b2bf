/*
 * Assembles the stunt mode and wires its parts to the manager, which runs the game from there.
 * Field initialisers make the play controller, car and hero first; the constructor then makes the
 * manager, the screens that call it, and the ramp templates. After that come driving, walking, the
 * sea, the choice of driver and the panels. Play starts with the hero hidden, and HeroChosen
 * dresses him and brings up the controls for walking to the car.
 */
namespace Morvane.Content;

/// <summary>The stunt mode's scene: the sea, the car and the hero. The manager adds the ramp whose turn it is.</summary>
public sealed partial class StuntScene
{
    /// <summary>
    /// The car waits 11 further along the deck than the hero and 2.5 to the side, about 13 degrees
    /// off straight ahead, so his turn of 8 degrees has him roughly facing it.
    /// </summary>
    private static readonly Pose HeroStart = new(StartDeck.At(-2.5f, -24f), 8f), CarStart = new(StartDeck.At(0f, -13f));

    private readonly PlayController play = new SceneObject("Play controller").Add(new PlayController());
    private readonly RampCar car = new(CarStart);
    private readonly OpenWorldHero hero = new(HeroStart);
    private readonly PlayScreens screens;
    private readonly Megaramp_Manager manager;

    private StuntScene()
    {
        // Made before the screens, which take its pause and resume methods.
        manager = play.Owner.Add(new Megaramp_Manager { Play = play, StorePage = Addresses.StorePage });
        screens = new PlayScreens(play, pause: manager.PauseMegaRamp, resume: manager.Resume);
        // Each template holds only a way to build its ramp, so making this list lays no decks. All
        // of them build round the same car.
        manager.Levels = [.. RampLevel.All.Select(level => new Template(() => level.Build(car)))];
        new SceneObject("Music").Add(new SoundSource { Sound = Music.Race, Volume = 0.4f, Loops = true, PlaysOnEnable = true });

        AddDriving();
        AddWalking();
        AddSea();
        AddSelection();
        AddPanels();
    }

    /// <summary>
    /// The constructor is private, so other classes reach the scene through this recipe. The
    /// instance is discarded because its objects and event handlers carry on without it.
    /// </summary>
    public static SceneRecipe Recipe { get; } = SceneRecipe.AtOnce(SceneNames.Stunts, () => _ = new StuntScene());

    private void AddDriving()
    {
        ChaseCamera camera = DrivingView.BuildCamera();
        camera.Camera.Far = Seascape.Reach;
        DrivingHud hud = DrivingView.BuildHud(screens.Hud("Driving"), hasNitro: true);
        // The null-forgiving mark relies on hasNitro being true above. Press and release go to the
        // manager as a pair, so keep both.
        hud.Nitro!.Pressed += manager.OnPressNOS;
        hud.Nitro.Released += manager.OnReleaseNOS;
        HudButton getOut = hud.Actions.HudButton("Get out", Icons.Exit, Key.Q).Captioned();
        getOut.Holds = CarInputs.GetOut;
        getOut.SaysNoWhenTheDoorIsBlocked(hero.Rider);
        (manager.VdkCamera, manager.VdkCanvas) = (camera.Owner, hud.Owner);

        manager.CheckPoint_Image = screens.Overlay.Banner("Checkpoint", Icons.Flag, colour: Palette.Green).Hidden().Owner;
        // Showing the banner is what sounds it, so it must be hidden again before it can sound for
        // the next checkpoint. It is hidden before the source is added, which keeps it quiet
        // during setup.
        manager.CheckPoint_Image.Add(new SoundSource { Sound = Sounds.Checkpoint, PlaysOnEnable = true });
        manager.FinishImage = screens.Panels.Headline("FINISH!").Hidden().Owner;
        manager.FinishImage.Add(new SoundSource { Sound = Sounds.Success, PlaysOnEnable = true });
    }

    private void AddWalking()
    {
        Screen hud = screens.Hud("On foot").Hidden();
        hud.LookArea();
        hud.Stick();
        hud.Action("Jump", Icons.Jump, Key.Space, ControlNames.Jump, 0);
        hud.RunButton();

        var boarding = hero.Root.Add(new MegaRampPlayerEnterExit
        {
            Dash = hero.Dash,
            PlayerThings = [hero.Camera.Owner, hud.Owner],
        });
        // Set after boarding is made, because the button calls one of its methods.
        boarding.Car_Enter_Button = hud.Prompt("Drive", Key.E, boarding.Get_in_Car, Icons.Wheel).At(Anchor.Bottom, 0f, 112f).Hidden().Owner;
        hero.Rider.useForceExitRagdoll = false;
        hero.Rider.OnStartAction += boarding.EnterCar_Start;
        // Handlers run in the order they were added, so boarding begins before the hint changes.
        hero.Rider.OnStartAction += () => play.Instruct("Hold W to drive, and Shift for nitro");
        hero.Rider.OnFinishAction += boarding.ExitCar_Start;
        hero.Controller.Died += _ => manager.Wastted();
        // Relies on the camera being on the first child. Its reach is matched to the sea, as for
        // the scene's other cameras.
        hero.Camera.Owner.Children[0].Get<Camera>().Far = Seascape.Reach;

        (manager.Player, manager.Player_Camera) = (hero.Root, hero.Camera.Owner);
        manager.Player_Spawn_Position = new SceneObject("Hero's start") { Pose = HeroStart };
        // One assignment hides all three. HeroChosen brings back the pause button and the walking
        // controls, but showing the hero and his camera is left to other code.
        hero.Root.IsShown = hero.Camera.Owner.IsShown = play.Pause_Button.IsShown = false;
        manager.HeroChosen += index =>
        {
            hero.Person.Become(Cast.StuntHeroes[index]);
            hud.Owner.IsShown = play.Pause_Button.IsShown = true;
            // The walk to the car takes longer than a passing hint lasts.
            play.InstructUntilReplaced("Get into the car");
        };
    }

    /// <summary>
    /// The splash is placed where the fall was reported. The hero's camera is switched off before
    /// he is hidden, so it does not go on following him.
    /// </summary>
    private void AddSea() => OpenWater.Build().Add(new FailMegaRamp()).HeroFell += place =>
    {
        Effects.Splash.PlayAt(place, scale: 2f);
        Audio.Play(Sounds.Splash);
        hero.Camera.Enabled = false;
        hero.Root.Hide();
    };
}
