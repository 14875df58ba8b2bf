namespace Morvane.Game;

/// <summary>Has one water power at most listen to the pointer.</summary>
public sealed class WaterChoice : Component
{
    public required WaterPower[] Powers;

    public event Action? Changed;

    public WaterPower? Chosen { get; private set; }

    /// <summary>Choosing the chosen one again gives the pointer back to his fists.</summary>
    public void Toggle(WaterPower power) => Choose(power == Chosen ? null : power);

    public void Choose(WaterPower? chosen)
    {
        Chosen = chosen;
        foreach (WaterPower power in Powers)
            power._update = power == chosen;
        Changed?.Invoke();
    }
}
