/*
 * Builds everything above the body's edge from the list of pillars, which runs from front to rear.
 * DrawCabin draws pillars, side windows, screens and roof in turn, and stops after the windscreen
 * and its top rail on an open car. FootAt and HeadAt give the lower and upper ends of all these
 * parts, so pillars, glass and roof meet without further fitting. Side parts are worked out on the
 * right and mirrored, while screens and roof span both sides at once.
 */
using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

// Pillars, windows and roof.
internal sealed partial class CarBody
{
    private const float PillarDepth = 0.06f;
    private const float RoofDepth = 0.08f;
    private const float GlassInset = 0.02f;

    public float RoofHalfWidth => HalfWidth - ShoulderInset - Tumblehome;

    public float RoofFront => Pillars[0].Head;

    /// <summary>
    /// Foot and Head are the front edges of a pillar, and its breadth runs backward from them, so
    /// the roof ends at the rear edge of the last one.
    /// </summary>
    public float RoofRear => Pillars[^1].Head - Pillars[^1].Breadth;

    private float Bow => Rounding * 0.45f;

    public float RoofAt(float z) => Roof - RoofFall * Maths.Fraction(RoofFront, RoofRear, z);

    /// <summary>
    /// Sits 0.015 below the body's edge, so that pillars and glass start inside the shell and leave
    /// no gap.
    /// </summary>
    private Vector3 FootAt(float z) => new(PlanAt(z).Half - ShoulderInset, EdgeHeight(z) - 0.015f, z);

    /// <summary>
    /// Lies 0.09 under the roof's top, the same height that DrawRoof adds back to its middle rings,
    /// so the roof's crown comes out at RoofAt.
    /// </summary>
    private Vector3 HeadAt(float z) => new(RoofHalfWidth, RoofAt(z) - RoofDepth - 0.01f, z);

    private void DrawCabin()
    {
        draft.Body.Mirrored(() =>
        {
            for (int i = 0; i < (IsOpenTop ? 1 : Pillars.Length); i++)
            {
                // Only a narrow pillar between two others turns black. The first and last always
                // take the roof's finish.
                bool isSlim = i > 0 && i < Pillars.Length - 1 && Pillars[i].Breadth < 0.15f;
                DrawPillar(Pillars[i], isSlim ? Black : RoofFinish);
            }
        });
        draft.Glass.Mirrored(() =>
        {
            for (int i = 1; i < Pillars.Length && !IsOpenTop; i++)
            {
                // In full detail the first window belongs to the door and swings with it, so it is
                // left out here. A bus has a door on the right only, so its left window is still
                // drawn, in the mirrored pass.
                if (i > 1 || !draft.IsFull || (IsBus && draft.Glass.IsMirrored))
                    DrawSideWindow(draft.Glass, i);
            }
        });
        DrawScreen(draft.Glass, CabinFront, RoofFront, 1f, draft.Pane);
        if (IsOpenTop)
        {
            draft.Body.Tube([.. Across(HeadAt(RoofFront - 0.03f), Bow / 2f, 0f).Select(point => (point, 0.04f))], RoofFinish, 4);
            return;
        }
        DrawScreen(HasRearWindow ? draft.Glass : draft.Body, CabinRear, RoofRear, -1f, HasRearWindow ? draft.Pane : Paint);
        // A closed rear gets a second sheet 0.02 further forward that faces into the cabin, so the
        // wall shows lining from inside.
        if (!HasRearWindow)
            DrawScreen(draft.Trim, CabinRear + 0.02f, RoofRear + 0.02f, -1f, Lining, isInside: true);
        DrawRoof();
    }

    private void DrawPillar(Pillar pillar, Finish finish)
    {
        Vector3 inward = Vector3.Left * PillarDepth;
        // The corner order fixes the faces of the loft: 0 is outside, 1 behind, 2 inside and 3 in
        // front. DrawPillar keeps only face 0 at far detail and lines face 2.
        Vector3[] Ring(Vector3 front, Vector3 rear) => [front, rear, rear + inward, front + inward];
        Vector3[][] rings =
        [
            Ring(FootAt(pillar.Foot), FootAt(pillar.Foot - pillar.Breadth)),
            Ring(HeadAt(pillar.Head), HeadAt(pillar.Head - pillar.Breadth)),
        ];
        draft.Body.Loft(rings, (_, side) => draft.IsFar && side > 0 ? null : side == 2 ? Lining : finish);
    }

    private Vector3[] WindowBefore(int pillar)
    {
        Pillar front = Pillars[pillar - 1], rear = Pillars[pillar];
        // Runs up the front edge, back along the top and down the rear edge. DrawDoorWindow frames
        // the first three sides in this order, so keep it.
        Vector3[] corners = [FootAt(front.Foot - front.Breadth), HeadAt(front.Head - front.Breadth), HeadAt(rear.Head), FootAt(rear.Foot)];
        return [.. corners.Select(corner => corner + Vector3.Left * GlassInset)];
    }

    private void DrawSideWindow(MeshBuilder mesh, int pillar)
    {
        // Pillars that touch, as on a van, leave no room for a window.
        Vector3[] corners = WindowBefore(pillar);
        if (Outlines.Area(corners).Length() > 0.001f)
            mesh.Polygon(draft.Pane, Vector3.Right, corners);
    }

    private void DrawScreen(MeshBuilder mesh, float foot, float head, float end, Finish finish, bool isInside = false)
    {
        var inset = new Vector3(-GlassInset, 0f, -end * 0.01f);
        // The sign of end bows the windscreen forward and the rear screen backward, the latter
        // half as far.
        float bow = end * (end > 0f ? Bow : Bow / 2f);
        mesh.Sheet(
            [Across(FootAt(foot) + inset, bow, 0f), Across(HeadAt(head) + inset, bow / 2f, 0.01f)],
            Vector3.Forward * (isInside ? -end : end),
            finish);
    }

    /// <summary>A line from a point on the right to its twin on the left, bowed forward and upward in the middle.</summary>
    private Vector3[] Across(Vector3 right, float bow, float rise) =>
    [
        .. (draft.IsFar ? (float[])[1f, 0f, -1f] : [1f, 0.5f, 0f, -0.5f, -1f])
            .Select(u => right with { X = right.X * u } + new Vector3(0f, rise, bow) * (1f - u * u)),
    ];

    private void DrawRoof()
    {
        // A third of the length at most keeps the four rings in order on a short roof: one 0.6
        // long gets ramps of 0.2, not 0.22.
        float half = RoofHalfWidth, ramp = MathF.Min(0.22f, (RoofFront - RoofRear) / 3f);
        bool hasStripes = draft.IsFull || (TopStripes is not null && draft.IsDressed);
        Vector3[] Ring(float z, float bow, float height)
        {
            List<Vector2> section = [new(half + 0.008f, 0f), new(half - 0.09f, 0.7f)];
            if (hasStripes)
                section.AddRange(new(StripeOuter, 1f), new(StripeInner, 1f));
            else if (!draft.IsFar)
                section.Add(new(StripeOuter, 1f));
            float eaves = HeadAt(z).Y;
            Vector3[] right = [.. section.Select(point =>
                new Vector3(point.X, eaves + point.Y * height, z + bow * (1f - point.X * point.X / (half * half))))];
            // The right half runs inward from the eaves and the left half back outward. With
            // stripes that makes eight points, so faces 2 and 4 are the stripes, 3 the gap between
            // them and 7 the underside that closes the ring.
            return [.. right, .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })];
        }

        Vector3[][] rings =
        [
            Ring(RoofFront + 0.015f, Bow / 2f, 0.008f), Ring(RoofFront - ramp, Bow / 2f, RoofDepth + 0.01f),
            Ring(RoofRear + ramp, -Bow / 4f, RoofDepth + 0.01f), Ring(RoofRear - 0.015f, -Bow / 4f, 0.008f),
        ];
        int underside = rings[0].Length - 1;
        draft.Body.Loft(rings, (_, point) =>
            point == underside ? Lining : hasStripes && point is 2 or 4 ? TopStripes ?? RoofFinish : RoofFinish);
    }
}
