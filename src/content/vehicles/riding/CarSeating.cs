namespace Morvane.Content;

/// <summary>Gives a car what a rider needs: doors that open, seats, goals for hands and feet, and triggers.</summary>
public static class CarSeating
{
    /// <summary>Up to this speed he steps out, and from it on he dives.</summary>
    public const float FastestExit = 6f;

    /// <summary>How far from a car's sides it can be taken.</summary>
    private const float Reach = 1.8f;
    private const float DoorClearance = 0.1f, SlideSeconds = 0.4f;
    private const float AisleSpeed = 2.3f;
    private const int AisleResolution = 120;
    private const float CarCrashSpeed = 31f, BikeCrashSpeed = 21f, CarHealth = 600f;

    /// <summary>
    /// Makes it a car that the hero can get into. Its "metal" trigger surrounds it, and has the seat point as its first child:
    /// hand that to <see cref="DoorDash.Go"/>.
    /// </summary>
    public static kxCarAssistantVdk AddSeating(this BuiltCar car)
    {
        var (root, model, design) = (car.Owner, car.Model, car.Model.Design);
        SceneObject seatPoint = root.Get<Car_Id>().Transform_Position;
        seatPoint.AttachTo(design.AddReach(root, Tags.Metal), StandingAt(design, design.Doors[0]));
        AddDoorTrigger(root, design.Doors[0], seatPoint.LocalPose);

        Box hull = design.Hulls[0];
        bool isBike = design.Layout == VehicleLayout.Motorbike;
        kxCarAssistantVdk assistant = root.Add(new kxCarAssistantVdk
        {
            entryList = [.. design.Doors.Select((door, i) => Entry(model, door, model.Doors[i]))],
            vehicleType = isBike ? kxVehicleAssistant.VehicleType.Motorcycle : kxVehicleAssistant.VehicleType.Car,
            MaxHealth = CarHealth,
            destroySelf = true,
            riderBehaviourOnVehicleDestroy = kxRiderBehaviourOnVehicleDestroy.DestroyAndRagdollExit,
            maxExitVehicleSpeed = FastestExit,
            groundLayerMask = Layers.Solid,
            groundCaster = { halfExtents = new Vector3(hull.Max.X, 0.01f, hull.Max.Z * 0.7f), backOff = 0.5f },
            obstacleLayerMask = Layers.Scenery | LayerSet.Of(Layers.Obstacles),

            // It reaches a little farther than a step's travel at top speed, so the hit is seen before the car has lost its speed.
            crashCaster =
            {
                origin = Vector3.Up * 0.8f,
                halfExtents = new Vector3(hull.Max.X * 0.6f, 0.1f, 0.05f),
                maxDistance = hull.Max.Z + 1.3f,
            },
            crashVelocity = new kxFloatOrigin(isBike ? BikeCrashSpeed : CarCrashSpeed),
            crashDamage = new DamageRecord(25f) { SkipsReaction = true },
            crashRagdollForce = 15f,
            overturnedDamage = new DamageRecord(20f) { SkipsReaction = true },
        });
        assistant.DoorOpening += entry =>
            Sound(entry, entry.doorOperationType == DoorOperation.Sliding ? Sounds.SlidingDoor : Sounds.DoorOpen);
        assistant.DoorShut += entry => Sound(entry, Sounds.DoorClose);
        return assistant;

        static void Sound(kxVehicleEntry entry, Sound sound) => Audio.PlayAt(sound, entry.exitCheckPoint.Position);
    }

    /// <summary>Adds the trigger within which it can be taken.</summary>
    public static SceneObject AddReach(this VehicleDesign design, SceneObject parent, string tag)
    {
        var reach = new SceneObject("Reach", parent) { Tag = tag, Layer = Layers.Doors };
        Box bounds = design.Bounds.Grown(Reach);
        reach.Add(new BoxCollider { IsTrigger = true, Centre = bounds.Centre, Size = bounds.Size });
        return reach;
    }

    /// <summary>Beside a swinging door one stands behind it, facing ahead.</summary>
    private static Pose StandingAt(VehicleDesign design, DoorMount door) => door.IsSliding ? door.Standing : new Pose(new Vector3(
        door.Standing.Position.X - MathF.Sign(door.Standing.Position.X) * DoorClearance,
        0f,
        door.Seats[0].Hips.Z - (design.Layout == VehicleLayout.Motorbike ? HeroRiding.BehindSaddle : HeroRiding.BehindSeat)));

    private static void AddDoorTrigger(SceneObject root, DoorMount door, Pose standing)
    {
        SceneObject trigger = root.AddChild($"{door.Name} trigger", standing.ToWorld(new Vector3(0f, 1f, 0.6f)));
        trigger.Layer = Layers.Doors;
        trigger.Add(new SphereCollider { IsTrigger = true, Radius = 0.8f });
        trigger.Add(new kxVehicleEntryTrigger { entryName = door.Name, seatName = door.Seats[0].Name });
    }

    private static kxVehicleEntry Entry(VehicleModel model, DoorMount door, SceneObject? panel)
    {
        Pose standing = StandingAt(model.Design, door);
        var entry = new kxVehicleEntry
        {
            entryName = door.Name,
            canDrive = door.Seats[0].IsDriver,
            // Out of a sliding door he turns to face ahead along the side, as out of a swinging one: facing out, with his back
            // on a bus's side, the view had no room behind him and looked at him from the side until he walked.
            exitCheckPoint = Point($"{door.Name} exit", door.IsSliding ? new Pose(standing.Position, 0f) : standing),
            seatList = [.. door.Seats.Select(seat => Seat(model, door, seat))],
            doorModel = panel,
            doorOperationType = panel is null ? DoorOperation.None : door.IsSliding ? DoorOperation.Sliding : DoorOperation.Hinge,
            doorAxis = door.IsSliding ? door.Slide : door.Axis,
        };
        if (door.IsSliding)
        {
            // A sliding door's travel is measured from its parent.
            panel!.AttachTo(model.Body.AddChild($"{door.Name} rail", door.Hinge));
            entry.enterMatchTarget = new kxMatchTarget(HeroRiding.Knock.Name) { matchTarget = Point($"{door.Name} step", standing) };
            entry.doorOpenCurve = Curve.Through((0f, 0f), (SlideSeconds * 0.8f, 1f), (SlideSeconds, 1f));
            entry.doorCloseCurve = Curve.Through((0f, 1f), (SlideSeconds * 0.8f, 0f), (SlideSeconds, 0f));
        }
        else
        {
            float wide = door.OpenDegrees;
            entry.doorOpenCurve = Curve.Through(
                (0f, 0f), (HeroRiding.DoorPulled, 0f), (HeroRiding.DoorWide, wide), (HeroRiding.DoorPushed, wide));
            entry.doorCloseCurve = Curve.Straight((0f, wide), (HeroRiding.DoorShut - HeroRiding.DoorPushed, 0f));
        }
        return entry;

        SceneObject Point(string name, Pose pose) => new(name, model.Root.Parent) { LocalPose = pose };
    }

    private static VehicleEntrySeat Seat(VehicleModel model, DoorMount door, SeatMount mount)
    {
        Vector3 origin = mount.Hips + Vector3.Down * HeroRiding.HipHeight;
        var seat = new VehicleEntrySeat(mount.Name)
        {
            seat = model.Body.AddChild($"{mount.Name} seat", origin),
            ikLeftHand = Grip("Left hand", mount.LeftHand),
            ikRightHand = Grip("Right hand", mount.RightHand),
            ikLeftFoot = model.Body.AddChild("Left foot", mount.LeftFoot),
            ikRightFoot = model.Body.AddChild("Right foot", mount.RightFoot),
            enterMatchTime = new kxMatchTargetTime(0f, 0.8f),
            exitMatchTime = new kxMatchTargetTime(0.2f, 0.8f),
        };
        seat.cameraPivot = seat.seat.AddChild("Eye").AddChild("Eye pivot");
        seat.cameraPivot.Parent!.LocalPosition = mount.Eye + new Vector3(0f, 0.06f, 0.06f) - origin;
        (seat.posture, seat.enterAnimation, seat.exitAnimation) = (model.Design.Layout, door.IsLeft) switch
        {
            (VehicleLayout.Motorbike, _) => (RiderParameters.Astride, EnterAnimation.Bend_Enter, ExitAnimation.Bend_Exit),
            (VehicleLayout.Bus, _) => (RiderParameters.Upright, EnterAnimation.Bus_Enter, ExitAnimation.Bus_Exit),
            (VehicleLayout.TallCar, true) => (RiderParameters.Upright, EnterAnimation.Step_Enter_L, ExitAnimation.Step_Exit_L),
            (VehicleLayout.TallCar, false) => (RiderParameters.Upright, EnterAnimation.Step_Enter_R, ExitAnimation.Step_Exit_R),
            (_, true) => (RiderParameters.Reclining, EnterAnimation.Low_Enter_L, ExitAnimation.Low_Exit_L),
            (_, false) => (RiderParameters.Reclining, EnterAnimation.Low_Enter_R, ExitAnimation.Low_Exit_R),
        };
        if (mount.Aisle.Length > 0)
            LayAisle(seat, [door.Standing.Position, .. mount.Aisle, origin], door.Standing.Forward.Yaw);
        return seat;

        // The driver's hands go round with the wheel.
        SceneObject Grip(string name, Vector3 place)
        {
            SceneObject goal = model.Body.AddChild(name, place);
            if (mount.IsDriver && model.Steering is { } wheel)
                goal.Reparent(wheel);
            return goal;
        }
    }

    private static void LayAisle(VehicleEntrySeat seat, Vector3[] way, float inward)
    {
        seat.spline = new kxCatmullRom(way) { resolution = AisleResolution };
        seat.spline.GenerateSplinePoints();
        seat.duration = way.Zip(way.Skip(1), Vector3.Distance).Sum() / AisleSpeed;
        seat.enterRotationCurve = Curve.Straight((0.6f, inward), (0.88f, 0f));
        seat.exitRotationCurve = Curve.Straight((0.05f, 0f), (0.3f, -inward));
    }
}
