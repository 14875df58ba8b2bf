/*
 * Drives the hero with posted keys through climbs, a ladder, a parachute drop and a stripped HUD,
 * then checks where he ends and what he gets back. Each climbing test builds blocks in front of
 * the origin, where he stands facing +Z, and starts with JumpAtTheWall. That leaves W held, so a
 * test that wants another direction releases it first. Tests of an action's end finish in
 * AssertFreeToWalk.
 */
namespace Morvane.Tests;

public sealed class CharacterActionTests : HeroTest
{
    [Fact]
    public void ClimbsOutRoundACorniceAndOverAParapet()
    {
        Block(new Vector3(0f, 5f, 7f), new Vector3(10f));
        Block(new Vector3(0f, 6f, 7f), new Vector3(11f, 0.2f, 11f));
        // The roof lies at 5 + 10 / 2 = 10 and the parapet covers z 2.0 to 2.4 on it. Ending at
        // height 10 with z above 2.6 therefore means he came down behind the parapet, not on its
        // top at 10.5.
        Block(new Vector3(0f, 10.25f, 2.2f), new Vector3(10f, 0.5f, 0.4f));
        JumpAtTheWall();
        Assert.True(Controls.Climb_Cancel_Button.IsShown && !Controls.Jump_Button.IsShown);
        RunUntil(() => Motor.IsGrounded && Position.Y > 9f);
        Assert.Equal(10f, Position.Y, 0.05f);
        Assert.True(Position.Z > 2.6f);
    }

    [Fact]
    public void GoesHandOverHandUnderADeepCanopyAndOntoIt()
    {
        Block(new Vector3(0f, 5f, 7f), new Vector3(10f));
        // The canopy reaches from the wall at z = 2 back to z = -1, over his head at the origin,
        // so he must work outwards beneath it before he can rise to its top at 4.15 + 0.35 = 4.5.
        Block(new Vector3(0f, 4.15f, 0.5f), new Vector3(10f, 0.7f, 3f));
        JumpAtTheWall();
        RunUntil(() => Motor.IsGrounded);
        Assert.Equal(4.5f, Position.Y, 0.05f);
    }

    [Fact]
    public void ClimbsSidewaysRoundAnOutsideCorner()
    {
        Block(new Vector3(0f, 10f, 4f), new Vector3(4f, 20f, 4f));
        JumpAtTheWall();
        Release(Key.W);
        Hold(Key.D);
        RunSeconds(2f);
        Assert.True(Hero.Climb.IsActive && Position.Z > 2.5f);
        // On the block's +X side, facing the wall means facing left.
        Near.Equal(Vector3.Left, Hero.Root.Forward, within: 0.05f);
    }

    [Theory]
    [InlineData("lets go")]
    [InlineData("is hidden")]
    [InlineData("is put elsewhere")]
    [InlineData("is knocked limp")]
    public void AClimbGivesEverythingBackWhenHe(string happening)
    {
        Block(new Vector3(0f, 10f, 4f), new Vector3(4f, 20f, 4f));
        JumpAtTheWall();
        RunSeconds(0.5f);
        Release(Key.W);
        switch (happening)
        {
            case "lets go":
                Tap(Key.Y);
                break;
            case "is hidden":
                Hero.Root.Hide();
                Hero.Root.Show();
                break;
            case "is put elsewhere":
                Hero.Root.Position = Vector3.Left * 30f;
                break;
            default:
                Motor.TakeDamage(new DamageRecord(5f) { CausesRagdoll = true });
                RunUntil(() => !Motor.IsRagdolled);
                break;
        }
        RunFrames(3);
        AssertFreeToWalk();
    }

    [Fact]
    public void ALadderMetInMidAirIsMountedAtThatHeight()
    {
        Block(new Vector3(0f, 10f, 3f), new Vector3(4f, 20f, 4f));
        Ladders.Place(new Pose(Vector3.Forward), 20f);
        DropFrom(10f);
        Tap(Key.E);
        RunSeconds(1f);
        Assert.True(Hero.Ladder.IsActive);
        Near.Equal(new Vector3(0f, 10f, 1f - LadderAction.Standoff), Position, within: 0.2f);
        // The walk check first waits for ground, so S is held beforehand to bring him down.
        Hold(Key.S);
        AssertFreeToWalk();
    }

    [Fact]
    public void TheParachuteOpensOnceAndNeverOnTheGround()
    {
        int openings = 0;
        Hero.Parachute.Started += () => openings++;
        Civilianmanager jumper = Hero.Root.Add(new Civilianmanager());
        DropFrom(25f);
        jumper.FlyExit = true;
        RunSeconds(0.4f);
        Assert.Equal(0, openings);
        RunUntil(() => Motor.IsGrounded);
        // A further second on the ground would show a late second opening.
        RunSeconds(1f);
        Assert.True(openings == 1 && !jumper.FlyExit && Motor.HealthFraction == 1f);
        AssertFreeToWalk();
    }

    [Fact]
    public void HidingAllTheControlsTakesTheirKeysAwayAndHidesTheAttackAgain()
    {
        Controls.All_Buttons_False();
        Controls.Shoot_Button.Show();
        Hold(Key.W);
        Tap(Key.Space);
        Tap(Key.F);
        RunSeconds(1.1f);
        Near.Equal(Vector3.Zero, Position, within: 0.02f);
        Assert.False(Controls.Shoot_Button.IsShown);
    }

    private void JumpAtTheWall()
    {
        Hold(Key.W);
        Tap(Key.Space);
        RunUntil(() => Hero.Climb.IsActive);
    }
}
