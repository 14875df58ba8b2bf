namespace Morvane.Content;

// Eyes are discs, one over another, on a low dome that follows the skull.
public sealed partial class AnimalShaper
{
    private const float EyeBulge = 0.2f, DiscGap = 0.012f;

    /// <summary>Big eyes that look ahead from either side of the skull, and their brows.</summary>
    /// <param name="spread">Degrees round the head from the muzzle.</param>
    /// <param name="size">Their height from the middle, in skull radii.</param>
    /// <param name="iris">Their colour.</param>
    /// <param name="frown">Degrees that the brows and lids slope toward the nose; less than none looks gentle.</param>
    /// <param name="brow">The brows' colour, if not a darker coat.</param>
    public void Eyes(float spread, float size, Colour iris, float frown = -8f, Colour? brow = null)
    {
        float slope = MathF.Tan(Maths.Radians(frown)), lid = Maths.Mix(1f, 0.55f, frown / 20f);
        OnHead(mesh => mesh.Mirrored(() => Eye(mesh, spread, size, iris, across => lid + MathF.Max(slope, 0f) * across)), AnimalBones.Eyes);
        OnHead(mesh => mesh.Mirrored(() => mesh.Tube(
            [BrowAt(-0.9f, 0f, 0.1f), BrowAt(-0.5f, 0.1f, 0.17f), BrowAt(0.2f, 0.14f, 0.16f), BrowAt(1f, 0f, 0.05f)],
            brow ?? coat.Shaded(0.55f),
            Sides(5))));

        (Vector3, float) BrowAt(float across, float arch, float radius)
        {
            Vector3 inside = Vector3.Up * (build.EyeHeight + size * (lid + 0.45f + arch + slope * across));
            return (Head.Exit(inside, Quaternion.FromYaw(spread + across * size * 55f) * Vector3.Forward), radius * size);
        }
    }

    private void Eye(MeshBuilder mesh, float spread, float size, Colour iris, Func<float, float> lidAt)
    {
        Vector3 outward = Quaternion.FromYaw(spread) * Vector3.Forward;
        var socket = new Pose(Head.Exit(Vector3.Up * build.EyeHeight, outward) - outward * size, spread);
        float inward = -spread / 260f;
        int discs = 0;
        Disc(new(0.02f, 0.06f), new(0.95f, 1.1f), Palette.Ink, overLid: 0.17f);
        Disc(default, new(0.86f, 1f), Finish.Glowing(Colour.White, 0.6f));
        Disc(new(inward, -0.02f), new(0.66f, 0.8f), Finish.Glowing(iris, 0.4f));
        Disc(new(inward * 1.2f, 0f), new(0.47f, 0.6f), Palette.Ink);
        Disc(new(inward + 0.22f, 0.27f), new(0.19f, 0.2f), Finish.Glowing(Colour.White));

        void Disc(Vector2 centre, Vector2 radii, Finish finish, float overLid = 0f)
        {
            Vector2[] rim = Outlines.Arc(default, 1f, 0f, 360f, Sides(radii.X > 0.3f ? 16 : 8));
            float lift = ++discs * DiscGap;
            float[] rings = [0f, 0.55f, 1f];
            mesh.Sheet([.. rings.Select(ring => Array.ConvertAll(rim, point => OnDome(centre + point * radii * ring)))], outward, finish, 180f);

            Vector3 OnDome(Vector2 point)
            {
                point.Y = MathF.Min(point.Y, lidAt(point.X) + overLid);
                float bulge = size * EyeBulge * (1f - point.LengthSquared() / 1.4f);
                return Head.Exit(socket.ToWorld(new Vector3(point * size, 0f)), outward) + outward * (bulge + lift);
            }
        }
    }
}
