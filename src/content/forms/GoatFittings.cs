/*
 * Adds the goat's clothes and tongue to a body that already has its animal. FormBodies uses both
 * for the player's goat, while the shop's preview takes just the outfit, so what is tried on there
 * comes from the same wardrobe.
 */
namespace Morvane.Content;

/// <summary>What sets the goat apart from the other animals.</summary>
public static class GoatFittings
{
    private static readonly Finish Pink = Finish.Glossy(Colour.Hex(0xF0607E));

    private static Mesh Lolling => field ??= MeshBuilder.Make(mesh => mesh.Tube(
        [
            (new(0f, 0f, -0.04f), 0.02f), (new(0.02f, 0f, 0.03f), 0.024f), (new(0.04f, -0.04f, 0.06f), 0.026f),
            (new(0.045f, -0.1f, 0.06f), 0.018f),
        ],
        Pink));

    /// <summary>
    /// Runs from the origin to one unit forward, so a forward scale of 5 gives a tongue 5 long.
    /// </summary>
    private static Mesh Stretched => field ??= MeshBuilder.Make(mesh => mesh.Tube(
        [
            (Vector3.Zero, 0.035f), (new(0f, -0.05f, 0.45f), 0.026f), (new(0f, -0.01f, 0.9f), 0.04f), (new(0f, 0f, 0.97f), 0.08f),
            (Vector3.Forward, 0.05f),
        ],
        Pink));

    extension(SceneObject root)
    {
        public GoatOutfit AddOutfit(Animal goat)
        {
            var wardrobe = new GoatWardrobe(goat);
            return root.Add(new GoatOutfit
            {
                totalGlassesObjects = wardrobe.Glasses,
                totalCapsObjects = wardrobe.Caps,
                totalShoesObjects = wardrobe.Shoes,
                ShirtsObject = wardrobe.Shirt,
                totalSkins = GoatCoats.Shirts,
            });
        }

        // The tip hangs from the root, not the mouth, and starts at the animal's reach. The
        // resting tongue comes before the stretched one in the list.
        public void AddTongue(Animal goat) => root.Add(new GoatTongue
        {
            tongueTip = root.AddChild("Tongue tip", new Vector3(0f, 0.9f, goat.Design.Reach)),
            Tongues = [goat.Mouth.AddModel("Tongue", Lolling), goat.Mouth.AddModel("Stretched tongue", Stretched)],
            Slurp = Sounds.Slurp,
            grabLayer = LayerSet.Of(Layers.Props),
        });
    }
}
