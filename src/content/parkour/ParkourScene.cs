/*
 * Sets up parkour mode in two stages. The constructor builds screens, course, hero and HUD in that
 * order, as each needs the one before it. Steps then passes on the city's progress, and after the
 * last value adds sound, rope limits, HUD parts and the run in one go. From there events lead: the
 * finish line and the two checkpoint buttons call into the ParkourRun that AddRun makes.
 */
namespace Morvane.Content;

/// <summary>Parkour mode: the hero on the course, with the city far below.</summary>
public sealed partial class ParkourScene
{
    /// <summary>
    /// The last throw goes from the last island to a tower near the axis, so the range must cover
    /// the radius the spiral still has there, and the 7 m climb.
    /// </summary>
    private const float RopeRange = 48f;
    private const int MostRopes = 4;

    private readonly PlayController play = new SceneObject("Parkour controller").Add(new PlayController());
    private readonly PlayScreens screens;
    private readonly ParkourCourse course;
    private readonly OpenWorldHero hero;
    private readonly HeroHud hud;

    private ParkourScene()
    {
        screens = new PlayScreens(play, restartStyle: ButtonStyle.Secondary);
        course = new ParkourCourse(AddHints());
        hero = new OpenWorldHero(course.Start.Pose);
        hud = new HeroHud(hero, screens.Hud("On foot"), play.Owner);
    }

    /// <summary>
    /// The lambda makes a new scene at each call. Steps is an iterator, so its body waits until the
    /// values are asked for.
    /// </summary>
    public static SceneRecipe Recipe { get; } = new(SceneNames.Parkour, () => new ParkourScene().Steps());

    private IEnumerable<float> Steps()
    {
        foreach (float progress in new City { IsSolid = false }.Steps())
            yield return progress;

        new SceneObject("Music").Add(new SoundSource { Sound = Music.Race, Volume = 0.35f, Loops = true, PlaysOnEnable = true });
        new SceneObject("Wind").Add(new SoundSource { Sound = Sounds.WindLoop, Volume = 0.2f, Loops = true, PlaysOnEnable = true });
        // The rope then gets the Buildings layer as its one target, which is what the layer
        // switching in AddRopeStage relies on.
        hero.LimitRopes(0, MostRopes);
        (hero.Rope.targetLayerMask, hero.Rope.distanceLimit) = (LayerSet.Of(Layers.Buildings), new(1f, RopeRange, 0f));
        PutAwayCityControls();
        AddHeightBar();
        AddExit();
        AddRun();
    }

    private void AddRun()
    {
        Panel success = Panel.Modal(screens.Panels, "Course complete", 500f).Hidden();
        Widget offer = screens.Fail.Column().Named("Revive offer");
        FacedButton revive = offer.PrimaryButton("Revive at checkpoint", Key.R, icon: Icons.Flag);
        HudButton back = hud.Screen.LesserAction("Back to checkpoint", Icons.Flag, Key.R, null, 0);

        // The initialisers run before Add, so the run has its parts when it joins its object. The
        // notices in the array carry no tag; their order is what tells them apart.
        ParkourRun run = play.Owner.Add(new ParkourRun
        {
            Play = play,
            View = hero.Camera,
            Success = success.Owner.Add(new SuccessPanelTransformationTurbo { levelNo = RewardLevel }),
            Celebration = Celebration(),
            Checkpoints = hero.Root.Add(new CheckPoints
            {
                Check_Images =
                [
                    Notice("Checkpoint", Icons.Flag, Palette.Green),
                    Notice("Energy", Icons.Bolt, Palette.Cyan),
                    Notice("Music", Icons.Music, Palette.Pink),
                ],
                Check_Point_Button = back,
                RevivePanel = offer.Owner,
                Hand_Image = revive.Widget.Icon(Icons.Left, 46f, Theme.Accent).At(Anchor.Right, -84f).Pulsing().Owner,
                Fire_Particles = Fireworks(),
            }),
        });

        // Before Restart and Home.
        offer.Owner.Index -= 2;
        screens.Fail.Heading.Text = "You fell";
        screens.Fail.Owner.Add(new SoundSource { Sound = Sounds.Fail, Volume = 0.6f, PlaysOnEnable = true });
        revive.Clicked += run.Revive;
        back.Pressed += run.Revive;
        course.FinishLine.PlayerEntered += run.Finish;
        FillSuccess(success, run);
    }
}
