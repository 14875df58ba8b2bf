/*
 * Hangs a sagging cord with pennants as detail mesh only, giving each face twice in opposite
 * orders so that it shows from both sides.
 */
namespace Morvane.Content;

/// <summary>Strings of pennants.</summary>
internal static class Bunting
{
    private const float Spacing = 1.1f, Sag = 0.06f;

    private static readonly Colour[] Cloths = [Palette.Terracotta, Palette.Cream, Palette.Verdigris, Palette.Ochre, Palette.Rose];

    public static void Hang(Site site, Vector3 from, Vector3 to)
    {
        float length = from.DistanceTo(to);
        // A 12 m string gets 10 pennants at 1.2 m each; one under 1.1 m gets none, so At never
        // divides by zero.
        int pennants = (int)(length / Spacing);
        for (int i = 0; i < pennants; i++)
        {
            Vector3 start = At(i), hem = At(i + 0.65f), end = At(i + 1f);
            Vector3 tip = (start + hem) / 2f + Vector3.Down * 0.7f, cord = Vector3.Up * 0.035f;
            Finish cloth = Finish.Glowing(Cloths[i % Cloths.Length], 0.45f);
            site.Detail.Face(cloth, start, hem, tip).Face(cloth, hem, start, tip);
            site.Detail.Face(Palette.Iron, start, end, end + cord, start + cord).Face(Palette.Iron, end, start, start + cord, end + cord);
        }

        Vector3 At(float pennant)
        {
            // The parabola is 0 at both ends and 1 at t = 0.5, where 12 m of string sags 0.72 m.
            float t = pennant / pennants;
            return Vector3.Mix(from, to, t) + Vector3.Down * (4f * t * (1f - t) * Sag * length);
        }
    }
}
