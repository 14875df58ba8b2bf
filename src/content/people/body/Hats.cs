/*
 * Turns a choice of hat into geometry on the part a tailor is drawing. Close-fitting hats are
 * bands of the head form that start near a shared brow line, while brimmed and peaked ones are
 * profiles turned in a tilted frame of their own. Heights are those of the unscaled head, because
 * the head's frame enlarges hat and head together.
 */
namespace Morvane.Content;

/// <summary>Draws hats. Call inside <see cref="Tailor.OnHead"/>.</summary>
public static class Hats
{
    /// <summary>
    /// Even mirrors the middle value, giving 1.742 at the front, 1.725 at each side and 1.7 at the
    /// back.
    /// </summary>
    private static readonly Hem Brow = Hem.Even(1.742f, 1.725f, 1.7f);

    extension(Tailor tailor)
    {
        public void Wear(HatStyle hat, Finish finish)
        {
            MeshBuilder mesh = tailor.Mesh;
            int sides = tailor.IsDistant ? 5 : tailor.ByDetail(6, 10, 16);
            switch (hat)
            {
                case HatStyle.Cap or HatStyle.BackwardCap or HatStyle.HardHat:
                    // A top hem of 2 lies above the head, so Band stops at the crown.
                    tailor.Band(tailor.Head, Brow, 2f, finish, hat == HatStyle.HardHat ? 0.03f : 0.018f);
                    tailor.Peak(finish.Shaded(0.85f), hat == HatStyle.BackwardCap ? -0.125f : hat == HatStyle.Cap ? 0.115f : 0.06f);
                    break;
                case HatStyle.Beanie:
                    tailor.Band(tailor.Head, Brow.Raised(0.02f), 2f, finish, 0.024f);
                    // The cuff is thicker and ends 0.005 above the start of the cap, so it hides
                    // that edge.
                    tailor.Band(tailor.Head, Brow.Raised(-0.015f), Brow.Raised(0.025f), finish.Shaded(0.82f), 0.03f);
                    break;
                case HatStyle.Brimmed:
                    using (mesh.At(new Vector3(0f, 1.745f, -0.005f), Quaternion.FromAngles(-6f, 0f, 0f), new Vector3(1f, 1f, 1.1f)))
                    {
                        mesh.Lathe(
                            Vector3.Zero,
                            [
                                new(0f, 0f), new(0.195f, -0.004f), new(0.118f, 0.014f), new(0.114f, 0.045f), new(0.098f, 0.112f),
                                new(0f, 0.105f),
                            ],
                            band => band == 2 ? Palette.Rubber : finish, sides, 45f);
                    }
                    break;
                case HatStyle.Peaked:
                    using (mesh.At(new Vector3(0f, 1.732f, -0.005f), Quaternion.FromAngles(-8f, 0f, 0f), new Vector3(1f, 1f, 1.1f)))
                    {
                        mesh.Lathe(
                            Vector3.Zero, [new(0.114f, 0f), new(0.114f, 0.04f), new(0.148f, 0.085f), new(0f, 0.112f)],
                            band => band == 0 ? Palette.Chalk : finish, sides, 45f);
                        // At this height the profile's radius is about 0.125, so the badge sits
                        // half sunk in the front.
                        mesh.Ellipsoid(new Vector3(0f, 0.055f, 0.126f), new Vector3(0.02f, 0.024f, 0.012f), Palette.Yellow, 5);
                    }
                    // Drawn once the tilted frame has closed, since Peak sets its own.
                    tailor.Peak(Finish.Glossy(Palette.Ink, 0.3f), 0.1f);
                    break;
                case HatStyle.Bandana:
                    tailor.Band(tailor.Head, Brow.Raised(-0.012f), 2f, finish, 0.012f);
                    mesh.Mirrored(() => tailor.Blade(finish, Vector3.Back, 0.4f,
                        (new(0f, 1.71f, -0.125f), 0.014f), (new(0.03f, 1.66f, -0.155f), 0.024f), (new(0.05f, 1.59f, -0.155f), 0f)));
                    break;
            }
        }

        private void Peak(Finish finish, float forward)
        {
            // The brow dips toward the back, so a peak behind sits lower.
            using (tailor.Mesh.At(new Vector3(0f, forward > 0f ? 1.742f : 1.708f, forward), Quaternion.FromAngles(8f, 0f, 0f)))
                tailor.Mesh.Ellipsoid(Vector3.Zero, new Vector3(0.098f, 0.011f, 0.09f), finish, tailor.Round + 2);
        }
    }
}
