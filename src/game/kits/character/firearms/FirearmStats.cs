namespace Morvane.Game;

/// <summary>How one kind of gun handles.</summary>
public sealed record FirearmStats
{
    /// <summary>Of each pellet.</summary>
    public float Damage { get; init; }

    public int Pellets { get; init; } = 1;

    public required int Magazine { get; init; }

    /// <summary>The seconds from one shot to the next.</summary>
    public required float Interval { get; init; }

    public required float ReloadSeconds { get; init; }

    public float Range { get; init; } = 150f;

    /// <summary>The most degrees that a pellet strays, unless he takes careful aim.</summary>
    public float Spread { get; init; }

    /// <summary>The degrees that a shot throws the view up.</summary>
    public float Recoil { get; init; } = 1f;

    /// <summary>The speed given to a body that a shot knocks limp.</summary>
    public float Push { get; init; } = 3f;

    public bool KnocksDown { get; init; }

    public float FlashScale { get; init; } = 1f;

    /// <summary>Where the grip is while he aims: from between his shoulders, in the frame of the aim.</summary>
    public required Vector3 Hold { get; init; }

    /// <summary>The camera's state when he takes aim, if the usual ones do not suit it.</summary>
    public string? AimState { get; init; }

    /// <summary>The camera's state when he looks through its scope. Without one it has no scope.</summary>
    public string? ScopeState { get; init; }

    /// <summary>Taking aim is looking through the scope.</summary>
    public bool AimsThroughScope { get; init; }
}
