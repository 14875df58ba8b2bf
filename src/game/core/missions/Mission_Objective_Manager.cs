namespace Morvane.Game;

/// <summary>The line that says what to do next.</summary>
public sealed class Mission_Objective_Manager : Component
{
    public required SceneObject Mission_Objective;
    public required Label Mission_Text;

    /// <summary>The first run's lines: before the jump, and after it.</summary>
    public required string[] MissionObejctives;

    public static Mission_Objective_Manager? instance { get => field.IfExists(); private set; }

    public void Heli_Misiion_Start() => State(MissionObejctives[0]);

    public void After_Landing_Onroof() => State(MissionObejctives[1]);

    public void State(string objective)
    {
        // Shown anew, so that a change of objective makes its entrance.
        Mission_Objective.Hide();
        Mission_Text.Text = objective;
        Mission_Objective.Show();
    }

    public void Withdraw(string objective)
    {
        if (Mission_Text.Text == objective)
            Mission_Objective.Hide();
    }

    protected override void OnCreated() => instance = this;
}
