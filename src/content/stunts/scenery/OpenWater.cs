/*
 * Builds the sea as one object with a water sheet, the haze and sun, and a trigger for whatever
 * falls in. The sheet is made once and shared by each sea built; Seascape uses the Shallows
 * material for the water round its islands.
 */
namespace Morvane.Content;

/// <summary>The sea under the ramps, and the air above it.</summary>
public static class OpenWater
{
    private const float Depth = 400f;

    public static Material Shallows { get; } = new() { Shading = Shading.Unlit, Blending = Blending.Transparent };

    private static Material Surface { get; } = new() { Shading = Shading.Water };

    private static Mesh Sheet => field ??= MeshBuilder.Make(mesh =>
    {
        const int Tiles = 20;
        const float Side = Seascape.Reach / Tiles;
        // Makes 41 tiles of 450 m each way, centred on the origin, so the sheet ends 225 m beyond
        // Reach.
        for (int x = -Tiles; x <= Tiles; x++)
        {
            for (int z = -Tiles; z <= Tiles; z++)
                mesh.Plate(new Vector3(x * Side, 0f, z * Side), new Vector2(Side), Vector3.Up, Palette.Sea);
        }
    });

    /// <summary>Returns an object on the surface, whose trigger fills the sea.</summary>
    public static SceneObject Build()
    {
        var sea = new SceneObject("Sea") { Position = Vector3.Up * CityPlan.SeaLevel, Layer = Layers.Triggers };
        sea.Add(new Atmosphere { ToSun = new Vector3(-0.5f, 0.66f, -0.56f).Unit, HazeDistance = 3200f });
        sea.Add(new MeshView(Sheet) { Material = Surface, CastsShadow = false });
        var size = new Vector3(2f * Seascape.Reach, Depth, 2f * Seascape.Reach);
        // The box hangs from the surface down to 400 m.
        sea.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.Down * Depth / 2f, Size = size });
        return sea;
    }
}
