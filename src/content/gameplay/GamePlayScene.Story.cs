/*
 * Sets up the story: the missions, the line that states the objective, the celebrations, the club
 * and bank roof places, and the helicopter jump. The jump's two events carry the control. OnStart
 * announces the objective, hides the checkpoints and turns off the buttons for changing form;
 * Landed moves the objective on and undoes the other two.
 */
namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private void AddStory()
    {
        game.Levels = Missions.All;
        Mission_Objective_Manager objectives = AddObjectiveLine();
        AddCelebrations();
        game.SuccessPanel = StorySuccess.Build(screens.Panels, game);
        game.StoryCheckPoints = [Club.Build(Places, screens.Panels, game, music)];
        new SceneObject("Bank roof", city.Root) { Pose = city.Plan[District.Bank].Lots[0].Roof }
            .Triggering(new BankRoofTrigger(), new Vector3(8f, 3f, 8f));

        HeliJumpscene jump = HelicopterJump.Build(Places);
        game.HeliCutScene = jump.Owner;
        // These handlers come in pairs with those of Landed below. Whatever is switched off at the
        // start of the jump must be given back on landing, or it stays off for the rest of the
        // game.
        jump.OnStart += objectives.Heli_Misiion_Start;
        jump.OnStart += () => game.StoryCheckPoints.Hide();
        jump.Landed += objectives.After_Landing_Onroof;
        jump.Landed += game.StoryCheckpointsOn;

        // Only the hero's own landing ends the jump, so he makes it in no other form.
        LevelManager forms = jump.Owner.Add(new LevelManager { Buttons = [hud.Forms.Owner] });
        jump.OnStart += forms.Buttons_Off;
        jump.Landed += forms.Buttons_On;
    }

    /// <summary>
    /// Builds two separate texts: the framed objective line, which the returned manager fills in,
    /// and a plain hint for the mission statements. Both start without words.
    /// </summary>
    private Mission_Objective_Manager AddObjectiveLine()
    {
        Image line = screens.Notices.Shape(Theme.Smoke, Theme.Round).Named("Objective").Bordered(Goals.Colour, 1.5f)
            .Aligned(Anchor.Top).Sized(0f, 44f).AsRow(10f, new Edges(7f, 0f, 20f, 0f)).Popping(0.35f).Hidden();
        (line.IgnoresPointer, line.Owner.Index) = (true, 0);
        // Sounds each time the line is shown, so whoever shows it need not play anything.
        line.Owner.Add(new SoundSource { Sound = Sounds.Notification, Volume = 0.6f, PlaysOnEnable = true });
        line.Emblem(Icons.Mission, Palette.Orange, 30f, isRound: true);

        Label statement = screens.Notices.Hint("", 16f);
        statement.Owner.Add(new SoundSource { Volume = 0.3f });
        statement.Owner.Add(new missions
        {
            missionbottom = statement,
            bottomstatements = Missions.Statements,
            bottomstatementsaudio = [.. Missions.Statements.Select(_ => Sounds.Tick)],
        });
        return game.Owner.Add(new Mission_Objective_Manager
        {
            Mission_Objective = line.Owner,
            Mission_Text = line.Heading("", 18f),
            MissionObejctives = ["Walk off the skid, then steer to the marked roof", "Welcome to the city"],
        });
    }

    /// <summary>
    /// Each celebration carries its own sound, which plays when the object is shown. The game
    /// controller therefore only has to show it.
    /// </summary>
    private void AddCelebrations()
    {
        game.MissionAccomplish = Fanfare(screens.Overlay.Headline("MISSION ACCOMPLISHED").Hidden().Owner, Sounds.Success);
        game.Mission_Passed_Text = Fanfare(screens.Overlay.Headline("", Palette.Green).Hidden().Owner, Sounds.Reward);
        game.MissionSuccess_Effect = Fanfare(game.Gangster.AddChild("Mission paid", new Vector3(0f, 1.5f, 1.5f)), Sounds.Cash);
        game.MissionSuccess_Effect.AddEffect(Effects.Confetti);
        game.MissionSuccess_Effect.AddEffect(Effects.CoinBurst);
        // The two headlines are hidden as they are made; this object is hidden last, once the
        // confetti and the coins hang on it.
        game.MissionSuccess_Effect.Hide();

        static SceneObject Fanfare(SceneObject owner, Sound sound) =>
            owner.Add(new SoundSource { Sound = sound, PlaysOnEnable = true }).Owner;
    }
}
