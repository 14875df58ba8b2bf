/*
 * Builds a haircut in up to two steps: a band over the scalp, cut along a hairline, and then a
 * shape that gives the style its outline. Hair picks the hairline and decides whether the shape is
 * wanted; Shape builds it from blades, tubes, balls or a curtain behind the face. Bald, receding
 * and mohawk heads leave early, so they get neither the common band nor a shape, and a hat makes
 * no difference to them.
 */
namespace Morvane.Content;

/// <summary>Draws hair. Call inside <see cref="Tailor.OnHead"/>.</summary>
public static class Hairdos
{
    private static readonly Hem Short = Hem.Even(1.76f, 1.762f, 1.735f, 1.685f, 1.64f, 1.61f, 1.605f);
    /// <summary>
    /// Uneven across the brow: the second height is 1.775 and the last 1.728, so the hair lies to
    /// one side.
    /// </summary>
    private static readonly Hem Swept = new(1.748f, 1.775f, 1.73f, 1.68f, 1.63f, 1.6f, 1.595f, 1.6f, 1.63f, 1.68f, 1.705f, 1.728f);
    private static readonly Hem Framing = new(1.752f, 1.768f, 1.69f, 1.6f, 1.59f, 1.59f, 1.59f, 1.59f, 1.59f, 1.6f, 1.675f, 1.722f);

    extension(Tailor tailor)
    {
        /// <summary>Under a hat, what would poke through it is left out.</summary>
        public void Hair(HairStyle style, Finish hair, bool isUnderHat = false)
        {
            switch (style)
            {
                case HairStyle.Bald:
                    return;
                case HairStyle.Receding:
                    // The upper edge equals Short at the first three heights, leaving the front
                    // bare. At the fourth the hair runs from 1.685 to 1.755, and the crown stays
                    // open.
                    tailor.Band(tailor.Head, Short, Hem.Even(1.76f, 1.762f, 1.735f, 1.755f, 1.76f, 1.75f, 1.745f), hair, 0.012f);
                    return;
                case HairStyle.Mohawk:
                    // Five locks in a row over the middle of the head, at 40, 8, -24, -56 and -88
                    // degrees from upright, from the forehead to the back.
                    for (int i = 0; i < 5; i++)
                        tailor.Lock(
                            hair, Vector3.Right, Quaternion.About(Vector3.Right, 40f - 32f * i) * Vector3.Up, Vector3.Zero, 0.045f, 0.12f);
                    return;
            }
            Hem line = style switch
            {
                HairStyle.Bob or HairStyle.Long => Framing,
                HairStyle.Parted or HairStyle.Ponytail => Swept,
                _ => Short,
            };
            // An upper edge of 2 takes in the whole crown, while 1.76 stops the hair beneath a
            // hat. Cropped hair and hair under a hat are also thinner.
            tailor.Band(tailor.Head, line, isUnderHat ? 1.76f : 2f, hair, style == HairStyle.Cropped || isUnderHat ? 0.008f : 0.019f);
            // These three hang below a hat, so they keep their shapes; a quiff, spikes, curls or a
            // bun would poke through. Cropped hair has no case in Shape and gains nothing there.
            if (!isUnderHat || style is HairStyle.Bob or HairStyle.Long or HairStyle.Ponytail)
                tailor.Shape(style, hair);
        }

        private void Shape(HairStyle style, Finish hair)
        {
            switch (style)
            {
                case HairStyle.Parted:
                    tailor.Blade(hair, new Vector3(0f, 1f, 1f), 0.6f,
                        (new(0.06f, 1.8f, 0.05f), 0.015f), (new(0.01f, 1.8f, 0.075f), 0.052f), (new(-0.06f, 1.77f, 0.08f), 0.042f),
                        (new(-0.115f, 1.72f, 0.05f), 0f));
                    break;
                case HairStyle.Quiff:
                    tailor.Mesh.Ellipsoid(new Vector3(0.008f, 1.803f, 0.055f), new Vector3(0.088f, 0.05f, 0.085f), hair, tailor.Round + 2);
                    break;
                case HairStyle.Spiky:
                    for (int i = 0; i < tailor.ByDetail(0, 7, 14); i++)
                    {
                        // Steps of 137 degrees, close to the golden angle, keep the spikes from
                        // lining up, and the square root spaces them evenly. The tilt grows from
                        // about 13 degrees for the first to 66 for the fourteenth.
                        Vector3 direction = Quaternion.FromAngles(18f * MathF.Sqrt(i + 0.5f), 137f * i, 0f) * Vector3.Up;
                        tailor.Lock(hair, direction + Vector3.Forward * 0.5f, direction, new Vector3(0.01f, 0.012f, -0.07f), 0.06f, 0.07f);
                    }
                    break;
                case HairStyle.Curly:
                    tailor.Mesh.Ellipsoid(new Vector3(0f, 1.765f, -0.04f), new Vector3(0.145f, 0.125f, 0.14f), hair, tailor.Round + 4);
                    break;
                case HairStyle.Bob:
                    // The lowest full slice reaches forward to Z 0.07 + 0.06 - 0.08 = 0.05, so a
                    // bob wraps the cheeks. The ends must stay below 1.63, or the slice 0.05 above
                    // them would pass the fixed one at 1.68 and break the rising order.
                    tailor.Cover(Curtain(1.565f, 0.132f, 0.06f), hair);
                    break;
                case HairStyle.Long:
                    // The negative front stops the same slice at Z -0.065, so long hair falls
                    // behind the neck.
                    tailor.Cover(Curtain(1.42f, 0.115f, -0.055f), hair);
                    break;
                case HairStyle.Ponytail:
                    tailor.Mesh.Tube(
                        [
                            (new(0f, 1.77f, -0.1f), 0.022f), (new(0f, 1.785f, -0.16f), 0.036f), (new(0f, 1.72f, -0.205f), 0.05f),
                            (new(0f, 1.61f, -0.19f), 0.036f), (new(0f, 1.5f, -0.2f), 0f),
                        ],
                        hair,
                        tailor.Round);
                    break;
                case HairStyle.Bun:
                    tailor.Mesh.Ball(new Vector3(0f, 1.835f, -0.085f), 0.06f, hair, tailor.Round + 1);
                    break;
            }
        }

        private void Lock(Finish hair, Vector3 flat, Vector3 direction, Vector3 sweep, float width, float length)
        {
            // An upright lock is rooted at 1.715 + 0.09 = 1.805. The sweep moves only the tip,
            // which bends the lock beyond its middle point.
            Vector3 root = new Vector3(0f, 1.715f, -0.005f) + direction * 0.09f;
            tailor.Blade(
                hair, flat, 0.6f, (root, width), (root + direction * length * 0.55f, width * 0.7f),
                (root + direction * length + sweep, 0f));
        }
    }

    // The mass of hair behind the face, down to its ends.
    private static BodyForm Curtain(float ends, float width, float front) => new(
        2.3f,
        new(ends, 0f, 0f, 0f, -0.08f),
        new(ends + 0.005f, width * 0.8f, 0.07f + front, 0.06f, -0.08f),
        new(ends + 0.05f, width, 0.08f + front, 0.075f, -0.075f),
        new(1.68f, 0.134f, 0.1f, 0.105f, -0.04f),
        new(1.75f, 0.12f, 0.08f, 0.11f, -0.025f),
        new(1.8f, 0.07f, 0.06f, 0.07f, -0.02f));
}
