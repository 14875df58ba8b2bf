/*
 * Draws the head of a costume, whose DrawHead picks one method by Headgear while the caller holds
 * the head open through OnHead. Each method splits the head into bands that meet at shared hems,
 * gives outer layers a larger standoff, and then adds eyes, horns or crests. Hems start at the
 * front of the face, and two that become equal further round close the gap between them. Paired
 * features are drawn for one side inside Mesh.Mirrored.
 */
namespace Morvane.Content;

// Cowls, helms and masks.
public sealed partial record Costume
{
    /// <summary>
    /// Each point pairs a position with a radius, and the final radius of zero brings the horn to a
    /// point.
    /// </summary>
    private static (Vector3, float)[] BullHorn =>
        [
            (new(0.08f, 1.76f, 0.02f), 0.038f), (new(0.15f, 1.78f, 0f), 0.034f), (new(0.19f, 1.84f, -0.02f), 0.024f),
            (new(0.17f, 1.93f, -0.06f), 0f),
        ];

    /// <summary>
    /// The curl tightens and moves outward as i grows, while the radius shrinks from 0.045 at i = 0
    /// to 0.015 at i = 8. The 9 under the root has to keep pace with the 9 given to Arc, since an
    /// index above it would yield NaN.
    /// </summary>
    private static (Vector3, float)[] CurledHorn =>
    [
        .. Outlines.Arc(Vector2.Zero, 1f, 30f, 350f, 9).Select((turn, i) =>
            (new Vector3(0.05f + 0.045f * MathF.Sqrt(i), 1.735f + turn.Y * (0.1f - 0.003f * i), turn.X * 0.085f - 0.02f),
                0.015f * MathF.Sqrt(9 - i))),
    ];

    private Finish Shining => Finish.Glowing(Light, 0.85f);

    private void DrawHead(Tailor tailor)
    {
        // Horned and Ram share a helm and part ways only at the horns. Visored has no case of its
        // own and is drawn by the default.
        switch (Headgear)
        {
            case Headgear.Crested:
                DrawCrestedCowl(tailor);
                break;
            case Headgear.Horned or Headgear.Ram:
                DrawHornedHelm(tailor);
                break;
            case Headgear.EyeMask:
                DrawMaskedFace(tailor);
                break;
            case Headgear.Hooded:
                DrawHood(tailor);
                break;
            default:
                DrawVisoredHelmet(tailor);
                break;
        }
    }

    private void DrawCrestedCowl(Tailor tailor)
    {
        // The three hems stack upward into bare jaw, cheek guard, eye slot and cowl. At the front
        // they stand at 1.622, 1.66 and 1.69. From the sixth value on, cheek equals brow, so the
        // slot has no height round the back. Moving a value in one of these two means moving it in
        // the other.
        Hem opening = Hem.Even(1.622f, 1.636f, 1.63f, 1.595f, 1.53f, 1.53f, 1.53f, 1.53f, 1.53f, 1.53f, 1.53f);
        Hem cheek = Hem.Even(1.66f, 1.655f, 1.655f, 1.668f, 1.685f, 1.7f, 1.69f, 1.67f, 1.65f, 1.63f, 1.61f);
        Hem brow = Hem.Even(1.69f, 1.708f, 1.724f, 1.732f, 1.728f, 1.7f, 1.69f, 1.67f, 1.65f, 1.63f, 1.61f);
        tailor.Band(tailor.Head, 0f, opening, Flesh);
        tailor.Band(tailor.Head, opening, cheek, Flank, 0.004f);
        tailor.Band(tailor.Head, cheek, brow, Flank.Shaded(0.6f));
        tailor.Band(tailor.Head, brow, 2f, Suit, 0.011f);
        tailor.Nose(Flank, 1.15f);
        tailor.Mouth(Skin * Complexions.Lips, 0.25f, 0.004f);
        tailor.Mesh.Mirrored(() =>
        {
            DrawSlantedEye(tailor, 0f);
            tailor.Blade(Bright, new Vector3(1f, 0f, 0.3f), 0.36f,
                (new(0.1f, 1.672f, 0.045f), 0.006f), (new(0.124f, 1.703f, -0.025f), 0.033f), (new(0.175f, 1.8f, -0.17f), 0f));
            tailor.Blade(Bright.Shaded(0.9f), new Vector3(1f, 0f, 0.2f), 0.36f,
                (new(0.106f, 1.672f, 0f), 0.008f), (new(0.122f, 1.675f, -0.06f), 0.022f), (new(0.155f, 1.7f, -0.16f), 0f));
        });

        // The beak runs up over the crown, and leaves it as a crest of feathers that overlap down the back of the head.
        tailor.Blade(Bright, new Vector3(0f, 1f, 0.7f), 0.7f,
            (new(0f, 1.622f, 0.14f), 0f), (new(0f, 1.705f, 0.124f), 0.021f), (new(0f, 1.8f, 0.082f), 0.027f),
            (new(0f, 1.84f, -0.04f), 0.034f), (new(0f, 1.86f, -0.22f), 0f));
        // These two feathers start under the crest and step down the back of the head, the lower
        // one darker so that the overlap shows.
        tailor.Blade(
            Bright, Vector3.Up, 0.6f, (new(0f, 1.815f, -0.03f), 0.02f), (new(0f, 1.785f, -0.12f), 0.036f), (new(0f, 1.765f, -0.225f), 0f));
        tailor.Blade(
            Bright.Shaded(0.9f), Vector3.Up, 0.6f, (new(0f, 1.77f, -0.09f), 0.02f), (new(0f, 1.715f, -0.135f), 0.028f),
            (new(0f, 1.66f, -0.195f), 0f));
    }

    private void DrawHornedHelm(Tailor tailor)
    {
        Hem brow = Hem.Even(1.695f, 1.72f, 1.69f, 1.64f, 1.62f);
        tailor.Band(tailor.Head, 0f, brow, Flank);
        tailor.Band(tailor.Head, brow, 2f, Suit, 0.012f);
        // Lies over the first band with a standoff of 0.01. What stays uncovered between this hem
        // and the brow, 1.65 to 1.695 at the front, is the dark slit that the eyes shine from.
        tailor.Band(tailor.Head, 0f, Hem.Even(1.65f, 1.635f, 1.66f, 1.6f, 1.55f), Suit, 0.01f);
        tailor.Mesh.Mirrored(() =>
        {
            DrawSlantedEye(tailor, 1f);
            tailor.Front(tailor.Head, Bright, 8f, new(0.008f, 1.625f), new(0.018f, 1.622f), new(0.018f, 1.57f), new(0.008f, 1.565f));
            tailor.Mesh.Tube(Headgear == Headgear.Ram ? CurledHorn : BullHorn, Bright, tailor.Round - 1);
        });
    }

    private void DrawMaskedFace(Tailor tailor)
    {
        // The figure decides the face: a bust above zero gives a smaller nose and fuller,
        // wine-coloured lips.
        bool isWoman = Physique.Bust > 0f;
        tailor.Cover(tailor.Head, Flesh);
        // From the fifth value on, the hems stay at 1.685 and 1.705, so the mask narrows to a
        // strap 0.02 high round the head.
        tailor.Band(tailor.Head, Hem.Even(1.664f, 1.648f, 1.655f, 1.675f, 1.685f, 1.685f, 1.685f, 1.685f, 1.685f, 1.685f, 1.685f),
            Hem.Even(1.698f, 1.714f, 1.726f, 1.712f, 1.705f, 1.705f, 1.705f, 1.705f, 1.705f, 1.705f, 1.705f), Suit, 0.004f);
        // The mask lies over the face here, so the eyes need a higher layer than the 0 or 1 used
        // under the other headgear.
        tailor.Mesh.Mirrored(() => DrawSlantedEye(tailor, 4f));
        tailor.Nose(Flesh, isWoman ? 0.75f : 1f);
        tailor.Mouth(isWoman ? Fabrics.Wine : Skin * Complexions.Lips, 0.6f, isWoman ? 0.011f : 0.005f);
        tailor.Ears(Flesh);
        tailor.Hair(Hair.Style, Complexions.Untinted(Hair.Colour));
    }

    private void DrawHood(Tailor tailor)
    {
        tailor.Cover(tailor.Head, Flank.Shaded(0.55f));
        tailor.Band(tailor.Head, 0f, Hem.Even(1.655f, 1.635f, 1.64f), Flank, 0.008f);
        tailor.Mesh.Mirrored(() => DrawSlantedEye(tailor, 1f));
        // The last section has no width and sits 0.09 further back, which closes the hood in a
        // peak behind the crown.
        var hood = new BodyForm(
            2.1f,
            new(1.46f, 0.1f, 0.11f, 0.125f),
            new(1.56f, 0.118f, 0.125f, 0.12f),
            new(1.66f, 0.136f, 0.135f, 0.15f),
            new(1.75f, 0.122f, 0.145f, 0.175f),
            new(1.82f, 0.075f, 0.1f, 0.2f),
            new(1.86f, 0f, 0f, 0f, -0.09f));
        // Upper and lower meet at 1.64 from the fourth value on, so the face opening ends at the
        // sides and the back is whole.
        Hem upper = Hem.Even(1.715f, 1.738f, 1.725f, 1.64f, 1.64f, 1.64f, 1.64f);
        Hem lower = Hem.Even(1.52f, 1.545f, 1.59f, 1.64f, 1.64f, 1.64f, 1.64f);
        tailor.Band(hood, 0f, lower, Suit);
        tailor.Band(hood, upper, 2f, Suit);
        tailor.Band(hood, upper, Hem.Even(1.74f, 1.76f, 1.748f, 1.64f, 1.64f, 1.64f, 1.64f), Bright, 0.004f);
        // A dark filling behind the face. It spans 1.51 to 1.81 in height, more than the opening's
        // 1.52 to 1.738, so no daylight shows between head and hood.
        tailor.Mesh.Ellipsoid(new Vector3(0f, 1.66f, 0f), new Vector3(0.131f, 0.15f, 0.05f), Flank.Shaded(0.55f), tailor.Round - 1);
        tailor.Back(hood, Bright, 1f, Tailor.Paired(new(0f, 1.815f), new(0.04f, 1.73f), new(0f, 1.56f)));
    }

    private void DrawVisoredHelmet(Tailor tailor)
    {
        // Sill and brow meet at 1.69 from the fourth value on, which tapers the visor to nothing
        // at the sides. Its standoff of 0.006 sets it back from the shell below, at 0.012, and
        // above, at 0.018.
        Hem sill = Hem.Even(1.635f, 1.645f, 1.665f, 1.69f, 1.69f, 1.69f, 1.69f);
        Hem brow = Hem.Even(1.715f, 1.728f, 1.725f, 1.69f, 1.69f, 1.69f, 1.69f);
        tailor.Band(tailor.Head, 0f, sill, Flank, 0.012f);
        tailor.Band(tailor.Head, sill, brow, new Finish(Light, Gloss: 0.5f, Glow: 0.55f), 0.006f);
        tailor.Band(tailor.Head, brow, 2f, Suit, 0.018f);
        tailor.Mesh.Mirrored(
            () => tailor.Mesh.Cylinder(
                new Vector3(0.1f, 1.68f, -0.005f), new Vector3(0.135f, 1.68f, -0.005f), 0.045f, Bright, tailor.Round, 0.032f));
        tailor.Blade(Bright, Vector3.Right, 0.7f,
            (new(0f, 1.75f, 0.115f), 0.008f), (new(0f, 1.825f, 0.055f), 0.024f), (new(0f, 1.835f, -0.05f), 0.028f),
            (new(0f, 1.76f, -0.135f), 0.014f));
    }

    /// <summary>
    /// Draws one eye, so callers wrap it in Mirrored. The outer corner, at 1.702, is higher than
    /// the inner one, at 1.676, which gives the slant.
    /// </summary>
    private void DrawSlantedEye(Tailor tailor, float layer) =>
        tailor.Front(
            tailor.Head, Shining, layer, new(0.018f, 1.676f), new(0.03f, 1.688f), new(0.076f, 1.702f), new(0.066f, 1.674f),
            new(0.044f, 1.667f));
}
