/*
 * Plays one unbroken session in a single city, where each step starts from what the last one left:
 * on foot, in a certain car, or with a gun put away. Play sets the player, game and hero that the
 * helpers share. A typical step searches the scene with rays and capsules for a fitting spot,
 * moves the hero or his car there, works the keys, and checks the outcome. The car taken from
 * traffic serves until BailOut; after it come a roadster, a motorbike and the bus, which the sea
 * takes at the end.
 */
using ViewMode = Morvane.Game.kxVehicleCamera.VehicleCameraMode;

namespace Morvane.Playtest;

/// <summary>A day behind the wheel: taking cars, driving and shooting, and every way of getting out again.</summary>
public sealed class DrivingPlaythrough : Playthrough
{
    private Player player = null!;
    private GameManager game = null!;
    private kxThirdPersonController hero = null!;

    private static Places Places => CityPlan.Standard.Places;

    /// <summary>
    /// Steering, parenting, both canvases and the camera must all have switched back, so a
    /// half-finished exit does not count. It is checked after a normal exit, a dive, a crash and a
    /// sinking.
    /// </summary>
    private bool IsOnFoot => Steerable.Current?.Owner == game.Gangster && game.Gangster.Parent is null && !game.Vdk_Canvas.IsShown
        && game.Third_Person_Canvas.IsShown && game.Third_Person_Cam.IsShown;

    public override void Play(Player player)
    {
        this.player = player;
        game = player.EnterCity(level: 3);
        hero = game.Gangster.Get<kxThirdPersonController>();
        player.Shot("start");

        ShootAtTraffic();
        // Armed between two cars, while he is on foot: ShootFromTheSeat later relies on his having
        // put this gun away to get in.
        player.Arm("Hand gun");
        TakeAMovingCar();
        DriveRoundABlock();
        FellAStreetLight();
        BackUpToAShop();
        StopBeforeABush();
        GetOutAgainstAShop();
        CrawlUnderTheAwnings();
        GetOutAndInAgain();
        ShootFromTheSeat();
        DriftOnTheHandbrake();
        BailOut();
        CycleTheViews();
        CrashTheMotorbike();
        BoardTheBus();
        DriveIntoTheSea();
    }

    /// <summary>
    /// Drives up and down the main street with the trigger held, for at most four legs, and stops
    /// at the first wreck.
    /// </summary>
    private void ShootAtTraffic()
    {
        CarController car = player.EnterCar(game.DummyCars[0]);
        player.Wait(1f);
        player.Shot("car-0");
        // Gathered once with the inactive cars included, so those shown only later in the drive
        // are watched too.
        List<TrafficCar> traffic = Lookup.All<TrafficCar>(includeInactive: true);
        var (from, to) = Places.MainStreet;
        player.Hold(Key.MouseLeft);
        for (int leg = 0; leg < 4 && !HasWrecked(); leg++)
            player.DriveTo(leg % 2 == 0 ? to : from, 14f, until: HasWrecked);
        player.Release(Key.MouseLeft);
        player.Expect(HasWrecked(), "his guns wreck a traffic car");
        player.Wait(0.3f);
        player.Shot("wreck");
        player.LeaveCar();

        // Only a wreck within 120 m of his car counts, so one farther off does not pass for his
        // work.
        bool HasWrecked() => traffic.Exists(other => other.Owner.Get<DamageManager>().HP <= 0 && other.Owner.DistanceTo(car.Owner) < 120f);
    }

    private void TakeAMovingCar()
    {
        // Between the lanes nothing stops for him, and everything passes within reach.
        var (from, to) = Places.MainStreet;
        // The street's ends lie in a lane, so one lane offset to the left puts him on the middle
        // line, 40 m along.
        player.StartAt(new Pose(from + (to - from).Unit * 40f + Vector3.Left * StreetSizes.LaneOffset, (to - from).Yaw));
        Customize_Action_by_Tobrin taking = Customize_Action_by_Tobrin.instance!;
        // The order of the tests matters: the offered car is read only once the Drive control
        // exists. A speed above 2 rules out cars that are standing still.
        player.WaitUntil(
            () => player.ControlNamed("Drive") is not null && IsAnEverydayCar(taking.Current_Car!)
                && taking.Current_Car!.Find<TrafficCar>() is { Speed: > 2f },
            "a car drives by",
            seconds: 180f);
        player.Shot("offer");
        // Has to be read before he gets in, because from then on the current car is the drivable
        // copy and no longer the one from traffic.
        TrafficCar passing = taking.Current_Car!.Get<TrafficCar>();
        CarController car = player.EnterCar();
        // If nobody is panicking the distance is null, the comparison is false, and the check
        // fails as it should.
        player.Expect(player.Nearest<Passerby>(one => one.IsPanicking)?.Owner.DistanceTo(car.Owner) < 15f, "its driver runs off");
        player.Shot("driver-flees");
        // The traffic car's id is the index of its drivable counterpart, which takes its place
        // while the traffic car is hidden.
        player.Expect(car.Owner == game.Player_Cars[passing.Owner.Get<Car_Id>().carId] && !passing.Owner.IsShown, "he drives its copy");
        player.Expect(car.Owner.Get<Paintwork>().Panels[0].Tint, passing.Paint, "the copy's paint");
        player.Expect(taking.isInCar && taking.Current_Car == car.Owner, "the police would know which car he is in");

        // A runabout's lens stands so near that the line from its low tail grazes the top corner of the bush's box, over the leaves,
        // though the picture shows its tail whole; the check below reads the box, so it takes another car.
        static bool IsAnEverydayCar(SceneObject car) =>
            VehicleDesigns.Drivable[car.Get<Car_Id>().carId] is { IsArmed: false, Layout: VehicleLayout.LowCar or VehicleLayout.TallCar } design
            && design != VehicleDesigns.Runabout;
    }

    private void DriveRoundABlock()
    {
        CarController car = player.Car;
        Pose start = car.Owner.Pose;
        // Latched by Watch during the drives, because his hand is on the lever only for moments
        // and would be missed by a look at the end.
        bool hasChangedGear = false;
        // One street pitch to the car's own right, and then back to where it began.
        player.DriveTo(start.ToWorld(new Vector3(StreetSizes.Pitch, 0f, 0f)), until: Watch);
        player.DriveTo(start.Position, until: Watch);
        player.Expect(hasChangedGear, "he reaches for the gear lever");
        player.Hold(Key.S);
        player.WaitUntil(() => car.Gear < 0 && car.ForwardSpeed < -2f, "it reverses");
        player.StopCar();

        // Passed as a stop condition only to be called along the way: it returns false, so it does
        // not cut the drive short.
        bool Watch()
        {
            hasChangedGear |= player.Rider.VehicleRiderState == VehicleRidingState.GearUp;
            return false;
        }
    }

    private void FellAStreetLight()
    {
        CarController car = player.Car;
        SceneObject lamp = Lookup.AllTagged(Tags.StreetLight).Where(light => light.Name == StreetFixtures.Lamp.Name).MinBy(car.Owner.DistanceTo)!;
        // In the lamp's own frame, 12 m to one side and 2.6 m forward: a run-up of about 12.3 m,
        // with the car then aimed straight at the post.
        Vector3 runUp = lamp.ToWorld(new Vector3(12f, 0f, 2.6f)).Flat;
        player.StartAt(new Pose(runUp, (lamp.Position - runUp).Yaw));
        player.Hold(Key.W);
        // The lamp gains a physics body when it is knocked loose, which serves as the sign of the
        // hit.
        player.WaitUntil(() => lamp.Has<Body>(), "the light is hit", 6f);
        // The camera's distance at the moment of the hit is the yardstick for the check further
        // down.
        float behind = Camera.Main!.Owner.DistanceTo(car.Owner), nearest = behind;
        player.Wait(0.15f);
        player.Expect(car.Speed > 5f, "it does not stop the car");
        player.Shot("street-light");
        // The felled lamp tumbles over the car and across the camera's arm as the car drives on.
        float until = player.SecondsPlayed + 1.5f;
        // The action only samples the camera's distance and keeps the smallest; the clock ends the
        // loop after 1.5 s.
        player.RepeatUntil(
            () => nearest = MathF.Min(nearest, Camera.Main!.Owner.DistanceTo(car.Owner)), () => player.SecondsPlayed > until, "the lamp falls");
        // The camera may come up to 1 m closer: from 6.0 m before, 5.2 m passes and 4.9 m fails.
        player.Expect(nearest > behind - 1f, $"the chase camera keeps its distance as the lamp falls: {behind:0.0} m before, {nearest:0.0} m at the nearest");
        player.StopCar();
    }

    private void BackUpToAShop()
    {
        // An awning over the pavement of the main street, found by feeling up from the pavement under it.
        const float UnderAwning = StreetSizes.HalfRoad + StreetSizes.Pavement - 0.8f;
        var (south, north) = Places.MainStreet;
        // The street's line runs in a lane; one offset back from it is the middle of the road,
        // from which both pavements are measured.
        float road = south.X - StreetSizes.LaneOffset;
        // Tries both sides every 2 m from the south end and takes the first spot with cover
        // overhead. The ray starts 1 m up and reaches 4 m, and hits at 2.5 m or lower are passed
        // over. First throws if the street has no such spot.
        Vector3 awning = (
            from z in Enumerable.Range(0, (int)((north.Z - south.Z) / 2f)).Select(step => south.Z + 2f * step)
            from side in (float[])[1f, -1f]
            let foot = new Vector3(road + side * UnderAwning, 1f, z)
            where Physics.CastRay(foot, Vector3.Up, out Hit hit, 3f, LayerSet.Of(Layers.Obstacles)) && hit.Point.Y > 2.5f
            select foot).First();
        // Plus or minus one, pointing from the awning towards the road.
        float outwards = MathF.Sign(road - awning.X);
        // Stands 3.6 m out from the awning and faces the road, so the chase camera behind the car
        // is pushed in under the cloth.
        player.StartAt(new Pose(awning with { X = awning.X + outwards * 3.6f, Y = StreetSizes.Kerb }, outwards > 0f ? 90f : -90f));
        player.Wait(1.5f);
        Vector3 lens = Camera.Main!.Owner.Position;
        // A sphere as wide as the near distance: anything solid inside it could be cut open by the
        // picture.
        player.Expect(!Physics.AnyInSphere(lens, Camera.Main.Near, Layers.Solid), "the camera is clear of the shop and its awning");
        player.Shot("shop");
    }

    /// <summary>
    /// Tries eight headings round each bush. A spot fits if the ground 4.2 m ahead is within 0.2 m
    /// of the bush's height and a wide capsule, from 4 m behind the bush to 7 m in front, meets
    /// nothing solid.
    /// </summary>
    private void StopBeforeABush()
    {
        // A bush on open, level ground, with the car stopped just in front of it and the lens on the far side.
        var (bush, yaw) = (
            from view in Lookup.All<MeshView>(includeInactive: true)
            where view.Owner.Name == "Bush"
            let foot = view.Owner.Position
            from turn in Enumerable.Range(0, 8)
            let way = Quaternion.FromYaw(45f * turn) * Vector3.Forward
            where Physics.CastRay(foot + way * 4.2f + Vector3.Up * 4f, Vector3.Down, out Hit ground, 6f, Layers.Scenery)
                && MathF.Abs(ground.Point.Y - foot.Y) < 0.2f
                && !Physics.AnyInCapsule(foot - way * 4f + Vector3.Up * 2f, foot + way * 7f + Vector3.Up * 2f, 1.6f, Layers.Solid)
            select (foot, way.Yaw)).First();
        // Set down 0.3 m above the ground, to drop onto its wheels during the wait.
        player.StartAt(new Pose(bush + Quaternion.FromYaw(yaw) * Vector3.Forward * 4.2f + Vector3.Up * 0.3f, yaw));
        player.Wait(2f);
        // Guards the check below: if the bush could not be found by a query, no line of sight
        // would be blocked and that check would prove nothing.
        player.Expect(Physics.AnyInSphere(bush + Vector3.Up * 0.5f, 0.3f, LayerSet.Of(Layers.Foliage), triggers: true), "the camera can tell the bush is there");
        // The middle of its body, and its tail low down behind the back wheels, where the bush would hide it.
        SceneObject car = player.Car.Owner;
        Vector3 lens = Camera.Main!.Owner.Position;
        // The last wheel's place along the car, and 0.8 m farther back: a wheel at -1.4 gives a
        // tail at -2.2.
        float tail = player.Car.Wheels[^1].Owner.LocalPosition.Z - 0.8f;
        Vector3[] seen = [car.Position + car.Up * 0.8f, .. ((float[])[-0.7f, 0f, 0.7f]).Select(x => car.ToWorld(new Vector3(x, 0.4f, tail)))];
        // One blocked line from any of the four points to the lens is enough to fail. Triggers are
        // included, or a bush that is only a trigger would be overlooked.
        player.Expect(
            !seen.Any(point => Physics.CastLine(point, lens, out _, LayerSet.Of(Layers.Foliage), triggers: true)),
            $"the camera films the car over the bush at {bush:0}");
        player.Shot("bush");
    }

    /// <summary>
    /// Needs him at the wheel already, so CycleTheViews calls it after summoning the roadster. It
    /// leaves the car by the tree, and the caller moves it back to the runway.
    /// </summary>
    private void BackTowardATree()
    {
        // A tree in the park's groves, on open, level ground, with the roadster standing a few metres ahead of its trunk and facing
        // away, filmed by the vehicle camera circling it.
        Vector3 meadow = Places.Creatures[0].Position;
        // Sorted by distance from the meadow, so the nearest tree with a fitting heading wins. The
        // clear corridor begins 1.5 m from the trunk, so that the trunk itself does not rule the
        // spot out.
        var (trunk, yaw) = (
            from view in Lookup.All<MeshView>(includeInactive: true)
            where view.Owner.Name == "Tree"
            let foot = view.Owner.Position
            where foot.DistanceTo(meadow) < 60f
            orderby foot.DistanceTo(meadow)
            from turn in Enumerable.Range(0, 8)
            let way = Quaternion.FromYaw(45f * turn) * Vector3.Forward
            where Physics.CastRay(foot + way * 6f + Vector3.Up * 4f, Vector3.Down, out Hit ground, 6f, Layers.Scenery)
                && MathF.Abs(ground.Point.Y - foot.Y) < 0.2f
                && !Physics.AnyInCapsule(foot + way * 1.5f + Vector3.Up * 1.5f, foot + way * 10f + Vector3.Up * 1.5f, 1f, Layers.Solid)
            select (foot, way.Yaw)).First();
        player.StartAt(new Pose(trunk + Quaternion.FromYaw(yaw) * Vector3.Forward * 7f + Vector3.Up * 0.3f, yaw));
        player.Wait(1.5f);
        // Backs from 7 m towards the trunk, which lies between the car and a camera behind it; the
        // pause after it lets car and camera settle.
        player.HoldFor(1f, Key.S);
        player.Wait(3f);
        SceneObject car = player.Car.Owner;
        Vector3 lens = Camera.Main!.Owner.Position;
        float tail = player.Car.Wheels[^1].Owner.LocalPosition.Z - 0.8f;
        // Six points: left, middle and right, each once at the car's middle and once low at its
        // tail.
        Vector3[] seen = [.. ((float[])[-0.7f, 0f, 0.7f]).SelectMany(x => (Vector3[])[car.ToWorld(new Vector3(x, 0.8f, 0f)), car.ToWorld(new Vector3(x, 0.4f, tail))])];
        player.Shot("tree");
        player.Expect(
            !seen.Any(point => Physics.CastLine(point, lens, out _, CameraArm.Furniture)),
            $"the camera films the car clear of the trunk at {trunk:0}, from {car.ToLocal(lens):0.0}");
    }

    /// <summary>
    /// The car's middle goes 1.2 m in from the pavement's far edge. Three rays, at its middle and
    /// 1.5 m to either end, must each meet the shop front within 2.1 m, so that no gap leaves room
    /// for the door.
    /// </summary>
    private void GetOutAgainstAShop()
    {
        // A shop front on the main street, a hand's breadth from his door, along the whole length of the car.
        const float Beside = 1.2f, Along = 1.5f, Reach = 0.9f;
        var (south, north) = Places.MainStreet;
        float road = south.X - StreetSizes.LaneOffset;
        (Vector3 At, float Side) spot = (
            from z in Enumerable.Range(0, (int)((north.Z - south.Z) / 3f)).Select(step => south.Z + 3f * step)
            from side in (float[])[1f, -1f]
            let at = new Vector3(road + side * (StreetSizes.HalfRoad + StreetSizes.Pavement - Beside), StreetSizes.Kerb, z)
            where ((float[])[-Along, 0f, Along]).All(dz =>
                Physics.CastRay(at + new Vector3(0f, 1f, dz), Vector3.Right * side, out _, Beside + Reach, Layers.Scenery))
            select (at, side)).First();
        // His door is on the car's left, so a shop on the positive side needs the car turned to
        // 180 degrees, and one on the other side to 0.
        player.StartAt(new Pose(spot.At, spot.Side > 0f ? 180f : 0f));
        player.Wait(1f);
        Widget button = game.Exit_Car_Button.Children[0].Get<Widget>();
        float shaken = 0f;
        player.Press(Key.Q);
        // The shake is over quickly, so the widest sideways offset is gathered frame by frame.
        for (int frame = 0; frame < 10; frame++)
        {
            player.WaitFrames();
            shaken = MathF.Max(shaken, MathF.Abs(button.Offset.X));
        }
        player.Shot("door-against-a-shop");
        player.Wait(1f);
        player.Expect(player.Rider.IsSeated, "with his door against a shop he stays in his seat");
        // Both halves matter: it must have moved by more than 1, and a second later be back at
        // exactly zero.
        player.Expect(shaken > 1f && button.Offset == Vector2.Zero, "the button says no, and settles");
    }

    private void CrawlUnderTheAwnings()
    {
        // Along the main street's shop fronts, 1.2 m from them under the awnings, a little faster than a crawl: the chase camera's
        // arm runs along under the cloth, and its lens must stay out of it.
        const float Beside = 1.2f, Way = 30f, Slowest = 12f / 3.6f, Fastest = 18f / 3.6f;
        var (south, north) = Places.MainStreet;
        float road = south.X - StreetSizes.LaneOffset;
        // Starts are tried only where 30 m of street remain and the way is free of solid things.
        // Of those, the one with cloth above the most of its 30 one-metre samples wins.
        Vector3 start = (
            from z in Enumerable.Range(0, (int)((north.Z - south.Z - Way) / 3f)).Select(step => south.Z + 3f * step)
            from side in (float[])[1f, -1f]
            let at = new Vector3(road + side * (StreetSizes.HalfRoad + StreetSizes.Pavement - Beside), StreetSizes.Kerb, z)
            where !Physics.AnyInCapsule(at + new Vector3(0f, 1.2f, 2f), at + new Vector3(0f, 1.2f, Way), 0.9f, Layers.Solid)
            orderby Enumerable.Range(0, (int)Way).Count(d => Physics.CastRay(at + new Vector3(0f, 1.5f, d), Vector3.Up, out _, 2f, CameraArm.Furniture)) descending
            select at).First();
        player.StartAt(new Pose(start, 0f));
        player.Wait(1f);
        CarController car = player.Car;
        Camera lens = Camera.Main!;
        int inside = 0, under = 0, filmed = 0;
        float slowest = float.MaxValue, fastest = 0f;
        // Ends when the stretch is covered, or after 480 frames should the car get stuck.
        for (int frame = 0; frame < 480 && car.Owner.Position.Z < start.Z + Way; frame++)
        {
            // Throttle is on below 15 km/h, the middle of the range, and off above it, which keeps
            // the speed hovering there.
            player.Hold(Key.W, car.Speed < (Slowest + Fastest) / 2f);
            player.WaitFrames();
            // Skips the run-up until the car has once reached 12 km/h. From then on slower frames
            // count as well, since the recorded fastest speed no longer lies below the limit.
            if (car.Speed < Slowest && fastest < Slowest)
                continue;
            (slowest, fastest) = (MathF.Min(slowest, car.Speed), MathF.Max(fastest, car.Speed));
            Vector3 at = lens.Owner.Position;
            inside += Physics.AnyInSphere(at, lens.Near, Layers.Solid) ? 1 : 0;
            under += Physics.CastRay(at, Vector3.Up, out _, 1f, CameraArm.Furniture) ? 1 : 0;
            // Pictures the 121st counted frame, when the run is well under way.
            if (filmed++ == 120)
                player.Shot("under-the-awnings");
        }
        player.Release(Key.W);
        player.Expect(inside == 0, $"the lens stays out of the awnings' cloth, not in it for {inside} frames, at {slowest * 3.6f:0} to {fastest * 3.6f:0} km/h");
        // Without this, a lens that stayed out in the open would pass the check above without
        // having been tested.
        player.Expect(under > 0, $"the lens runs under the awnings from {start:0}");
        player.StopCar();
    }

    private void GetOutAndInAgain()
    {
        CarController car = player.Car;
        player.StartAt(Places.Runway);
        player.LeaveCar();
        player.Expect(IsOnFoot, "he is on foot");
        player.Expect(player.EnterCar() == car, "he is back in the same car");
        // A car he has left is later swapped for its parked twin; the wait shows that getting back
        // in called this off.
        player.Wait(3f);
        player.Expect(player.Rider.IsSeated && game.Gangster.IsActive, "it is not parked with him in it");
    }

    private void ShootFromTheSeat()
    {
        int shots = 0;
        // Counts the shots themselves through the marksman's event, so the check does not hang on
        // hitting anything.
        hero.Owner.Get<Marksman>().Fired += () => shots++;
        player.Expect(!player.Rider.HasWeapon(), "he put his gun away to get in");
        player.HoldFor(1f, Key.MouseLeft);
        player.Expect(shots > 0, "he fires it from his seat");
    }

    private void DriftOnTheHandbrake()
    {
        CarController car = player.Car;
        player.Hold(Key.W);
        player.WaitUntil(() => car.Speed > 18f, "it is up to speed");
        player.Release(Key.W);
        float slide = 0f;
        player.Hold(Key.Space);
        player.Hold(Key.D);
        // Keeps the largest slide to either side over 0.8 s of play, as the tail may already be
        // coming back when the keys are let go.
        for (float seconds = 0f; seconds < 0.8f; seconds += Engine.FrameSeconds)
        {
            player.WaitFrames();
            slide = MathF.Max(slide, MathF.Abs(car.SlideAngle));
        }
        player.Shot("drift");
        player.ReleaseDrivingKeys();
        player.Expect(slide > 15f && car.Owner.FindBelow<SkidMarks>() is { IsEmpty: false }, "the handbrake swings its tail out, and it leaves marks");
        // An upward part above 0.9 means a tilt of less than about 26 degrees.
        player.Expect(car.Owner.Up.Y > 0.9f, "it stays on its wheels");
        player.StopCar();
        player.Wait(1.5f);
        player.Shot("skid-marks");
        player.StartAt(Places.Runway);
    }

    private void BailOut()
    {
        CarController car = player.Car;
        player.Hold(Key.W);
        player.WaitUntil(() => car.Speed > 20f, "it is going fast");
        // Getting out is refused while his hand is on the gear lever, so he goes when it is back on the wheel.
        player.WaitUntil(() => player.Rider.VehicleRiderState == VehicleRidingState.Riding, "his hand is back on the wheel");
        player.Press(Key.Q);
        player.Release(Key.W);
        // Checked straight after the key press, while he is still limp; he gets control back only
        // when he is up again.
        player.Expect(hero.IsRagdolled && hero.HealthFraction < 1f && IsOnFoot, "he dives out, and is hurt");
        player.Wait(0.25f);
        player.Shot("bail-out");
        player.WaitUntil(() => !hero.IsRagdolled && !hero.IsInCustomAction, "he gets up", 8f);
        SceneObject parked = game.DummyCars[car.Owner.Get<Car_Id>().carId];
        // The driven car is hidden and its parked twin shown in its stead, less than half a metre
        // from where it came to rest.
        player.WaitUntil(() => !car.Owner.IsShown && parked.IsShown && parked.DistanceTo(car.Owner) < 0.5f, "it is parked where it stopped");
    }

    private void CycleTheViews()
    {
        Summon(VehicleDesigns.Roadster);
        BackTowardATree();
        player.StartAt(Places.Runway);
        kxVehicleCamera view = Lookup.First<kxVehicleCamera>()!;
        player.Hold(Key.W);
        // The order is the one in which the key steps through the views, starting from the view he
        // gets in with. Each is checked before the next press, so a skipped view fails at its own
        // name.
        foreach (var mode in (ViewMode[])[ViewMode.Orbit, ViewMode.Inside, ViewMode.Outside])
        {
            player.Wait(0.8f);
            player.Expect(view.cameraMode == mode && Camera.Main == view.localCamera, $"the view is {mode}");
            player.Shot($"view-{mode}".ToLowerInvariant());
            player.Press(Key.C);
        }
        player.LeaveCar();
        player.Expect(IsOnFoot && !view.IsRunning, "his own camera is back");
    }

    private void CrashTheMotorbike()
    {
        CarController bike = Summon(VehicleDesigns.Motorbike);
        // First straight ahead to gain speed, since the turn that follows is for a picture of it
        // cornering.
        player.HoldFor(1.5f, Key.W);
        player.Hold(Key.W);
        player.HoldFor(0.5f, Key.A);
        player.Shot("motorbike");
        player.ReleaseAll();

        // The yard's wall is a run-up away, across the yard.
        player.StartAt(Places.Yard.ToWorld(new Pose(new Vector3(8f, 0f, Places.YardSize / 2f - 3f), 180f)));
        player.Hold(Key.W);
        player.WaitUntil(() => hero.IsRagdolled, "he is thrown off", 8f);
        player.Release(Key.W);
        player.Wait(0.15f);
        // His body must be more than 1 m above the bike just 0.15 s after the throw, which sliding
        // off sideways would not give.
        player.Expect(IsOnFoot && hero.Owner.Get<Ragdoll>().Position.Y > bike.Owner.Position.Y + 1f, "he is thrown upward");
        player.Shot("crash");
        player.WaitUntil(() => !hero.IsRagdolled && !hero.IsInCustomAction, "he gets up", 8f);
    }

    private void BoardTheBus()
    {
        SceneObject parked = game.DummyCars[VehicleDesigns.Bus.Number];
        // In the parked bus's own frame: 2.2 m to its left, turned to face its side.
        player.StartAt(parked.Pose.ToWorld(new Pose(new Vector3(-2.2f, 0f, 0f), 90f)));
        // The Drive control may be offering another car nearby, so the car behind the offer is
        // checked as well.
        player.WaitUntil(() => player.ControlNamed("Drive") is not null && Customize_Action_by_Tobrin.instance!.Current_Car == parked, "the bus is on offer");
        // Pressed by hand, without EnterCar, so that a picture can be taken in the middle of the
        // climb.
        player.Press(Key.E);
        player.Wait(0.3f);
        player.Shot("vault");
        player.WaitUntil(() => player.Rider.IsSeated, "he is at the wheel", 4f);
        player.HoldFor(1.5f, Key.W);
        // The pattern also fails when there is no vehicle entry at all, not only while the door
        // moves.
        player.Expect(player.Car.Speed > 3f && player.Rider.vehicleEntry is { IsDoorMoving: false }, "the bus pulls away with its door shut");
        player.Shot("bus");
        StepOutOfTheBus();
    }

    /// <summary>He gets out at the bus's door, its side at his back, and back in again.</summary>
    private void StepOutOfTheBus()
    {
        CarController bus = player.Car;
        player.LeaveCar();
        player.Wait(1f);
        SceneObject lens = Camera.Main!.Owner;
        Vector3 head = hero.Owner.Position + Vector3.Up * 1.6f, seenHead = Camera.Main.ToScreen(head), seenFeet = Camera.Main.ToScreen(hero.Owner.Position);
        // The downward part of the view as an angle: a forward height of -0.26 is about 15 degrees
        // down.
        float down = Maths.Degrees(MathF.Asin(-lens.Forward.Y)), reach = lens.Position.DistanceTo(head);
        Vector2 size = Camera.Main.Size;
        // A positive Z means in front of the lens, and Y grows upwards. With the head above the
        // feet, testing the head against the top and the feet against the bottom is enough.
        bool isWhole = seenHead.Z > 0f && seenFeet.Z > 0f && ((float[])[seenHead.X, seenFeet.X]).All(x => x > 0f && x < size.X)
            && seenHead.Y < size.Y && seenFeet.Y > 0f;
        player.Shot("out-of-the-bus");
        player.Expect(down < 20f && reach > 2.5f && isWhole,
            $"out of the bus he is seen whole, from {reach:0.0} m looking {down:0} degrees down, head at {seenHead:0} and feet at {seenFeet:0}");
        player.Expect(player.EnterCar() == bus, "he is back in the bus");
    }

    private void DriveIntoTheSea()
    {
        CarController bus = player.Car;
        ParkedCar parked = ParkedCar.Of(VehicleDesigns.Bus.Number)!;
        Pose beach = Places.NearestShore(new Vector3(-120f, 0f, -1000f));
        // The shore's pose faces inland, so the heading is reversed to point the bus at the water.
        player.StartAt(new Pose(beach.Position + Vector3.Up * 0.2f, (-beach.Forward).Yaw));
        player.Hold(Key.W);
        // He does not press the exit key here: being on foot again is the sign that the sea has
        // put him out.
        player.WaitUntil(() => IsOnFoot, "the sea takes the bus");
        player.Release(Key.W);
        player.WaitUntil(() => parked.Owner.IsShown && !bus.Owner.IsShown, "there is a new one at the stop", 6f);
        // The parked bus must be back within half a metre of its home, not where the driven one
        // went under.
        player.Expect(parked.Owner.Position.DistanceTo(parked.Home.Position) < 0.5f && hero.IsGrounded, "both are on dry land");
    }

    /// <summary>
    /// Expects him on foot, and moves him to the runway, where there is room for the car to appear.
    /// The design's number is also the index of its drivable car, which is the one he gets into and
    /// the one returned.
    /// </summary>
    private CarController Summon(VehicleDesign design)
    {
        player.StartAt(Places.Runway);
        player.WaitUntil(() => player.ControlNamed($"Try {design.Name}") is not null, $"the shortcut offers the {design}");
        player.Press(Key.K);
        player.Wait(0.6f);
        player.Shot($"summoned-{design.Name}".ToLowerInvariant());
        return player.EnterCar(game.Player_Cars[design.Number]);
    }
}
