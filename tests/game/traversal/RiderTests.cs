/*
 * Puts a hero into a built car and checks how he takes his seat, what he does there, and what each
 * way of leaving does to him and the car. Park spawns the car and fills the shared car and vehicle
 * fields, Board parks and then has GetIn dash him to the seat point, and GetOut asks for an exit
 * and waits for it to finish. A test must park or board before it touches either field. The short
 * runs between steps matter as much as the steps, since seating, exits and removals take simulated
 * time.
 */
namespace Morvane.Tests;

public sealed class RiderTests : HeroTest
{
    /// <summary>
    /// Null until Park builds a car. A second Board in one test points this and the vehicle field
    /// at the new car.
    /// </summary>
    private BuiltCar car = null!;
    private kxCarAssistantVdk vehicle = null!;

    private kxVehicleRiderShooter Rider => Hero.Rider;

    /// <summary>
    /// Looked up afresh at each use, so it belongs to the car parked last.
    /// </summary>
    private SceneObject SeatPoint => car.Owner.Get<Car_Id>().Transform_Position;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADoorsOfferEndsWhenHeLeavesOrTheCarIsHidden(bool leaves)
    {
        Park();
        Motor.Teleport(SeatPoint.Pose);
        RunSeconds(0.1f);
        Assert.Same(vehicle, Rider.vehicleAssistant);

        if (leaves)
            Motor.Teleport(Pose.Origin);
        else
            car.Owner.Hide();
        // The offer is gone 0.15 s after he leaves or the car is hidden, so the request that
        // follows must start nothing.
        RunSeconds(0.15f);
        Rider.EnterVehicle();
        Assert.False(Rider.isOnAction);
    }

    [Fact]
    public void WithoutAnOfferHeFindsADoorAheadOfHim()
    {
        Park();
        // The layer and trigger sphere give the door something for the rider's door cast to hit.
        SceneObject door = vehicle.entryList[1].doorModel!;
        door.Layer = Layers.Doors;
        door.Add(new SphereCollider { IsTrigger = true, Radius = 0.3f });
        (Rider.doorCheckCaster.useCast, Rider.doorCheckCaster.origin2) = (true, Vector3.Up);
        // He stands 1.5 m to the right of the door, and a yaw of -90 degrees turns him left to
        // face it.
        Motor.Teleport(new Pose(door.Position.Flat + Vector3.Right * 1.5f, -90f));
        RunFrames(2);

        Rider.EnterVehicle();
        RunUntil(() => Rider.IsSeated);
        Assert.Equal(VehicleRidingMode.Riding, Rider.VehicleRidingModeState);
        Assert.False(car.Controller.CanControl);
        GetOut();
        Assert.True(vehicle.entryList.IsAllSeatsEmpty() && !vehicle.IsOnAction);
    }

    [Fact]
    public void HisHandsFollowTheWheelAndHisFeetRestOnThePedals()
    {
        Board(VehicleDesigns.Van);
        Input.SetButton(CarInputs.Left, true);
        RunSeconds(1f);
        VehicleEntrySeat seat = Rider.Seat!;
        // A second of steering left turns the wheel and lifts the right grip over the left. That
        // shows the goals move, so the limb distances below are not measured against a wheel at
        // rest.
        Assert.True(seat.ikRightHand!.Position.Y > seat.ikLeftHand!.Position.Y + 0.2f);
        foreach (var (limb, goal) in ((Limb, SceneObject?)[])
            [(Limb.LeftHand, seat.ikLeftHand), (Limb.RightHand, seat.ikRightHand),
                (Limb.LeftFoot, seat.ikLeftFoot), (Limb.RightFoot, seat.ikRightFoot)])
        {
            Assert.InRange(Hero.Person.Rig[limb].DistanceTo(goal!), 0f, 0.06f);
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(180f)]
    [InlineData(270f)]
    public void ACrashThrowsHimUpwardOnEveryHeading(float yaw)
    {
        Board(yaw: yaw);
        // The block is 4 m both wide and deep, so at each of these right-angled yaws the car meets
        // a like face 10 m ahead of its origin. At 36 m/s that takes about 0.28 s, well inside the
        // one second allowed.
        Block(car.Owner.ToWorld(new Vector3(0f, 0.6f, 12f)), new Vector3(4f, 1.2f, 4f));
        car.Controller.Body.Velocity = car.Owner.Forward * 36f;
        RunUntil(() => Motor.IsRagdolled, 1f);

        // Turned into the car's own axes, so that one pair of thresholds for up and forward serves
        // all four headings.
        Vector3 flight = car.Owner.DirectionToLocal(Hero.Root.Get<Ragdoll>().Velocity);
        Assert.True(flight.Y > 5f && flight.Z > 5f, $"He flies at {flight}.");
        RunUntil(() => !Motor.IsRagdolled);
        AssertFreeToWalk();
    }

    [Theory]
    [InlineData(33f, 0f, true)]
    [InlineData(33f, 55f, true)]
    [InlineData(27f, 0f, false)]
    public void AnyHitFromThirtyOnThrowsHimOut(float speed, float wallYaw, bool isThrown)
    {
        Board();
        // The threshold lies between the tested speeds of 27 and 33. Against the wall turned 55
        // degrees, 33 m/s closes along the wall's normal at only about 33 × cos 55° = 19, yet he
        // must still be thrown: the whole speed counts, not the share of it that goes into the
        // wall.
        vehicle.crashVelocity = new kxFloatOrigin(30f);
        SceneObject wall = Block(car.Owner.ToWorld(new Vector3(0f, 0.6f, 12f)), new Vector3(6f, 1.2f, 1f));
        wall.Angles = new Vector3(0f, wallYaw, 0f);
        car.Controller.Body.Velocity = car.Owner.Forward * speed;
        RunSeconds(0.8f);
        Assert.Equal(isThrown, !Rider.isOnAction);
    }

    [Fact]
    public void ARolledCarPutsHimOutAboveTheGround()
    {
        Board();
        // Half a turn about Z lays the car on its roof. The 1.6 m lift makes room for what stood
        // above its origin.
        car.Controller.PlaceAt(new Pose(car.Owner.Position + Vector3.Up * 1.6f, Quaternion.FromAngles(0f, 0f, 180f)));
        RunUntil(() => Motor.IsRagdolled, 0.2f);
        RunUntil(() => !Motor.IsRagdolled);
        AssertFreeToWalk();
        Assert.InRange(Position.Y, -0.05f, 0.05f);
    }

    [Theory]
    [InlineData(kxRiderBehaviourOnVehicleDestroy.DestroyAndRagdollExit)]
    [InlineData(kxRiderBehaviourOnVehicleDestroy.DestroyAndInstantExit)]
    [InlineData(kxRiderBehaviourOnVehicleDestroy.None)]
    public void ACarDestroyedWithHimInItIsRemovedThreeSecondsLater(kxRiderBehaviourOnVehicleDestroy rule)
    {
        Board();
        vehicle.riderBehaviourOnVehicleDestroy = rule;
        new DamageRecord(vehicle.MaxHealth).ApplyTo(car.Owner);
        // Checked before any time runs, so the hit itself must seat, throw or place him. Only None
        // leaves him seated, only the ragdoll rule throws him, and the instant exit stands him
        // within 1 cm of the car's position.
        Assert.Equal(rule == kxRiderBehaviourOnVehicleDestroy.None, Rider.IsSeated);
        Assert.Equal(rule == kxRiderBehaviourOnVehicleDestroy.DestroyAndRagdollExit, Motor.IsRagdolled);
        if (rule == kxRiderBehaviourOnVehicleDestroy.DestroyAndInstantExit)
            Assert.True(Position.DistanceTo(car.Owner.Position) < 0.01f, $"stood at {Position}, the car is at {car.Owner.Position}");
        // 2.9 s and then 0.2 s more put the removal between 2.9 and 3.1 s after the hit.
        RunSeconds(2.9f);
        Assert.True(car.Owner.Exists());
        RunSeconds(0.2f);
        Assert.False(car.Owner.Exists());
        // This holds for None as well, where he was still seated after the hit: the car's removal
        // must let him go.
        AssertFreeToWalk();
        Release(Key.S);

        // Boarding a second car shows that losing the first left nothing behind that would keep
        // him out.
        Board();
        Assert.True(Rider.IsSeated);
    }

    [Theory]
    [InlineData(false, 1350f, 0.01f, 0.5f)]
    [InlineData(true, 1000f, 0.1f, 3f)]
    public void AnEmptyWreckIsTakenAwayATenthOfASecondLaterWholeAgain(bool isTraffic, float mass, float drag, float angularDrag)
    {
        Park();
        vehicle.isTraffic = isTraffic;
        List<string> lines = [];
        void Hear(LogLevel level, string line) => lines.Add(line);
        // Log.Written outlives the test, so Hear is taken off again as soon as both hits are
        // dealt.
        Log.Written += Hear;
        new DamageRecord(vehicle.MaxHealth).ApplyTo(car.Owner);
        new DamageRecord(10f).ApplyTo(car.Owner);
        Log.Written -= Hear;
        // The first hit destroys the car and logs two lines. The second finds it already destroyed
        // and logs just the first of them.
        Assert.Equal(["Recive Damage Car", "Recive Damage Car 1", "Recive Damage Car"], lines.Where(line => line.StartsWith("Recive")));

        // Still shown after 0.07 s and hidden after 0.12 s, which brackets the tenth of a second.
        RunSeconds(0.07f);
        Assert.True(car.Owner.IsShown);
        RunSeconds(0.05f);
        Body body = car.Controller.Body;
        Assert.False(car.Owner.IsShown);
        // Health is back to full, while the body's mass and drags depend on whether the car counts
        // as traffic.
        Assert.Equal((1f, mass, drag, angularDrag), (vehicle.HealthFraction, body.Mass, body.Drag, body.AngularDrag));
    }

    [Fact]
    public void AWallAtHisDoorKeepsHimSeatedHoweverOftenHeAsksAndRefusesEachAsking()
    {
        Board();
        int refused = 0;
        Rider.ExitBlocked += () => refused++;
        // The wall runs 8 m along the car, so he can't get round it, and being 2 m tall and
        // centred 1 m up it starts at the height of the seat point.
        SceneObject wall = Block(SeatPoint.Position + Vector3.Up, new Vector3(0.6f, 2f, 8f));
        for (int press = 0; press < 3; press++)
        {
            Rider.ExitVehicle();
            RunSeconds(0.5f);
        }
        // A parent on his root means that he is still attached, so no refused exit has half let
        // him go.
        Assert.True(Rider.IsSeated && Hero.Root.Parent is not null);
        Assert.Equal(3, refused);

        // With room at his door he gets out, and nothing is refused.
        wall.Destroy();
        RunFrames(2);
        GetOut();
        Assert.False(Rider.IsSeated);
        Assert.Equal(3, refused);
    }

    [Fact]
    public void HeGetsOutOnlyOnceAGearChangeIsOver()
    {
        Board();
        Rider.ChangeGear(gearUp: true);
        Rider.ExitVehicle();
        Assert.Equal(VehicleRidingState.GearUp, Rider.VehicleRiderState);
        RunUntil(() => Rider.VehicleRiderState == VehicleRidingState.Riding, 2f);
        // The exit asked for during the shift is dropped and not kept for later, which is why
        // GetOut has to ask again.
        Assert.True(Rider.IsSeated);
        GetOut();
    }

    [Fact]
    public void AShiftDownAsAShiftUpEndsIsStillOverSoonAndLetsHimOut()
    {
        Board();
        Rider.ChangeGear(gearUp: true);
        RunUntil(() => Rider.VehicleRiderState == VehicleRidingState.Riding, 2f);
        // Braking hard straight after the gas, the car shifts down in the frame that his hand is let go from shifting up.
        Rider.ChangeGear(gearUp: false);
        Assert.Equal(VehicleRidingState.GearDown, Rider.VehicleRiderState);
        RunUntil(() => Rider.VehicleRiderState == VehicleRidingState.Riding, 2f);
        GetOut();
    }

    [Fact]
    public void LeavingAtSpeedThrowsHimClearOfTheCar()
    {
        Board();
        car.Controller.Body.Velocity = car.Owner.Forward * 8f;
        // One frame passes with the new speed before he asks to leave.
        RunFrames(1);
        Rider.ExitVehicle();
        RunSeconds(0.6f);
        Assert.True(Motor.IsRagdolled);
        // The hull is tested in the car's own axes, so the ragdoll's position is converted first.
        // The car has moved on since he left it.
        Assert.False(vehicle.Hull.Contains(car.Owner.ToLocal(Hero.Root.Get<Ragdoll>().Position)));
    }

    [Theory]
    [InlineData(VehicleRidingState.Enter)]
    [InlineData(VehicleRidingState.Riding)]
    [InlineData(VehicleRidingState.Exit)]
    public void HeCanBeDismissedAtEveryStage(VehicleRidingState stage)
    {
        Park();
        Hero.Dash.Go(SeatPoint);
        // For the exit stage the condition asks to leave each time it is polled, so that one
        // request comes once he is seated and able to go.
        RunUntil(() =>
        {
            if (stage == VehicleRidingState.Exit)
                Rider.ExitVehicle();
            return Rider.VehicleRiderState == stage;
        });
        RunSeconds(0.3f);

        Steerable.ReturnToHero();
        Assert.Same(Hero.Root, Steerable.Current!.Owner);
        // None of the three may hold: a parent on his root, a running engine, or his centre inside
        // the hull.
        Assert.False(Hero.Root.Parent is not null || car.Controller.IsEngineRunning || vehicle.Hull.Contains(car.Owner.ToLocal(Motor.Centre)));
        AssertFreeToWalk();
    }

    [Fact]
    public void HidingTheCarDoesNotLoseHim()
    {
        Board();
        car.Owner.Hide();
        RunFrames(3);
        AssertFreeToWalk();
    }

    [Fact]
    public void DyingAtTheWheelDropsHimOutOfTheDoor()
    {
        Board();
        new DamageRecord(Motor.MaxHealth).ApplyTo(Hero.Root);
        // No frame runs after the fatal hit, so the fall, the loss of control and the detaching
        // must happen while the damage is applied.
        Assert.True(Motor.IsRagdolled && !car.Controller.CanControl && Hero.Root.Parent is null);
    }

    [Fact]
    public void HePutsHisGunAwayToGetInAndDrawsItToShootFromHisSeat()
    {
        int shots = 0;
        Hero.Gunner.Fired += () => shots++;
        Hero.Bag.Equip(new Armoury().HandGun);
        Board();
        Assert.False(Rider.HasWeapon());

        Tap(Key.MouseLeft);
        Hold(Key.MouseLeft);
        RunUntil(() => shots > 0, 2f);
        // The car's untouched health shows that the shot fired from the seat did not strike it.
        Assert.True(Rider.IsSeated && vehicle.HealthFraction == 1f);

        Input.SetButton(CarInputs.Left, true);
        RunFrames(2);
        // Steering takes both hands off the gun's grips. Once he is out, both must be back on them
        // with no shift left over.
        Assert.False(Hero.Gunner.UsesLeftIk || Hero.Gunner.UsesRightIk);
        GetOut();
        Assert.True(Hero.Gunner is { UsesLeftIk: true, UsesRightIk: true, HoldShift: null });
    }

    private void Park(VehicleDesign? design = null, float yaw = 0f)
    {
        // The factory fills both fields as it builds the car, so they are ready for the caller
        // after the spawn.
        new Template(() =>
        {
            car = (design ?? VehicleDesigns.Saloon).BuildCar();
            vehicle = car.AddSeating();
            return car.Owner;
        }).Spawn(new Pose(Vector3.Right * 4f, yaw));
        RunSeconds(0.2f);
    }

    private void Board(VehicleDesign? design = null, float yaw = 0f)
    {
        Park(design, yaw);
        GetIn();
    }

    private void GetIn()
    {
        Hero.Dash.Go(SeatPoint);
        RunUntil(() => Rider.IsSeated, 3f);
        RunSeconds(0.2f);
    }

    private void GetOut()
    {
        Rider.ExitVehicle();
        // Waits on isOnAction and not on IsSeated, so the whole move out is over before the test
        // goes on.
        RunUntil(() => !Rider.isOnAction, 2f);
    }
}
