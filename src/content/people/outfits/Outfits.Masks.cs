/*
 * Draws the masks in the wearer's head space, which the caller must have opened with OnHead. Apart
 * from the breather, which straps onto the head itself, each builds its own body form, a stack of
 * cross-sections by height, and lays its cloth or shell over that, so its shape does not follow
 * the wearer's head. Features off the centre line are drawn once inside Mirrored, while those that
 * cross it give half an outline to Paired.
 */
namespace Morvane.Content;

// Masks, roomy enough to go over any hero's headgear.
public static partial class Outfits
{
    private static void Kerchief(Tailor tailor)
    {
        var cloth = new BodyForm(
            2.1f, new(1.45f, 0.07f, 0.15f, 0.09f), new(1.56f, 0.112f, 0.142f, 0.1f), new(1.66f, 0.122f, 0.148f, 0.128f));
        // The heights run from the front round to the back, so the cloth hangs lowest under the
        // chin, at 1.45, and rises to 1.6 behind.
        Hem point = Hem.Even(1.45f, 1.53f, 1.575f, 1.6f, 1.6f);
        tailor.Band(cloth, point, point.Raised(0.015f), Palette.Chalk);
        // Begins exactly where the chalk border ends, so the two share an edge all the way round.
        tailor.Band(cloth, point.Raised(0.015f), Hem.Even(1.655f, 1.64f, 1.64f), Fabrics.Scarlet, 0.002f);
    }

    private static void Breather(Tailor tailor)
    {
        tailor.Band(tailor.Head, 1.6f, 1.63f, Palette.Rubber, 0.016f);
        tailor.Mesh.Ellipsoid(new Vector3(0f, 1.598f, 0.085f), new Vector3(0.078f, 0.062f, 0.072f), Palette.Iron)
            .Cylinder(new Vector3(0f, 1.595f, 0.14f), new Vector3(0f, 1.59f, 0.165f), 0.026f, Finish.Glowing(Palette.Green, 0.7f))
            .Mirrored(() => tailor.Mesh.Cylinder(new Vector3(0.045f, 1.59f, 0.1f), new Vector3(0.1f, 1.57f, 0.135f), 0.036f, Silver));
    }

    private static void Fox(Tailor tailor)
    {
        var face = new BodyForm(
            2f, new(1.535f, 0f, 0f, 0f, 0.09f), new(1.59f, 0.095f, 0.08f, 0.02f, 0.07f), new(1.68f, 0.14f, 0.11f, 0.02f, 0.05f),
            new(1.78f, 0.115f, 0.095f, 0.02f, 0.045f), new(1.86f, 0f, 0f, 0f, 0.05f));
        // The hem divides chalk from orange, at 1.63 in front and rising to 1.68 further round.
        tailor.Cover(face, Palette.Chalk, (Hem.Even(1.63f, 1.66f, 1.67f, 1.68f, 1.68f), Palette.Orange));
        // The snout narrows from 0.052 to 0.016 and ends at Z 0.215, just inside the nose ball
        // centred at 0.218, which hides its open end.
        tailor.Mesh.Cylinder(new Vector3(0f, 1.63f, 0.12f), new Vector3(0f, 1.615f, 0.215f), 0.052f, Palette.Chalk, endRadius: 0.016f)
            .Ball(new Vector3(0f, 1.62f, 0.218f), 0.018f, Palette.Ink, 8)
            .Mirrored(() =>
            {
                tailor.Front(face, Palette.Ink, 0f, new(0.025f, 1.68f), new(0.05f, 1.705f), new(0.092f, 1.71f), new(0.065f, 1.682f));
                // The last width is 0, which brings the ear to a point.
                tailor.Blade(
                    Palette.Orange, Vector3.Forward, 0.35f, (new(0.06f, 1.77f, 0.07f), 0.055f), (new(0.09f, 1.85f, 0.07f), 0.042f),
                    (new(0.115f, 1.93f, 0.07f), 0f));
            });
    }

    private static void Pumpkin(Tailor tailor)
    {
        var gourd = new BodyForm(
            2f, new(1.52f, 0.07f), new(1.56f, 0.15f), new(1.63f, 0.195f), new(1.72f, 0.205f), new(1.81f, 0.175f), new(1.87f, 0.1f),
            new(1.88f, 0f));
        // Taken before the gourd is added, so that the repainting starts at its first vertex and
        // leaves whatever is already in the mesh alone.
        int first = tailor.Mesh.VertexCount;
        tailor.Cover(gourd, Palette.Orange);
        // The shade swings between 0.8 and 1 to suggest ribs. A full circle of 360 degrees divided
        // by 36 gives 10, a whole number, so the pattern closes without a seam. This must come
        // before the stem and face are added, or they would be shaded too.
        tailor.Mesh.Repaint(vertex => vertex.Colour.Shaded(0.9f + 0.1f * Rhythm.Cosine(vertex.Position.Yaw / 36f)), first)
            .Cylinder(new Vector3(0f, 1.87f, 0f), new Vector3(0.02f, 1.94f, 0f), 0.028f, Fabrics.Olive, 6, 0.018f)
            .Mirrored(() => tailor.Front(gourd, Palette.Ink, 0f, new(0.03f, 1.7f), new(0.12f, 1.705f), new(0.085f, 1.775f)));
        tailor.Front(
            gourd, Palette.Ink, 0f,
            Tailor.Paired(
                new(0f, 1.645f), new(0.035f, 1.625f), new(0.06f, 1.648f), new(0.125f, 1.66f), new(0.06f, 1.595f), new(0f, 1.585f)));
    }
}
