/*
 * Cuts an animal's tack out of its own shape. On takes bands and panels of the body's surface and
 * lifts them a little off it, adds a strap and stirrup on both sides, then builds the seat as a
 * sculpt at the point SeatOf gives. The draped parts take the body's bone weights and bend with
 * it, while the seat follows the spine bone alone, so the mesh's skin is switched in between.
 */
namespace Morvane.Content;

/// <summary>A cloth, seat, girth and stirrups, fitted to any animal's back.</summary>
internal static class Saddle
{
    private const float Padding = 0.07f, ClothLength = 0.3f;

    private static readonly Colour Leather = Colour.Hex(0x6B3F26);

    /// <summary>
    /// On measures the cloth and girth from this point too, so a change here moves the whole
    /// saddle.
    /// </summary>
    public static Vector3 SeatOf(AnimalModel animal) => new(0f, animal.BackHeight + Padding, animal.Build.Belly.Forward);

    public static Mesh On(AnimalModel animal) => MeshBuilder.Make(mesh =>
    {
        Sculpt body = animal.Shaper.Body;
        Bulk belly = animal.Build.Belly;
        Vector3 seat = SeatOf(animal);
        float drop = seat.Y - belly.Height;
        mesh.Skin = animal.Shaper.BodyWeights;
        Drape(point => MathF.Abs(point.Z - seat.Z) - 0.05f, 0.012f, Leather);
        // Each layer is lifted higher than the last, from 0.012 to 0.04 m, and so covers it. This
        // one is 0.04 m larger than the next, which leaves an amber border.
        Drape(Cloth(ClothLength + 0.04f, drop + 0.04f), 0.02f, Palette.Amber);
        Drape(Cloth(ClothLength, drop), 0.028f, animal.Livery);
        Drape(Cloth(0.17f, drop * 0.72f), 0.04f, Leather);
        mesh.Mirrored(() =>
        {
            // Exit finds the skin from inside the belly, so the strap lies outside a wide flank as
            // well as a narrow one.
            Vector3 flank = body.Exit(belly.Centre + Vector3.Up * drop * 0.3f, Vector3.Right) + Vector3.Right * 0.04f;
            Vector3 tread = body.Exit(belly.Centre, Vector3.Right) + new Vector3(0.06f, -0.1f, 0f);
            mesh.Beam(flank, tread + Vector3.Up * 0.05f, 0.04f, 0.02f, Leather.Shaded(0.7f));
            using (mesh.At(tread, Quaternion.FromAngles(0f, 0f, 90f)))
                mesh.Torus(Vector3.Zero, 0.055f, 0.014f, Finish.Glossy(Palette.Steel), 10, 4);
        });

        mesh.Skin = animal.Skeleton.Rigid(AnimalBones.Spine);
        using (mesh.At(seat))
        {
            new Sculpt(Finish.Glossy(Leather.Shaded(1.3f), 0.15f), 0.045f, 0.08f)
                .Egg(new Vector3(0f, -0.07f, 0f), new Vector3(0.18f, 0.07f, 0.25f))
                .Egg(new Vector3(0f, 0.01f, -0.21f), new Vector3(0.16f, 0.1f, 0.055f))
                .Limb(new Vector3(0f, -0.03f, 0.19f), 0.06f, new Vector3(0f, 0.09f, 0.24f), 0.04f)
                .AddTo(mesh);
        }

        void Drape(Region region, float lift, Colour colour) => body.AddTo(mesh, only: region, lift: lift, cloth: _ => colour);

        // A rectangle with round corners, as seen from the side.
        Region Cloth(float halfLength, float depth) =>
            point => MathF.Pow(MathF.Pow((point.Z - seat.Z) / halfLength, 4f) + MathF.Pow((point.Y - seat.Y) / depth, 4f), 0.25f) - 1f;
    });
}
