namespace Morvane.Tests;

public sealed class RiderTests : HeroTest
{
    private BuiltCar car = null!;
    private kxCarAssistantVdk vehicle = null!;

    private kxVehicleRiderShooter Rider => Hero.Rider;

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
        RunSeconds(0.15f);
        Rider.EnterVehicle();
        Assert.False(Rider.isOnAction);
    }

    [Fact]
    public void WithoutAnOfferHeFindsADoorAheadOfHim()
    {
        Park();
        SceneObject door = vehicle.entryList[1].doorModel!;
        door.Layer = Layers.Doors;
        door.Add(new SphereCollider { IsTrigger = true, Radius = 0.3f });
        (Rider.doorCheckCaster.useCast, Rider.doorCheckCaster.origin2) = (true, Vector3.Up);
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
        Block(car.Owner.ToWorld(new Vector3(0f, 0.6f, 12f)), new Vector3(4f, 1.2f, 4f));
        car.Controller.Body.Velocity = car.Owner.Forward * 36f;
        RunUntil(() => Motor.IsRagdolled, 1f);

        Vector3 flight = car.Owner.DirectionToLocal(Hero.Root.Get<Ragdoll>().Velocity);
        Assert.True(flight.Y > 5f && flight.Z > 5f, $"He flies at {flight}.");
        RunUntil(() => !Motor.IsRagdolled);
        AssertFreeToWalk();
    }

    [Fact]
    public void ARolledCarPutsHimOutAboveTheGround()
    {
        Board();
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
    public void ACarDestroyedWithHimInItLetsHimOutAndCanBeUsedAgain(kxRiderBehaviourOnVehicleDestroy rule)
    {
        Board();
        vehicle.riderBehaviourOnVehicleDestroy = rule;
        new DamageRecord(vehicle.MaxHealth).ApplyTo(car.Owner);
        RunUntil(() => !car.Owner.IsShown && !Motor.IsRagdolled);
        AssertFreeToWalk();
        Release(Key.S);

        car.Owner.Show();
        Motor.Teleport(SeatPoint.Pose);
        RunFrames(3);
        GetIn();
        Assert.True(car.Controller.CanControl && vehicle.HealthFraction == 1f);
    }

    [Fact]
    public void AWallKeepsHimSeatedUntilHeInsists()
    {
        Board();
        SceneObject wall = Block(SeatPoint.Position + Vector3.Up, new Vector3(0.6f, 2f, 8f));
        Rider.ExitVehicle();
        RunSeconds(0.5f);
        Assert.True(Rider.IsSeated);

        GetOut();
        Assert.True(Position.X > car.Owner.Position.X + 1f && Position.X > wall.Position.X);
    }

    [Theory]
    [InlineData(VehicleRidingState.Enter)]
    [InlineData(VehicleRidingState.Riding)]
    [InlineData(VehicleRidingState.Exit)]
    public void HeCanBeDismissedAtEveryStage(VehicleRidingState stage)
    {
        Park();
        Hero.Dash.Go(SeatPoint);
        RunUntil(() =>
        {
            if (stage == VehicleRidingState.Exit)
                Rider.ExitVehicle();
            return Rider.VehicleRiderState == stage;
        });
        RunSeconds(0.3f);

        Steerable.ReturnToHero();
        Assert.Same(Hero.Root, Steerable.Current!.Owner);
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
        Assert.True(Rider.IsSeated && vehicle.HealthFraction == 1f);

        Input.SetButton(CarInputs.Left, true);
        RunFrames(2);
        Assert.False(Hero.Gunner.UsesLeftIk || Hero.Gunner.UsesRightIk);
        GetOut();
        Assert.True(Hero.Gunner is { UsesLeftIk: true, UsesRightIk: true, HoldShift: null });
    }

    private void Park(VehicleDesign? design = null, float yaw = 0f)
    {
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
        RunUntil(() => !Rider.isOnAction, 2f);
    }
}
