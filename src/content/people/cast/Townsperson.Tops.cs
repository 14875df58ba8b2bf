/*
 * Paints the upper body and arms as bands of colour between heights on the tailor's body forms.
 * DrawTop chooses a waist height and a neckline from the cut, fills below the waist with the
 * legwear's colour and above the neckline with skin, then puts the fabric between them. It passes
 * the waist and a layer number on to DrawTrimmings, which adds what is special to the cut.
 * DrawSleeve works apart from both, on the arm form, and Dress starts it after DrawTop.
 */
namespace Morvane.Content;

// Shirts, jackets and their sleeves.
public sealed partial record Townsperson
{
    private static readonly Hem CrewNeck = Hem.Even(1.465f, 1.505f, 1.5f),
    ScoopNeck = Hem.Even(1.39f, 1.44f, 1.485f, 1.49f, 1.485f, 1.46f, 1.43f);

    private void DrawTop(Tailor tailor)
    {
        BodyForm trunk = tailor.Trunk;
        var (cut, colour) = Top;
        // The pattern's alternatives bind before the &&, so the skirt test applies to all four
        // cuts: a jumper over a skirt is not loose, and its waist is 1.03 rather than 0.99.
        bool isLoose = cut is Garment.Jumper or Garment.Hoodie or Garment.Jacket or Garment.Suit && Bottom.Cut != Legwear.Skirt;
        float waist = cut == Garment.Suit && isLoose ? 0.94f : isLoose ? 0.99f : 1.03f;
        Hem neck = cut switch
        {
            Garment.Vest or Garment.CropTop => ScoopNeck,
            Garment.TShirt or Garment.Striped or Garment.Jumper => CrewNeck.Raised(0.035f * (Physique.Arms - 1f)),
            _ => Hem.Even(1.465f, 1.6f, 1.6f, 1.6f, 1.6f, 1.6f, 1.6f),
        };
        // This band and the next leave a gap from waist to neck for the fabric. The 2 is above the
        // highest neckline value, 1.6, so skin reaches the top of the form.
        tailor.Band(trunk, 0f, waist, Bottom.Colour);
        tailor.Band(trunk, neck, 2f, Skin);
        if (cut == Garment.CropTop)
        {
            tailor.Band(trunk, waist, 1.19f, Skin);
            // Moving the waist up makes the fabric band below start where the bare midriff ends,
            // so the two meet at 1.19 without overlapping.
            waist = 1.19f;
        }
        if (cut == Garment.Striped)
        {
            // Each number starts a stripe that runs to the next, and the last runs to the
            // neckline. Even stripes take Accent and odd ones the main colour: 1.03 to 1.11 is
            // Accent, 1.11 to 1.16 the main colour. The numbers must keep rising.
            float[] edges = [waist, 1.11f, 1.16f, 1.21f, 1.25f, 1.29f, 1.33f, 1.37f];
            for (int i = 0; i < edges.Length; i++)
                tailor.Band(trunk, edges[i], i + 1 < edges.Length ? edges[i + 1] : neck, i % 2 == 1 ? colour : Accent);
            return;
        }
        tailor.Band(trunk, waist, neck, colour, isLoose ? 0.008f : 0f);
        DrawTrimmings(tailor, waist, layer: isLoose ? 6f : 2f);
    }

    /// <summary>
    /// Parts that overlap take rising layers so that the upper one shows. A loose suit comes in on
    /// layer 6, so its lapels are on 6, the shirt on 8 and the tie on 10.
    /// </summary>
    private void DrawTrimmings(Tailor tailor, float waist, float layer)
    {
        BodyForm trunk = tailor.Trunk;
        Colour shade = Top.Colour.Shaded(0.78f);
        switch (Top.Cut)
        {
            // From afar this case fails and no other matches, so the shirt stays plain. The other
            // cuts keep their trimmings at any distance.
            case Garment.TShirt when !tailor.IsFar:
                tailor.Front(trunk, Accent, layer, tailor.Oval(0f, 1.31f, 0.055f, 0.055f));
                break;
            case Garment.Jumper:
                tailor.Band(trunk, 1.29f, 1.34f, Accent, 0.01f);
                break;
            case Garment.Hoodie:
                tailor.Mesh.Ellipsoid(new Vector3(0f, 1.485f, -0.06f), new Vector3(0.115f, 0.06f, 0.1f), shade, tailor.Round + 1);
                tailor.Front(trunk, shade, layer, Tailor.Paired(new(0.06f, 1.15f), new(0.095f, 1.04f)));
                tailor.Mesh.Mirrored(
                    () => tailor.Front(trunk, Accent, layer, new(0.028f, 1.45f), new(0.038f, 1.45f), new(0.04f, 1.32f), new(0.03f, 1.32f)));
                break;
            case Garment.Jacket or Garment.Waistcoat:
                tailor.Front(trunk, Accent, layer, Tailor.Paired(new(0.04f, 1.475f), new(0.052f, 1.43f), new(0.035f, 1.28f), new(0.048f, waist)));
                tailor.Collar(shade);
                break;
            case Garment.Suit:
                tailor.Front(trunk, shade, layer, Tailor.Paired(new(0.075f, 1.46f), new(0.1f, 1.38f), new(0f, 1.12f)));
                tailor.Front(trunk, Palette.Chalk, layer + 2f, Tailor.Paired(new(0.055f, 1.465f), new(0f, 1.19f)));
                tailor.Tie(Accent, layer + 4f);
                tailor.Collar(Palette.Chalk);
                break;
            case Garment.Uniform:
                tailor.Band(trunk, 1f, 1.05f, Palette.Ink, 0.012f);
                tailor.Mesh.Mirrored(
                    () => tailor.Front(trunk, shade, layer, new(0.05f, 1.35f), new(0.125f, 1.35f), new(0.122f, 1.28f), new(0.053f, 1.28f)));
                tailor.Front(
                    trunk, Palette.Yellow, layer + 2f, new(-0.11f, 1.4f), new(-0.064f, 1.4f), new(-0.064f, 1.365f),
                    new(-0.087f, 1.34f), new(-0.11f, 1.365f));
                tailor.Tie(Accent, layer + 1f);
                tailor.Collar(Top.Colour);
                break;
        }
    }

    private void DrawSleeve(Tailor tailor)
    {
        // The height at which the sleeve ends, or null for bare arms. With null, the skin band
        // below runs to 2 and no fabric is drawn; a larger value means a shorter sleeve.
        float? cuff = Top.Cut switch
        {
            Garment.Vest or Garment.CropTop or Garment.Waistcoat => null,
            Garment.TShirt or Garment.Striped or Garment.Uniform => 1.27f,
            _ => 0.93f,
        };
        tailor.Band(tailor.Arm, 0f, cuff ?? 2f, Top.Cut == Garment.Suit ? Palette.Chalk : Skin);
        if (cuff is { } hem)
            tailor.Band(tailor.Arm, hem, 2f, Top.Colour, 0.007f);
    }
}
