namespace Morvane.Game;

/// <summary>The named axes and buttons that on-screen controls set and that whatever is steered reads.</summary>
public static partial class ControlNames
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    /// <summary>Degrees to turn the view this frame, to the right and up.</summary>
    public const string LookX = "Mouse X", LookY = "Mouse Y";

    public const string Run = "Run";
    public const string Crouch = "Crouch";
    public const string Jump = "Jump";
    public const string Roll = "Roll";
    public const string Fly = "Fly";
    public const string Rise = "Rise";
    public const string Sink = "Sink";
    public const string RopeAim = "RopeAim";
    public const string RopeThrow = "RopeThrow";
    public const string RopeCancel = "RopeCancel";
    public const string Ladder = "Ladder";
    public const string LetGo = "LetGo";
    public const string Use = "Use";
    public const string Attack = "Attack";
    public const string Guard = "Guard";
    public const string LockOn = "LockOn";
    public const string BareHands = "BareHands";
}
