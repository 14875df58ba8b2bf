namespace Morvane.Tests;

/// <summary>The hero's camera with vehicles driving across behind him, as traffic does when he stands in the road.</summary>
public sealed class CameraTrafficTests : HeroTest
{
    private const float Speed = 8f;

    private SceneObject Lens => Hero.Camera.Lens.Owner;

    private float Reach => Lens.Position.DistanceTo(Position + Vector3.Up * 1.6f);

    /// <summary>A box of a vehicle's size on the vehicles' layer, driving along X from far to the left, square to his view.</summary>
    private static Body Drive(float behind, Vector3 size, float stopsAt = float.MaxValue, float yaw = 0f)
    {
        var vehicle = new SceneObject("Vehicle")
        {
            Pose = new Pose(new Vector3(-15f, size.Y / 2f, -behind), yaw),
            Layer = Layers.Vehicle,
        };
        vehicle.Add(new BoxCollider { Size = size });
        Body body = vehicle.Add(new Body { IsKinematic = true });
        vehicle.Add(new Mover(body, stopsAt));
        return body;
    }

    private void SettleBehindHim(float pitch = OrbitCamera.RestingPitch)
    {
        (Hero.Camera.Yaw, Hero.Camera.Pitch) = (0f, pitch);
        RunSeconds(1.5f);
    }

    [Fact]
    public void APasserbyBetweenTheLensAndHimIsLeftOutOfTheViewUntilHeStepsAside()
    {
        SettleBehindHim();
        SpeechBubble speech = Civilians.BuildSpeech(new SceneObject("Speech"));
        var townsfolk = new Civilians(speech);
        // One standing in the line from the lens to him, far enough from the lens to be drawn, and one off to the side of it.
        SceneObject between = townsfolk.Loiterer(Civilians.Looks[0], StreetAnimation.Stand).Spawn(new Pose(new Vector3(0.3f, 0f, -2f)));
        SceneObject aside = townsfolk.Loiterer(Civilians.Looks[1], StreetAnimation.Stand).Spawn(new Pose(new Vector3(2.5f, 0f, -2f)));
        RunFrames(2);
        MeshView inTheWay = between.Get<Casualty>().View, beside = aside.Get<Casualty>().View;
        Assert.True(inTheWay.Bounds.Centre.DistanceTo(Lens.Position) > inTheWay.LeastDistance, "He would not be drawn anyway.");
        Assert.Contains(inTheWay, Hero.Camera.Lens.LeftOut);
        Assert.DoesNotContain(beside, Hero.Camera.Lens.LeftOut);

        // What he says as he passes goes with him, rather than hang in the air before the hero.
        speech.Remark(between);
        RunFrames(2);
        Assert.False(speech.Bubble.IsShown, "His words show while he is left out.");

        between.Position = new Vector3(2.5f, 0f, -1f);
        RunFrames(2);
        Assert.Empty(Hero.Camera.Lens.LeftOut);
        Assert.True(speech.Bubble.IsShown, "His words stay away once he is in sight again.");
    }

    [Fact]
    public void APasserbyWhoStopsCloseBesideTheLensIsLeftOutOfTheViewUntilHeStandsBack()
    {
        SettleBehindHim();
        var townsfolk = new Civilians(Civilians.BuildSpeech(new SceneObject("Speech")));
        Vector3 lens = Lens.Position;
        // A step to the side of the lens and off the line to him, where his head and shoulders would fill a corner of the view.
        SceneObject fan = townsfolk.Loiterer(Civilians.Looks[0], StreetAnimation.Stand)
            .Spawn(new Pose(new Vector3(lens.X + 1.6f, 0f, lens.Z + 0.6f)));
        RunFrames(2);
        MeshView view = fan.Get<Casualty>().View;
        Assert.True(view.Bounds.Centre.DistanceTo(Lens.Position) > view.LeastDistance, "He would not be drawn anyway.");
        Assert.Contains(view, Hero.Camera.Lens.LeftOut);

        fan.Position = new Vector3(lens.X + 2.6f, 0f, lens.Z + 1.2f);
        RunFrames(2);
        Assert.DoesNotContain(view, Hero.Camera.Lens.LeftOut);
    }

    [Theory]
    [InlineData(2f, 1.5f, "a car hides his legs")]
    [InlineData(2f, 2.3f, "a van crosses the arm")]
    [InlineData(1.2f, 2.3f, "a van passes at his back")]
    public void ACarDrivingAcrossBehindHimDoesNotPullTheCameraIn(float behind, float height, string what)
    {
        SettleBehindHim();
        float reach = Reach;
        Drive(behind, new Vector3(4.5f, height, 1.9f));
        for (int frame = 0; frame < 4f * 60f; frame++)
        {
            RunFrames();
            Assert.True(Reach > reach - 0.1f, $"Pulled in from {reach} to {Reach} as {what}.");
        }
    }

    [Theory]
    [InlineData(OrbitCamera.RestingPitch, 0f)]
    [InlineData(OrbitCamera.RestingPitch, 30f)]
    [InlineData(-30f, 0f)]
    [InlineData(-30f, 30f)]
    [InlineData(-30f, -30f)]
    public void AVehicleDrivingThroughWhereTheCameraIsNeverHasItInside(float pitch, float yaw)
    {
        SettleBehindHim(pitch);
        float reach = Reach;
        Drive(-Lens.Position.Z, new Vector3(5f, 3.2f, 2f), yaw: yaw);
        bool isPulledIn = false;
        for (int frame = 0; frame < 4f * 60f; frame++)
        {
            RunFrames();
            Assert.False(Physics.AnyInSphere(Lens.Position, Hero.Camera.Lens.Near, Layers.Solid), $"Inside it at {Lens.Position}.");
            isPulledIn |= Reach < reach - 0.5f;
        }
        Assert.True(isPulledIn, "It never came in from it.");
        RunSeconds(2f);
        Assert.InRange(Reach, reach - 0.05f, reach + 0.05f);
    }

    [Theory]
    [InlineData(2f, 2.3f)]
    [InlineData(3.9f, 3.2f)]
    public void ACarThatStopsBehindHimStopsTheCameraAsAWallDoes(float behind, float height)
    {
        SettleBehindHim();
        Drive(behind, new Vector3(4.5f, height, 1.9f), stopsAt: 0.5f);
        RunSeconds(4f);
        Assert.False(Physics.AnyInSphere(Lens.Position, Hero.Camera.Lens.Near, Layers.Solid), $"Inside the car at {Lens.Position}.");
        Assert.False(Physics.CastLine(Position + Vector3.Up, Lens.Position, out _, Layers.Solid), "The car hides him.");
    }

    [Theory]
    [InlineData(true, 90f)]
    [InlineData(false, 0f)]
    public void SteppingOutOfAVehicleItCutsToBehindHimOrAlongTheVehicleAtHisBack(bool isAtHisBack, float yaw)
    {
        SettleBehindHim();
        // A bus's side half a metre behind him as he steps out of its door, or a car's along his side as from a saloon's.
        Vector3 size = isAtHisBack ? new Vector3(12f, 3.2f, 2.5f) : new Vector3(2.5f, 1.5f, 4.5f);
        Vector3 centre = isAtHisBack ? new Vector3(0f, 1.6f, -1.75f) : new Vector3(1.75f, 0.75f, -1f);
        Block(centre, size, Layers.Vehicle);
        SceneObject vehicleLens = new("Vehicle's lens") { Angles = new Vector3(5f, 90f, 0f) };
        vehicleLens.Hide();
        Hero.Camera.TakeOverFrom(vehicleLens.Add(new Camera()));
        RunSeconds(1f);

        Assert.InRange(MathF.Abs(Maths.Turn(Hero.Camera.Yaw, yaw)), 0f, 1f);
        float down = Maths.Degrees(MathF.Asin(-Lens.Forward.Y));
        Assert.True(down < 20f && Reach > 2.5f, $"From {Reach} m, looking {down} degrees down.");
        Assert.False(Physics.CastLine(Position + Vector3.Up, Lens.Position, out _, Layers.Solid), "The vehicle hides him.");
    }

    [Theory]
    [InlineData("Bus", 0.1f, 0f, 0f, false)] // his back nearly against its side
    [InlineData("Bus", 0.5f, 0f, 0f, false)]
    [InlineData("Bus", 0.5f, 180f, 0f, false)] // facing it, as he walks up to it
    [InlineData("Bus", 0.5f, 0f, 1.2f, false)] // its near wheels up on the kerb, which lifts the step under its windows to his shoulder
    [InlineData("Bus", 0.3f, 180f, 1.2f, true)] // and a pickup parked beside him
    [InlineData("Bus", 0.8f, 0f, 0f, true)]
    [InlineData("Truck", 0.5f, 0f, 0f, false)] // a truck's box
    [InlineData("Truck", 0.3f, 180f, 1.2f, false)]
    public void TurnedOntoABusStandingAtHisBackTheViewNeverClimbsItsSideToLookDownOnHim(
        string design, float gap, float faces, float onTheKerb, bool hasPickup)
    {
        // A bus standing along X behind him, its tallest part at his back, and the view looking along it, as on getting out at
        // its door. Let down onto its wheels, it settles on them as one that he has just driven does.
        VehicleDesign made = design == "Bus" ? VehicleDesigns.Bus : VehicleDesigns.Truck;
        SceneObject bus = new Template(() => made.BuildCar().Owner).Spawn();
        float side = bus.FindAllBelow<Collider>().Where(each => !each.IsTrigger).Max(each => each.Bounds.Max.X);
        bus.Pose = new Pose(new Vector3(0f, 0.3f, -Motor.Capsule.Radius - gap - side), 90f);
        float tallest = bus.FindAllBelow<Collider>().Where(each => !each.IsTrigger).MaxBy(each => each.Bounds.Max.Y)!.Bounds.Centre.X;
        bus.Position -= Vector3.Right * tallest;
        // He stands on the pavement, whose kerb runs along the bus's side, or as far under it as its near wheels stand on it.
        float kerb = -Motor.Capsule.Radius - gap + 0.1f - onTheKerb;
        Block(new Vector3(0f, 0.075f, kerb + 10f), new Vector3(40f, 0.15f, 20f), Layers.Default);
        if (hasPickup)
            new Template(() => VehicleDesigns.Pickup.BuildCar().Owner).Spawn().Pose = new Pose(new Vector3(3.2f, 0.5f, -1.5f), 0f);
        Motor.Teleport(new Pose(Position + Vector3.Up * 0.2f, faces));
        (Hero.Camera.Yaw, Hero.Camera.Pitch) = (90f, OrbitCamera.RestingPitch);
        RunSeconds(1.5f);
        // What stands at his back rises higher than a van's roof.
        Vector3 overHead = Position + Vector3.Up * 2.4f;
        Assert.True(Physics.CastLine(overHead, overHead + Vector3.Back * 2f, out _, LayerSet.Of(Layers.Vehicle)), "Its top is not at his back.");
        // Turned round with the mouse to look out from the bus over his shoulders.
        for (int frame = 0; frame < 30; frame++)
        {
            Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(Maths.Turn(Lens.Forward.Yaw, 0f) * 0.3f / LookPad.DegreesPerPixel, 0f)));
            RunFrames();
        }
        // From half a second after the mouse stops until it has long settled.
        RunSeconds(0.5f);
        StaysLowAndOutside(90, "bus", frame => $"turned to {Hero.Camera.Yaw:0}");
    }

    [Theory]
    [InlineData("Bus", -1f, 0.5f, -15f)] // past its tail, where the skirt under its windows reaches further than its body
    [InlineData("Bus", -1f, 0.5f, -30f)]
    [InlineData("Bus", 1f, 0.5f, 15f)] // past its nose
    [InlineData("Truck", -1f, 0.5f, -15f)] // past the tail of a truck's box
    public void AtTheEndOfABusAlongHisBackTheViewNeverClimbsItToLookDownOnHim(string design, float end, float past, float yaw)
    {
        // A bus standing along X behind him, and he this far past one of its ends on the line of its side, as where he stops walking
        // along it, facing on; the view turned a little toward the bus's end, to look out from beside it over his shoulders.
        VehicleDesign made = design == "Bus" ? VehicleDesigns.Bus : VehicleDesigns.Truck;
        SceneObject bus = new Template(() => made.BuildCar().Owner).Spawn();
        List<Box> hulls = [.. bus.FindAllBelow<Collider>().Where(each => !each.IsTrigger).Select(each => each.Bounds)];
        float side = hulls.Max(each => each.Max.X), reach = end > 0f ? hulls.Max(each => each.Max.Z) : -hulls.Min(each => each.Min.Z);
        bus.Pose = new Pose(new Vector3(-end * (reach + past), 0.3f, -side), 90f);
        Motor.Teleport(new Pose(Vector3.Up * 0.2f, end * 90f));
        Hero.Camera.Reset();
        RunFrames();
        (Hero.Camera.Yaw, Hero.Camera.Pitch) = (yaw, OrbitCamera.RestingPitch);
        RunSeconds(0.5f);
        StaysLowAndOutside(150, design, frame => $"{frame} frames on");
    }

    [Theory]
    [InlineData("Truck", 0.2f)]
    [InlineData("Truck", 0.6f)]
    [InlineData("Van", 0.2f)]
    public void WalkingOffFromAVehiclesBonnetAtHisBackTheViewSoonLooksLevelAgain(string design, float gap)
    {
        // He has backed up to a vehicle's front, which stands square behind him and lower than his shoulders, and the view
        // looking past him over its bonnet; then he walks off.
        VehicleDesign made = design == "Truck" ? VehicleDesigns.Truck : VehicleDesigns.Van;
        SceneObject vehicle = new Template(() => made.BuildCar().Owner).Spawn();
        float nose = vehicle.FindAllBelow<Collider>().Where(each => !each.IsTrigger).Max(each => each.Bounds.Max.Z);
        vehicle.Pose = new Pose(new Vector3(0f, 0.3f, -Motor.Capsule.Radius - gap - nose), 0f);
        SettleBehindHim();
        float resting = Maths.Degrees(MathF.Asin(-Lens.Forward.Y));
        Hold(Key.W);
        RunSeconds(0.3f);
        float steepest = 0f;
        for (int frame = 0; frame < 60; frame++)
        {
            RunFrames();
            steepest = MathF.Max(steepest, Maths.Degrees(MathF.Asin(-Lens.Forward.Y)));
        }
        Release(Key.W);
        Assert.True(Position.Z > 1f, $"He walked only to {Position}.");
        Assert.True(steepest < 20f, $"From 0.3 s after he set off, for a second, it looked {steepest:0} degrees down at most, and {resting:0} before.");
    }

    /// <summary>
    /// Fails if, in any of these frames, the lens stands high over him or looks steeply down, or is inside a solid.
    /// </summary>
    private void StaysLowAndOutside(int frames, string vehicle, Func<int, string> when)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            RunFrames();
            float down = Maths.Degrees(MathF.Asin(-Lens.Forward.Y)), height = Lens.Position.Y - Position.Y;
            // In the open street the lens stands about 2.1 m above his feet, looking 7 degrees down.
            Assert.True(height < 2.6f && down < 35f, $"From {height:0.00} m above him, looking {down:0} degrees down, {when(frame)}.");
            Assert.False(Physics.AnyInSphere(Lens.Position, Hero.Camera.Lens.Near, Layers.Solid), $"Inside the {vehicle} at {Lens.Position}.");
        }
    }

    /// <summary>Drives its body along X at a steady speed, until it reaches a place, if it has one.</summary>
    private sealed class Mover(Body body, float stopsAt) : Component
    {
        protected override void OnPhysicsStep()
        {
            Vector3 at = body.Pose.Position;
            if (at.X < stopsAt)
                body.MoveTo(at with { X = MathF.Min(at.X + Speed * Clock.FrameTime, stopsAt) });
        }
    }
}
