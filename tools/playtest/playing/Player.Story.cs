namespace Morvane.Playtest;

public sealed partial class Player
{
    private const float LongestSilence = 0.5f;

    /// <summary>What the objective line says, if it is showing.</summary>
    public string Objective => Mission_Objective_Manager.instance is { Mission_Objective.IsActive: true } line ? line.Mission_Text.Text : "";

    /// <summary>Where the mission's marker stands.</summary>
    public SceneObject Goal => GameManager.Instance!.StageHolder!.FindAllBelow<Target>().FirstOrDefault()?.Owner
        ?? throw new PlaytestFailure($"no goal is marked{Whereabouts()}");

    /// <summary>From now on, fails if the city goes on for long without saying what to do next.</summary>
    public void AlwaysToldWhatToDo()
    {
        float toldAt = SecondsPlayed;
        Always(() =>
        {
            if (IsTold())
                toldAt = SecondsPlayed;
            Expect(SecondsPlayed - toldAt < LongestSilence, "the screen says what to do next");
        });
    }

    public void WaitForObjective(string words, float seconds = Patience) =>
        WaitUntil(() => Objective.Contains(words), $"the objective says \"{words}\"", seconds);

    // A film, a fade or a panel speaks for itself.
    private bool IsTold() => GameManager.Instance is not { } game
        || Objective.Length > 0 || game.IsInterlude || game.FadeInOutScreen.IsShown || Screens.Modal is not null;

    /// <summary>Follows the first mission's markers to the car, the airport and the captain, until the pay arrives.</summary>
    public void DriveTheAirportMission()
    {
        GameManager game = GameManager.Instance!;
        WaitForObjective("Get in your car");
        EnterCar(game.DummyCars[0]);
        WaitForObjective("Drive to the airport");
        Vector3 gate = Goal.Position;
        DriveTo(gate, until: () => Car.Owner.Position.DistanceTo(gate) < 150f);
        Shot("to-the-airport");
        DriveTo(gate, within: 0f, until: () => Objective.Contains("captain"));
        Wait(0.7f);
        Shot("airport");
        Body car = Car.Body;
        LeaveCar();
        Expect(!car.IsKinematic, "the car can be driven again");

        // He comes round to the captain's back, as a player who parks past him does, so that the captain ends up behind him.
        Vector3 spot = Goal.Position, captain = Goal.Parent!.FindBelow<Rotatetowards_Player>()!.Owner.Position;
        Vector3 away = (captain - spot).Flat.Unit, aside = Vector3.Cross(Vector3.Up, away) * 6f;
        WalkTo(spot + aside + away * 2f);
        WalkTo(captain + away * 4f);
        WalkTo(Goal, within: 0f, until: () => game.MissionSuccess_Effect.IsShown);
        Wait(0.7f);
        Camera lens = Camera.Main!;
        Vector3 seen = lens.ToScreen(captain + Vector3.Up);
        Expect(
            seen.Z > 0f && seen.X > 0f && seen.X < lens.Size.X && lens.Owner.Position.DistanceTo(captain + Vector3.Up) > 3f,
            "the captain is in view and clear of the lens");
        Shot("paid");
    }

    /// <summary>Sits through the success panel's stars, and turns down the spin prize.</summary>
    public void DeclineThePrize()
    {
        Click("No thanks", Patience);
        Click("Next");
        LookAhead();
    }

    /// <summary>The city as the next level finds it.</summary>
    public void LookAhead()
    {
        WaitFrames(2);
        GameManager game = GameManager.Instance!;
        Shot($"ahead-{game.curr_Level_Index}");
    }
}
