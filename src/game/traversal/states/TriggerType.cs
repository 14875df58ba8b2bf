namespace Morvane.Game;

/// <summary>The moment of a state at which a behaviour acts.</summary>
public enum TriggerType
{
    EnterState,
    NormalizedTime,
    ExitState,
}
