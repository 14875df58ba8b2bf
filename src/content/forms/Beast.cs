/*
 * Describes each playable or ridable species as one shared record, made when first asked for and
 * kept. FormBodies turns the speeds into a motor and the rest into a body, while FormStations uses
 * the same record for pads and waiting animals.
 */
namespace Morvane.Content;

/// <summary>An animal that the player can be or ride: how it moves, sounds and is shown on the screen.</summary>
public sealed record Beast(AnimalModel Model, Texture Icon, Colour Colour, Sound Cry, float RunSpeed, float SprintSpeed, float JumpSpeed)
{
    /// <summary>
    /// The closing numbers are run, sprint and jump speed: the goat runs at 6.5, sprints at 11.5
    /// and jumps at 12.
    /// </summary>
    public static Beast Goat => field ??= new(Animals.Goat, Icons.Goat, Palette.Orange, Sounds.Goat, 6.5f, 11.5f, 12f) { HasHooves = true };

    public static Beast Horse => field ??= new(Animals.Horse, Icons.Horse, Palette.Amber, Sounds.Horse, 9f, 17f, 11f) { HasHooves = true };

    public static Beast Tiger => field ??= new(Animals.Tiger, Icons.Tiger, Palette.Red, Sounds.Tiger, 8f, 13.5f, 14f);

    public static Beast Wolf => field ??= new(Animals.Wolf, Icons.Wolf, Palette.Cyan, Sounds.Wolf, 8.5f, 14f, 11.5f);

    public static Beast Panda => field ??= new(Animals.Panda, Icons.Panda, Palette.Green, Sounds.Panda, 6f, 10.5f, 9f);

    public static Beast Dino => field ??= new(Animals.Dino, Icons.Dino, Palette.Green, Sounds.Dino, 6.5f, 12f, 9f);

    public static Beast Buffalo =>
        field ??= new(Animals.Buffalo, Icons.Buffalo, Palette.Brick, Sounds.Buffalo, 7.5f, 14f, 9f) { HasHooves = true };

    public bool HasHooves { get; init; }

    public string Name => Model.Name.ToLowerInvariant();

    /// <summary>
    /// Adds the integer parameter that AnimalAttacks names, on top of the plain walking machine.
    /// </summary>
    public StateMachine Machine => field ??=
        AnimalMachines.Walker(Model).Extended(Model.Name, static plan => plan.Ints(AnimalAttacks.Mode));
}
