/*
 * Builds a chamfered slab by lofting four rings along x: the profile shrunk by Inset at both ends,
 * the full profile between them. Inset returns one point per corner, which gives Loft its rings of
 * equal count.
 */
namespace Morvane.Content;

// Flat shapes with softened edges.
public sealed partial class MeshBuilder
{
    /// <summary>A side view, given as (z, y), widened evenly about x = 0 with its edges chamfered.</summary>
    public MeshBuilder BevelledSlab(Vector2[] profile, float width, float bevel, Finish finish)
    {
        Vector2[] inner = Inset(profile, bevel);
        static Vector3[] Ring(Vector2[] outline, float x) => [.. outline.Select(point => new Vector3(x, point.Y, point.X))];
        float half = width / 2f;
        return Loft([Ring(inner, -half), Ring(profile, bevel - half), Ring(profile, half - bevel), Ring(inner, half)], finish, crease: 30f);
    }

    private static Vector2[] Inset(Vector2[] outline, float distance)
    {
        float winding = MathF.Sign(Outlines.Area([.. outline.Select(point => new Vector3(point, 0f))]).Z);
        Vector2 Inward(Vector2 edge) => new Vector2(-edge.Y, edge.X).Unit * winding;
        return [.. outline.Select((point, i) =>
        {
            Vector2 before = Inward(point - outline[(i + outline.Length - 1) % outline.Length]);
            Vector2 after = Inward(outline[(i + 1) % outline.Length] - point);
            // Moves both edges that meet here inward by the distance: at a square corner the dot
            // is 0, so the point shifts by it along each normal. The 0.4 floor limits the shift at
            // sharp corners.
            return point + (before + after) * distance / MathF.Max(1f + Vector2.Dot(before, after), 0.4f);
        })];
    }
}
