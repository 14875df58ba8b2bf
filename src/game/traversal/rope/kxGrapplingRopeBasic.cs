namespace Morvane.Game;

/// <summary>The rope of a hero who carries no weapons.</summary>
public class kxGrapplingRopeBasic : kxGrapplingRope;
