namespace Morvane.Game;

/// <summary>Holds the objective line for as long as its object is active.</summary>
public sealed class Objective : Component
{
    public required string Text;

    protected override void OnEnabled() => Mission_Objective_Manager.instance?.State(Text);

    protected override void OnDisabled() => Mission_Objective_Manager.instance?.Withdraw(Text);
}
