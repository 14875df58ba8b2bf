namespace Morvane.Game;

/// <summary>What each layer is for.</summary>
public static class Layers
{
    /// <summary>The ground, and whatever has no better layer.</summary>
    public const int Default = 0;
    public const int Triggers = 2;
    public const int Water = 4;
    public const int Player = 8;
    public const int Enemy = 9;
    public const int People = 10;
    public const int Buildings = 11;

    /// <summary>Fixed street furniture and trees, which block bodies but not the camera.</summary>
    public const int Obstacles = 12;
    public const int Vehicle = 13;
    public const int Ragdoll = 14;
    public const int Projectiles = 15;
    public const int Crawlable = 16;

    /// <summary>Loose and breakable things.</summary>
    public const int Props = 17;

    /// <summary>Models that only a preview camera draws.</summary>
    public const int Preview = 20;

    /// <summary>The pavements' waypoints, and the volume that peoples them.</summary>
    public const int Waypoints = 24;

    /// <summary>Triggers that notice only the player and vehicles.</summary>
    public const int Earshot = 25;

    /// <summary>Bushes and the like, which stop nothing but a camera that would film a car through them.</summary>
    public const int Foliage = 26;

    /// <summary>The triggers round a vehicle by which the player gets in.</summary>
    public const int Doors = 29;

    /// <summary>What can be stood on, roped to, and what a camera must stay out of.</summary>
    public static readonly LayerSet Scenery = LayerSet.Of(Default, Buildings, Crawlable);

    /// <summary>What holds a walker up.</summary>
    public static readonly LayerSet Solid = Scenery | LayerSet.Of(Obstacles, Vehicle, Props);

    /// <summary>People and animals, standing or fallen.</summary>
    public static readonly LayerSet Living = LayerSet.Of(Player, Enemy, People, Ragdoll);

    /// <summary>What agents walk on and find their way round.</summary>
    public static readonly LayerSet Navigable = Scenery | LayerSet.Of(Obstacles, Water);

    /// <summary>The layers that pass through each other unreported.</summary>
    public static readonly (int Layer, LayerSet From)[] Apart =
    [
        (Ragdoll, LayerSet.Of(Player, Enemy, People)),
        (Doors, LayerSet.AllBut(Player)),
        (Waypoints, LayerSet.AllBut(Waypoints, People)),
        (Earshot, LayerSet.AllBut(Player, Vehicle)),
        (Foliage, LayerSet.All),
    ];
}
