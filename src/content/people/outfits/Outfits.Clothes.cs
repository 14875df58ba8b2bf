/*
 * Draws the costumes as bands of cloth or metal laid round the trunk, arms and legs at small
 * distances from the body, with flat patches on the front and back. Each costume opens a body part
 * through the tailor and draws inside that callback. The distances and patch layers decide what
 * covers what, so a trim needs a larger one than the cloth beneath it. The jacket and the dinner
 * suit share Jacket for their cloth and add their own details after it.
 */
namespace Morvane.Content;

// Costumes, worn over the suit.
public static partial class Outfits
{
    /// <summary>
    /// The base distance for cloth on the trunk. Trims are given relative to it, so changing it
    /// moves cloth and trims together.
    /// </summary>
    private const float OverSuit = 0.018f;

    // A patch's layer that clears cloth worn over the suit.
    private const float OverCloth = 11f;

    private static void RegalCape(Tailor tailor)
    {
        tailor.Cape(Fabrics.Scarlet, Fabrics.Wine, Gold, length: 1.1f, gap: 0.07f);
        tailor.OnTrunk(() =>
        {
            tailor.Band(tailor.Trunk, Hem.Even(1.44f, 1.42f, 1.39f), 2f, Fabrics.Scarlet, 0.022f);
            tailor.Mesh.Mirrored(() => tailor.Mesh.Ball(tailor.Trunk.Point(35f, 1.44f) + Vector3.Forward * 0.015f, 0.032f, Gold));
        });
    }

    private static void PlateArmour(Tailor tailor)
    {
        tailor.OnTrunk(() =>
        {
            // One hem sets three bands, so that they meet without gaps: plate above it, gold for
            // 0.02 below it, and darker metal for 0.07 below that. The gold stands out furthest,
            // at 0.028 against 0.024 and 0.014.
            Hem ribs = Hem.Even(1.17f, 1.25f, 1.2f);
            tailor.Band(tailor.Trunk, ribs, 2f, Silver, OverSuit + 0.006f);
            tailor.Band(tailor.Trunk, ribs.Raised(-0.02f), ribs, Gold, OverSuit + 0.01f);
            tailor.Band(tailor.Trunk, ribs.Raised(-0.09f), ribs.Raised(-0.02f), Silver.Shaded(0.85f), OverSuit - 0.004f);
            tailor.Front(tailor.Trunk, Gold, OverCloth + 4f, Tailor.Paired(new(0f, 1.41f), new(0.055f, 1.34f), new(0f, 1.25f)));
        });
        tailor.OnArms(() =>
        {
            tailor.Band(tailor.Arm, new Hem(1.35f, 1.31f, 1.35f, 1.4f), 2f, Silver, 0.04f);
            // Lies under the shoulder plate, at 0.031 against 0.04, and starts lower, so only its
            // lower edge shows: from 1.30 to 1.35 at the first angle.
            tailor.Band(tailor.Arm, new Hem(1.3f, 1.26f, 1.3f, 1.38f), 1.39f, Gold, 0.031f);
            tailor.Band(tailor.Arm, 0.99f, 1.13f, Silver, 0.014f);
        });
        tailor.OnLegs(() => tailor.Band(tailor.Leg, 0.12f, Hem.Even(0.58f, 0.46f, 0.42f), Silver, 0.025f));
    }

    private static void PilotJacket(Tailor tailor)
    {
        Jacket(tailor, Fabrics.Leather, hem: 1.02f);
        tailor.OnTrunk(() =>
        {
            tailor.Band(tailor.Trunk, 1.01f, 1.06f, Palette.Cream, OverSuit + 0.005f);
            tailor.Band(tailor.Trunk, Hem.Even(1.37f, 1.46f, 1.43f), 2f, Palette.Cream, OverSuit + 0.018f);
            // Paired adds the other half of the outline, so points at 0.007 make a strip 0.014
            // wide down the middle.
            tailor.Front(tailor.Trunk, Gold, OverCloth, Tailor.Paired(new(0.007f, 1.38f), new(0.007f, 1.06f)));
            // The star's outer radius of 0.058 grows to about 0.104, centred at height 1.29.
            tailor.Back(tailor.Trunk, Palette.Cream, OverCloth, [.. Star.Select(point => point * 1.8f + new Vector2(0f, 1.29f))]);
        });
    }

    private static void DinnerSuit(Tailor tailor)
    {
        Jacket(tailor, Fabrics.Charcoal, hem: 0.92f);
        tailor.OnTrunk(() =>
        {
            // Reaches 0.02 above the jacket's hem of 0.92, in the same cloth at the same distance,
            // so no suit shows between jacket and trousers.
            tailor.Band(tailor.Trunk, 0f, 0.94f, Fabrics.Charcoal, OverSuit);
            tailor.Front(tailor.Trunk, Palette.Chalk, OverCloth, Tailor.Paired(new(0.085f, 1.46f), new(0f, 1.13f)));
            tailor.Front(
                tailor.Trunk, Fabrics.Scarlet, OverCloth + 4f,
                Tailor.Paired(new(0f, 1.395f), new(0.05f, 1.415f), new(0.05f, 1.355f), new(0f, 1.375f)));
        });
        tailor.OnLegs(() => tailor.Band(tailor.Physique.TrouserLeg(), 0f, 2f, Fabrics.Charcoal, 0.023f));
    }

    private static void Jacket(Tailor tailor, Finish cloth, float hem)
    {
        tailor.OnTrunk(() => tailor.Band(tailor.Trunk, hem, 2f, cloth, OverSuit));
        tailor.OnArms(() =>
        {
            tailor.Band(tailor.Arm, 0.99f, 1.3f, cloth, 0.016f);
            // Sleeves stand further off on thick arms: at an Arms value of 1.35 the distance is
            // 0.014 + 0.05 × 0.2 = 0.024, and at 1.15 or less it stays 0.014. The band starts 0.02
            // below the top of the lower sleeve, so that the two overlap.
            tailor.Band(tailor.Arm, 1.28f, 2f, cloth, 0.014f + 0.05f * MathF.Max(0f, tailor.Physique.Arms - 1.15f));
        });
    }
}
