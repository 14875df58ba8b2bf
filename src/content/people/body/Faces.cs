/*
 * Draws a face as flat shapes laid on the head's form and small ellipsoids set against it. Heights
 * are absolute, so the features fit together only on a head at the expected place. Paired features
 * are drawn on the +X side and mirrored. Eyes, nose, mouth and ears draw nothing on a far figure,
 * while the beard, moustache and spectacles make no such check themselves. The layer numbers order
 * shapes that overlap.
 */
namespace Morvane.Content;

/// <summary>Draws faces. Call these inside <see cref="Tailor.OnHead"/>.</summary>
public static class Faces
{
    public const float EyeHeight = 1.678f, EyeSpan = 0.043f;

    extension(Tailor tailor)
    {
        /// <summary>Eyes and brows. A <paramref name="frown"/> of 1 is a scowl, and below 0 is mild.</summary>
        public void Eyes(Colour brows, float frown = 0f, bool hasLashes = false, float layer = 0f) => tailor.Mesh.Mirrored(() =>
        {
            BodyForm head = tailor.Head;
            if (tailor.IsFar)
                return;
            // A frown narrows the eye and tips the brow. At 1 the height falls from 0.017 to
            // 0.013, and the brow's lower edge runs from 1.694 at the nose to 1.708 outside.
            float height = 0.017f - 0.004f * frown, brow = EyeHeight + 0.03f - 0.006f * frown, tilt = 0.008f * frown;
            float thick = hasLashes ? 0.005f : 0.009f;
            // The white is wider than the ink above it, 0.02 against 0.0115, so a rim of it shows.
            tailor.Front(head, Complexions.Untinted(Palette.Chalk), layer - 1f, tailor.Oval(EyeSpan + 0.001f, EyeHeight, 0.02f, height));
            tailor.Front(
                head, Complexions.Untinted(Palette.Ink), layer,
                tailor.Oval(EyeSpan - 0.002f, EyeHeight + 0.001f, 0.0115f, height - 0.002f));
            tailor.Front(head, Complexions.Untinted(Palette.Chalk), layer + 1f,
                new(EyeSpan, EyeHeight + 0.003f), new(EyeSpan + 0.006f, EyeHeight + 0.005f), new(EyeSpan + 0.002f, EyeHeight + 0.01f));
            // The upper lid, on a half layer between the ink and the glint. Lashes draw its outer
            // corner out from 0.063 to 0.074 and lift it.
            tailor.Front(head, Complexions.Untinted(Palette.Ink), layer + 0.5f,
                new(0.022f, EyeHeight + 0.4f * height), new(EyeSpan, EyeHeight + 0.82f * height), new(0.064f, EyeHeight + 0.35f * height),
                new(hasLashes ? 0.074f : 0.063f, EyeHeight + (hasLashes ? 1f : 0.7f) * height),
                new(EyeSpan - 0.003f, EyeHeight + 1.15f * height));
            tailor.Front(head, brows, layer + 1f,
                new(0.018f, brow - tilt), new(0.05f, brow + 0.003f), new(0.07f, brow - 0.002f + tilt),
                new(0.052f, brow + thick + 0.003f), new(0.019f, brow + thick - tilt));
        });

        public void Nose(Finish skin, float size = 1f)
        {
            if (!tailor.IsFar)
                tailor.Mesh.Ellipsoid(
                    new Vector3(0f, 1.642f, 0.106f), new Vector3(0.015f, 0.019f, 0.019f) * size,
                    skin with { Colour = skin.Colour * Complexions.Flush }, tailor.Round);
        }

        /// <summary>A <paramref name="smile"/> below 0 turns the corners down.</summary>
        public void Mouth(Colour lips, float smile = 1f, float fullness = 0.006f, float layer = 0f)
        {
            if (!tailor.IsFar)
            {
                // Half an outline, beginning and ending at X 0. The smile mostly moves the corner:
                // 1.608 at a smile of 1, and 1.592 at -1.
                tailor.Front(tailor.Head, Complexions.Untinted(lips), layer, Tailor.Paired(
                    new(0f, 1.6f), new(0.014f, 1.601f + 0.001f * smile), new(0.029f, 1.6f + 0.008f * smile),
                    new(0.014f, 1.601f - fullness + 0.001f * smile), new(0f, 1.6f - fullness)));
            }
        }

        public void Ears(Finish skin)
        {
            Vector3 centre = new(0.104f, 1.66f, 0f), size = new(0.014f, 0.027f, 0.018f);
            if (!tailor.IsFar)
                tailor.Mesh.Mirrored(() => tailor.Mesh.Ellipsoid(centre, size, skin, tailor.Round - 1));
        }

        public void Beard(Colour hair)
        {
            // Rises to 1.584 in front, just under a default lower lip at 1.594, so the mouth stays
            // clear.
            tailor.Band(tailor.Head, 0f, Hem.Even(1.584f, 1.612f, 1.625f, 1.665f, 1.55f, 1.5f, 1.5f), hair, 0.008f);
            tailor.Moustache(hair);
        }

        // Layer 3 puts it over a mouth on the default layer, whose smiling corners reach up past
        // its lower edge.
        public void Moustache(Colour hair) =>
            tailor.Front(tailor.Head, hair, 3f, Tailor.Paired(new(0f, 1.624f), new(0.026f, 1.622f), new(0.042f, 1.602f), new(0f, 1.609f)));

        public void Spectacles(Finish frame, Finish lenses, float layer = 5f) => tailor.Mesh.Mirrored(() =>
        {
            // Starts at X 0, so that the mirrored halves meet over the nose.
            tailor.Front(tailor.Head, frame, layer, new(0f, 1.696f), new(0.098f, 1.7f), new(0.098f, 1.688f), new(0f, 1.686f));
            tailor.Front(
                tailor.Head, lenses, layer + 1f, new(0.01f, 1.694f), new(0.078f, 1.696f), new(0.072f, 1.662f), new(0.05f, 1.654f),
                new(0.02f, 1.66f));
        });
    }
}
