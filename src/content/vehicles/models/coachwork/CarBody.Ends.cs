/*
 * Fixes lamps, grilles, bumpers and trim to the rounded ends of the body. Most methods only choose
 * heights, spans and finishes and pass them to Wrap, which bends a strip round the corner and
 * mirrors it. OutlineAt gives Wrap the place on the outline for a share of the half width, and
 * PlanAt the way the body faces there. Parts that share a place are kept apart by how far they
 * stand out, so those distances have to be changed together. The public methods return the body,
 * so calls can be chained.
 */
using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

// Lamps, grilles and bumpers, which wrap round the nose and the tail. Spans across are shares of the half width.
internal sealed partial class CarBody
{
    /// <summary>A pair of headlamps whose outer ends rise by <paramref name="slant"/>.</summary>
    public CarBody Headlamps(float y, float height = 0.12f, float from = 0.52f, float to = 0.95f, float slant = 0f)
    {
        // The black surround is larger but stands out only 0.012 against the lamp's 0.025, so it
        // shows as a rim.
        Wrap(draft.Fine, 1f, from - 0.03f, to + 0.015f, y, height + 0.045f, 0.012f, Black, slant);
        Wrap(draft.Body, 1f, from, to, y, height, 0.025f, Headlamp, slant);
        return this;
    }

    public CarBody RoundHeadlamps(float y, float radius, params float[] places)
    {
        foreach (float across in places)
        {
            // The outline sets how far back each lamp sits, so one nearer the side follows the
            // rounding of the nose.
            Vector3 at = OutlineAt(across, 1f) with { Y = y };
            draft.Body.Mirrored(() =>
            {
                draft.Fine.Cylinder(at + Vector3.Back * 0.25f, at + Vector3.Forward * 0.04f, radius + 0.02f, Chrome, 12);
                draft.Body.Cylinder(at + Vector3.Back * 0.15f, at + Vector3.Forward * 0.06f, radius, Headlamp, draft.Round(12));
            });
        }
        return this;
    }

    public CarBody TailLamps(float y, float height = 0.12f, float from = 0.5f, float to = 0.96f)
    {
        // Held at 0, because a strip that began past the middle would overlap its own mirror
        // image.
        Wrap(draft.Fine, -1f, MathF.Max(from - 0.03f, 0f), to + 0.015f, y, height + 0.045f, 0.012f, Black);
        Wrap(draft.Body, -1f, from, to, y, height, 0.025f, TailLamp);
        if (height >= 0.09f)
        {
            // A lamp at least 0.09 high gets a white and a turn signal strip low down, with a gap
            // of 0.1 between them. By default they span 0.5 to 0.68 and 0.78 to 0.96.
            float lower = y - height * 0.3f, middle = (from + to) / 2f;
            Wrap(draft.Fine, -1f, from, middle - 0.05f, lower, height * 0.3f, 0.03f, White);
            Wrap(draft.Fine, -1f, middle + 0.05f, to, lower, height * 0.3f, 0.03f, TurnSignal);
        }
        // Goes into a mesh of its own and stands out 0.038, in front of the lamp at 0.025 and the
        // strips at 0.03.
        Wrap(draft.BrakeLights, -1f, from, to, y, height + 0.02f, 0.038f, BrakeLamp);
        return this;
    }

    public CarBody Grille(float y, float height, float width = 0.44f, int bars = 2)
    {
        Wrap(draft.Body, 1f, 0f, width, y, height, 0.016f, Black);
        // Spaces the bars evenly and leaves the edges free: two bars lie a sixth of the height
        // below and above the middle. Zero bars draw nothing.
        for (int i = 1; i <= bars; i++)
            Wrap(draft.Trim, 1f, 0f, width - 0.02f, y + height * (i / (bars + 1f) - 0.5f), 0.025f, 0.028f, Chrome);
        return this;
    }

    /// <summary>Both bumpers, with their number plates.</summary>
    public CarBody Bumpers(Finish finish, float height = 0.15f, float proud = 0.05f)
    {
        foreach (float end in (float[])[1f, -1f])
        {
            float y = (end > 0f ? Clearance : TailClearance) + 0.05f + height / 2f;
            Wrap(draft.Trim, end, 0f, 1f, y, height, proud, finish);
            // The front plate sits on the bumper, so it moves out with proud. The rear one hangs
            // above its bumper, close to the tail.
            var plate = end > 0f ? new Vector3(0f, y, Nose + proud + 0.008f) : new Vector3(0f, y + height / 2f + 0.09f, Tail - 0.012f);
            draft.Trim.Plate(plate, new Vector2(0.42f, 0.11f), Vector3.Forward * end, White);
            for (int i = -2; i <= 2; i++)
                draft.Fine.Plate(plate + new Vector3(i * 0.07f, 0f, end * 0.005f), new Vector2(0.04f, 0.06f), Vector3.Forward * end,
                    Gunmetal);
        }
        return this;
    }

    /// <summary>A pair of strips on the nose (<paramref name="end"/> 1) or the tail (-1): an intake, an indicator, a panel.</summary>
    public CarBody Strip(float end, float y, float height, float from, float to, Finish finish)
    {
        Wrap(draft.Trim, end, from, to, y, height, 0.008f, finish);
        return this;
    }

    /// <summary>A bright strip and a badge between the tail lamps.</summary>
    public CarBody Badge(float y, float width)
    {
        Wrap(draft.Trim, -1f, 0f, width, y, 0.035f, 0.012f, Chrome);
        draft.Fine.Cylinder(new Vector3(0f, y, Tail), new Vector3(0f, y, Tail - 0.025f), 0.05f, Chrome, 8);
        return this;
    }

    /// <summary>
    /// The inverse of PlanAt: from a place across to one along the car. Each stretch of the corner
    /// adds its share of depth, none before x reaches it and all once x is past. Halfway between
    /// corners 1 and 2 that is 0.13 + 0.29 / 2 = 0.275 of the rounding. Y is left at 0 for the
    /// caller to set.
    /// </summary>
    private Vector3 OutlineAt(float across, float end)
    {
        float x = across * HalfWidth, back = 0f;
        for (int i = 1; i < Corner.Length; i++)
            back += (Corner[i].Back - Corner[i - 1].Back) * Maths.Fraction(CornerX(i - 1), CornerX(i), x);
        return new Vector3(x, 0f, end > 0f ? Nose - back * Rounding : Tail + back * Rounding);
    }

    /// <summary>
    /// Must stay the same formula as in PlanAt, or strips would float off the shell or sink into
    /// it.
    /// </summary>
    private float CornerX(int corner) => HalfWidth - (1f - Corner[corner].Across) * Rounding * 2.4f;

    private void Wrap(MeshBuilder mesh, float end, float from, float to, float y, float height, float proud, Finish finish,
        float slant = 0f)
    {
        // A ring at each bend lets the strip follow the corner. Bends within 0.001 of either end
        // are dropped, as they would make a face with no length.
        IEnumerable<float> bends = Enumerable.Range(0, Corner.Length).Select(i => CornerX(i) / HalfWidth);
        Vector3[][] rings = [.. bends.Where(bend => bend > from + 0.001f && bend < to - 0.001f).Prepend(from).Append(to).Select(across =>
        {
            Vector3 at = OutlineAt(across, end) with { Y = y + slant * Maths.Fraction(from, to, across) };
            // In the middle the strip faces straight ahead, not at the 0.97 of the first corner,
            // so the two mirrored halves meet without a kink.
            float facing = across == 0f ? end : PlanAt(at.Z).Facing;
            Vector3 outward = new(MathF.Sqrt(1f - facing * facing), 0f, facing), up = Vector3.Up * height / 2f;
            Vector3 face = at + outward * proud, root = at - outward * 0.11f;
            return new[] { root + up, face + up * 0.85f, face - up * 0.85f, root - up };
        })];
        // Face 1 is the front and is always drawn. Full detail adds top and bottom, lower detail
        // only the top of strips prouder than 0.04. Face 3 is buried in the body and left out.
        int faces = draft.IsFull ? 3 : proud > 0.04f ? 2 : 0;
        mesh.Mirrored(() => mesh.Loft(rings, (_, face) => face == 1 || face < faces ? finish : null, faces > 0 ? finish : null, 45f));
    }
}
