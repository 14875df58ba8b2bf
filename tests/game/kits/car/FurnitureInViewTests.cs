namespace Morvane.Tests;

/// <summary>Street furniture near a car's lens, which turns see-through where it would fill the view.</summary>
public sealed class FurnitureInViewTests : CarTest
{
    public enum Scene
    {
        /// <summary>A lamp post knocked down by the car, propped from the road by the lens up onto its boot, as the car stands.</summary>
        FelledPostAcrossTheView,

        /// <summary>A kerbside lamp post whose head hangs over the lane, which the car drives under at 36 km/h.</summary>
        LampHeadOverTheLane,
    }

    [Theory]
    [InlineData(Scene.FelledPostAcrossTheView)]
    [InlineData(Scene.LampHeadOverTheLane)]
    public void FurnitureNearTheLensFadesBeforeItFillsMuchOfTheViewAndComesBackAfter(Scene scene)
    {
        CarController car = Start(VehicleDesigns.Coupe);
        ChaseCamera camera = DrivingView.BuildCamera();
        camera.SetTarget(car.Owner);
        camera.Owner.Show();
        float tail = car.Wheels[^1].Owner.LocalPosition.Z - 0.8f;
        // A pole so near, thin as it is, is a bar across the picture, some 6 % of it; a lamp post some 5 m up the street fills 3 %.
        MeshView piece = scene switch
        {
            // Its top lies a metre and a half before the lens, its foot by the car's tail.
            Scene.FelledPostAcrossTheView => Piece(StreetFixtures.Lamp, new Vector3(-2.8f, 0.1f, tail), new Vector3(0.8f, 2.2f, -5.3f), loose: true),
            _ => Piece(StreetFixtures.Lamp, new Vector3(1.4f, 0f, 14f), new Vector3(1.4f, 6f, 14f), loose: false, yaw: -90f),
        };
        bool isDriving = scene == Scene.LampHeadOverTheLane;
        if (isDriving)
        {
            // The clutter of a street's far kerb, all round the lens as it drives: planters, bollards and the like.
            for (float z = -10f; z < 40f; z += 0.8f)
                Slab(new Vector3(-4.5f, 0.3f, z), new Vector3(0.3f, 0.6f, 0.3f)).Owner.Layer = Layers.Obstacles;
            Launch(car, 10f);
        }
        Vector3[] corners = TreetopsTests.Triangles(piece);
        float most = 0f, whole = 0f;
        for (int frame = 0; frame < 200; frame++)
        {
            if (isDriving)
                (car.ThrottleInput, car.BrakeInput) = (car.Speed < 10f ? 1f : 0f, 0f);
            RunFrames();
            float share = TreetopsTests.ShareOfView(camera.Camera, corners);
            whole = MathF.Max(whole, share);
            // What is drawn more than half see-through no longer crowds the view; a post felled in the view fades as it falls.
            if (piece.Tint.A > 0.5f && (isDriving || frame > 6))
                most = MathF.Max(most, share);
        }
        Assert.True(whole > 0.055f, $"The piece never stood in the way: it filled {whole:0.00} of the view at most.");
        Within(0f, 0.05f, most, "the share of the view that the solid piece filled at most");

        // Once the lens is away from it, it is whole again.
        if (isDriving)
            RunSeconds(1f);
        else
            car.PlaceAt(new Pose(new Vector3(60f, 0f, 0f), 0f));
        RunSeconds(0.5f);
        Assert.True(piece.Tint.A == 1f && piece.Material == Material.Plain, $"It stays faded, at {piece.Tint.A:0.00}.");
    }

    /// <summary>A piece of street furniture as the city places it, running from its foot to its top.</summary>
    private static MeshView Piece(FixtureModel model, Vector3 foot, Vector3 top, bool loose, float yaw = 0f)
    {
        Quaternion turn = Quaternion.Between(Vector3.Up, (top - foot).Unit) * Quaternion.FromYaw(yaw);
        var copy = new SceneObject(model.Name) { Pose = new Pose(foot, turn), Layer = model.Layer };
        MeshView view = copy.Add(new MeshView(model.Mesh));
        copy.Add(new BoxCollider { Centre = Vector3.Up * model.Bulk!.Value.Y / 2f, Size = model.Bulk.Value });
        copy.Add(new SeenPast { View = view });
        // Knocked loose, it lies propped where it fell.
        if (loose)
            copy.Add(new Body { Mass = 20f, UsesGravity = false });
        RunFrames();
        return view;
    }
}
