namespace Morvane.Game;

/// <summary>A ladder. Its object stands at the foot, against the wall and facing it, and has a trigger that offers the climb.</summary>
public class LadderTrigger : Component
{
    /// <summary>Where the climber's feet start.</summary>
    public required SceneObject MatchTarget;

    /// <summary>From the foot to the ledge at the top.</summary>
    public required float Height { get; init; }

    public bool EntersAutomatically { get; init; }

    public InputBinding EnterControl { get; init; } = new(ControlNames.Ladder);
}
