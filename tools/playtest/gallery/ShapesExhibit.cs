/*
 * Stages one scene of sample shapes and photographs it from two sides through Studio.Views, which
 * builds it once for both pictures and adds no studio floor.
 */
namespace Morvane.Playtest;

/// <summary>The mesh builder's shapes and finishes under the default light.</summary>
public sealed class ShapesExhibit : IExhibit
{
    public void Show(Studio studio) => studio.Views(
        SceneRecipe.AtOnce("Shapes", () =>
        {
            // The slab's top lies at height 0 and the shapes rest on it: the ball has radius 1 and
            // its centre at 1. An end radius of 0 turns the cylinder into a cone.
            new SceneObject("Shapes").Draw(MeshBuilder.Make(mesh => mesh
                .Box(new Vector3(0f, -0.5f, 0f), new Vector3(16f, 1f, 12f), Palette.Sand)
                .BevelledBox(new Vector3(-4f, 1.5f, 0f), new Vector3(2f, 3f, 2f), 0.15f, Palette.Cream, steps: 2)
                .Ball(new Vector3(-1f, 1f, 0f), 1f, Finish.Glossy(Palette.Teal), 24)
                .Cylinder(new Vector3(1.5f, 0f, 0f), new Vector3(1.5f, 2.5f, 0f), 1f, Palette.Terracotta, 16, endRadius: 0f)
                .Torus(new Vector3(4.5f, 0.4f, 0f), 1f, 0.4f, Finish.Glowing(Palette.Amber, 0.4f))));
            // At -0.6 the water lies between the slab's top at 0 and its underside at -1.
            Mesh sea = MeshBuilder.Make(mesh => mesh.Plate(Vector3.Down * 0.6f, new Vector2(6000f), Vector3.Up, Colour.Hex(0x2B8FB0)));
            new SceneObject("Sea").Draw(sea, new Material { Shading = Shading.Water }).CastsShadow = false;
        }),
        new View("shapes", new Vector3(-3f, 3f, 11f), new Vector3(0f, 2f, 0f)),
        new View("shapes-against-the-sun", new Vector3(-6f, 2f, -9f), new Vector3(0f, 4f, 0f)));
}
