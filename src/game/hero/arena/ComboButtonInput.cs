namespace Morvane.Game;

/// <summary>Turns presses of the combo button into attacks.</summary>
public sealed class ComboButtonInput : Component
{
    private CombatScript combatsys = null!;

    protected override void OnStarted() => combatsys = Owner.Get<CombatScript>();

    protected override void OnFrame()
    {
        if (Input.WasPressed(ControlNames.Combo))
            combatsys.OnAttack();
    }
}
