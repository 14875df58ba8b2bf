namespace Morvane.Tests;

/// <summary>The crowns of street trees, which turn see-through where they would fill the view.</summary>
public sealed class TreetopsTests : CarTest
{
    /// <summary>Points across and up the picture at which what the lens sees is looked for.</summary>
    private const int Across = 24, Up = 14;

    [Theory]
    [InlineData("Bus", 2.2f, 1.15f)]
    [InlineData("Bus", 2.6f, 1.15f)]
    [InlineData("Bus", 3f, 1f)]
    [InlineData("Van", 2.2f, 1.15f)]
    public void AKerbsideCrownBesideTheLensOfACarBackingSlowlyPastItFadesBeforeItFillsMuchOfTheView(string name, float aside, float scale)
    {
        // A street tree of this size this far to the side of the car's middle, well behind it, which the car backs past at a
        // walker's pace: its crown comes past the lens, and then stands beside the car.
        CarController car = Start(VehicleDesigns.All.Single(design => design.Name == name));
        MeshView tree = Tree(new Vector3(aside, 0f, -30f), scale);
        ChaseCamera camera = DrivingView.BuildCamera();
        camera.SetTarget(car.Owner);
        Vdk_Customise_Camera_ByTobrin framing = car.Owner.Get<Vdk_Customise_Camera_ByTobrin>();
        (camera.Distance, camera.Height) = (framing.TPS_Distance, framing.TPS_Height);
        camera.Owner.Show();
        RunSeconds(1f);
        Assert.True(tree.Tint.A == 1f, "The tree far behind, whole in the view, is faded.");

        Vector3[] leaves = Triangles(tree);
        float most = 0f, mostAt = 0f;
        for (int frame = 0; car.Owner.Position.Z > -45f; frame++)
        {
            (car.ThrottleInput, car.BrakeInput) = (0f, car.Speed < 2f ? 1f : 0f);
            RunFrames();
            // What is drawn more than half see-through no longer crowds the view.
            float share = frame % 3 == 0 && tree.Tint.A > 0.5f ? ShareOfView(camera.Camera, leaves) : 0f;
            if (share > most)
                (most, mostAt) = (share, camera.Owner.Position.Z);
        }
        Within(0f, 0.25f, most, $"the share of the view that the solid crown filled at most, with the lens at z = {mostAt:0.0}");

        // Left behind, it is whole again.
        RunSeconds(1f);
        Assert.True(tree.Tint.A == 1f, $"The tree stays faded, {camera.Owner.Position.DistanceTo(tree.Owner.Position):0.0} m from the lens.");
    }

    /// <summary>A broadleaf tree as the streets have them, its trunk solid.</summary>
    private static MeshView Tree(Vector3 foot, float scale)
    {
        var tree = new SceneObject("Tree") { Position = foot, LocalScale = new Vector3(scale), Layer = Layers.Obstacles };
        tree.Add(new BoxCollider { Centre = Vector3.Up * 2f, Size = new Vector3(0.45f, 4f, 0.45f) });
        MeshView view = tree.Add(new MeshView(Greenery.Broadleaf.Mesh));
        new SceneObject("Treetops").Add(new Treetops([view]));
        RunFrames();
        return view;
    }

    /// <summary>The corners of the tree's triangles where it stands, three to a triangle.</summary>
    internal static Vector3[] Triangles(MeshView tree)
    {
        Mesh mesh = tree.Mesh;
        return [.. mesh.Indices.Select(index => tree.Owner.ToWorld(mesh.Vertices[index].Position))];
    }

    /// <summary>The share of the picture in which the lens sees one of the triangles.</summary>
    internal static float ShareOfView(Camera lens, Vector3[] corners)
    {
        int seen = 0;
        for (int x = 0; x < Across; x++)
        {
            for (int y = 0; y < Up; y++)
            {
                Ray ray = lens.RayThrough(new Vector2((x + 0.5f) / Across * lens.Size.X, (y + 0.5f) / Up * lens.Size.Y));
                for (int i = 0; i < corners.Length; i += 3)
                {
                    if (Meets(ray, corners[i], corners[i + 1], corners[i + 2]))
                    {
                        seen++;
                        break;
                    }
                }
            }
        }
        return seen / (float)(Across * Up);
    }

    private static bool Meets(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, across = Vector3.Cross(ray.Direction, ac);
        float det = Vector3.Dot(ab, across);
        if (MathF.Abs(det) < 1e-9f)
            return false;
        Vector3 fromA = ray.Origin - a;
        float u = Vector3.Dot(fromA, across) / det;
        if (u < 0f || u > 1f)
            return false;
        Vector3 up = Vector3.Cross(fromA, ab);
        float v = Vector3.Dot(ray.Direction, up) / det;
        return v >= 0f && u + v <= 1f && Vector3.Dot(ac, up) / det > 0f;
    }
}
