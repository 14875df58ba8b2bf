namespace Morvane.Game;

/// <summary>The states, parameters and events of the people and creatures of the streets.</summary>
public static class StreetAnimation
{
    // States.
    public const string Move = "Move", Stand = "Stand", Panic = "Panic", Cower = "Cower";
    public const string Talk = "Talk", Sit = "Sit", Cheer = "Cheer", Phone = "Phone", Listen = "Listen";
    public const string Dance = "Dance", Ride = "Ride", Strike = "Strike", Flinch = "Flinch";

    // Bools.
    public const string Idle = "idle", Run = "run", Grab = "grab", Attack = "attack", Die = "die";

    /// <summary>A float, in metres a second.</summary>
    public const string Speed = "Speed";

    /// <summary>An event.</summary>
    public const string Voice = "Voice";
}
