namespace Morvane.Playtest;

public sealed partial class Player
{
    /// <summary>What the objective line says, if it is showing.</summary>
    public string Objective => Mission_Objective_Manager.instance is { Mission_Objective.IsActive: true } line ? line.Mission_Text.Text : "";

    /// <summary>Where the mission's marker stands.</summary>
    public SceneObject Goal => GameManager.Instance!.StageHolder!.FindAllBelow<Target>().FirstOrDefault()?.Owner
        ?? throw new PlaytestFailure($"no goal is marked{Whereabouts()}");

    public void WaitForObjective(string words, float seconds = Patience) =>
        WaitUntil(() => Objective.Contains(words), $"the objective says \"{words}\"", seconds);

    /// <summary>Sits through the success panel's stars, and turns down the spin prize.</summary>
    public void DeclineThePrize()
    {
        Click("No thanks", Patience);
        Click("Next");
    }
}
