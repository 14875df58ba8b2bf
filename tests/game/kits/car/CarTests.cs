namespace Morvane.Tests;

public sealed class CarTests : CarTest
{
    [Theory]
    [InlineData(Tags.StreetLight, 6f)]
    [InlineData(Tags.Props, 1f)]
    public void KnocksStreetFurnitureOverAndDrivesOn(string tag, float height)
    {
        CarController car = Start(VehicleDesigns.Hatchback);
        SceneObject thing = Slab(new Vector3(0.3f, height / 2f, 12f), new Vector3(0.3f, height, 0.3f)).Owner;
        thing.Tag = tag;
        Launch(car, 20f);
        car.ThrottleInput = 0f;
        RunSeconds(1f);
        Within(14f, 20f, car.ForwardSpeed, "its speed");
        Within(0f, 5f, car.Owner.Forward.AngleTo(Vector3.Forward), "its swerve");

        RunSeconds(7f);
        Within(0f, 0.6f, thing.Position.Y, "the fallen thing's height");
        RunSeconds(9f);
        Assert.True(tag == Tags.StreetLight ? thing.IsDestroyed : !thing.Has<Body>());
    }

    [Fact]
    public void PushesABinAlongWithoutTheBinBeingFixedUnderItsBumper()
    {
        CarController car = Start(VehicleDesigns.Vanguard);
        // As the city stands one: on its foot, tagged and layered as a prop.
        var bin = new SceneObject("Bin") { Position = new Vector3(0f, 0f, 4f), Tag = Tags.Props, Layer = Layers.Props };
        bin.Add(new BoxCollider { Centre = Vector3.Up * 0.5f, Size = new Vector3(0.6f, 1f, 0.6f) });
        car.ThrottleInput = 0.25f;
        float before = 0f, sharpest = 0f;
        for (int i = 0; i < 20; i++)
        {
            RunSeconds(0.5f);
            (sharpest, before) = (MathF.Max(sharpest, before - car.Speed), car.Speed);
        }
        Within(0f, 1f, sharpest, "the most speed lost in half a second");
    }

    [Theory]
    [InlineData("Supercar")]
    [InlineData("Motorbike")]
    [InlineData("Bus")]
    public void AWallStopsItAtTopSpeedAndLetsItSlideAlong(string name)
    {
        CarController car = Start(VehicleDesigns.All.Single(design => design.Name == name));
        Slab(new Vector3(0f, 10f, 20f), new Vector3(600f, 20f, 1f));
        float hardest = 0f;
        car.Crashed += contact => hardest = MathF.Max(hardest, contact.ImpactSpeed);
        Launch(car, car.MaxSpeed);
        Within(0f, 2f, Most(2f, () => car.Owner.Position.Y), "its leap");
        Within(10f, 20f, car.Owner.Position.Z, "where it ends");
        Within(0.9f, 1.1f, hardest / car.MaxSpeed, "the crash");

        Launch(car, 25f, yaw: 70f);
        Within(0f, 25f + car.Tuning.Lean, Most(4f, () => Tilt(car)), "its tilt in a glancing blow");
        Within(18f, 60f, car.Speed, "its speed along the wall");
    }

    [Fact]
    public void ThePlayersKeysReachOnlyTheCarInHisControl()
    {
        CarController car = Start(VehicleDesigns.Taxi);
        // From the floor's far end, as its run to the top speed, on nitro and to a halt is over two kilometres long.
        car.PlaceAt(new Pose(new Vector3(0f, 0f, -1400f)));
        DrivingHud hud = DrivingView.BuildHud(Panel.Screen("Driving"), hasNitro: true);
        hud.Owner.Show();
        Input.Post(InputEvent.KeyDown(Key.W));
        RunSeconds(1f);
        Within(0f, 0.1f, car.Speed, "a parked car's speed");

        car.CanControl = true;
        RunSeconds(25f);
        Assert.Equal(car.Owner, Steerable.Current?.Owner);
        Assert.Equal(("144", "5"), (hud.Speed.Text, hud.Gear.Text));
        Input.Post(InputEvent.KeyDown(Key.Shift));
        RunSeconds(4.5f);
        Within(1.25f, 1.36f, car.Speed / car.MaxSpeed, "its speed on nitro");

        car.CanControl = false;
        Assert.Null(Steerable.Current);
        Within(1f, 30f, TimeUntil(() => car.Speed < 0.1f, 30f), "rolling to a halt");
    }

    [Fact]
    public void TheCameraStaysOutOfWallsAndFollowsSmoothly()
    {
        CarController car = Start(VehicleDesigns.Coupe);
        Slab(new Vector3(0f, 5f, -4f), new Vector3(20f, 10f, 1f));
        ChaseCamera camera = Filming(car);
        RunFrames();
        Within(-3.3f, -2.5f, camera.Owner.Position.Z, "its place before the wall");

        (car.ThrottleInput, car.MaxSpeed) = (1f, 30f);
        RunSeconds(6f);
        car.SteerInput = 1f;
        Vector3 last = camera.Camera.ToScreen(car.Owner.Position);
        Within(0f, 6f, Most(3f, () => last.DistanceTo(last = camera.Camera.ToScreen(car.Owner.Position))), "the car's jump on the screen");
        Within(5f, 8f, camera.Owner.DistanceTo(car.Owner), "its distance");
    }

    [Theory]
    [InlineData(CarInputs.Left, 30f)]
    [InlineData(CarInputs.Right, 50f)]
    public void InAHeldTurnTheCameraLooksWhereTheCarIsGoingAndBehindItOnceStraight(string key, float kmh)
    {
        CarController car = Start(VehicleDesigns.Vanguard);
        car.CanControl = true;
        ChaseCamera camera = Filming(car);
        Input.SetButton(CarInputs.Gas, true);
        car.Body.Velocity = car.Owner.Forward * kmh / 3.6f;
        RunSeconds(1f);
        float side = key == CarInputs.Left ? -1f : 1f, from = car.Owner.Forward.Yaw, lag = 0f, lead = 0f;
        Input.SetButton(key, true);
        // Half way round a street corner and on, it must not hide the new street behind the old one's side.
        while (side * Maths.Turn(from, car.Owner.Forward.Yaw) < 80f)
        {
            Input.SetButton(CarInputs.Gas, car.Speed < kmh / 3.6f);
            RunFrames();
            if (side * Maths.Turn(from, car.Owner.Forward.Yaw) > 30f)
            {
                float ahead = side * Maths.Turn(car.Owner.Forward.Yaw, camera.Owner.Forward.Yaw);
                (lag, lead) = (MathF.Max(lag, -ahead), MathF.Max(lead, ahead));
            }
        }
        Input.SetButton(key, false);
        RunSeconds(1.5f);
        Input.SetButton(CarInputs.Gas, false);
        Within(0f, 6f, lag, $"degrees that the view lagged behind the car's heading in a held turn at {kmh} km/h");
        Within(0f, 30f, lead, "degrees that the view looked ahead of it");
        Within(-1.5f, 1.5f, Maths.Turn(car.Owner.Forward.Yaw, camera.Owner.Forward.Yaw), "degrees off the car's heading once it runs straight");
    }

    [Theory]
    [InlineData(0.4f, 2.55f, Layers.Props, 6f, 7.5f)]
    [InlineData(4f, 2.55f, Layers.Obstacles, 0f, 4f)]
    [InlineData(4f, 3.15f, Layers.Obstacles, 0f, 4.5f)]
    public void TheCameraLooksPastSignsAndStaysOutOfRoofs(float width, float height, int layer, float nearest, float farthest)
    {
        CarController car = Start(VehicleDesigns.Coupe);
        for (float z = 20f; z < 120f; z += 12f)
            Slab(new Vector3(0f, height, z), new Vector3(width, 0.4f, 1.6f)).Owner.Layer = layer;
        ChaseCamera camera = Filming(car);
        (car.ThrottleInput, car.MaxSpeed) = (1f, 15f);
        RunSeconds(2f);
        Within(nearest, farthest, -Most(6f, () => -camera.Owner.DistanceTo(car.Owner)), "its nearest to the car, passing under them");
    }

    [Fact]
    public void BehindAVanCrawlingUnderARowOfAwningsTheLensRunsUnderTheClothRatherThanInOrOverIt()
    {
        // A van driven along the pavement under the shops' awnings, sloping cloths 12 m long with a gap of a metre between them,
        // their middles 3 m up: its own camera's arm runs at their height, over the roof of the van.
        CarController car = Start(VehicleDesigns.Van);
        for (float z = -40f; z < 120f; z += 13f)
            Slab(new Vector3(0f, z % 2f == 0f ? 3f : 3.15f, z), new Vector3(1.6f, 0.08f, 12f), angles: new Vector3(0f, 0f, 9f)).Owner.Layer = Layers.Obstacles;
        ChaseCamera camera = Filming(car);
        (camera.Distance, camera.Height) = (7.7f, 3.8f);
        (car.ThrottleInput, car.MaxSpeed) = (1f, 4f);
        RunSeconds(3f);
        int inside = 0, under = 0, frames = 0;
        for (; frames < 6 * 60; frames++)
        {
            RunFrames();
            Vector3 lens = camera.Owner.Position;
            inside += Physics.AnyInSphere(lens, camera.Camera.Near, CameraArm.Furniture) ? 1 : 0;
            under += Physics.CastRay(lens, Vector3.Up, out _, 1f, CameraArm.Furniture) ? 1 : 0;
        }
        Assert.Equal(0, inside);
        // Over the cloth, the cloth would hide the van.
        Within(0.8f, 1f, under / (float)frames, "the share of the frames in which the lens runs under the cloth");
    }

    [Theory]
    [InlineData(0.3f, Layers.Props)]
    [InlineData(0.45f, Layers.Obstacles)]
    public void BehindAStandingCarTheCameraStopsShortOfAPostRatherThanFilmItAcrossTheCar(float width, int layer)
    {
        // A lamp post or a street tree a few metres behind a car parked at the kerb.
        CarController car = Start(VehicleDesigns.Coupe);
        Slab(new Vector3(0f, 3f, -4f), new Vector3(width, 6f, width)).Owner.Layer = layer;
        ChaseCamera camera = Filming(car);
        RunSeconds(2f);
        Vector3 lens = camera.Owner.Position;
        Assert.False(Physics.CastLine(lens, car.Owner.Position + Vector3.Up * 0.8f, out _, CameraArm.Furniture), $"The post stands before the car, seen from {lens}.");
        Assert.False(Physics.AnyInSphere(lens, camera.Camera.Near, CameraArm.Furniture), $"In the post at {lens}.");
    }

    [Theory]
    [InlineData("Saloon", 3f)]
    [InlineData("Van", 3f)]
    [InlineData("Truck", 2f)]
    [InlineData("Truck", 3f)]
    public void BehindAStandingCarTheViewStopsShortOfATreeRatherThanRiseOverItsTrunkIntoTheCrown(string name, float behind)
    {
        // A street tree this far behind the car's tail, its trunk as tall as a tree's in the streets, and its crown over that.
        CarController car = Start(VehicleDesigns.All.Single(design => design.Name == name));
        float tail = car.Owner.FindAllBelow<Collider>().Where(each => !each.IsTrigger).Min(each => each.Bounds.Min.Z);
        SceneObject tree = Slab(new Vector3(0f, 2.2f, tail - behind), new Vector3(0.5f, 4.4f, 0.5f)).Owner;
        tree.Layer = Layers.Obstacles;
        ChaseCamera camera = Filming(car);
        Vdk_Customise_Camera_ByTobrin framing = car.Owner.Get<Vdk_Customise_Camera_ByTobrin>();
        (camera.Distance, camera.Height) = (framing.TPS_Distance, framing.TPS_Height);
        RunSeconds(3f);
        Vector3 lens = camera.Owner.Position;
        Within(0f, framing.TPS_Height + 0.3f, lens.Y - car.Owner.Position.Y, "the lens's height over the road");
        Assert.False(Physics.CastLine(lens, car.Owner.Position + Vector3.Up * 0.8f, out _, CameraArm.Furniture), $"The trunk stands before the car, seen from {lens}.");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1.5f)]
    public void BehindAStandingCarTheCameraRisesToFilmItOverABush(float aside)
    {
        // A bush a little behind a parked car, too low for the camera's arm to meet.
        CarController car = Start(VehicleDesigns.Coupe);
        BoxCollider bush = Volume(new Vector3(aside, 0.6f, -3.6f), new Vector3(1.8f, 1.2f, 1.8f));
        bush.Owner.Layer = Layers.Foliage;
        ChaseCamera camera = Filming(car);
        RunSeconds(2f);
        Vector3 lens = camera.Owner.Position;
        float tail = car.Wheels[^1].Owner.LocalPosition.Z - 0.8f;
        foreach (Vector3 point in (Vector3[])[new(0f, 0.8f, 0f), new(0f, 0.4f, tail), new(-0.7f, 0.4f, tail), new(0.7f, 0.4f, tail)])
        {
            Vector3 seen = car.Owner.ToWorld(point);
            Assert.False(Physics.CastLine(seen, lens, out _, LayerSet.Of(Layers.Foliage), triggers: true), $"The bush hides {point} from {lens}.");
        }
        Within(1f, 8f, lens.DistanceTo(car.Owner.Position), "the lens's distance from the car");
    }

    [Fact]
    public void ABushThatAStandingCarHasDrivenPartWayIntoIsLeftOutOfItsViewAndOneBesideItIsNot()
    {
        // Bushes stop nothing, so a car can stop with its nose in one, and the leaves would show through its body.
        CarController car = Start(VehicleDesigns.Van);
        float nose = car.Owner.FindAllBelow<Collider>().Where(each => !each.IsTrigger).Max(each => each.Bounds.Max.Z);
        MeshView into = Bush(new Vector3(0.5f, 0.55f, nose + 0.5f)), beside = Bush(new Vector3(2.6f, 0.55f, 0f));
        ChaseCamera camera = Filming(car);
        RunSeconds(1f);
        Assert.Contains(into, camera.Camera.LeftOut);
        Assert.DoesNotContain(beside, camera.Camera.LeftOut);

        // Backed out of it, the bush is seen again.
        car.PlaceAt(new Pose(Vector3.Back * 3f, 0f));
        RunSeconds(0.5f);
        Assert.Empty(camera.Camera.LeftOut);

        static MeshView Bush(Vector3 centre)
        {
            BoxCollider bush = Volume(centre, new Vector3(1.7f, 1.1f, 1.7f));
            bush.Owner.Layer = Layers.Foliage;
            MeshView view = bush.Owner.Add(new MeshView(new Mesh([], [])));
            bush.Owner.Add(new SeenPast { View = view });
            return view;
        }
    }

    [Theory]
    [InlineData("Police cruiser", 0.1f)] // a chase car pulled up at its tail, its light bar just under the lens
    [InlineData("Police cruiser", 3f)]
    [InlineData("Truck", 1.5f)] // a box taller than the lens
    [InlineData("Bus", 2f)]
    public void BehindAStandingCarTheCameraKeepsOutOfAndOffAVehicleStoppedAtItsTail(string name, float gap)
    {
        CarController car = Start(VehicleDesigns.Saloon);
        SceneObject behind = Parked(VehicleDesigns.All.Single(design => design.Name == name), gap, car);
        ChaseCamera camera = Filming(car);
        RunSeconds(3f);
        Vector3 lens = camera.Owner.Position;
        Assert.False(Physics.AnyInSphere(lens, camera.Camera.Near + 0.3f, LayerSet.Of(Layers.Vehicle)), $"In the {name} behind at {lens}.");
        // Its roof, and what stands on it, such as a light bar, would fill the bottom of the view from nearer.
        Within(2f, float.PositiveInfinity, NearestRoofInView(camera, behind), $"the distance of the nearest of the {name}'s roof in view from {lens}");
        Vector3 tail = camera.Camera.ToScreen(car.Owner.ToWorld(new Vector3(0f, 0.4f, car.Wheels[^1].Owner.LocalPosition.Z - 0.8f)));
        Assert.True(tail.Z > 0f && tail.Y > 0f, $"Its tail is seen at {tail} from {lens}.");
        Within(2.5f, 8f, lens.DistanceTo(car.Owner.Position), "the lens's distance from the car");
    }

    [Theory]
    [InlineData("Taxi", 17f, 0f)]
    [InlineData("Taxi", 26f, 0f)]
    [InlineData("Police cruiser", 17f, 0f)]
    [InlineData("Taxi", 13f, 3f)] // coming up the lane toward it
    public void BackingTowardACarInTheLaneTheCameraStopsShortOfItRatherThanRunOnOverItsRoof(string name, float kmh, float coming)
    {
        // Backed briskly along the street toward a car square behind it: the lens, out ahead of the car's tail, comes to the
        // other car well before the car does.
        CarController car = Start(VehicleDesigns.Saloon);
        SceneObject behind = Parked(VehicleDesigns.All.Single(design => design.Name == name), 12f, car);
        ChaseCamera camera = Filming(car);
        RunSeconds(1f);
        car.Body.Velocity = -car.Owner.Forward * kmh / 3.6f;
        float nearest = float.PositiveInfinity, fastest = 0f;
        Vector3 last = camera.Owner.Position;
        Body struck = behind.Get<CarController>().Body;
        // Until they meet, and it is knocked on as a car driving by is.
        for (int frame = 0; frame < 240 && (coming > 0f ? car.ForwardSpeed < -1f : struck.Speed < 0.5f); frame++)
        {
            if (coming > 0f)
                struck.Velocity = behind.Forward * coming;
            (car.ThrottleInput, car.BrakeInput) = (0f, -car.ForwardSpeed < kmh / 3.6f ? 1f : 0f);
            RunFrames();
            nearest = MathF.Min(nearest, NearestRoofInView(camera, behind));
            fastest = MathF.Max(fastest, camera.Owner.Position.DistanceTo(last) / Engine.FrameSeconds);
            last = camera.Owner.Position;
        }
        Assert.True(coming > 0f ? car.ForwardSpeed >= -1f : struck.Speed >= 0.5f, $"The car never reached the {name}.");
        Within(2f, float.PositiveInfinity, nearest, $"the distance of the nearest of the {name}'s roof in view, while backing");
        // Pulled in at the lens's own pace, the view does not leap.
        Within(0f, 24f, fastest, "the lens's fastest speed, in metres a second");
    }

    /// <summary>Metres from the lens to the nearest point over another vehicle's roof that is in the view.</summary>
    private static float NearestRoofInView(ChaseCamera camera, SceneObject vehicle)
    {
        Vector3 lens = camera.Owner.Position;
        float nearest = float.PositiveInfinity;
        foreach (Box hull in vehicle.FindAllBelow<Collider>().Where(each => !each.IsTrigger).Select(each => each.Bounds))
        {
            for (float z = hull.Min.Z; z <= hull.Max.Z; z += 0.25f)
            {
                for (float x = hull.Min.X; x <= hull.Max.X; x += hull.Size.X / 4f)
                {
                    Vector3 top = new(x, hull.Max.Y + 0.2f, z), seen = camera.Camera.ToScreen(top);
                    if (seen.Z > 0f && seen.Y > 0f && seen.X > 0f && seen.X < camera.Camera.Size.X)
                        nearest = MathF.Min(nearest, lens.DistanceTo(top));
                }
            }
        }
        return nearest;
    }

    /// <summary>A car of that design standing square behind another, this many metres from its tail.</summary>
    private static SceneObject Parked(VehicleDesign design, float gap, CarController ahead)
    {
        BuiltCar? built = null;
        new Template(() => (built = design.BuildCar()).Owner).Spawn();
        RunFrames();
        CarController parked = built!.Controller;
        float tail = Reach(ahead).Min.Z, nose = Reach(parked).Max.Z - parked.Owner.Position.Z;
        parked.PlaceAt(new Pose(new Vector3(0f, 0f, tail - gap - nose), 0f));
        RunSeconds(0.5f);
        return parked.Owner;

        static Box Reach(CarController car) =>
            car.Owner.FindAllBelow<Collider>().Where(each => !each.IsTrigger).Aggregate(Box.Empty, (box, each) => box.Including(each.Bounds.Min).Including(each.Bounds.Max));
    }

    [Fact]
    public void BackedUpToAShopTheCameraLooksDownOverItsAwningAndKeepsTheWholeCarInView()
    {
        // A shop's front a couple of metres behind a parked van's tail, and its awning over the pavement, solid as furniture is:
        // from a little below the shop's lintel down to a hem 2.75 m up, 1.5 m out from the front.
        CarController car = Start(VehicleDesigns.BankVan);
        float tail = car.Wheels[^1].Owner.LocalPosition.Z - 0.8f, front = tail - 2.2f;
        ShopBehind(front, 20f, 8f);
        ChaseCamera camera = Filming(car);
        RunSeconds(3f);
        Vector3 lens = camera.Owner.Position;
        Assert.False(Physics.AnyInSphere(lens, camera.Camera.Near, Layers.Solid), $"In the shop or its awning at {lens}.");
        foreach (Vector3 point in (Vector3[])[new(0f, 0.4f, tail), new(-0.7f, 0.4f, tail), new(0.7f, 0.4f, tail)])
        {
            Vector3 seen = camera.Camera.ToScreen(car.Owner.ToWorld(point));
            bool inView = seen.Z > 0f && seen.Y > 0f && seen.X > 0f && seen.X < camera.Camera.Size.X;
            Assert.True(inView, $"Its tail's {point} is seen at {seen} from {lens}.");
        }
        Within(3f, 8f, lens.DistanceTo(car.Owner.Position), "the lens's distance from the van");
    }

    [Theory]
    [InlineData("Vanguard", 2f, -30f)] // its tail turned in under the awning, toward the shop
    [InlineData("Vanguard", 2.5f, -15f)]
    [InlineData("Pickup", 2f, -30f)]
    [InlineData("Vanguard", 1.2f, 0f)] // along the shop front, its middle under the awning
    public void StoppedByAShopUnderItsAwningTheCarIsFilmedFromBehindUnderTheAwningRatherThanFromRightOverItsRoof(
        string name, float fromFront, float yaw)
    {
        // A shop's front this far from the middle of a car stopped on the pavement, and its awning, solid as furniture is: from a
        // little below the lintel to its hem 1.5 m out and 2.75 m up, and on along the front for the length of the row.
        CarController car = Start(VehicleDesigns.All.Single(design => design.Name == name));
        car.PlaceAt(new Pose(Vector3.Zero, yaw));
        Slab(new Vector3(fromFront + 0.5f, 5f, 0f), new Vector3(1f, 10f, 60f));
        Vector3 root = new(fromFront, 3.24f, 0f), hem = new(fromFront - 1.5f, 2.75f, 0f);
        Pose cloth = Pose.Looking((root + hem) / 2f, hem);
        var awning = new SceneObject("awning") { Pose = cloth with { Position = cloth.ToWorld(Vector3.Down * 0.04f) }, Layer = Layers.Obstacles };
        awning.Add(new BoxCollider { Size = new Vector3(60f, 0.08f, root.DistanceTo(hem)) });
        ChaseCamera camera = Filming(car);
        RunSeconds(3f);
        Vector3 lens = camera.Owner.Position;
        Assert.False(Physics.AnyInSphere(lens, camera.Camera.Near, Layers.Solid), $"In the shop or its awning at {lens}.");
        Within(0f, 20f, Maths.Degrees(MathF.Asin(-camera.Owner.Forward.Y)), "how steeply it looks down");
        Within(4f, 8f, lens.DistanceTo(car.Owner.Position), "the lens's distance from the car");
        Vector3 tail = camera.Camera.ToScreen(car.Owner.ToWorld(new Vector3(0f, 0.4f, car.Wheels[^1].Owner.LocalPosition.Z - 0.8f)));
        Assert.True(tail.Z > 0f && tail.Y > 0f, $"Its tail is seen at {tail} from {lens}.");
    }

    [Fact]
    public void BackedRightUpUnderAnAwningTheCameraSwingsRoundToFilmTheCarFromBesideIt()
    {
        // The car's tail 0.3 m from a shop's front, under its awning, which no rise of the view gets the lens over or past.
        CarController car = Start(VehicleDesigns.Coupe);
        float tail = car.Wheels[^1].Owner.LocalPosition.Z - 0.8f, front = tail - 0.3f;
        ShopBehind(front, 30f, 30f);
        ChaseCamera camera = Filming(car);
        RunSeconds(3f);
        Vector3 lens = camera.Owner.Position;
        Assert.False(Physics.AnyInSphere(lens, camera.Camera.Near, Layers.Solid), $"In the shop or its awning at {lens}.");
        Within(3.5f, 8f, lens.DistanceTo(car.Owner.Position + Vector3.Up * 0.8f), "the lens's distance from the car's body");
        Vector3 seen = camera.Camera.ToScreen(car.Owner.Position + Vector3.Up * 0.8f);
        Assert.True(seen.Z > 0f && seen.X > 0f && seen.X < camera.Camera.Size.X && seen.Y > 0f && seen.Y < camera.Camera.Size.Y, $"Its body is seen at {seen} from {lens}.");

        // Driven off, the view comes back round behind it.
        (car.ThrottleInput, car.MaxSpeed) = (1f, 12f);
        RunSeconds(4f);
        float behind = Vector3.Dot((car.Owner.Position - camera.Owner.Position).Flat.Unit, car.Owner.Forward.Flat.Unit);
        Within(0.95f, 1f, behind, "how nearly the lens looks along the car's heading, driven off");
    }

    [Theory]
    [InlineData("Coupe", 3.6f)]
    [InlineData("Coupe", 4.6f)]
    [InlineData("Off-roader", 3.6f)]
    [InlineData("Off-roader", 4.6f)]
    [InlineData("Coupe", 12f)]
    public void DrivenAlongAShopFrontTheCameraGoesUnderEachAwningRatherThanThroughItsCloth(string name, float speed)
    {
        // A row of shops whose front is 1.2 m from the middle of the car, each with an awning 5 m wide, apart from the next, from a
        // little below its lintel to a hem 1.5 m out and 2.75 m up: the arm runs along under the cloth, just over 13 km/h and on.
        CarController car = Start(VehicleDesigns.All.Single(design => design.Name == name));
        Slab(new Vector3(1.7f, 5f, 60f), new Vector3(1f, 10f, 160f));
        for (float z = -10f; z < 130f; z += 7f)
        {
            Vector3 root = new(1.2f, 3.24f, z), hem = new(-0.3f, 2.75f, z);
            Pose cloth = Pose.Looking((root + hem) / 2f, hem);
            var awning = new SceneObject("awning") { Pose = cloth with { Position = cloth.ToWorld(Vector3.Down * 0.04f) }, Layer = Layers.Obstacles };
            awning.Add(new BoxCollider { Size = new Vector3(5f, 0.08f, root.DistanceTo(hem)) });
        }
        ChaseCamera camera = Filming(car);
        (car.ThrottleInput, car.MaxSpeed) = (1f, speed);
        RunSeconds(1f);
        Vector3 last = camera.Owner.Position - car.Owner.Position;
        for (int frame = 0; frame < 600; frame++)
        {
            RunFrames();
            Vector3 lens = camera.Owner.Position, from = lens - car.Owner.Position;
            Assert.False(Physics.AnyInSphere(lens, camera.Camera.Near, Layers.Solid), $"In an awning at {lens}, {frame} frames on.");
            Within(5.5f, 7.5f, from.Length(), "the lens's distance from the car");
            Within(0f, 0.05f, from.DistanceTo(last), "how far the lens moves about the car in a frame");
            last = from;
        }
    }

    [Theory]
    [InlineData(11f)]
    [InlineData(14f)]
    [InlineData(17f)]
    public void KnockingALampPostOverTheCameraKeepsItsDistanceRatherThanLeapAtTheCar(float speed)
    {
        // Struck at 40 to 60 km/h, the post topples over the car and across the camera's arm.
        CarController car = Start(VehicleDesigns.Hatchback);
        SceneObject post = Slab(new Vector3(0.3f, 3f, 14f), new Vector3(0.3f, 6f, 0.3f)).Owner;
        (post.Layer, post.Tag) = (Layers.Obstacles, Tags.StreetLight);
        ChaseCamera camera = Filming(car);
        Launch(car, speed);
        float last = camera.Owner.DistanceTo(car.Owner);
        for (int frame = 0; frame < 180; frame++)
        {
            RunFrames();
            float distance = camera.Owner.DistanceTo(car.Owner);
            Within(6f, 7.5f, distance, $"the lens's distance from the car, {frame} frames on");
            Within(0f, 0.1f, MathF.Abs(distance - last), $"how far the lens closes in or draws back in a frame, {frame} frames on");
            last = distance;
        }
        Assert.True(post.Has<Body>() && car.Owner.Position.Z > 30f, "The post was knocked over and the car drove on.");
    }

    [Theory]
    [InlineData(0f, 2.5f)] // tumbling low across behind its tail
    [InlineData(3f, 4f)] // over the lens
    public void AStandingCarsViewLooksPastALampPostFlyingAcrossBehindIt(float along, float height)
    {
        // A post knocked flying by the crash that stopped the car: it is gone in a moment, and the view must not dive in at the car
        // to keep it off the arm and tip down onto its roof to keep the tail in sight past it.
        CarController car = Start(VehicleDesigns.Vanguard);
        ChaseCamera camera = Filming(car);
        RunSeconds(1.5f);
        Vector3 lens = camera.Owner.Position - car.Owner.Position;
        SceneObject post = Slab(car.Owner.Position + new Vector3(-6f, height, lens.Z * 0.6f + along), new Vector3(0.3f, 0.3f, 6f)).Owner;
        (post.Layer, post.Tag) = (Layers.Obstacles, Tags.StreetLight);
        Body body = post.Add(new Body { Mass = 80f });
        body.Velocity = along == 0f ? new Vector3(10f, 1f, 0f) : new Vector3(8f, 2f, -along);
        for (int frame = 0; frame < 90; frame++)
        {
            RunFrames();
            float distance = camera.Owner.DistanceTo(car.Owner), down = Maths.Degrees(MathF.Asin(-camera.Owner.Forward.Y));
            Within(6f, 7.5f, distance, $"the lens's distance from the car, {frame} frames on");
            Within(0f, 15f, down, $"how steeply it looks down, {frame} frames on");
        }
    }

    [Theory]
    [InlineData(30f, -1f, 1.5f)] // fallen across its boot
    [InlineData(0f, 1.2f, 0.15f)] // lying across the road at its tail
    public void AStandingCarsViewLooksPastALampPostFelledBehindIt(float yaw, float behind, float height)
    {
        // Knocked down by the crash that stopped the car, it lies where it fell until it is cleared away: across the car's boot,
        // round the middle of the car that the arm starts from, or in the road across the low corners of its tail, which the view
        // keeps in sight.
        CarController car = Start(VehicleDesigns.Vanguard);
        ChaseCamera camera = Filming(car);
        RunSeconds(1.5f);
        float tail = car.Wheels[^1].Owner.LocalPosition.Z - 0.8f;
        Vector3 middle = car.Owner.ToWorld(new Vector3(0f, height, tail - behind));
        SceneObject post = Slab(middle, new Vector3(6f, 0.3f, 0.3f), angles: new Vector3(0f, yaw, 0f)).Owner;
        (post.Layer, post.Tag) = (Layers.Obstacles, Tags.StreetLight);
        post.Add(new Body { Mass = 80f });
        for (int frame = 0; frame < 180; frame++)
        {
            RunFrames();
            float distance = camera.Owner.DistanceTo(car.Owner), down = Maths.Degrees(MathF.Asin(-camera.Owner.Forward.Y));
            Within(6f, 7.5f, distance, $"the lens's distance from the car, {frame} frames on");
            Within(0f, 15f, down, $"how steeply it looks down, {frame} frames on");
        }
    }

    [Theory]
    [InlineData(true)] // loose, as it is for a few seconds after the knock
    [InlineData(false)] // fixed again where it came to rest
    public void AStandingCarsViewFadesABinKnockedOverBesideTheLensAndKeepsThoseFartherOffWhole(bool isLoose)
    {
        // Seen in the window: after the car knocked over a bin, a flat teal slab filled two fifths of the view while it stood.
        CarController car = Start(VehicleDesigns.Vanguard);
        ChaseCamera camera = Filming(car);
        RunSeconds(1.5f);
        SceneObject lens = camera.Owner;
        MeshView beside = Bin(lens.Position + lens.Forward.Flat.Unit * 1.5f - lens.Right.Flat.Unit * 0.7f + Vector3.Down * 0.3f, isLoose);
        MeshView farther = Bin(lens.Position + lens.Forward.Flat.Unit * 4f + lens.Right.Flat.Unit * 3f + Vector3.Down * 0.5f, isLoose);
        for (int frame = 0; frame < 60; frame++)
        {
            RunFrames();
            Assert.Equal(1f, farther.Tint.A);
        }
        Assert.True(beside.Tint.A < 0.5f, $"The bin beside the lens is drawn at {beside.Tint.A:F2} of its whole.");
        Vector3 seen = camera.Camera.ToScreen(beside.Owner.Position);
        Assert.True(seen.Z > 0f && seen.X > 0f && seen.Y > 0f && seen.X < camera.Camera.Size.X, $"The bin is in the view, at {seen}.");
        Within(6f, 7.5f, lens.DistanceTo(car.Owner), "the lens's distance from the car");
    }

    /// <summary>A bin on its side, held where it lies, which the hero's camera looks past as the city's do.</summary>
    private static MeshView Bin(Vector3 middle, bool isLoose)
    {
        var bin = new SceneObject("Bin") { Position = middle, Rotation = Quaternion.FromAngles(90f, 30f, 0f), Tag = Tags.Props, Layer = Layers.Props };
        MeshView view = bin.Add(new MeshView(MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, new Vector3(0.6f, 1f, 0.6f), Colour.White))));
        bin.Add(new BoxCollider { Size = new Vector3(0.6f, 1f, 0.6f) });
        bin.Add(new SeenPast { View = view });
        if (isLoose)
            bin.Add(new Body { Mass = 30f, UsesGravity = false });
        return view;
    }

    private static ChaseCamera Filming(CarController car)
    {
        ChaseCamera camera = DrivingView.BuildCamera();
        camera.SetTarget(car.Owner);
        camera.Owner.Show();
        return camera;
    }

    /// <summary>A shop's front across the street at <paramref name="front"/>, and its awning, solid as furniture is, 1.5 m out from it.</summary>
    private static void ShopBehind(float front, float width, float awningWidth)
    {
        Slab(new Vector3(0f, 5f, front - 0.5f), new Vector3(width, 10f, 1f));
        Slab(new Vector3(0f, 3f, front + 0.75f), new Vector3(awningWidth, 0.3f, 1.5f)).Owner.Layer = Layers.Obstacles;
    }

    [Fact]
    public void TheAutopilotTurnsRoundLapsAndCatchesUp()
    {
        CarAutopilot pilot = null!;
        CarController van = Start(VehicleDesigns.BankVan, built => pilot = built.AddAutopilot());
        Places places = CityPlan.Standard.Places;
        van.PlaceAt(new Pose(places.VanStart.Position, (-places.VanStart.Forward).Yaw));
        Vector3 goal = places.VanRoute[^1];
        pilot.DriveTo(goal);
        TimeUntil(() => !pilot.IsDriving && van.Speed < 0.1f, 60f);
        Within(0f, 4f, van.Owner.Position.DistanceTo(goal), "where it stops");

        pilot.Follow(places.VanRoute, loops: true);
        RunSeconds(3f);
        Within(0f, 3f, Most(150f, () => places.VanRoute.Zip([.. places.VanRoute.Skip(1), places.VanRoute[0]], Off).Min()), "its straying");
        Within(5f, 19f, van.Speed, "its speed, laps later");

        CarAutopilot police = null!;
        new Template(() => (police = VehicleDesigns.PoliceCruiser.BuildCar(hasDriver: true).AddAutopilot()).Owner)
            .Spawn(new Pose(new(122.2f, 0f, 150f)));
        police.Cruise = 30f;
        police.Chase(van.Owner);
        Within(0f, 60f, TimeUntil(() => police.Owner.DistanceTo(van.Owner) < 7f, 60f), "the chase");

        float Off(Vector3 from, Vector3 to) => van.Owner.Position.DistanceTo(
            Vector3.Mix(from, to, Vector3.Dot(van.Owner.Position - from, to - from) / MathF.Max((to - from).LengthSquared(), Maths.Tiny)));
    }
}
