/*
 * Takes one hero through running, climbing, roping, flying and falling into the sea, and checks
 * after each change which keys answer. The steps share his position and run in a fixed order: the
 * ladder and the rope each leave him on a roof, facing the edge, which is what DropOff needs. Play
 * fills the player, hero and rope fields before any step, and the helpers read them directly.
 * NextRoof picks a building that can be roped from where he stands, Aim points at it, and
 * ExpectControls compares the live keys with the expected ones.
 */
namespace Morvane.Playtest;

/// <summary>Every way the hero gets about, with the controls that the HUD offers at each stage.</summary>
public sealed class TraversalPlaythrough : Playthrough
{
    /// <summary>
    /// Only these keys are looked at, so W or E answering goes unnoticed. Their order matters too,
    /// because ExpectControls compares joined text.
    /// </summary>
    private static readonly Key[] ControlKeys = [Key.Space, Key.Shift, Key.C, Key.X, Key.T, Key.F, Key.Y, Key.MouseLeft];

    /// <summary>
    /// Set at the start of Play and null before that, so the steps below can run only from there.
    /// </summary>
    private Player player = null!;
    private kxThirdPersonController hero = null!;
    private kxGrapplingRope rope = null!;

    private static Places Places => CityPlan.Standard.Places;

    private Vector3 Position => hero.Owner.Position;

    public override void Play(Player player)
    {
        this.player = player;
        hero = player.EnterCity().Gangster.Get<kxThirdPersonController>();
        rope = hero.Owner.Get<kxGrapplingRope>();
        player.Shot("start");
        ExpectWalkingControls();

        AimWithACarBehind();
        RunAbout();
        ClimbALadder();
        DropOff();
        CancelAThrow();
        RopeAcrossTheRoofs();
        DropOff();
        FlyAndLand();
        FallInTheSea();
        LookUpFromACorner();

        ExpectWalkingControls();
        player.Expect(hero.currentHealth, hero.MaxHealth, "his health at the end");
    }

    /// <summary>In a corner of the yard's walls, the mouse turns the view up: the camera keeps its distance from him.</summary>
    private void LookUpFromACorner()
    {
        // Stands 1 m in from two walls of the yard and faces its middle at 45 degrees, so that the
        // camera behind him is pushed into the corner.
        Pose corner = Places.Yard.ToWorld(new Pose(new Vector3(1f - Places.YardSize / 2f, 0f, 1f - Places.YardSize / 2f), 45f));
        player.StartAt(corner);
        player.Wait(1f);
        // The view starts behind him; against the walls it has gone up them, so the mouse alone says how far up he looks.
        float from = OrbitCamera.RestingPitch;
        foreach (float pitch in (float[])[-30f, -60f])
        {
            for (int frame = 0; frame < 30; frame++)
            {
                // Spreads each tilt over 30 frames: from -30 to -60 it is 1 degree a frame. A
                // negative pitch looks up.
                player.MoveMouse(new Vector2(0f, (from - pitch) / 30f / LookPad.DegreesPerPixel));
                player.WaitFrames();
            }
            player.Wait(1.5f);
            from = pitch;
            player.Shot($"corner-looking-up-{-pitch:0}");
            float distance = Camera.Main!.Owner.Position.DistanceTo(Position + Vector3.Up * 1.6f);
            player.Expect(distance > 1.3f, $"the camera keeps its distance from his head in a corner, {distance:0.00} m, looking up at {-pitch:0}");
        }
        // Gives back the whole tilt in one move, so that the view is level again for what comes
        // next.
        player.MoveMouse(new Vector2(0f, (from - OrbitCamera.RestingPitch) / LookPad.DegreesPerPixel));
        player.Wait(1f);
    }

    private void AimWithACarBehind()
    {
        SceneObject car = GameManager.Instance!.DummyCars.Where(car => car.IsShown).MinBy(car => car.DistanceTo(hero.Owner))!;
        // Puts him 1.7 to the left of the car with his back to it, so the camera's usual place
        // behind him is taken up by the car.
        Pose beside = car.Pose.ToWorld(new Pose(Vector3.Left * 1.7f, -90f));
        player.StartAt(beside);
        player.Wait(1.5f);
        ExpectLensOutside("with a car at his back");
        player.Shot("car-behind");
        player.Press(Key.T);
        player.Wait(1f);
        ExpectLensOutside("aiming the rope with a car at his back");
        player.Shot("aim-by-car");
        // T also ends the aiming, and the check of the walking controls proves that it did.
        player.Press(Key.T);
        ExpectWalkingControls();
    }

    /// <summary>
    /// Makes two tests, since either can fail alone: nothing solid within the near distance of the
    /// lens, and nothing solid on the line from 1 m above his feet to the lens.
    /// </summary>
    private void ExpectLensOutside(string when)
    {
        Vector3 lens = Camera.Main!.Owner.Position;
        player.Expect(!Physics.AnyInSphere(lens, Camera.Main.Near, Layers.Solid), $"the camera is in the clear {when}");
        player.Expect(!Physics.CastLine(Position + Vector3.Up, lens, out _, Layers.Solid), $"he is in sight {when}");
    }

    private void RunAbout()
    {
        var (from, to) = Places.MainStreet;
        float yaw = (to - from).Yaw;
        // The offset is added along the world's X axis without being turned by the yaw, so it
        // suits a main street that runs along Z.
        var toPavement = new Vector3(StreetSizes.CrossingReach - StreetSizes.LaneOffset, StreetSizes.Kerb, 0f);
        player.StartAt(new Pose(from + toPavement, yaw));
        player.Hold(Key.W);
        // Only three frames are allowed, so a slow build-up of speed fails here.
        player.WaitFrames(3);
        player.Expect(hero.GroundVelocity.Length() > 1f, "he answers at once");
        player.Wait(1f);
        player.Shot("run");
        player.Hold(Key.Shift);
        player.WaitUntil(() => hero.IsSprinting && hero.GroundVelocity.Length() > hero.FreeStyle.RunSpeed + 2f, "he sprints", 3f);
        player.Wait(1f);
        player.Shot("sprint");
        player.WaitUntil(() => hero.IsWinded, "he is tired");
        player.Wait(0.6f);
        // Shift is still held, which shows that it is tiredness and not the key that ends the
        // sprint.
        player.Expect(!hero.IsSprinting && hero.GroundVelocity.Length() < hero.FreeStyle.RunSpeed + 0.2f, "a tired hero only runs");
        player.Release(Key.Shift);

        player.Press(Key.C);
        player.Wait(2f);
        player.Expect(hero.IsCrouching && hero.GroundVelocity.Length() < hero.FreeStyle.CrouchSpeed + 0.1f, "he sneaks");
        player.Shot("crouch");
        // C switches crouching on and off, so this press stands him up before the roll. W stays
        // held from the run to the jump.
        player.Press(Key.C);
        player.Press(Key.X);
        player.Wait(0.2f);
        player.Expect(hero.IsRolling, "he rolls");
        player.Shot("roll");
        // Lets the roll finish, so that the height read next is that of a hero on his feet and the
        // jump is not refused.
        player.Wait(0.7f);

        float ground = Position.Y;
        player.Press(Key.Space);
        player.Wait(0.3f);
        player.Expect(Position.Y > ground + 1.5f, "he jumps");
        player.Shot("jump");
        player.WaitUntil(() => hero.IsGrounded, "he lands", 1f);
        player.Release(Key.W);
    }

    private void ClimbALadder()
    {
        // Each metre of roof height weighs as much as 10 m of walking. A ladder 30 m away to a 5 m
        // roof scores 80 and beats one 10 m away to a 12 m roof, which scores 130.
        LadderSpot ladder = Places.Ladders.MinBy(spot => spot.Foot.Position.DistanceTo(Position) + 10f * spot.RoofHeight);
        // Stops one unit behind the foot of the ladder, on the side he climbs from.
        player.WalkTo(ladder.Foot.ToWorld(Vector3.Back), within: 0.4f);
        player.WaitToSee("Climb");
        player.Shot("ladder-prompt");
        player.Press(Key.E);
        player.LookTowards(ladder.Foot.Forward.Yaw + 35f, -5f);
        ExpectControls("on a ladder", Key.Y);
        player.Hold(Key.W);
        player.Wait(1.5f);
        player.Shot("ladder");
        player.WaitUntil(() => hero.CurrentAction is LedgeHoist, "he reaches the top");
        // Let go during the hoist, so that he does not walk on across the roof once he is up.
        player.Release(Key.W);
        player.Wait(0.25f);
        player.Shot("hoist");
        player.WaitUntil(() => hero.IsGrounded && !hero.IsInCustomAction, "he stands on the roof", 2f);
        player.Expect(Position.DistanceTo(ladder.Top.Position) < 1f, "he is past the parapet");
        ExpectWalkingControls();
        // Turns him almost back the way he came, so that W in DropOff takes him over the edge he
        // has just climbed.
        player.LookTowards(ladder.Foot.Forward.Yaw + 160f);
    }

    private void DropOff()
    {
        // The height he starts from is both the measure of the fall and part of the picture names,
        // which keeps the two drops apart when their roofs differ in height.
        float roof = Position.Y;
        player.Hold(Key.W);
        // Space is pressed again and again while W is held, so he gets over whatever edges the
        // roof; 4 m below it he is surely falling and not just jumping.
        player.RepeatUntil(() => player.Press(Key.Space), () => Position.Y < roof - 4f, "he leaves the roof");
        player.Release(Key.W);
        player.Shot($"fall-{roof:0}");
        // Waits for the roll itself, so a drop that ends in a plain landing fails.
        player.WaitUntil(() => hero.IsLandingRollOnAction, "he starts to roll");
        player.Wait(0.35f);
        player.Shot($"landing-roll-{roof:0}");
        player.WaitUntil(() => !hero.IsLandingRollOnAction && hero.IsGrounded, "he is on his feet", 2f);
        player.Expect(hero.currentHealth, hero.MaxHealth, "his health after the drop");
    }

    private void CancelAThrow()
    {
        player.WalkTo(Places.HeroStart.Position);

        // The rope takes no throw from a hero with no breath left, as the empty bar tells.
        player.WaitUntil(() => hero.Stamina.Current > 0f, "he has his breath back", 10f);
        player.Press(Key.T);
        ExpectControls("while aiming", Key.T, Key.Y, Key.MouseLeft);
        player.LookTowards(180f, -50f);
        player.Press(Key.MouseLeft);
        // A click at the sky has to leave him aiming without a target, and say why.
        player.Expect(rope is { isAiming: true, isValidTarget: false } && player.Sees("Out of reach"), "the sky holds no rope");
        player.Shot("aim-at-sky");
        player.HoldFor(0.5f, Key.A);
        player.Expect(hero.GroundVelocity.Length() > 2f && player.Sees("Move"), "he can move while he aims, and is told so");
        player.Press(Key.T);
        ExpectWalkingControls();

        // Measured before the throw, since a cancel that came too late would show as a pull
        // towards the wall.
        Vector3 before = Position;
        Aim(NextRoof().Roof.Position);
        player.Press(Key.MouseLeft);
        player.Press(Key.Y);
        player.Wait(1f);
        player.Expect(!rope.isOnAction && Position.DistanceTo(before) < 1f, "a cancelled throw leaves him where he was");
        ExpectWalkingControls();
    }

    private void RopeAcrossTheRoofs()
    {
        // Each hop chooses its roof anew from where he stands. As NextRoof wants one over 12 m
        // higher, the second hop starts from the first roof and climbs further.
        for (int hop = 1; hop <= 2; hop++)
        {
            Lot lot = NextRoof();
            Aim(lot.Roof.Position);
            player.Shot($"aim-{hop}");
            player.Press(Key.MouseLeft);
            player.Wait(0.17f);
            player.Shot($"throw-{hop}");
            player.WaitUntil(() => rope.isOnMoveAction, "the rope holds", 1f);
            player.Wait(0.5f);
            ExpectControls("on the rope", Key.Y);
            player.Shot($"pull-{hop}");
            // isOnMoveAction marks the pull and isOnAction the whole throw, so its end is the
            // moment when the climb must have taken over.
            player.WaitUntil(() => !rope.isOnAction, "the pull ends", 5f);
            player.Expect(hero.CurrentAction is WallClimb, "the pull hands over to a climb");
            player.Wait(0.3f);
            ExpectControls("on a wall", Key.Y);
            player.Hold(Key.W);
            player.Wait(0.5f);
            player.Shot($"climb-{hop}");

            // From a tower's terrace he jumps at the next wall.
            player.LookTowards((lot.Roof.Position - Position).Yaw, -10f);
            // Space is held only while he is grounded, so it makes him jump from a terrace but
            // does nothing on the wall. Being grounded is not enough to finish: with a roof at 40
            // m, a terrace at 30 m is below 39.5 and the climb goes on.
            player.RepeatUntil(
                () => player.Hold(Key.Space, hero.IsGrounded),
                () => hero.IsGrounded && Position.Y > lot.Roof.Position.Y - 0.5f,
                "he stands on the roof");
            player.Release(Key.Space);
            player.Release(Key.W);
            player.Wait(0.5f);
            ExpectWalkingControls();
            player.Shot($"roof-{hop}");
        }
        // Turns his back on the roof, so that the next hop, or the drop after the last one, starts
        // towards the edge he came up.
        player.LookTowards(hero.Owner.Forward.Yaw + 180f);
    }

    private void FlyAndLand()
    {
        float ground = Position.Y;
        player.Press(Key.F);
        ExpectControls("in flight", Key.Space, Key.Shift, Key.F);
        player.HoldFor(2f, Key.Space);
        player.Expect(Position.Y > ground + 12f, "he rises");
        player.Shot("hover");
        player.LookTowards(180f);
        player.Hold(Key.W);
        player.Wait(1.2f);
        player.Shot("fly");
        // Forward flight ends before the descent, so Shift alone brings him down.
        player.Release(Key.W);
        player.Hold(Key.Shift);
        player.WaitUntil(() => hero.IsGrounded && !hero.IsInCustomAction, "he lands");
        player.Release(Key.Shift);
        player.Wait(0.6f);
        player.Shot("landed");
    }

    private void FallInTheSea()
    {
        Pose shore = Places.NearestShore(Places.MainStreet.From);
        // The shore's pose faces inland, so turning it round points him at the water.
        player.StartAt(new Pose(shore.Position, shore.Forward.Yaw + 180f));
        player.Hold(Key.W);
        // W stays held until the message shows, so he cannot stop short of the water.
        player.WaitToSee("Washed ashore");
        player.Release(Key.W);
        player.Wait(1f);
        player.Expect(hero.IsGrounded && Position.Y > CityPlan.SeaLevel, "he is back on land");
    }

    /// <summary>The nearest roof that is well above him and across a street.</summary>
    private Lot NextRoof() => CityPlan.Standard.Blocks.SelectMany(block => block.Lots)
        .Where(lot => lot.Height > Position.Y + 12f && (lot.Roof.Position - Position).Flat.Length() > 40f && CanRope(lot))
        .MinBy(lot => lot.Roof.Position.DistanceTo(Position))!;

    /// <summary>He has a clear throw at one of its walls, with some of that wall left to climb.</summary>
    private bool CanRope(Lot lot) =>
        Physics.CastLine(hero.Centre + Vector3.Up, BelowTheEaves(lot.Roof.Position), out Hit hit, Layers.Scenery)
        && (hit.Point - lot.Roof.Position).Flat.Length() < lot.Size.Length() / 2f && MathF.Abs(hit.Normal.Y) < 0.1f
        && Physics.CastRay(hit.Point + hit.Normal + Vector3.Up * 4f, -hit.Normal, out _, 1.1f, Layers.Scenery);

    /// <summary>
    /// CanRope tests the throw at this point and Aim looks at it, so both must use the same depth
    /// of 6 m; otherwise a roof could pass the test and still offer no hold.
    /// </summary>
    private static Vector3 BelowTheEaves(Vector3 roof) => roof + Vector3.Down * 6f;

    /// <summary>
    /// Expects him not to be aiming yet, as T would then switch it off. It returns with the aim
    /// still on, and the caller throws or cancels.
    /// </summary>
    private void Aim(Vector3 roof)
    {
        player.Press(Key.T);
        player.LookAt(BelowTheEaves(roof));
        player.Expect(rope.isValidTarget, "the crosshair shows a hold");
    }

    private void ExpectWalkingControls() => ExpectControls("on foot", Key.Space, Key.Shift, Key.C, Key.X, Key.T, Key.F, Key.MouseLeft);

    /// <summary>
    /// The keys must be passed in the order of ControlKeys. Extra keys fail as well as missing
    /// ones: if Space also answered on the ladder, "Space Y" would not match "Y".
    /// </summary>
    private void ExpectControls(string when, params Key[] keys)
    {
        // Gives the controls a frame to follow the change of state that the caller has just
        // caused.
        player.WaitFrames();
        IEnumerable<Key> live = ControlKeys.Where(key => Control.Serving(key) is not null);
        player.Expect(string.Join(' ', live), string.Join(' ', keys), $"what answers {when}");
    }
}
