/*
 * Draws the neck, joint pads, hands and shoes of a figure. Neck, hands and shoes enter their own
 * On call, while a joint pad uses the frame and skin already set by its caller. Hands and shoes
 * run the same drawing code for each side, with +X outward, and pick the bones by side. Detail
 * changes the shapes as well as the side counts: separate fingers appear only close up, and far
 * hands have no thumb.
 */
using static Morvane.Content.HumanBones;

namespace Morvane.Content;

// Neck, joints, hands and shoes.
public sealed partial class Tailor
{
    /// <summary>
    /// The whole hand in one piece, fingers included, for views that are not close.
    /// </summary>
    private static readonly BodyForm Mitten = new(
        2.6f,
        new(0.725f, 0f),
        new(0.735f, 0.011f, 0.028f, 0.026f),
        new(0.775f, 0.015f, 0.041f, 0.038f),
        new(0.82f, 0.019f, 0.045f, 0.042f),
        new(0.88f, 0.023f, 0.04f, 0.038f),
        new(0.92f, 0.022f, 0.024f, 0.024f));

    /// <summary>
    /// Stops at 0.8, where the separate fingers take over; they start at 0.83, inside it.
    /// </summary>
    private static readonly BodyForm Palm = new(
        2.8f,
        new(0.8f, 0f),
        new(0.806f, 0.015f, 0.044f, 0.042f),
        new(0.83f, 0.021f, 0.049f, 0.047f),
        new(0.88f, 0.025f, 0.043f, 0.041f),
        new(0.92f, 0.023f, 0.026f, 0.026f));

    public void BareNeck(Finish finish) => OnNeck(() => Band(physique.Neck(), 0f, 2f, finish, sides: Round));

    /// <summary>A pad on an elbow or knee that moves with the bone below, and keeps the joint full when it bends. Close-ups only.</summary>
    public void JointGuard(Finish finish, float height, Vector3 radii, float ahead)
    {
        if (!IsClose)
            return;
        // Sampled once below the joint and used for the whole pad, so the pad does not stretch
        // across the bend. Mesh.Skin must be set, so call this inside an On call.
        SkinWeights below = Mesh.Skin!(Vector3.Up * (height - 0.1f));
        Skinned(_ => below, () => Mesh.Ellipsoid(new Vector3(0f, height, ahead), radii, finish, 10));
    }

    /// <summary>Both hands, bare or gloved.</summary>
    public void Hands(Finish palm, Finish? fingers = null) => OnArms(() =>
    {
        // The arm's wrist section grows by the same square root, so hand and wrist stay in
        // proportion. Length is not scaled.
        float size = MathF.Sqrt(physique.Arms);
        using var sized = Mesh.At(Vector3.Zero, scale: new Vector3(size * 1.1f, 1f, size));
        Band(IsClose ? Palm : Mitten, 0f, 2f, palm, sides: IsDistant ? 3 : ByDetail(4, 6, 8));
        for (int finger = 0; finger < 4 && IsClose; finger++)
        {
            // Spreads the fingers from 0.034 at the front to -0.0335 at the back. Finger 1 reaches
            // lowest, to about 0.729, and finger 3 stops at about 0.741.
            float z = 0.034f - 0.0225f * finger, tip = 0.728f + 0.007f * MathF.Abs(finger - 1.2f);
            Mesh.Tube(
                [
                    (new(0f, 0.83f, z), 0.014f), (new(0f, 0.8f, z), 0.0145f), (new(0f, 0.77f, z), 0.0135f),
                    (new(0f, tip + 0.008f, z), 0.012f), (new(0f, tip, z), 0f),
                ],
                fingers ?? palm,
                5);
        }
        if (!IsFar)
        {
            // The thumb lies at the height of the fingers, so the arm's chain would bend it with
            // them; rigid skin holds it to the hand.
            Skinned(skeleton.Rigid(IsLeft ? LeftHand : RightHand), () => Mesh.Tube(
                [
                    (new(-0.008f, 0.89f, 0.02f), 0.019f), (new(-0.024f, 0.85f, 0.052f), 0.016f),
                    (new(-0.04f, 0.815f, 0.052f), 0.013f), (new(-0.044f, 0.805f, 0.048f), 0f),
                ],
                fingers ?? palm,
                ByDetail(4, 4, 6),
                capped: false));
        }
    });

    public void Shoes(Finish upper, Finish sole, Finish? toe = null) => OnLegs(() =>
    {
        // Scales width only, so shoe length and height are the same for every build. Feminine
        // gives 0.96 * 0.9 = 0.864.
        float size = physique.Legs * (physique.Bust > 0f ? 0.9f : 1.02f);
        (float Z, float Width, float Top)[] slices = IsDistant
            ? [(-0.07f, 0f, 0.1f), (0.04f, 0.052f, 0.1f), (0.2f, 0f, 0.03f)]
            : ByDetail<(float, float, float)[]>(
                [(-0.07f, 0f, 0.1f), (-0.03f, 0.052f, 0.12f), (0.16f, 0.052f, 0.06f), (0.2f, 0f, 0.03f)],
                [(-0.078f, 0f, 0.09f), (-0.05f, 0.047f, 0.125f), (0.045f, 0.05f, 0.118f), (0.165f, 0.052f, 0.07f), (0.2f, 0f, 0.04f)],
                [
                    (-0.078f, 0f, 0.09f), (-0.058f, 0.04f, 0.12f), (0.035f, 0.048f, 0.13f), (0.085f, 0.053f, 0.09f),
                    (0.135f, 0.056f, 0.073f), (0.185f, 0.04f, 0.06f), (0.205f, 0f, 0.04f),
                ]);
        Vector2[] arch = Outlines.Arc(Vector2.Zero, 1f, 0f, 180f, ByDetail(2, 4, 6));
        // Each ring runs from one ground corner over the arch to the other. Abs matters because
        // the arch's last point can fall just below zero by rounding, and a fractional power of
        // that is not a number.
        Vector3[][] rings =
        [
            .. slices.Select(Vector3[] (slice) =>
            [
                new(slice.Width * size, 0f, slice.Z),
                .. arch.Select(
                    point => new Vector3(
                        point.X * slice.Width * size, float.Lerp(0.024f, slice.Top, MathF.Pow(MathF.Abs(point.Y), 0.8f)), slice.Z)),
                new(-slice.Width * size, 0f, slice.Z),
            ]),
        ];
        // Replaces the leg's downward chain with a forward one, so the shoe bends at the toes. The
        // first point and those from arch.Length on colour the edges and underside as sole.
        Skinned(
            skeleton.Chain(Vector3.Forward, IsLeft ? LeftFoot : RightFoot, (IsLeft ? LeftToes : RightToes, 0.03f)),
            () => Mesh.Loft(
                rings, (ring, point) => point == 0 || point >= arch.Length ? sole : slices[ring].Z > 0.13f ? toe ?? upper : upper,
                null, 75f));
    });
}
