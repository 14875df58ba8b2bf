namespace Morvane.Tests;

/// <summary>What the view shows while the hero climbs into a vehicle and out of it.</summary>
public sealed class GettingInViewTests : GameTest
{
    /// <summary>Between the car's side and the wall there is room for him to stand at the door, but little for the lens behind him.</summary>
    private const float WallGap = 1.3f;

    [Theory]
    [InlineData("Vanguard", "parked")]
    [InlineData("Van", "parked")]
    [InlineData("Truck", "parked")]
    [InlineData("Bus", "parked")]
    [InlineData("Motorbike", "parked")]
    [InlineData("Vanguard", "summoned")]
    [InlineData("Truck", "summoned")]
    [InlineData("Vanguard", "by a wall")]
    [InlineData("Van", "by a wall")]
    public void TheLensStaysOutsideTheVehicleAsHeGetsInAndOut(string name, string how)
    {
        GameManager game = Player.EnterCity();
        VehicleDesign design = VehicleDesigns.Drivable.First(design => design.Name == name);
        SceneObject taken = game.DummyCars[design.Number];
        float wall = design.Bounds.Min.X - WallGap;
        Box? walled = null;
        if (how == "summoned")
        {
            game.Cars_Spawn_through_Mobile(design.Number);
            Player.Wait(1f);
            taken = game.Player_Cars[design.Number];
        }
        else if (how == "by a wall")
        {
            // Along the driver's side, a little longer than the car, with him at the door facing it, so that the lens is cramped.
            var block = new SceneObject("Wall") { Pose = taken.Pose.ToWorld(new Pose(new Vector3(wall - 0.5f, 2f, 0f))), Layer = Layers.Buildings };
            block.Add(new BoxCollider { Size = new Vector3(1f, 4f, design.Bounds.Size.Z + 4f) });
            walled = new Box(new Vector3(wall - 1f, 0f, design.Bounds.Min.Z - 2f), new Vector3(wall, 4f, design.Bounds.Max.Z + 2f));
            Player.StartAt(taken.Pose.ToWorld(new Pose(new Vector3(wall + 0.6f, 0f, 0.3f), 90f)));
        }
        SceneObject car = taken;
        Player.WalkTo(car, within: 0f,
            until: () => Customize_Action_by_Tobrin.instance is { CanBoard: true } taking && taking.Current_Car == car);
        Player.WaitUntil(() => Player.ControlNamed("Drive") is not null, "a car is on offer", 2f);
        kxVehicleRider rider = Player.Rider;
        Player.Press(Key.E);
        List<Vector3> enter = Watch(() => rider.IsSeated);
        Pose at = Player.Car.Owner.Pose;
        Player.Press(Key.Q);
        List<Vector3> leave = Watch(() => !rider.isOnAction);

        foreach (var (way, lenses) in new[] { ("in", enter), ("out", leave) })
        {
            var inside = lenses.Select((lens, frame) => (frame, at: at.ToLocal(lens)))
                .Where(seen => design.Bounds.Contains(seen.at) || walled?.Contains(seen.at) == true).ToList();
            Assert.True(inside.Count == 0, $"getting {way}, the lens is inside it or the wall in {inside.Count} of {lenses.Count} frames, "
                + string.Join(", ", inside.Take(4).Select(seen => $"{seen.frame}: {seen.at}")));
        }
    }

    /// <summary>Out of a bus's sliding door as out of a swinging one, he faces ahead along its side, with room behind him.</summary>
    [Theory]
    [InlineData("Bus")]
    [InlineData("Van")]
    public void SteppedOutOfItsDoorHeIsSeenFromBehindAtTheArmsLength(string name)
    {
        GameManager game = Player.EnterCity();
        VehicleDesign design = VehicleDesigns.Drivable.First(design => design.Name == name);
        SceneObject car = game.DummyCars[design.Number];
        Player.WalkTo(car, within: 0f,
            until: () => Customize_Action_by_Tobrin.instance is { CanBoard: true } taking && taking.Current_Car == car);
        Player.WaitUntil(() => Player.ControlNamed("Drive") is not null, "a car is on offer", 2f);
        kxVehicleRider rider = Player.Rider;
        Player.Press(Key.E);
        Player.WaitUntil(() => rider.IsSeated, "he is seated", 10f);
        Player.Press(Key.Q);
        Player.WaitUntil(() => !rider.isOnAction, "he is out", 10f);

        // Once the glide down from the vehicle's view has ended, for a second.
        SceneObject hero = game.Gangster;
        Player.Wait(0.5f);
        for (int frame = 0; frame < 60; frame++)
        {
            Player.WaitFrames();
            SceneObject lens = Camera.Main!.Owner;
            Vector3 head = hero.Position + Vector3.Up * 1.6f;
            float off = MathF.Abs(Maths.Turn(lens.Forward.Yaw, hero.Forward.Yaw)), arm = lens.Position.DistanceTo(head);
            Assert.True(off < 30f && arm > 1.5f, $"{frame} frames on, from {arm:0.00} m and {off:0} degrees off his back.");
        }
    }

    /// <summary>
    /// Asked to get in from ahead of the cab, a little out from its side and facing away, he runs back along the side to the door
    /// and climbs in: the view is never close before his face, stands back as he climbs in, and never sweeps round fast, up to
    /// the view behind the vehicle.
    /// </summary>
    [Theory]
    [InlineData("Truck")] // the lens was drawn in along the side before his face, 0.26 m from it, and held 0.73 m off as he got in
    [InlineData("Bulwark")] // drawn in over the bonnet to 0.5 m as he came
    [InlineData("Pickup")]
    [InlineData("Van")] // out on a long arm, a swing round him would sweep the lens far and fast, and draw it in at once at the side
    [InlineData("Vanguard")]
    public void RunBackToTheDoorFromAheadOfTheCabTheViewKeepsOffHisFace(string name)
    {
        GameManager game = Player.EnterCity();
        VehicleDesign design = VehicleDesigns.Drivable.First(design => design.Name == name);
        SceneObject car = game.DummyCars[design.Number], hero = game.Gangster;
        Player.StartAt(car.Pose.ToWorld(new Pose(new Vector3(design.Bounds.Min.X - 0.4f, 0f, design.Bounds.Max.Z + 1.75f), 0f)));
        Player.Wait(1f);
        Player.WaitUntil(() => Player.ControlNamed("Drive") is not null, "a car is on offer", 2f);
        kxVehicleRider rider = Player.Rider;
        Player.Press(Key.E);
        Vector3 was = Camera.Main!.Owner.Position;
        var faults = new List<string>();
        float fastest = 0f;
        // Until the glide to the vehicle's own view has long ended.
        for (int frame = 0, seated = 0; frame < 400 && seated < 120; frame++)
        {
            Player.WaitFrames();
            Vector3 lens = Camera.Main!.Owner.Position, head = hero.Position + Vector3.Up * 1.6f;
            float arm = lens.DistanceTo(head), off = Maths.Degrees(MathF.Acos(Math.Clamp(Vector3.Dot((lens - head).Flat.Unit, hero.Forward.Flat.Unit), -1f, 1f)));
            if (!rider.IsSeated && arm < 1f && off < 90f)
                faults.Add($"{frame}: {arm:0.00} m, {off:0} degrees off his face");
            // Held where it stands as he climbs in, it frames him whole rather than his head.
            if (rider.isOnAction && !rider.IsSeated && arm < 2f)
                faults.Add($"{frame}: {arm:0.00} m from his head as he climbs in");
            fastest = MathF.Max(fastest, lens.DistanceTo(was) / Clock.FrameTime);
            was = lens;
            seated += rider.IsSeated ? 1 : 0;
        }
        Assert.True(rider.IsSeated, "He never got in.");
        Assert.True(faults.Count == 0, $"Too close to him in {faults.Count} frames: {string.Join(", ", faults.Take(4))}");
        Assert.True(fastest < 24f, $"The lens moved at {fastest:0.0} m/s.");
    }

    /// <summary>Where the view is seen from in each frame until something is done and for 1.5 s after.</summary>
    private List<Vector3> Watch(Func<bool> done)
    {
        var lenses = new List<Vector3>();
        for (int frame = 0, after = 0; frame < 600 && after < 90; frame++)
        {
            Player.WaitFrames();
            lenses.Add(Camera.Main!.Owner.Position);
            if (after > 0 || done())
                after++;
        }
        return lenses;
    }
}
