/*
 * Drives one hero through small scenes built of boxes and checks how he moves, takes harm and is
 * filmed. A test typically puts up boxes with Block, gives keys or mouse movement, lets frames
 * run, and then reads Motor, Position or the camera's lens. Boxes are given by centre and full
 * size, so a face lies half the size from the centre. W takes him towards positive Z while the yaw
 * is 0, which puts the lens on his negative Z side. A positive pitch looks down and a negative one
 * up.
 */
namespace Morvane.Tests;

public sealed class MotorTests : HeroTest
{
    /// <summary>
    /// The three rows are long low kerbs, steep stairs and stairs of double the rise and tread. The
    /// hero must cross the whole pyramid at close to running speed, so a motor that hops, catches
    /// on an edge or drops off the far side fails.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 8f)]
    [InlineData(0.18f, 0.3f)]
    [InlineData(0.3f, 0.6f)]
    public void TakesKerbsAndStairsUpAndDownWithoutSlowingOrLeavingTheGround(float rise, float tread)
    {
        const int Steps = 5;
        // Each box is shorter than the one below by a tread at both ends, which makes steps up and
        // then down. With a tread of 0.3 the length is 5, the boxes are 5, 4.4, 3.8, 3.2 and 2.6
        // long, and the top is left two treads and 2 m long.
        float length = 2f * Steps * tread + 2f;
        for (int i = 0; i < Steps; i++)
            Block(new Vector3(0f, rise * (i + 0.5f), 6f + length / 2f), new Vector3(6f, rise, length - 2f * i * tread));
        Hold(Key.W);
        RunSeconds(0.8f);
        float highest = 0f;
        // The boxes end at 6 + length, so the loop goes on for 2 m of flat ground after the last
        // step down.
        while (Position.Z < 8f + length)
        {
            float before = Position.Z;
            RunFrames(3);
            Assert.True(Motor.IsGrounded, $"Off the ground at {Position}.");
            // Speed is measured over three frames at a time, and 70% of the running distance is
            // enough, so a brief slowing at an edge passes but a stop does not.
            Assert.True(Position.Z - before > 0.7f * Motor.FreeStyle.RunSpeed * 3f * Engine.FrameSeconds, $"Caught at {Position}.");
            highest = MathF.Max(highest, Position.Y);
        }
        // The peak must be the full height, 0.75 m for five rises of 0.15, which shows that he
        // went over the steps and neither through them nor above them.
        Assert.Equal(Steps * rise, highest, 0.03f);
    }

    [Theory]
    [InlineData(35f, true)]
    [InlineData(62f, false)]
    public void WalksUpSlopesButNotCliffs(float degrees, bool climbs)
    {
        // The thin slab is tilted about its centre, 4 m ahead of the start. Height alone then
        // tells the cases apart: at 35 degrees he passes 3 m within the time, at 62 he must not.
        Block(new Vector3(0f, 0f, 4f), new Vector3(10f, 0.2f, 40f), Layers.Default).Angles = new Vector3(-degrees, 0f, 0f);
        Hold(Key.W);
        RunSeconds(2.5f);
        Assert.Equal(climbs, Position.Y > 3f);
    }

    [Fact]
    public void RidesAMovingBody()
    {
        SceneObject platform = Block(Vector3.Up * 0.1f, new Vector3(4f, 0.2f, 4f));
        platform.Add(new Body { IsKinematic = true });
        for (int frame = 0; frame < 180; frame++)
        {
            // The platform is moved by hand before each frame, sideways and upwards at once, so he
            // has to be carried along as well as lifted.
            platform.Position += new Vector3(2f, 1f, 0f) * Engine.FrameSeconds;
            RunFrames();
        }
        // The slab is 0.2 m thick, so its top, where his feet belong, is 0.1 m above its centre.
        Near.Equal(platform.Position + Vector3.Up * 0.1f, Position, within: 0.4f);
    }

    [Fact]
    public void AJumpCountsJustAfterAnEdgeAndJustBeforeLanding()
    {
        int jumps = 0;
        Motor.Jumped += () => jumps++;
        // The box's top is at 2 m, the height he is dropped from, so he starts on it and W walks
        // him off its edge.
        Block(Vector3.Up, new Vector3(4f, 2f, 4f));
        DropFrom(2f);
        Hold(Key.W);
        RunUntil(() => !Motor.IsGrounded);
        // He is already three frames off the edge when Space is tapped, and that jump must count.
        // The tap 0.3 s later comes in mid-air and must add nothing, which keeps the count at 1.
        RunFrames(3);
        Tap(Key.Space);
        RunSeconds(0.3f);
        Tap(Key.Space);
        Assert.Equal(1, jumps);

        // This tap comes while he is still above the ground. It has to be remembered until he
        // lands and then become the second jump.
        RunUntil(() => Position.Y < 0.8f);
        Tap(Key.Space);
        RunSeconds(0.2f);
        Assert.Equal(2, jumps);
    }

    [Fact]
    public void StaysCrouchedUnderALowRoof()
    {
        Tap(Key.C);
        RunFrames(2);
        // The roof's underside is at 1.4 m, too low to stand under, so it is put in only once he
        // has crouched. The second C would stand him up and Space would make him jump; both must
        // be refused.
        Block(Vector3.Up * 1.6f, new Vector3(4f, 0.4f, 4f));
        Tap(Key.C);
        Tap(Key.Space);
        Assert.True(Motor.IsCrouching && Motor.IsGrounded);
    }

    [Fact]
    public void ARollNeedsADirectionAndStaminaAndDodgesBlows()
    {
        Tap(Key.X);
        Assert.False(Motor.IsRolling);
        Hold(Key.W);
        // W stays held from here on, so stamina is what separates this refused roll from the one
        // accepted after ResetStamina.
        Motor.Stamina.Spend(Motor.Stamina.Max - Motor.RollStamina, 1f);
        Tap(Key.X);
        Assert.False(Motor.IsRolling);

        Motor.ResetStamina();
        Tap(Key.X);
        // The blow lands while the roll is under way. It would cost health and knock him down, and
        // the roll must stop both.
        Motor.TakeDamage(new DamageRecord(50f) { CausesRagdoll = true });
        Assert.True(Motor is { IsRolling: true, IsRagdolled: false, HealthFraction: 1f });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALongFallHurtsOnlyWithoutTheLandingRoll(bool canRoll)
    {
        Motor.zorLandingRoll!.IsAvailable = canRoll;
        // With the roll he falls much further, 150 m, and still loses nothing. Without it, 20 m
        // costs DamagePerMetreFallen for each metre beyond SafeDrop, give or take 6 points of
        // health.
        DropFrom(canRoll ? 150f : 20f);
        RunUntil(() => Motor.IsGrounded);
        Assert.Equal(canRoll, Motor.IsLandingRollOnAction);
        Assert.Equal(canRoll ? 0f : (20f - Motor.SafeDrop) * Motor.DamagePerMetreFallen, Motor.MaxHealth - Motor.currentHealth, 6f);
        // Shortly after the impact his feet must be at ground level, so a fast fall may neither
        // sink him into the floor nor throw him back up.
        RunSeconds(0.2f);
        Assert.Equal(0f, Position.Y, 0.02f);
    }

    [Fact]
    public void AHeroKilledInTheAirLandsWithoutARoll()
    {
        DropFrom(30f);
        RunSeconds(0.5f);
        Motor.TakeDamage(new DamageRecord(Motor.MaxHealth));
        // The roll is looked for on each frame, since one that began and ended during a single
        // long wait would not be seen at its end.
        for (float waited = 0f; waited < 3f; waited += Engine.FrameSeconds)
        {
            RunFrames();
            Assert.False(Motor.IsLandingRollOnAction);
        }
        Assert.True(Motor.IsGrounded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInterruptedLandingRollDoesNotLeaveHimInvulnerable(bool byHiding)
    {
        DropFrom(20f);
        RunUntil(() => Motor.IsGrounded);
        Motor.TakeDamage(new DamageRecord(10f));
        // Full health here shows two things: the fall cost nothing, and the landing roll took the
        // blow of 10. Only then does the test cut the roll short, by hiding him or by a jump, and
        // the same blow must now cost exactly 10.
        Assert.Equal(Motor.MaxHealth, Motor.currentHealth);
        if (byHiding)
        {
            Hero.Root.Hide();
            Hero.Root.Show();
        }
        else
        {
            Tap(Key.Space);
            RunSeconds(0.15f);
        }
        Motor.TakeDamage(new DamageRecord(10f));
        Assert.Equal(Motor.MaxHealth - 10f, Motor.currentHealth);
    }

    [Fact]
    public void DiesOnceUnlessImmortalAndCanBeRevivedFromAHeap()
    {
        int deaths = 0;
        Motor.Died += _ => deaths++;
        // One record serves all the blows. The first copy drops the ragdoll flag, so the immortal
        // case checks health alone.
        var blast = new DamageRecord(1000f) { CausesRagdoll = true, Push = Vector3.Forward * 4f };
        Motor.isImmortal = true;
        Motor.TakeDamage(blast with { CausesRagdoll = false });
        Assert.Equal(Motor.MaxHealth, Motor.currentHealth);

        Motor.isImmortal = false;
        Motor.TakeDamage(blast);
        // The second blast hits a hero who is already dead and must not raise Died again. The wait
        // that follows leaves him lying in a heap before he is revived.
        Motor.TakeDamage(blast);
        RunSeconds(6f);
        Assert.True(deaths == 1 && Motor.IsRagdolled);
        Motor.Revive();
        RunFrames(2);
        AssertFreeToWalk();
    }

    [Fact]
    public void TheCameraFollowsWithoutAJoltAndStaysOutOfWalls()
    {
        SceneObject lens = Hero.Camera.Lens.Owner;
        Hold(Key.W);
        RunSeconds(1.5f);
        // After the run-up the lens must advance by one frame of running each frame, to within 2
        // mm, so any lag, catching up or jitter shows.
        for (int frame = 0; frame < 30; frame++)
        {
            Vector3 before = lens.Position;
            RunFrames();
            Near.Equal(Vector3.Forward * Motor.FreeStyle.RunSpeed * Engine.FrameSeconds, lens.Position - before, within: 0.002f);
        }

        // The two walls meet in a corner at Z 20, one across his path and one along his side from
        // X 1. W is still held, so he runs up into it and the camera has little room.
        Block(new Vector3(0f, 10f, 21f), new Vector3(20f, 20f, 2f));
        Block(new Vector3(2f, 10f, 15f), new Vector3(2f, 20f, 10f));
        RunSeconds(2f);
        // The yaw gains 7 degrees a frame, nearly eight full turns in 400 frames, while the pitch
        // swings between -80 and 80 about three times. The lens thus meets the walls from many
        // pairs of angles.
        for (int frame = 0; frame < 400; frame++)
        {
            (Hero.Camera.Yaw, Hero.Camera.Pitch) = (frame * 7f, 80f * MathF.Sin(frame * 0.05f));
            RunFrames();
            Assert.False(SeesIntoAWall(Hero.Camera.Lens), $"In a wall at {lens.Position}, looking to {lens.Forward}.");
        }
    }

    [Theory]
    [InlineData(Layers.Buildings, 20f)]
    [InlineData(Layers.Crawlable, 11f)]
    public void OnANarrowTerraceTheCameraComesOutOverHisShoulderAtHisHeadsHeight(int layer, float height)
    {
        // A house's wall, or one as high as the yard's that he can crawl up, close behind him: there is no room behind him, so
        // the lens stands beside his head and turns in a little, rather than going up the wall and looking down on him, and looks
        // down no further than keeps him whole.
        Block(new Vector3(0f, height / 2f, -1.6f), new Vector3(20f, height, 1f), layer);
        // The wall's face is 1.1 m behind him. The view is set only after he has settled, and then
        // gets two seconds to come to rest before it is measured.
        RunSeconds(1f);
        (Hero.Camera.Yaw, Hero.Camera.Pitch) = (0f, OrbitCamera.RestingPitch);
        RunSeconds(2f);
        Camera view = Hero.Camera.Lens;
        SceneObject lens = view.Owner;
        Vector3 head = Position + Vector3.Up * 1.6f;
        Assert.InRange(lens.Position.DistanceTo(head), 0.6f, 2f);
        Assert.InRange(lens.Position.Y - head.Y, -0.4f, 0.4f);
        // Screen points have Y growing upwards and a positive Z in front of the lens. The checks
        // below therefore want his feet in the bottom fifth of the view and over 45% of its height
        // between them and the top of his head.
        Vector3 top = view.ToScreen(head + Vector3.Up * 0.2f), feet = view.ToScreen(Position);
        Assert.True(top.Z > 0f && top.X > 0f && top.X < view.Size.X && top.Y < view.Size.Y, $"His head is out of the view at {top}.");
        Assert.True(feet.Z > 0f && feet.Y > 0f && feet.Y < view.Size.Y * 0.2f, $"His feet are seen at {feet}, not at the bottom of the view.");
        Assert.True(top.Y - feet.Y > view.Size.Y * 0.45f, $"He is small in the view, from {feet} to {top}.");
        Assert.False(Physics.CastLine(Position + Vector3.Up, lens.Position, out _, Layers.Scenery), "His body is hidden.");
        Vector3 ahead = view.ToScreen(Position + Vector3.Forward * 4f);
        Assert.True(ahead.Z > 0f && ahead.Y > 0f && ahead.Y < view.Size.Y && ahead.X < view.Size.X, $"The way ahead is off the screen at {ahead}.");

        // Shots go where it looks, so aiming it stays where he aims.
        Hero.Input.HoldCameraState(CameraStates.Aiming);
        RunSeconds(2f);
        // With the yaw at 0, the angle to Vector3.Forward is the pitch alone unless the lens has
        // turned in sideways. Aiming must bring it within a degree of the resting pitch.
        Assert.InRange(lens.Forward.AngleTo(Vector3.Forward), OrbitCamera.RestingPitch - 1f, OrbitCamera.RestingPitch + 1f);
        Hero.Input.ReleaseCameraState();

        // Away from the wall it comes down again by itself.
        Hold(Key.W);
        RunSeconds(1.5f);
        Release(Key.W);
        RunSeconds(2f);
        Assert.InRange(lens.Forward.AngleTo(Vector3.Forward), 0f, OrbitCamera.RestingPitch + 1f);
    }

    [Fact]
    public void LookingUpFromARoofsEdgeTheCameraKeepsHimInSightOverTheParapet()
    {
        Block(new Vector3(0f, 5f, 10f), new Vector3(20f, 10f, 20f));
        // The parapet stands from 10 to 11 m at the roof's edge, its inner face 0.6 m behind him.
        // Looking up lowers the lens, so the further he looks up, the more the parapet gets
        // between them.
        Block(new Vector3(0f, 10.5f, 0.15f), new Vector3(20f, 1f, 0.3f));
        Motor.Teleport(new Pose(new Vector3(0f, 10f, 0.9f)));
        RunSeconds(1f);
        SceneObject lens = Hero.Camera.Lens.Owner;
        foreach (float pitch in (float[])[7f, -30f, -50f, -70f])
        {
            (Hero.Camera.Yaw, Hero.Camera.Pitch) = (0f, pitch);
            RunSeconds(1.5f);
            Assert.False(Physics.CastLine(Position + Vector3.Up, lens.Position, out _, Layers.Scenery), $"Hidden at a pitch of {pitch}.");
            Assert.True(lens.Position.DistanceTo(Position) > 1.2f, $"Pressed against him at a pitch of {pitch}.");
        }
    }
    /// <summary>
    /// The last column tells whether the lens may stay beyond the box. The post's far face is at Z
    /// -2.15, so a lens past -2.5 has looked past it; a car or wide furniture must leave a clear
    /// line to him instead.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 2.2f, 1.9f, Layers.Vehicle, false)]
    [InlineData(4f, 1.9f, 0.6f, Layers.Obstacles, false)]
    [InlineData(0.3f, 3.5f, 0.3f, Layers.Props, true)]
    public void CarsAndWideFurnitureStopTheCameraAndAPostIsLookedPast(float width, float height, float depth, int layer, bool isPassed)
    {
        Block(new Vector3(0f, height / 2f, -2f), new Vector3(width, height, depth), layer);
        SceneObject lens = Hero.Camera.Lens.Owner;
        foreach (string state in (string[])[CameraStates.Default, CameraStates.Aiming])
        {
            Hero.Input.HoldCameraState(state);
            (Hero.Camera.Yaw, Hero.Camera.Pitch) = (0f, OrbitCamera.RestingPitch);
            RunSeconds(2f);
            Assert.False(Physics.AnyInSphere(lens.Position, Hero.Camera.Lens.Near, Layers.Solid), $"Inside it at {lens.Position}, {state}.");
            if (isPassed)
                Assert.True(lens.Position.Z < -2.5f, $"Closed in on a post at {lens.Position}, {state}.");
            else
                Assert.False(Physics.CastLine(Position + Vector3.Up, lens.Position, out _, Layers.Solid), $"He is hidden, {state}.");
            Hero.Input.ReleaseCameraState();
        }
    }

    [Theory]
    [InlineData(0.45f, Layers.Obstacles)]
    [InlineData(0.3f, Layers.Props)]
    public void APostWhereTheLensWouldRestStopsItShortAndNeverFillsTheView(float width, int layer)
    {
        SceneObject lens = Hero.Camera.Lens.Owner;
        (Hero.Camera.Yaw, Hero.Camera.Pitch) = (0f, OrbitCamera.RestingPitch);
        RunSeconds(2f);
        Vector3 rest = lens.Position;
        // The post goes up where the lens has just come to rest, its centre 0.2 m nearer to him.
        // The 0.45 m one swallows the resting point, while the 0.3 m one ends 5 cm in front of it,
        // so both a lens inside and a lens just behind are tried.
        Block(new Vector3(rest.X, 2f, rest.Z + 0.2f), new Vector3(width, 4f, width), layer);
        RunSeconds(2f);
        Vector3 chest = Position + Vector3.Up * 1.2f;
        Assert.False(Physics.AnyInSphere(lens.Position, Hero.Camera.Lens.Near, CameraArm.Furniture), $"In the post at {lens.Position}.");
        Assert.False(Physics.CastLine(chest, lens.Position, out _, Layers.Solid), $"The post hides him from {lens.Position}.");
        Assert.True(lens.Position.DistanceTo(Position) > 1.2f, $"Pressed against him at {lens.Position}.");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(3f)]
    public void SweptAcrossATreesTrunkBehindHimTheLensGlidesInAndOutAndHeIsSeenWhenTheMouseStops(float behind)
    {
        // A street tree's trunk, 0.45 m thick, this far behind him, and the mouse turning the view across it at a degree a frame.
        Block(new Vector3(0f, 2f, -behind), new Vector3(0.45f, 4f, 0.45f), Layers.Obstacles);
        SceneObject lens = Hero.Camera.Lens.Owner;
        RunSeconds(1.5f);
        float yaw = 0f;
        // The view sweeps 40 degrees one way, 80 back and 40 to the middle again, so the trunk is
        // crossed in both directions and the last stop has it straight behind him.
        foreach (float to in (float[])[40f, -40f, 0f])
        {
            for (; MathF.Abs(yaw - to) > 0.5f; yaw += MathF.Sign(to - yaw))
            {
                Vector3 before = lens.Position;
                // Dividing by DegreesPerPixel turns one degree into the pixels that the look
                // control needs for it.
                Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(MathF.Sign(to - yaw) / LookPad.DegreesPerPixel, 0f)));
                RunFrames();
                float speed = lens.Position.DistanceTo(before) / Engine.FrameSeconds;
                Assert.True(speed < 6f, $"Turned to {yaw:0}, the lens jumped from {before} to {lens.Position}, at {speed:0.0} m/s.");
            }
        }
        RunSeconds(1.5f);
        Vector3 chest = Position + Vector3.Up * 1.2f;
        Assert.False(Physics.CastLine(chest, lens.Position, out _, Layers.Solid), $"The trunk hides him from {lens.Position}.");
    }

    [Fact]
    public void TurnedToLookFromAHutAtHisBackTheViewRisingPastItsTopStandsOutFromUnderItsEaves()
    {
        // A beach hut's gable before him, as high at its ridge as the lens climbs; then the mouse swings the view round to look
        // back from it. Its roof is drawn out past its walls, as a pitched roof's is by as much as this, so a lens hard by the wall
        // near or over the top would stand in the roof's edge, or look down past it at him at the wall's foot, and see the roof.
        const float Face = 1f, Eaves = 0.5f, top = 3.5f;
        Block(new Vector3(0f, top / 2f, Face + 1.4f), new Vector3(2.6f, top, 2.8f));
        RunSeconds(1f);
        // Thirty frames of 6 degrees make a half turn, which swings the lens from the open side to
        // the hut's.
        for (int frame = 0; frame < 30; frame++)
        {
            Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(6f / LookPad.DegreesPerPixel, 0f)));
            RunFrames();
        }
        for (int frame = 0; frame < 120; frame++)
        {
            RunFrames();
            Vector3 at = Hero.Camera.Lens.Owner.Position;
            // Only height and nearness together are wrong: at Y 3.2 and Z 0.6 the lens fails, but
            // at Y 2 and the same Z it is under the eaves and passes.
            Assert.False(at.Y > top - Eaves && at.Z > Face - Eaves, $"The lens at {at} is in the eaves or over them.");
        }
        Vector3 lens = Hero.Camera.Lens.Owner.Position, head = Position + Vector3.Up * 1.6f;
        Assert.True(lens.DistanceTo(head) > 0.6f, $"Pressed against him at {lens}.");
        Vector3 seen = Hero.Camera.Lens.ToScreen(head);
        Assert.True(seen.Z > 0f && seen.Y > 0f && seen.Y < Hero.Camera.Lens.Size.Y, $"His head is seen at {seen}.");
    }

    [Fact]
    public void WithAHutAtHisBackTheViewFramesHimLargeFromUnderItsEavesAndNeverJumpsAsTheMouseTurnsItUpAndDown()
    {
        // A beach hut's gable a metre behind him: walls 2.4 m high, and the roof's solid rising to 3.2 m in the middle. Its
        // roof is drawn out past the walls, so over its top the lens would look straight down on him past the eaves; from
        // under them it frames him large from beside his shoulder.
        Block(new Vector3(0f, 1.2f, -2.4f), new Vector3(2.6f, 2.4f, 2.8f));
        Block(new Vector3(0f, 2.8f, -2.4f), new Vector3(1.6f, 0.8f, 2.8f));
        RunSeconds(2f);
        Camera lens = Hero.Camera.Lens;
        Vector3 head = Position + Vector3.Up * 1.6f;
        Vector3 seenHead = lens.ToScreen(head), seenFeet = lens.ToScreen(Position);
        // The sine of the downward angle is minus the forward vector's Y, so this is positive when
        // the lens looks down.
        float down = Maths.Degrees(MathF.Asin(-lens.Owner.Forward.Y));
        Assert.True(lens.Owner.Position.DistanceTo(head) > 0.6f, $"Pressed against him at {lens.Owner.Position}.");
        Assert.True(down < OrbitCamera.RestingPitch + 1f, $"It looks down on him at {down:0} degrees.");
        Assert.True(
            seenHead.Z > 0f && seenHead.X > 0f && seenHead.X < lens.Size.X && seenHead.Y < lens.Size.Y * 0.9f && seenHead.Y - seenFeet.Y > lens.Size.Y * 0.45f,
            $"His head is seen at {seenHead}, his feet at {seenFeet}.");

        // The mouse turns the view up and down at a degree a frame: out in the open the lens then moves some 7 cm a frame.
        float pitch = Hero.Camera.Pitch;
        foreach (float to in (float[])[40f, -60f, OrbitCamera.RestingPitch])
        {
            // The half-degree band always ends the loop: from 0.6 away, a step of one degree lands
            // 0.4 beyond. The mouse's sign is reversed because moving it up lowers the pitch.
            for (; MathF.Abs(pitch - to) > 0.5f; pitch += MathF.Sign(to - pitch))
                Step(new Vector2(0f, -MathF.Sign(to - pitch) / LookPad.DegreesPerPixel));
            // The lens may still be gliding when the mouse stops, so its steps are checked for 60
            // more frames.
            for (int frame = 0; frame < 60; frame++)
                Step(Vector2.Zero);
        }

        void Step(Vector2 pixels)
        {
            Vector3 before = lens.Owner.Position;
            Input.Post(InputEvent.PointerMoved(Display.Centre, pixels));
            RunFrames();
            float moved = lens.Owner.Position.DistanceTo(before);
            Assert.True(moved < 0.25f, $"The lens jumped {moved:0.00} m to {lens.Owner.Position} at a pitch of {Hero.Camera.Pitch:0}.");
        }
    }

    [Fact]
    public void LookingUpFromACornerTheLensGoesDownTheWallAndKeepsItsDistance()
    {
        // Two walls meeting a metre behind him and to his left; the mouse turns the view up further and further.
        Block(new Vector3(0f, 5.5f, -1.6f), new Vector3(20f, 11f, 1.2f), Layers.Crawlable);
        Block(new Vector3(-1.6f, 5.5f, 0f), new Vector3(1.2f, 11f, 20f), Layers.Crawlable);
        RunSeconds(1f);
        Camera lens = Hero.Camera.Lens;
        foreach (float pitch in (float[])[-15f, -30f, -50f, -70f])
        {
            // Here the camera's own pitch ends the loop. The cap of 20 frames, or 60 degrees,
            // keeps a view that refuses to turn from looping for ever, and the check on the pitch
            // below then reports it.
            for (int frame = 0; frame < 20 && Hero.Camera.Pitch > pitch; frame++)
            {
                Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(0f, 3f / LookPad.DegreesPerPixel)));
                RunFrames();
            }
            RunSeconds(2f);
            Vector3 at = lens.Owner.Position, head = Position + Vector3.Up * 1.6f;
            Assert.True(Hero.Camera.Pitch <= pitch + 3f, $"The mouse turned the view to {Hero.Camera.Pitch}, not {pitch}.");
            Assert.True(at.DistanceTo(head) > 1.3f, $"Pressed against his head at {at}, looking up at {pitch}.");
            Assert.False(Physics.AnyInSphere(at, lens.Near * 1.5f, Layers.Scenery), $"In a wall at {at}, looking up at {pitch}.");
            Assert.False(Physics.CastLine(head, at, out _, Layers.Solid), $"The wall hides him from {at}, looking up at {pitch}.");
            Vector3 seen = lens.ToScreen(head);
            Assert.True(seen.Z > 0f && seen.Y > 0f && seen.Y < lens.Size.Y * 0.9f, $"His head is seen at {seen}, looking up at {pitch}.");
        }
    }
}
