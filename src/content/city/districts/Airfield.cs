using static Morvane.Content.Masonry;

namespace Morvane.Content;

/// <summary>The airport's ground: its fence, apron, pads and runway. It is drawn about the middle of the town's northern edge.</summary>
internal static class Airfield
{
    public const float ApronDepth = 94f, ApronHalfWidth = 210f, RunwayWidth = 32f, RunwayHalfLength = 255f;

    private const float GateWidth = 16f, FenceHeight = 2.4f, PostSize = 1.6f;

    /// <summary>
    /// The gateway stands this far in from the fence's line, and the fence turns in to its posts at a slant, so that a driver
    /// coming along the road sees the way in before he is level with it, and turns into a mouth wider than the road rather than
    /// onto a post.
    /// </summary>
    public const float GateSetBack = 7f;

    /// <summary>From the gateway's middle to either end of its mouth in the fence's line.</summary>
    public const float MouthHalfWidth = GateWidth / 2f + GateSetBack - PostSize / 2f - 1f;
    private const float RunwayNear = CityPlan.RunwayLine - RunwayWidth / 2f, RunwayFar = RunwayNear + RunwayWidth;

    public static void Draw(Site site, CityPlan plan)
    {
        using Site.Scope scope = site.At(0f, 0f, plan.Edge);
        Surface(site, plan.Edge);
        float gate = plan.Airport.X;
        Runway(site, CityPlan.RunwayLine);
        foreach (Pose pad in plan.Places.AircraftPads)
        {
            Vector3 centre = pad.Position - Vector3.Forward * plan.Edge;
            site.Paint.Disc(centre, 0f, 10.5f, Colour.Mix(Palette.Asphalt, Palette.Verdigris, 0.35f));
            Roofs.Helipad(site.Paint, centre + Vector3.Up * Site.PaintLift, 9f);
        }
        site.Paint.Floor(0f, ApronDepth - 6f, 2f * ApronHalfWidth - 20f, 0.4f, Palette.Ochre);

        using (site.At(gate + 60f, 0f, ApronDepth + 8f, 45f))
            Windsock(site);
        // Each slant ends at the inner front corner of its post, so that the post stands wholly behind it and a car glancing
        // along the slant is led into the opening rather than onto the post's face.
        const float postFront = GateSetBack - PostSize / 2f, mouth = MouthHalfWidth;
        Fence(site, new Vector3(4f - plan.Edge, 0f, 1f), new Vector3(gate - mouth, 0f, 1f));
        Fence(site, new Vector3(gate - mouth, 0f, 1f), new Vector3(gate - GateWidth / 2f, 0f, postFront));
        Fence(site, new Vector3(gate + GateWidth / 2f, 0f, postFront), new Vector3(gate + mouth, 0f, 1f));
        Fence(site, new Vector3(gate + mouth, 0f, 1f), new Vector3(plan.Edge - 4f, 0f, 1f));
        using (site.At(gate, 0f, GateSetBack, 180f))
            Gate(site);
        foreach (float x in Spread(2f * plan.Edge, 40).Where(x => MathF.Abs(x) > ApronHalfWidth + 10f))
        {
            foreach (float z in (float[])[14f, 32f, 50f])
                Greenery.Tree(site, new Vector3(x, 0f, z) + site.Dice.InDisc().AtHeight(0f) * 6f, 1.3f);
        }
    }

    /// <summary>Grass, concrete and tarmac lie side by side in one grid, so that none shows through another from the air.</summary>
    private static void Surface(Site site, float edge)
    {
        float[] columns =
            [-edge, -RunwayHalfLength, .. Enumerable.Range(-30, 61).Select(i => i * ApronHalfWidth / 30f), RunwayHalfLength, edge];
        float[] rows = [.. Enumerable.Range(0, 14).Select(i => i * ApronDepth / 13f), RunwayNear, RunwayFar, CityPlan.AirportDepth];
        foreach (var (left, right) in columns.Zip(columns.Skip(1)))
        {
            foreach (var (near, far) in rows.Zip(rows.Skip(1)))
            {
                Vector3[] corners = [new(left, 0f, near), new(right, 0f, near), new(right, 0f, far), new(left, 0f, far)];
                Colour? paving = PavingAt(MathF.Abs(left + right) / 2f, (near + far) / 2f)?.Shaded(site.Dice.Between(0.95f, 1.04f));
                site.Ground.Quad(
                    Vector3.Up, [.. corners.Select(corner => (corner, (Finish)(paving ?? Greenery.TurfAt(site.ToWorld(corner)))))]);
            }
        }
    }

    private static Colour? PavingAt(float aside, float z) => z switch
    {
        < ApronDepth when aside < ApronHalfWidth => Colour.Mix(Palette.Stone, Palette.Asphalt, 0.3f),
        < RunwayNear when aside is < 105f or (> 189f and < ApronHalfWidth) => Palette.Asphalt,
        > RunwayNear and < RunwayFar when aside < RunwayHalfLength => Palette.Asphalt,
        _ => null,
    };

    private static void Runway(Site site, float z)
    {
        foreach (float x in Spread(2f * RunwayHalfLength - 90f, 18))
            site.Paint.Floor(x, z, 12f, 0.8f, Palette.Chalk);
        foreach (float side in (float[])[-1f, 1f])
        {
            site.Paint.Floor(0f, z + side * (RunwayWidth / 2f - 1f), 2f * RunwayHalfLength - 4f, 0.5f, Palette.Chalk);
            foreach (float stripe in Spread(RunwayWidth - 5f, 8))
                site.Paint.Floor(side * (RunwayHalfLength - 16f), z + stripe, 20f, 1.7f, Palette.Chalk);
            foreach (float x in Spread(2f * RunwayHalfLength, 20))
                site.Detail.Stand(
                    new Vector3(x, 0f, z + side * (RunwayWidth / 2f + 0.6f)), new Vector3(0.3f), Finish.Glowing(Palette.Lamplight));
        }
    }

    private static void Windsock(Site site)
    {
        site.Forms.Strut(Vector3.Zero, Vector3.Up * 7f, 0.18f, Palette.Chalk);
        using MeshBuilder.Scope scope = site.Shell.At(Vector3.Up * 6.6f, Quaternion.FromAngles(102f, 0f, 0f));
        Vector2[] sock = [new(0f, 0f), .. Enumerable.Range(0, 6).Select(i => new Vector2(0.6f - 0.07f * i, 0.7f * i))];
        site.Shell.Lathe(Vector3.Zero, sock, band => band % 2 == 0 ? Palette.Chalk : Palette.Orange, 8);
    }

    /// <summary>A fence from one point on the ground to another.</summary>
    private static void Fence(Site site, Vector3 from, Vector3 to)
    {
        Vector3 middle = (from + to) / 2f;
        float length = from.DistanceTo(to), half = length / 2f;
        using Site.Scope scope = site.At(middle.X, 0f, middle.Z, (to - from).Yaw - 90f);
        site.Shell.Stand(Vector3.Zero, new Vector3(length, 0.7f, 0.4f), Palette.Cream);
        site.Solid(Vector3.Up * FenceHeight / 2f, new Vector3(length, FenceHeight, 0.4f), Layers.Obstacles);
        foreach (float y in (float[])[1.25f, 1.8f, FenceHeight - 0.05f])
            site.Shell.Strut(new Vector3(-half, y, 0f), new Vector3(half, y, 0f), 0.07f, Palette.Iron);
        foreach (float x in Spread(length, Math.Max(1, (int)(length / 5f))))
            site.Detail.Box(new Vector3(x, FenceHeight / 2f, 0f), new Vector3(0.14f, FenceHeight, 0.14f), Palette.Iron, Sides.Walls);
    }

    private static void Gate(Site site)
    {
        foreach (float side in (float[])[-1f, 1f])
        {
            Vector3 foot = Vector3.Right * side * (GateWidth + PostSize) / 2f;
            site.Block(foot, new Vector3(PostSize, 7f, PostSize), Palette.Cream);
            // Lit bands round each post, in the colour of the way's arrows, which mark the way in from along the road as well as
            // from in front.
            foreach (float y in (float[])[2.2f, 4.6f])
                site.Detail.Box(foot + Vector3.Up * y, new Vector3(PostSize + 0.1f, 0.4f, PostSize + 0.1f), Finish.Glowing(Palette.Amber));
        }
        site.Shell.Box(Vector3.Up * 8.2f, new Vector3(GateWidth + 4.4f, 2.4f, 2f), Palette.Glass);
        site.Solid(Vector3.Up * 8.2f, new Vector3(GateWidth + 4.4f, 2.4f, 2f));
        site.Letter(Lettering.Airport, new Vector3(0f, 8.2f, 1.06f), 2.6f, Finish.Glowing(Palette.Cream, 0.6f));
    }
}
