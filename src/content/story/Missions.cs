namespace Morvane.Content;

/// <summary>The story's levels.</summary>
public static partial class Missions
{
    public static Template[] All =>
    [
        new(() => new SceneObject("Airport drive")),

        new(() => new SceneObject("Gang in the yard")),

        new(() => new SceneObject("Bank van")),

        new(() => new SceneObject("Night club")),

        new(() => new SceneObject("Boss on the rooftop")),

        new(() => new SceneObject("Sky race")),
    ];
}
