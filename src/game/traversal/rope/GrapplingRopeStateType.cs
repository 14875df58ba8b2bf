namespace Morvane.Game;

/// <summary>The stages of a rope's use, as the animator sees them.</summary>
public enum GrapplingRopeStateType
{
    None,
    Aiming,
    Throw,
    GrapplingMove,
}
