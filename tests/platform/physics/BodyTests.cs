/*
 * Runs rigid bodies through falls, pushes, fast shots, seams, ignored pairs and changes of parent.
 * A test builds its scene from inherited helpers such as Floor, Slab and Crate, advances it with
 * RunFrames or RunSeconds, and then reads positions, velocities and events. An Ear added to an
 * object gathers its events as text in Heard, and its hooks let a test act within a frame, a step
 * or a contact. Physics steps and drawn frames differ in length, which several expected values
 * depend on.
 */
namespace Morvane.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void FallsLandsAndSleepsUntilItsSupportGoes()
    {
        Collider floor = Floor();
        Body crate = Crate(new Vector3(300f, 5f, 300f));
        Ear ear = crate.Owner.Add(new Ear()), floorEar = floor.Owner.Add(new Ear());
        RunSeconds(4f);
        Near.Equal(new Vector3(300f, 0.5f, 300f), crate.Owner.Position, 0.05f);
        Assert.True(crate.IsAsleep);
        Assert.Equal(["hit floor"], ear.Heard);
        // Each side gets the normal that points from the other towards itself, so the crate hears
        // up and the floor down.
        Near.Equal(Vector3.Up, ear.Impact.Normal);
        Near.Equal(Vector3.Down, floorEar.Impact.Normal);
        // A fall of 4.5, from 5 to the resting height of 0.5, ends at about the square root of 2 x
        // 9.81 x 4.5, which is 9.4.
        Assert.InRange(ear.Impact.ImpactSpeed, 9f, 9.8f);

        // The crate is asleep by now, so losing its support has to wake it; in one second it drops
        // about 4.9.
        floor.Enabled = false;
        RunSeconds(1f);
        Assert.True(crate.Owner.Position.Y < -3f);
        Assert.Equal(["hit floor"], ear.Heard);
    }

    [Fact]
    public void ForcesActInTheStepTheyAreGivenFor()
    {
        Body pushed = Crate(default, new Body { Mass = 2f, UsesGravity = false });
        Body blown = Crate(new Vector3(0f, 0f, 10.5f), new Body { UsesGravity = false });
        // A second Add of a Body returns the one already there, so an object holds a single body.
        Assert.Same(pushed, pushed.Owner.Add(new Body()));
        pushed.AddImpulse(Vector3.Up * 2f);
        pushed.AddForce(Vector3.Right * 100f);
        // The crate's near face is 5 from the blast, half of its reach, which leaves 5 of the 10.
        // The upward bias equals the 5.5 to the crate's centre, so the push slants up at 45
        // degrees.
        blown.AddExplosion(10f, new Vector3(0f, 0f, 5f), 10f, upwardBias: 5.5f, isImpulse: true);
        Engine.RunFrame(Clock.StepTime);
        // The impulse gives 2 / 2 = 1 upwards at once. The force gives 100 / 2 x 0.02 = 1 sideways
        // over one step.
        Near.Equal(new Vector3(1f, 1f, 0f), pushed.Velocity);
        RunSeconds(0.2f);
        // The force was spent in its step; had it lasted, the sideways speed would have kept
        // growing.
        Near.Equal(new Vector3(1f, 1f, 0f), pushed.Velocity);
        Near.Equal(new Vector3(0f, 1f, 1f).Unit * 5f, blown.Velocity);
    }

    [Fact]
    public void IsDrawnMovingEvenlyEvenWhileFrameHandlersTurnIt()
    {
        Body runner = Crate(default, new Body { UsesGravity = false, Frozen = Freeze.Rotation, Velocity = Vector3.Forward * 6f });
        runner.Owner.Add(new Ear { EachFrame = () => runner.Owner.TurnBy(0f, 1f, 0f) });
        RunFrames(5);
        for (int i = 0; i < 25; i++)
        {
            Vector3 before = runner.Owner.Position;
            RunFrames();
            // At speed 6 a step of 0.02 moves the body 0.12, and some frames hold no step at all.
            // An even 0.1 per frame thus needs smoothing between steps, which turning the object
            // must not upset.
            Near.Equal(Vector3.Forward * 0.1f, runner.Owner.Position - before);
        }
        // 5 frames of lead-in and 25 measured ones turn it by 1 degree each.
        Assert.Equal(30f, runner.Owner.Angles.Y, 0.01f);

        runner.Owner.Position = new Vector3(50f, 0f, 0f);
        // A position set by hand must reach the physics at once, before another frame runs, and
        // the object must not glide there from its old place.
        Assert.True(Physics.AnyInSphere(new Vector3(50f, 0f, 0f), 0.1f));
        RunFrames(2);
        Near.Equal(new Vector3(50f, 0f, 0.1f), runner.Owner.Position, 0.15f);
    }

    [Fact]
    public void AKinematicPassengerFollowsItsVehicleWithoutPushingIt()
    {
        Body car = Crate(default, new Body { UsesGravity = false, Velocity = Vector3.Right * 10f });
        Body rider = Crate(new Vector3(0f, 0.3f, 0f), new Body { IsKinematic = true });
        // The two boxes overlap, so any contact between them would change the car's speed.
        rider.Owner.Reparent(car.Owner);
        RunSeconds(1f);
        Near.Equal(Vector3.Right * 10f, car.Velocity);
        Near.Equal(new Vector3(0f, 0.3f, 0f), rider.Owner.LocalPosition);
    }

    [Fact]
    public void AKinematicBodyShovesAtTheSpeedItIsMoved()
    {
        Body pusher = Crate(default, new Body { IsKinematic = true }), crate = Crate(Vector3.Right * 2f, new Body { UsesGravity = false });
        // The pusher is moved by its position alone, so the speed it passes on has to come from
        // that movement.
        pusher.Owner.Add(new Ear { EachFrame = () => pusher.Owner.Position += Vector3.Right * 5f * Clock.FrameTime });
        RunSeconds(1f);
        Assert.InRange(crate.Velocity.X, 4.5f, 7f);
        Near.Equal(Vector3.Right * 5f, pusher.Owner.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFrozenBodyReportsAVehicleWhichDrivesOnOnceItIsKnockedLoose(bool isKinematic)
    {
        Body walker = Crate(Vector3.Right * 3f, new Body { Frozen = Freeze.All, Mass = 60f });
        // Releases the walker from inside the contact event, so the blow already under way must
        // still throw it forward.
        Ear ear = walker.Owner.Add(new Ear { OnMeeting = () => walker.Frozen = Freeze.None });
        Body car = Crate(default, new Body { IsKinematic = isKinematic, UsesGravity = false, Mass = 1200f });
        car.Velocity = Vector3.Right * 15f;
        if (isKinematic)
            car.Owner.Add(new Ear { OnStep = () => car.MoveTo(car.Pose.Position + Vector3.Right * 15f * Clock.FrameTime) });
        RunSeconds(0.4f);
        Assert.Equal("hit crate", ear.Heard[0]);
        // Sharing its momentum with the walker takes a free car from 15 to 1200 x 15 / 1260 =
        // 14.3. A car that had hit something immovable would fall below 13.
        Assert.InRange(car.Velocity.X, 13f, 15.01f);
        Assert.True(walker.Velocity.X > 10f);
    }

    /// <summary>
    /// At 250 a step covers 5, so in the first case the volume at 1.5 and the wall at 3 both lie
    /// within one step. Testing end positions alone would miss both.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 250f, 3f)]
    [InlineData(0.05f, 120f, 30f)]
    [InlineData(1f, 70f, 30f)]
    public void NothingFastPassesThroughAThinWallOrMissesAThinVolume(float radius, float speed, float distance)
    {
        Slab(Vector3.Forward * distance, new Vector3(20f, 20f, 0.1f), "wall");
        Volume(Vector3.Forward * distance / 2f, new Vector3(20f, 20f, 0.05f));
        Body shot = Ball(default, radius, new Body { UsesGravity = false });
        Ear ear = shot.Owner.Add(new Ear());
        shot.Velocity = Vector3.Forward * speed;
        RunSeconds(1f);
        Assert.True(shot.Owner.Position.Z < distance);
        Assert.Contains("entered volume", ear.Heard);
        Assert.Contains("hit wall", ear.Heard);
    }

    [Theory]
    [InlineData(false, 5f)]
    [InlineData(false, 14f)]
    [InlineData(true, 5f)]
    [InlineData(true, 14f)]
    public void ACapsuleGlidesOverSeams(bool isMesh, float speed)
    {
        if (isMesh)
            new SceneObject("sheet").Add(new MeshCollider(Sheet(30)));
        for (int i = 0; i < 30 && !isMesh; i++)
            Slab(new Vector3(0f, -0.5f, 2f * i + 1f), new Vector3(4f, 1f, 2f));
        var hero = new SceneObject("hero") { Position = new Vector3(0.2f, 0.1f, 1f) };
        hero.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Centre = Vector3.Up * 0.9f });
        // Without friction or rotation nothing but a catch on a seam should alter the speed.
        Body body = hero.Add(new Body { Frozen = Freeze.Rotation, Friction = 0f, Mass = 70f });
        // Lets the capsule settle from its height of 0.1 first, so that landing doesn't count as a
        // change of speed.
        RunSeconds(0.5f);
        body.Velocity = Vector3.Forward * speed;
        for (int i = 0; i < 200; i++)
        {
            RunFrames();
            Near.Equal(Vector3.Forward * speed, body.Velocity, 0.25f);
        }
    }

    [Fact]
    public void LayersAndIgnoredPairsPassThroughEachOtherAlsoAfterSwitching()
    {
        Collider floor = Floor();
        Body ignored = Crate(new Vector3(0f, 0.5f, 0f)), apart = Crate(new Vector3(3f, 0.5f, 0f)), held = Crate(new Vector3(6f, 0.5f, 0f));
        apart.Owner.Layer = 9;
        Physics.SetLayersMeet(0, 9, meet: false);
        RunSeconds(2f);
        // The crate already rests on the floor, so ignoring the pair has to end a standing
        // contact. Switching the floor off and on then checks that the pair stays ignored.
        Physics.Ignore(floor, ignored.Owner.Get<Collider>());
        floor.Enabled = false;
        floor.Enabled = true;
        RunSeconds(1f);
        Assert.Equal([true, true, false], new[] { ignored, apart, held }.Select(crate => crate.Owner.Position.Y < -2f));
    }

    [Fact]
    public void ABodyLetGoAfterALongRestLandsOnWhatIsUnderIt()
    {
        Floor();
        Body[] crates =
            [Crate(Vector3.Up * 0.55f, new Body { IsKinematic = true }), Crate(new Vector3(3f, 0.5f, 0f), new Body { Frozen = Freeze.All })];
        // The rest is long enough to fall asleep in. Both ways of letting go, ending kinematic and
        // unfreezing, must then bring back gravity and contact with the floor.
        RunSeconds(8f);
        (crates[0].IsKinematic, crates[1].Frozen) = (false, Freeze.None);
        RunSeconds(1f);
        Assert.All(crates, crate => Assert.Equal(0.5f, crate.Owner.Position.Y, 0.02f));
    }

    [Fact]
    public void ACarriedColliderChangesHandsWithItsParentAndShiftsTheCentreOfMass()
    {
        Body carrier = Crate(default, new Body { UsesGravity = false });
        Collider load = Slab(Vector3.Right * 2f, Vector3.One);
        load.Owner.Reparent(carrier.Owner);
        // Two equal cubes at x = 0 and x = 2 balance at x = 1.
        Near.Equal(Vector3.Right, carrier.CentreOfMass);
        carrier.Velocity = Vector3.Up * 5f;
        RunSeconds(1f);
        Assert.True(Physics.CastRay(Vector3.Right * 2f, Vector3.Up, out Hit hit));
        // The hit names the collider that was struck, but the body of the parent that carries it.
        Assert.Equal((load, carrier), (hit.Collider, hit.Body));

        Vector3 left = load.Owner.Position;
        // This removes the body and not the object, so the load stays in the scene, now without a
        // body, and must not drift on.
        carrier.DestroyNow();
        RunSeconds(1f);
        Assert.True(Physics.AnyInSphere(left, 0.1f));
        Assert.Null(load.Body);
    }

    [Fact]
    public void ATumblingPileEndsTheSameEveryTime()
    {
        // Poses are compared without tolerance, so any change in the order of calculation can show
        // up here.
        Assert.Equal(Tumble(), Tumble());

        Pose[] Tumble()
        {
            // Both runs need the same empty scene, or leftovers of the first would alter the
            // second.
            Restart();
            Floor();
            Body[] crates = [.. Enumerable.Range(0, 30).Select(i => Crate(new Vector3(i % 3 * 0.6f, 1f + i * 1.1f, i % 4 * 0.3f)))];
            RunSeconds(5f);
            return [.. crates.Select(crate => crate.Pose)];
        }
    }
}
