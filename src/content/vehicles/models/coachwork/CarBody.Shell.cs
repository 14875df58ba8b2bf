/*
 * Shapes the body below the windows as one loft from tail to nose. PlanStations picks the places
 * along the car, Section gives the right half of the outline at each, and Rings adds the mirrored
 * left half. Faces are found by ring and point number: BandOf turns a point into a band, from
 * which DoorSideOf and ShellFinish decide owner and finish. Bands, Stations and Rings are worked
 * out on first use and then kept, so the dimensions, finishes and detail they depend on must be
 * settled before that.
 */
using static Morvane.Content.VehicleFinishes;

namespace Morvane.Content;

// The body below the windows: one loft whose top dips into a tub wherever the car is hollow.
internal sealed partial class CarBody
{
    private const float Crown = 0.06f;
    /// <summary>
    /// Distances from the middle of the car. The roof uses the same two, so stripes line up from
    /// the deck to the roof.
    /// </summary>
    private const float StripeOuter = 0.3f, StripeInner = 0.07f;

    // A corner seen from above: the share of the rounding back from the end, of the half width, and how far it faces the end.
    private static readonly (float Back, float Across, float Facing)[] Corner =
        [(0f, 0.5f, 0.97f), (0.13f, 0.76f, 0.9f), (0.42f, 0.925f, 0.62f), (1f, 1f, 0f)];

    /// <summary>
    /// Any z would do, as each section has the same bands in the same order.
    /// </summary>
    private BodyBand[] Bands => field ??= [.. Section(0f, isHollow: false).Select(point => point.Band)];

    private (float Z, bool IsHollow)[] Stations => field ??= [.. PlanStations()];

    private Vector3[][] Rings => field ??= [.. Stations.Select(station =>
    {
        Vector3[] half = [.. Section(station.Z, station.IsHollow).Select(point => point.At)];
        // The left half runs in reverse, so the ring goes up the right side, across the top and
        // down the left. With n bands it has 2n points.
        return half.Concat(Enumerable.Reverse(half).Select(point => point with { X = -point.X })).ToArray();
    })];

    private void DrawShell()
    {
        // Door faces are left open here, and Door fills them with the moving panel.
        draft.Body.Loft(Rings, (ring, point) => DoorSideOf(ring, point) == 0 ? ShellFinish(ring, point) : null, crease: 40f);
        // Stations run from tail to nose, so the first ring closes the tail and the last the nose.
        // Each row joins a point to its mirror image, from the sill up.
        foreach (var (ring, facing) in new[] { (Rings[0], Vector3.Back), (Rings[^1], Vector3.Forward) })
        {
            int first = Array.IndexOf(Bands, BodyBand.Sill);
            Vector3[][] rows = [.. ring[first..Bands.Length].Select(point => new[] { point, point with { X = -point.X } })];
            draft.Body.Sheet(rows, facing, (row, _) => Bands[first + row] == BodyBand.Sill ? Sills : Paint, crease: 40f);
        }
        // This detail has no wheel wells in its sections, so two black walls set in by the width
        // of a wheel block the view through the arches.
        if (draft.Detail == VehicleDetail.Traffic && WheelWidth > 0f)
        {
            var size = new Vector3(
                Width - 2f * WheelWidth, 2f * WheelRadius + ArchGap - Clearance, Axles.Front - Axles.Rear + 2f * ArchRadius);
            draft.Body.Box(new Vector3(0f, Clearance + size.Y / 2f, (Axles.Front + Axles.Rear) / 2f), size, Black,
                Sides.Left | Sides.Right);
        }
    }

    private IEnumerable<(float, bool)> PlanStations()
    {
        // At far detail nothing is hollow and the top is drawn closed.
        List<(float Rear, float Front)> hollows = draft.IsFar ? [] : [(CabinRear, CabinFront)];
        if (Bed is { } bed)
            hollows.Add(bed);
        // Edges of hollows and doors go in first and are kept exactly. The places wanted later
        // give way when they fall within 0.005 of one, which avoids sliver faces.
        List<float> places = [.. hollows.SelectMany(hollow => new[] { hollow.Rear, hollow.Front })];
        if (draft.IsFull)
            places.AddRange(DoorRear, DoorFront);

        List<float> wanted = [.. Corner.Where((_, i) => draft.IsFull || i != 1)
            .SelectMany(corner => new[] { Tail + corner.Back * Rounding, Nose - corner.Back * Rounding })];
        if (!draft.IsFar && WheelWidth > 0f)
        {
            foreach (float axle in (float[])[Axles.Rear, Axles.Front])
            {
                // Shares of the arch radius, closer together towards the edge, where the circle is
                // steepest. The 1.12 in full detail adds a station just outside the arch.
                float[] arch = draft.IsFull ? [0.38f, 0.71f, 0.92f, 1f, 1.12f] : [0.3f, 0.8f, 1f];
                wanted.AddRange(arch.SelectMany(share => new[] { axle - share * ArchRadius, axle + share * ArchRadius }));
                if (draft.IsFull)
                    wanted.Add(axle);
            }
        }
        // The door finish changes at the arches, and a finish can only change at a station.
        if (draft.IsFar && DoorFinish is not null)
            wanted.AddRange(Axles.Rear + ArchRadius, Axles.Front - ArchRadius);
        if (draft.IsFar || WheelWidth == 0f)
            wanted.AddRange(Profile.Select(point => point.Z));
        foreach (float z in wanted)
        {
            if (places.All(place => MathF.Abs(place - z) > 0.005f))
                places.Add(z);
        }

        // A station at the edge of a hollow comes twice, and the faces between the two are its end wall.
        foreach (float z in places.Distinct().Order())
        {
            // The two tests differ only in which end they include. A hollow from -1 to 0.5 gives
            // (-1, false), (-1, true), (0.5, true) and (0.5, false).
            bool isHollowBehind = hollows.Any(hollow => z > hollow.Rear && z <= hollow.Front);
            bool isHollowAhead = hollows.Any(hollow => z >= hollow.Rear && z < hollow.Front);
            yield return (z, isHollowBehind);
            if (isHollowAhead != isHollowBehind)
                yield return (z, isHollowAhead);
        }
    }

    /// <summary>The right half of the cross-section, each point with the band that starts at it.</summary>
    private List<(Vector3 At, BodyBand Band)> Section(float z, bool isHollow)
    {
        var (half, facing) = PlanAt(z);
        float fromAxle = MathF.Min(MathF.Abs(z - Axles.Front), MathF.Abs(z - Axles.Rear));
        bool hasArches = !draft.IsFar && WheelWidth > 0f;
        // At the very edge of the arch full detail still counts as arch and lower detail does not,
        // so rounding can't tip the station there either way.
        bool isArch = hasArches && fromAxle < ArchRadius + (draft.IsFull ? 0.001f : -0.001f);
        // The underside rises by up to 0.05 towards the rounded ends, and by TailLift behind the
        // rear arch.
        float keel = Clearance + 0.05f * MathF.Abs(facing) + (z < Axles.Rear - ArchRadius + 0.01f ? TailLift : 0f);
        // Follows a circle round the wheel's centre. With a wheel radius of 0.33, an arch radius
        // of 0.4 and 0.24 from the axle, the edge is at 0.33 + 0.32 = 0.65. The inner Max keeps
        // the root from a negative number just past the edge.
        float low = isArch ? MathF.Max(keel, WheelRadius + MathF.Sqrt(MathF.Max(0f, ArchRadius * ArchRadius - fromAxle * fromAxle))) : keel;
        float flare = isArch ? Flare : 0f, belt = EdgeHeight(z), deck = DeckAt(z), well = half - WheelWidth - 0.12f;
        // The small steps of 0.005, 0.01 and 0.015 above the sill keep sill, stripe and shoulder
        // in rising order even where the body is too low to fit them all.
        float sill = isArch ? low + 0.05f : low + 0.11f, shoulder = MathF.Max(belt - 0.09f, sill + 0.015f);
        float stripeTop = MathF.Max(shoulder - 0.07f, sill + 0.01f), stripeFoot = MathF.Max(shoulder - 0.2f, sill + 0.005f);
        // Moves a point inward at right angles to the outline, so an inset goes sideways along the
        // flank and mostly lengthwise at the ends.
        Vector3 Side(float inset, float y) => new(half - inset * MathF.Sqrt(1f - facing * facing), y, z - inset * facing);

        // Whether a point is added depends on the detail, finishes and bed, never on z or
        // isHollow. All rings therefore have equal length, which the loft and the band lookups
        // rely on, so keep z out of these conditions.
        List<(Vector3, BodyBand)> points = [];
        if (draft.IsFull)
        {
            // These two points make the inner wall of the wheel well. Away from the arches low
            // equals keel and they coincide.
            points.Add((Side(0.06f, keel) with { X = well }, BodyBand.Underside));
            points.Add((Side(0.06f, low) with { X = well }, BodyBand.Underside));
        }
        points.Add((Side(isArch ? -flare : 0.06f, low), BodyBand.Sill));
        if (!draft.IsFar)
            points.Add((Side(isArch ? -flare : 0.025f, sill), BodyBand.Flank));
        if (draft.IsFull || (SideStripe is not null && draft.IsDressed))
            points.AddRange((Side(0f, stripeFoot), BodyBand.SideStripe), (Side(0f, stripeTop), BodyBand.UpperFlank));
        points.Add((Side(0.015f, shoulder), BodyBand.Shoulder));
        Vector3 edge = Side(ShoulderInset, belt);
        points.Add((edge, BodyBand.Ledge));

        Vector3 Top(float x, float y) => new(x, y, edge.Z);
        float wall = edge.X - 0.06f, floor = Bed is { } bed && z <= bed.Front ? 2f * WheelRadius + 0.09f : Floor;
        // The ledge stays 0.03 above the arch, so the wheel well does not break into the tub.
        // Spread narrows the stripes with the body: an edge at 0.6 gives 0.8, and the outer line
        // moves from 0.3 to 0.24.
        float ledge = MathF.Max(floor, low + 0.03f), spread = MathF.Min(1f, edge.X / 0.75f);
        if (draft.IsFull)
        {
            points.Add((Top(wall, isHollow ? belt : float.Lerp(belt, deck, 0.25f)), BodyBand.OuterDeck));
            // In a hollow the point drops straight down the inner wall, and elsewhere it climbs
            // three quarters of the way to the deck.
            points.Add((isHollow ? Top(wall, ledge) : Top(edge.X * 0.66f, float.Lerp(belt, deck, 0.75f)), BodyBand.Deck));
        }
        if (!draft.IsFar || Bed is not null || (TopStripes is not null && draft.IsDressed))
        {
            float tub = draft.IsFull ? ledge : MathF.Max(ledge, belt - 0.25f), inner = draft.IsFull ? MathF.Min(well, wall) : wall;
            points.Add((isHollow ? Top(inner, tub) : Top(StripeOuter * spread, deck), BodyBand.TopStripe));
            if (draft.IsFull || TopStripes is not null)
                points.Add((isHollow ? Top(inner, draft.IsFull ? floor : tub) : Top(StripeInner * spread, deck), BodyBand.Spine));
        }
        return points;
    }

    /// <summary>Half the width at a point along the car, and how far the side there faces the nose (1) or the tail (-1).</summary>
    private (float Half, float Facing) PlanAt(float z)
    {
        // Counts from the nearer end in units of the rounding. At 0.275 the point is halfway
        // between corners 1 and 2, so across is 0.8425 and facing 0.76, or -0.76 at the tail.
        float back = MathF.Min(Nose - z, z - Tail) / Rounding, end = Nose - z < z - Tail ? 1f : -1f;
        for (int i = 1; i < Corner.Length; i++)
        {
            if (back > Corner[i].Back)
                continue;
            float t = Maths.Fraction(Corner[i - 1].Back, Corner[i].Back, back);
            float across = float.Lerp(Corner[i - 1].Across, Corner[i].Across, t);
            return (HalfWidth - (1f - across) * Rounding * 2.4f, end * float.Lerp(Corner[i - 1].Facing, Corner[i].Facing, t));
        }
        return (HalfWidth, 0f);
    }

    /// <summary>The profile, swelling into a wing wherever a wheel would break through it.</summary>
    private float EdgeHeight(float z)
    {
        float fromAxle = MathF.Min(MathF.Abs(z - Axles.Front), MathF.Abs(z - Axles.Rear));
        // The wing peaks 0.11 above the top of the arch and falls away with the square of the
        // distance, by 0.09 at 0.5 from the axle.
        return WheelWidth > 0f ? MathF.Max(Belt.At(z), WheelRadius + ArchRadius + 0.11f - 0.36f * fromAxle * fromAxle) : Belt.At(z);
    }

    /// <summary>
    /// A face on the left runs against the order of the right, so it takes the band of the point
    /// after it. With four bands, face 5 mirrors face 1, face 3 crosses the middle and face 7
    /// closes the underside.
    /// </summary>
    private BodyBand BandOf(int point) => point == 2 * Bands.Length - 1 ? BodyBand.Underside
        : point == Bands.Length - 1 ? BodyBand.Spine
        : Bands[point < Bands.Length ? point : 2 * Bands.Length - 2 - point];

    /// <summary>Which door a face belongs to: -1 for the left, 1 for the right, 0 for neither.</summary>
    private int DoorSideOf(int ring, int point)
    {
        int side = point < Bands.Length ? 1 : -1;
        // The last test leaves out the end wall between twin stations, which has no length and
        // stays with the body.
        bool isInSpan = Stations[ring].Z >= DoorRear && Stations[ring + 1].Z <= DoorFront && Stations[ring].Z < Stations[ring + 1].Z;
        // OuterDeck is included because in a hollow it is the inner wall, so the door has an
        // inside as well as a skin.
        bool isDoor = draft.IsFull && isInSpan && BandOf(point) is >= BodyBand.Flank and <= BodyBand.OuterDeck;
        return isDoor && (side > 0 || !IsBus) ? side : 0;
    }

    private Finish ShellFinish(int ring, int point)
    {
        BodyBand band = BandOf(point);
        float z = (Stations[ring].Z + Stations[ring + 1].Z) / 2f;
        bool isTub = Stations[ring].IsHollow || Stations[ring + 1].IsHollow;
        Finish side = DoorFinish is { } doors && z > Axles.Rear + ArchRadius && z < Axles.Front - ArchRadius ? doors : Paint;
        // The order of the cases matters, as does that of the enum. A side stripe in the rounded
        // corners falls through to the plain side, and whatever lies above the shoulder in a
        // hollow becomes lining before stripes or paint are tried.
        return band switch
        {
            BodyBand.Underside => Black,
            BodyBand.Sill => draft.IsFar ? side : Sills,
            BodyBand.SideStripe when z > Tail + Rounding && z < Nose - Rounding => SideStripe ?? side,
            <= BodyBand.Shoulder => side,
            _ when isTub => Lining,
            BodyBand.TopStripe => TopStripes ?? Paint,
            _ => Paint,
        };
    }
}
