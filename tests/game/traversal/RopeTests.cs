/*
 * Throws a grappling rope at a large wall and checks the pull, the ways it can be cut short and
 * the state the hero is left in. The constructor builds the wall for each test. Throw then sets
 * the camera's pitch, aims with T and fires with the left button, and the tests wait on
 * isOnMoveAction for the pull to begin and on isOnAction for it to end.
 */
namespace Morvane.Tests;

public sealed class RopeTests : HeroTest
{
    /// <summary>
    /// Z of the wall's near face: the block is centred 10 m farther on and is 20 m deep.
    /// </summary>
    private const float WallZ = 50f;

    public RopeTests() => Block(new Vector3(0f, 50f, WallZ + 10f), new Vector3(60f, 100f, 20f));

    private kxGrapplingRope Rope => Hero.Rope;

    [Fact]
    public void PullsHimToAHighWallUnharmedAndHandsOverToTheClimb()
    {
        // Negative pitch looks up: over 50 m, 52 degrees climbs about 50 × tan 52° = 64 m, hence
        // the check for more than 60 below.
        Throw(pitch: -52f);
        RunUntil(() => Rope.isOnMoveAction);
        // A hit that would ragdoll him lands in mid-pull, and both his health and the pull must
        // come through it whole.
        Motor.TakeDamage(new DamageRecord(50f) { CausesRagdoll = true });
        RunUntil(() => !Rope.isOnAction);
        Assert.True(Rope.aimPosition.Y > 60f);
        Near.Equal(Rope.aimPosition + Vector3.Up * Motor.Height, Position, within: 1f);
        Assert.True(Hero.Climb.IsActive && Motor.HealthFraction == 1f && Hero.Input.IsMeleeLocked);
        Assert.True(Controls.Climb_Cancel_Button.IsShown && !Controls.Jump_Button.IsShown && !Controls.RopeCancel_Button.IsShown);
    }

    [Fact]
    public void TheThrowsEventsDoNothingAfterACancel()
    {
        Throw();
        Tap(Key.Y);
        // Both calls arrive after the cancel, as late events of the throw would, and must neither
        // move him nor draw the rope.
        Rope.ThrowRope();
        Rope.ReadyToGrappleRope();
        RunSeconds(1f);
        Near.Equal(Vector3.Zero, Position, within: 0.05f);
        Assert.Empty(Rope.springRope!.Owner.Get<Line>().Points);
        AssertFreeToWalk();
    }

    [Theory]
    [InlineData("cancels")]
    [InlineData("tires")]
    [InlineData("is hidden")]
    [InlineData("is put elsewhere")]
    public void APullStopsShortAndGivesEverythingBackWhenHe(string happening)
    {
        Throw();
        RunUntil(() => Position.Z > 15f);
        switch (happening)
        {
            case "cancels":
                Tap(Key.Y);
                break;
            case "tires":
                Motor.Stamina.Spend(Motor.Stamina.Max, 1f);
                break;
            case "is hidden":
                // Shown again at once, so hiding him must by itself end the pull.
                Hero.Root.Hide();
                Hero.Root.Show();
                break;
            default:
                Hero.Root.Position = Vector3.Left * 30f;
                break;
        }
        RunUntil(() => !Rope.isOnAction, seconds: 1f);
        // A finished pull would leave him near Z 50, so less than 25 shows that it broke off on
        // the way.
        Assert.True(Position.Z < 25f);
        RunSeconds(2.5f);
        AssertFreeToWalk();
    }

    [Fact]
    public void HeHangsInTheAirWhileHeThrows()
    {
        DropFrom(60f);
        RunSeconds(0.7f);
        Throw();
        float height = Position.Y;
        RunUntil(() => Rope.isOnMoveAction);
        Assert.Equal(height, Position.Y, 0.7f);
    }

    [Fact]
    public void AWallInTheWayDoesNotStopThePull()
    {
        // The sheet stands halfway to the wall. Ending beyond Z 40 shows that neither the aim nor
        // the pull stopped at it.
        Block(new Vector3(0f, 20f, 25f), new Vector3(40f, 40f, 0.3f), Layers.Obstacles);
        Throw();
        RunUntil(() => !Rope.isOnAction);
        Assert.True(Position.Z > 40f);
    }

    [Fact]
    public void OutOfStaminaHeDropsWhereTheRopeLetsGoAndHisFallCountsFromItsHighestPoint()
    {
        // The pillar's top is at 20 m, the height he is dropped from.
        Block(Vector3.Up * 10f, new Vector3(2f, 20f, 2f));
        DropFrom(20f);
        Throw(pitch: 12f);
        RunUntil(() => Rope.isOnMoveAction);
        RunSeconds(0.3f);
        Motor.Stamina.Spend(Motor.Stamina.Max, 1f);
        RunUntil(() => !Rope.isOnAction, seconds: 0.1f);
        Vector3 letGo = Position;
        RunSeconds(0.3f);
        // The pull leads downward, so he lets go below 20 m, yet his fall must still count from
        // the top.
        Assert.True(Motor.heightReached >= 20f, $"His fall counts from {Motor.heightReached}.");
        Near.Equal(letGo.Flat, Position.Flat, within: 0.05f);
        Assert.True(Position.Y < letGo.Y - 0.2f);
    }

    [Fact]
    public void WithoutStaminaTheRopeIgnoresItsControls()
    {
        Tap(Key.T);
        Motor.Stamina.Spend(Motor.Stamina.Max, 5f);
        Tap(Key.Y);
        Tap(Key.T);
        // With stamina, T would have put the rope away, so staying in Aiming shows that the keys
        // were ignored.
        Assert.Equal(GrapplingRopeStateType.Aiming, Rope.GrapplingRopeState);
    }

    [Fact]
    public void ADownwardPullOverAParapetEndsAtTheWall()
    {
        Block(Vector3.Up * 5f, new Vector3(10f, 10f, 20f));
        // The parapet rises 0.5 m along the far edge of a 10 m roof, close under a rope that
        // slopes 6 degrees down.
        Block(new Vector3(0f, 10.25f, 9.8f), new Vector3(10f, 0.5f, 0.4f));
        DropFrom(10f);
        Throw(pitch: 6f);
        RunUntil(() => !Rope.isOnAction);
        Assert.Equal(WallZ, Position.Z, 0.6f);
    }

    [Fact]
    public void AReleasedRopeIsGoneOnceItsEndReachesTheHand()
    {
        kxSpringRope drawn = Rope.springRope!;
        // The same list is read throughout, so it has to be changed in place for these checks to
        // see the rope go.
        List<Vector3> points = drawn.Owner.Get<Line>().Points;
        drawn.Throw(Vector3.Forward * 20f);
        RunSeconds(1f);
        Near.Equal(Vector3.Forward * 20f, points[^1], within: 0.01f);
        drawn.Release(immediate: false);
        RunFrames();
        Assert.NotEmpty(points);
        RunSeconds(0.5f);
        Assert.Empty(points);
    }

    [Fact]
    public void PuttingTheRopeAwayFreesHisMovesEvenWhenAimingLeftThemFree()
    {
        Tap(Key.T);
        Assert.Equal(GrapplingRopeStateType.Aiming, Rope.GrapplingRopeState);
        (Hero.Input.IsBasicInputLocked, Motor.IsMovementLocked) = (true, true);
        Tap(Key.T);
        Assert.False(Hero.Input.IsBasicInputLocked || Motor.IsMovementLocked);
    }

    private void Throw(float pitch = -15f)
    {
        Hero.Camera.Pitch = pitch;
        Tap(Key.T);
        Tap(Key.MouseLeft);
        Assert.Equal(GrapplingRopeStateType.Throw, Rope.GrapplingRopeState);
    }
}
