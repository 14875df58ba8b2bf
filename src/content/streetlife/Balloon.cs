/*
 * Builds one balloon mesh on first use and places it as an object whose looping clip carries it
 * round a fixed centre.
 */
namespace Morvane.Content;

/// <summary>The hot-air balloon that drifts round above the park.</summary>
public static class Balloon
{
    private const float LapSeconds = 240f, LapRadius = 40f;
    private const int Gores = 12;

    private static Mesh Mesh => field ??= MeshBuilder.Make(mesh =>
    {
        // Each pair is a ring's radius and height, from the open mouth at 3 up to a crown drawn in
        // almost to a point.
        Vector2[] profile =
            [new(1f, 3f), new(3.4f, 6f), new(5.4f, 9.5f), new(5.7f, 12f), new(4.6f, 14.6f), new(2.4f, 16.2f), new(0.05f, 16.7f)];
        // The arc stops at 330 degrees, one gore short of its start, so the first and last points
        // do not coincide.
        Vector2[] circle = Outlines.Arc(Vector2.Zero, 1f, 0f, 360f - 360f / Gores, Gores - 1);
        mesh.Loft(
            [.. profile.Select(step => circle.Select(point => (point * step.X).AtHeight(step.Y)).ToArray())],
            (band, gore) => band == 0 ? Palette.Verdigris : gore % 2 == 0 ? Palette.Terracotta : Palette.Cream,
            Palette.Ochre);
        mesh.BevelledBox(Vector3.Up * 0.55f, new Vector3(1.6f, 1.1f, 1.6f), 0.12f, Palette.Wood);
        // A rope at (0.7, 0.7) is about 0.99 from the axis, so its top meets the mouth's radius of
        // 1.
        mesh.Around(4, _ => mesh.Cylinder(new Vector3(0.7f, 1f, 0.7f), new Vector3(0.7f, 3.1f, 0.7f), 0.04f, Palette.Ink, 4));
    });

    public static void Place(SceneObject parent, Vector3 middle)
    {
        SceneObject balloon = parent.AddModel("Balloon", Mesh, middle);
        balloon.Get<MeshView>().CastsShadow = false;
        balloon.Add(new MoveBalloon());
        // The yaw is 90 degrees at 60 seconds and 360 at 240, where the loop restarts without a
        // jump.
        balloon.Add(new Animator(StateMachine.Playing(Clip.Moving("Drift", LapSeconds, loops: true, poseAt: seconds => BonePose.Rest with
        {
            Shift = Quaternion.FromYaw(360f * seconds / LapSeconds) * Vector3.Forward * LapRadius,
        }))));
    }
}
