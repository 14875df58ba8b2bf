namespace Morvane.Content;

/// <summary>The story's levels.</summary>
public static partial class Missions
{
    public static Template[] All =>
    [
        new(() => new SceneObject("Airport drive")),

        new(GangInTheYard),

        new(() => new SceneObject("Bank van")),

        new(() => new SceneObject("Night club")),

        new(BossOnTheRooftop),

        new(() => new SceneObject("Sky race")),
    ];
}
