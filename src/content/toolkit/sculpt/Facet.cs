namespace Morvane.Content;

/// <summary>One painted triangle of a <see cref="Sculpt"/>.</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Finish Finish)
{
    /// <summary>Splits the triangles along a region's edge, and paints those inside it; with no paint, drops those outside instead.</summary>
    public static List<Facet> Cut(List<Facet> facets, Region region, Finish? paint)
    {
        List<Facet> result = new(facets.Count);
        foreach (Facet facet in facets)
        {
            var (a, b, c, finish) = facet;
            bool hasA = region(a) < 0f, hasB = region(b) < 0f, hasC = region(c) < 0f;
            if (hasA == hasB && hasB == hasC)
            {
                Keep(facet, hasA);
                continue;
            }

            // Turn it until the first corner is the one alone on its side.
            while (hasB != hasC)
                (a, b, c, hasA, hasB, hasC) = (b, c, a, hasB, hasC, hasA);
            Vector3 onAb = hasA ? Crossing(a, b) : Crossing(b, a), onAc = hasA ? Crossing(a, c) : Crossing(c, a);
            Keep(new Facet(a, onAb, onAc, finish), hasA);
            Keep(new Facet(onAb, b, c, finish), hasB);
            Keep(new Facet(onAb, c, onAc, finish), hasB);
        }
        return result;

        void Keep(Facet facet, bool isInside)
        {
            if (isInside || paint is not null)
                result.Add(isInside ? facet with { Finish = paint ?? facet.Finish } : facet);
        }

        // Always from the inside out, so that two neighbours find the very same point.
        Vector3 Crossing(Vector3 inside, Vector3 outside)
        {
            Vector3 middle = (inside + outside) / 2f;
            (inside, outside) = region(middle) < 0f ? (middle, outside) : (inside, middle);
            return Vector3.Lerp(inside, outside, Maths.Fraction(region(inside), region(outside), 0f));
        }
    }
}
