namespace Morvane.Game;

/// <summary>The base-layer states that the character kit plays by name.</summary>
public static class CharacterStates
{
    public const string Move = "Move";
    public const string Fall = "Fall";
    public const string Climb = "Climb";
    public const string Ladder = "Ladder";
    public const string Hoist = "Hoist";
    public const string Fly = "Fly";
    public const string Parachute = "Parachute";
    public const string GetUpFromBack = "GetUpFromBack";
    public const string GetUpFromFront = "GetUpFromFront";
}
