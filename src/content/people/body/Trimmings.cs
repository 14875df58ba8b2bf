/*
 * Adds drawing methods to Tailor for clothing that several kinds of people can wear. Collar and
 * Tie draw into a trunk that their caller has already opened with OnTrunk, whereas Skirt, Cape,
 * Scarf and Wings open the trunk, skirt or streamers themselves and are called from outside.
 * Shapes are given at standard body heights, and factors from tailor.Physique fit many of them to
 * the wearer.
 */
namespace Morvane.Content;

/// <summary>Pieces of clothing that several kinds of people share.</summary>
public static class Trimmings
{
    extension(Tailor tailor)
    {
        /// <summary>Inside <see cref="Tailor.OnTrunk"/>.</summary>
        public void Collar(Finish finish, float height = 0.035f)
        {
            if (tailor.IsFar)
                return;
            // The root softens the effect of thick arms on the neck: Arms of 1.32 give a factor of
            // about 1.15.
            float size = MathF.Sqrt(tailor.Physique.Arms);
            var collar = new BodyForm(
                2f, new BodySection(1.45f, 0.095f, 0.075f, 0.1f).Times(size), new BodySection(1.51f + height, 0.058f).Times(size));
            // The first hem value is the front, where the rim dips to 1.462. The others climb to
            // 1.51 + height, 1.545 by default, which is also the top section of the form, so
            // height has to move both.
            tailor.Band(collar, 0f, Hem.Even(1.462f, 1.5f + height, 1.51f + height, 1.51f + height, 1.51f + height), finish, sides: 8);
        }

        /// <summary>Inside <see cref="Tailor.OnTrunk"/>.</summary>
        public void Tie(Finish finish, float layer) =>
            tailor.Front(
                tailor.Trunk, finish, layer, Tailor.Paired(new(0.016f, 1.46f), new(0.009f, 1.43f), new(0.022f, 1.25f), new(0f, 1.21f)));

        // A given top bounds both the cloth and its lining. Without one, the cloth runs up to the
        // waist but the lining stops at 0.78, and a far model gets no lining.
        public void Skirt(Finish finish, Hem hem, Hem? top = null) => tailor.OnSkirt(() =>
        {
            // The top section takes the mean of hips and waist, so hips of 0.97 over a waist of
            // 0.9 close at 0.935.
            float hips = tailor.Physique.Hips, waist = (hips + tailor.Physique.Waist) / 2f;
            var skirt = new BodyForm(
                2.3f,
                new BodySection(0.5f, 0.25f, 0.19f, 0.2f).Times(hips),
                new BodySection(0.78f, 0.205f, 0.14f, 0.155f).Times(hips),
                new BodySection(0.94f, 0.178f, 0.11f, 0.13f).Times(hips),
                new BodySection(1.04f, 0.15f, 0.102f, 0.101f).Times(waist));
            tailor.Band(skirt, hem, top ?? 2f, finish, 0.004f);
            if (!tailor.IsFar)
                tailor.Lining(skirt, hem, top ?? 0.78f, finish.Shaded(0.6f));
        });

        /// <summary>A cape on a star's streamer bones, lined with another finish.</summary>
        public void Cape(Finish outside, Finish lining, Finish border, float length = 0.98f, float gap = 0.03f) => tailor.OnStreamer(() =>
        {
            float depth = 0.112f * tailor.Physique.Chest + gap, shoulders = tailor.Physique.ShoulderSpan;
            // Rows crowd near the neck, where the cape widens fastest. One falls on 0.14, where
            // spread reaches 1.
            float[] steps = [0f, 0.05f, 0.14f, 0.3f, 0.5f, 0.7f, 0.93f, 1f];
            Vector3[][] rows = [.. steps.Select(down => Enumerable.Range(-4, 9).Select(fold => Drape(fold, down)).ToArray())];
            // The same rows are laid twice, facing back and facing forward, so that each side has
            // its own finish.
            tailor.Mesh.Sheet(rows, Vector3.Back, (row, fold) => Cloth(row).Shaded(fold % 2 == 0 ? 1f : 0.86f), 100f)
                .Sheet(rows, Vector3.Forward, lining, 100f);

            // Eight rows bound seven strips, numbered 0 to 6, so the border is the last strip,
            // from 0.93 down to the hem.
            Finish Cloth(int row) => row == steps.Length - 2 ? border : outside;

            Vector3 Drape(int fold, float down)
            {
                // Testing for zero matters: -3 % 2 is -1 in C#, so a test for 1 would miss the odd
                // folds left of the middle.
                float across = fold / 4f, spread = Maths.Fraction(0f, 0.14f, down), pleat = fold % 2 == 0 ? 1f : -1f;
                // Pleats deepen with down, from nothing at the neck to 0.03 either way at the hem,
                // and the sides hang 9% shorter than the middle.
                return new Vector3(
                    across * (Maths.Mix(0.12f, shoulders * 0.85f, MathF.Sqrt(spread)) + 0.13f * down),
                    1.465f + 0.042f * tailor.Physique.Arms - down * length * (1f - 0.09f * across * across) - 0.02f * across * across,
                    -Maths.Mix(0.04f, depth, MathF.Sqrt(spread)) + 0.04f * across * across - down * (0.05f + 0.03f * pleat));
            }
        });

        /// <summary>A scarf wound about the neck, whose two tails ride a star's streamer bones.</summary>
        public void Scarf(Finish finish, Finish tips)
        {
            tailor.OnTrunk(() =>
            {
                var wrap = new BodyForm(
                    2f, new(1.43f, 0.1f, 0.125f, 0.11f), new(1.485f, 0.13f, 0.115f, 0.132f), new(1.53f, 0.098f, 0.085f, 0.108f),
                    new(1.575f, 0.06f, 0.055f, 0.075f));
                // Both bands share this hem, so the darker under-layer ends just where the upper
                // one, standing further out, begins.
                Hem fold = new(1.48f, 1.54f, 1.535f, 1.515f);
                tailor.Band(wrap, Hem.Even(1.43f, 1.485f, 1.47f), fold, finish.Shaded(0.9f), 0.002f, sides: 12);
                tailor.Band(wrap, fold, 2f, finish, 0.009f, sides: 12);
            });
            tailor.OnStreamer(() =>
            {
                tailor.ScarfTail(finish, tips, -0.2f, 0.66f, 0.024f);
                tailor.ScarfTail(finish.Shaded(0.86f), tips, -0.05f, 0.5f, 0f);
            });
        }

        /// <summary>A pair of spread wings on a pack between the shoulder blades.</summary>
        public void Wings(Finish feathers, Finish flights) => tailor.OnTrunk(() =>
        {
            const int Quills = 5;
            float behind = -0.112f * tailor.Physique.Chest - 0.035f;
            // Set before the blades are drawn, so that they move with the wing beat.
            tailor.Mesh.Skin = WingBeat.Skin(tailor.Skeleton);
            tailor.Mesh.Mirrored(() =>
            {
                Vector3 root = new(0.05f, 1.35f, behind), wrist = new(0.55f, 1.62f, behind - 0.08f);
                tailor.Blade(
                    feathers, Vector3.Back, 0.5f, (root, 0.07f), (Vector3.Lerp(root, wrist, 0.55f), 0.075f), (wrist, 0.06f),
                    (wrist + new Vector3(0.3f, 0.04f, 0f), 0f));
                for (int quill = 0; quill < Quills; quill++)
                {
                    float along = (quill + 1f) / Quills;
                    // The starts fall at 0.25, 0.5, 0.75, 1 and 1 of the way to the wrist; the cap
                    // keeps the last quill from starting beyond it.
                    Vector3 from = Vector3.Lerp(root, wrist, MathF.Min(1f, 1.25f * along));
                    // The quills fan out from about 7 degrees off straight down to 88, nearly
                    // level, as their length grows from 0.432 to 0.72.
                    Vector3 reach = Quaternion.About(Vector3.Forward, 4f + 84f * along * along) * Vector3.Down * (0.36f + 0.36f * along);
                    tailor.Blade(flights, Vector3.Back, 0.12f, (from, 0.03f), (from + reach * 0.7f, 0.07f), (from + reach, 0f));
                    tailor.Blade(feathers, Vector3.Back, 0.3f, (from, 0.05f), (from + reach * 0.35f, 0.075f), (from + reach * 0.66f, 0f));
                }
            });
        });

        private void ScarfTail(Finish finish, Finish tip, float drift, float length, float over)
        {
            float depth = 0.112f * tailor.Physique.Chest + 0.022f + over;
            float[] steps = [0f, 0.08f, 0.2f, 0.4f, 0.6f, 0.76f, 0.84f, 1f];
            Vector2[] section = Outlines.Ellipse(new Vector2(1f, 0.2f), 4);
            // Ring 5 of the eight, at 0.76, takes the tip colour, which makes a stripe above the
            // end and not the end itself.
            tailor.Mesh.Loft([.. steps.Select(Ring)], (ring, _) => ring == steps.Length - 3 ? tip : finish);

            Vector3[] Ring(float down)
            {
                var centre = new Vector3(drift * down - 0.07f, 1.53f - down * length, -Maths.Mix(0.088f, depth, MathF.Sqrt(down / 0.2f)));
                Quaternion twist = Quaternion.FromYaw(-150f * drift * down);
                // Width grows to about 0.058 at 0.84, then drops to zero on the last ring, which
                // closes the tail.
                float width = down < 1f ? 0.026f + 0.038f * down : 0f;
                return [.. section.Select(point => centre + twist * (point * width).AtHeight(0f))];
            }
        }
    }
}
