namespace Morvane.Game;

/// <summary>The point of the frame at which a camera mode runs.</summary>
public enum kxUpdateMode
{
    PhysicsStep,
    Frame,
    LateFrame,
}
