/*
 * Turns the rim in the physics step, then moves each cabin to its pivot on it. The cabins are
 * children of the hub and not of the rim, so they follow its turning without tilting. Pivot lays
 * out both the spokes and the cabins, which keeps them in register.
 */
namespace Morvane.Content;

/// <summary>The turning part of the pier's wheel, about its hub. Its cabins hang level and carry whoever stands on them.</summary>
internal sealed class BigWheel : Component
{
    public const float Radius = 19f;

    private const int CabinCount = 14;
    private const float DegreesASecond = 4.5f, Reach = 320f;

    private static readonly Colour[] Paints = [Palette.Terracotta, Palette.Ochre, Palette.Verdigris, Palette.Rose];

    private readonly SceneObject rim;
    private readonly Body[] cabins;
    private float turn;

    public BigWheel(SceneObject hub)
    {
        rim = hub.AddModel("Rim", Spokes);
        cabins = [.. Enumerable.Range(0, CabinCount).Select(i =>
        {
            SceneObject cabin = hub.AddModel("Cabin", Cabin, Pivot(i));
            (cabin.Layer, cabin.Get<MeshView>().Tint) = (Layers.Buildings, Paints[i % Paints.Length]);
            Body body = cabin.Add(new Body { IsKinematic = true });
            cabin.Add(new BoxCollider { Centre = Vector3.Down * 1.6f, Size = new Vector3(2f, 2.4f, 2f) });
            return body;
        })];
    }

    private static Mesh Spokes => field ??= MeshBuilder.Make(mesh =>
    {
        foreach (Vector3 face in (Vector3[])[Vector3.Forward * 1.3f, Vector3.Back * 1.3f])
        {
            for (int i = 0; i < CabinCount; i++)
            {
                mesh.Strut(face, Pivot(i) + face, 0.2f, Palette.Chalk);
                // At the last cabin, i + 1 is a full turn, which is the first pivot again and
                // closes the ring.
                mesh.Strut(Pivot(i) + face, Pivot(i + 1) + face, 0.4f, Palette.Chalk);
                mesh.Strut(Pivot(i) * 0.62f + face, Pivot(i + 1) * 0.62f + face, 0.25f, Palette.Terracotta);
            }
        }
    });

    /// <summary>
    /// Hangs from its pivot at the origin. The glass band is untinted, while the white ones take
    /// the cabin's paint.
    /// </summary>
    private static Mesh Cabin => field ??= MeshBuilder.Make(mesh => mesh.Lathe(
        Vector3.Zero,
        [new(0f, -2.9f), new(1f, -2.8f), new(1.2f, -1.8f), new(1.1f, -0.9f), new(1.3f, -0.85f), new(0f, 0f)],
        band => band == 2 ? Finish.Glossy(Palette.Glass) with { IsUntinted = true } : Colour.White,
        6,
        crease: 0f));

    protected override void OnPhysicsStep()
    {
        // Negated so that a missing camera, which makes the comparison false, also stops the
        // wheel.
        if (!(Camera.Main?.Owner.DistanceTo(Owner) < Reach))
            return;
        turn = Maths.Wrap(turn + DegreesASecond * Clock.FrameTime, 360f);
        // Must come before the cabins are moved, as their targets are read from the rim.
        rim.LocalRotation = Quaternion.About(Vector3.Forward, turn);
        for (int i = 0; i < CabinCount; i++)
            cabins[i].MoveTo(rim.ToWorld(Pivot(i)));
    }

    /// <summary>
    /// Neighbours are 360 / 14, about 25.7 degrees, apart.
    /// </summary>
    private static Vector3 Pivot(int cabin) => Quaternion.About(Vector3.Forward, 360f * cabin / CabinCount) * Vector3.Up * Radius;
}
