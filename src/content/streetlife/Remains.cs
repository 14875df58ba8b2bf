/*
 * Builds a skeleton from simple solids, with a clip that tips it over and a hidden fire for
 * SkeletonDestroy to use. The template, clip and mesh are each made once and reused.
 */
namespace Morvane.Content;

/// <summary>The cartoon skeleton that stands for a moment where a fan was zapped, and then keels over.</summary>
public static class Remains
{
    private static readonly Colour Bone = Palette.Chalk;

    public static Template Skeleton => field ??= new(() =>
    {
        var root = new SceneObject("Skeleton");
        root.AddModel("Bones", Bones).Add(new Animator(KeelingOver));
        SceneObject fire = root.AddEffect(Effects.Fire, new Vector3(0f, 0.1f, -0.8f), 0.3f).Owner;
        fire.Hide();
        return root.Add(new SkeletonDestroy { FireParticles = fire }).Owner;
    });

    private static StateMachine KeelingOver => field ??= StateMachine.Playing(Clip.Moving("KeelOver", 1.3f, seconds =>
    {
        // It stands until 0.7 seconds, then falls with growing speed: at 1.0 the fraction is 0.5,
        // and 0.5 to the power 2.5 is about 0.18, or 16 degrees. The fraction must not go below 0,
        // since a negative base with this power gives NaN.
        float fallen = MathF.Pow(Maths.Fraction(0.7f, 1.3f, seconds), 2.5f);
        return new BonePose(Quaternion.FromAngles(-90f * fallen, 0f, 0f), Vector3.Up * 0.08f * fallen, Vector3.One);
    }));

    private static Mesh Bones => field ??= MeshBuilder.Make(mesh =>
    {
        mesh.Ellipsoid(new Vector3(0f, 1.6f, 0f), new Vector3(0.125f, 0.125f, 0.13f), Bone);
        mesh.BevelledBox(new Vector3(0f, 1.47f, 0.04f), new Vector3(0.13f, 0.08f, 0.12f), 0.02f, Bone);
        // The spine runs into the jaw above and the pelvis below, leaving no gaps.
        mesh.Cylinder(Vector3.Up * 0.9f, Vector3.Up * 1.5f, 0.025f, Bone, 6);
        mesh.Ellipsoid(Vector3.Up * 0.92f, new Vector3(0.15f, 0.07f, 0.07f), Bone, 8);
        foreach (var (height, radius) in (ReadOnlySpan<(float, float)>)[(1.34f, 0.11f), (1.27f, 0.13f), (1.2f, 0.12f), (1.13f, 0.09f)])
            mesh.Torus(new Vector3(0f, height, 0.03f), radius, 0.017f, Bone, 10, 4);
        // Eye, arm and leg are given for one side only, and mirroring supplies the other.
        mesh.Mirrored(() =>
        {
            mesh.Ball(new Vector3(0.05f, 1.6f, 0.1f), 0.036f, Palette.Ink, 6);
            Limb(new(0f, 1.39f, 0f), new(0.18f, 1.39f, 0f), new(0.44f, 1.42f, 0f), new(0.6f, 1.62f, 0.04f));
            Limb(new(0.1f, 0.9f, 0f), new(0.17f, 0.49f, 0.03f), new(0.22f, 0.05f, 0f), new(0.26f, 0.03f, 0.14f));
        });

        void Limb(params Vector3[] joints)
        {
            // Pairing each joint with the next turns four joints into three bones. A ball covers
            // each bone's far end, so the first joint gets none.
            foreach (var (from, to) in joints.Zip(joints.Skip(1)))
                mesh.Cylinder(from, to, 0.022f, Bone, 5).Ball(to, 0.04f, Bone, 6);
        }
    });
}
