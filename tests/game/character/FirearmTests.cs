/*
 * Checks the hero's guns, and the kicks, grenades, rope and belt that share his hands and keys.
 * Most tests call Arm first, which equips a gun, levels the view and lets a second pass, then post
 * input and compare victims' losses, rounds, camera state or rack slots. Rounds are read from the
 * Firearm that Arm returned, so a count that drops also shows that this same gun fired.
 */
namespace Morvane.Tests;

public sealed class FirearmTests : CombatTest
{
    [Fact]
    public void AShotHitsWhatIsUnderTheCrosshairAndNothingBetweenTheCameraAndHim()
    {
        Arm(Armoury.HandGun);
        // The camera stands to one side of him. The first two victims share its X, one beyond him
        // and one at his back, while the third stands straight before him and so off the
        // crosshair's line.
        HealthController ahead = Victim(UnderCrosshair(12f)), behind = Victim(UnderCrosshair(-1.5f)), inLine = Victim(new Vector3(0f, 0f, 6f));
        Tap(Key.MouseLeft);
        Assert.Equal((28f, 0f, 0f), (LossOf(ahead), LossOf(behind), LossOf(inLine)));
    }

    [Fact]
    public void TheBarrelFollowsTheViewWithBothHandsOnTheGun()
    {
        Firearm gun = Arm(Armoury.AssaultRifle);
        foreach (float pitch in (float[])[-50f, 0f, 40f])
        {
            Hero.Camera.Pitch = pitch;
            RunSeconds(0.6f);
            Assert.InRange(gun.Muzzle.Forward.AngleTo(Hero.Camera.Owner.Forward), 0f, 5f);
            Assert.InRange(Hero.Person.LeftHand.DistanceTo(gun.OffHand), 0f, 0.1f);
        }
    }

    [Fact]
    public void AnEmptiedGunReloadsByItselfAndTheViewSettlesWhereItWas()
    {
        Firearm gun = Arm(Armoury.AssaultRifle);
        int shots = 0;
        Hero.Gunner.Fired += () => shots++;
        Hold(Key.MouseLeft);
        RunUntil(() => gun.IsReloading);
        // The trigger is let go 0.1 seconds before the reload ends. Held any longer, it would fire
        // from the new magazine and spoil both counts of 30.
        RunSeconds(gun.Stats.ReloadSeconds - 0.1f);
        Release(Key.MouseLeft);
        RunSeconds(0.5f);
        Assert.Equal((30, 30), (shots, gun.Rounds));
        Assert.Equal(0f, Hero.Camera.Pitch, 0.05f);
    }

    [Fact]
    public void TheCameraStateFollowsAimCrouchAndScopeAndHeCanStillSprint()
    {
        Arm(Armoury.AssaultRifle);
        Assert.Equal(CameraStates.Strafing, Hero.Camera.State);
        Hold(Key.MouseRight);
        RunFrames(2);
        Assert.Equal(CameraStates.Aiming, Hero.Camera.State);
        Tap(Key.C);
        Assert.Equal(CameraStates.CrouchingAiming, Hero.Camera.State);
        Release(Key.MouseRight);
        Tap(Key.Z);
        Assert.Equal(CameraStates.RifleScope, Hero.Camera.State);
        RunFrames(2);
        // The second Z leaves the scope. C is not tapped again, so nothing pressed here stands him
        // up before the sprint.
        Tap(Key.Z);
        Hold(Key.W);
        Hold(Key.Shift);
        RunSeconds(0.5f);
        Assert.True(Motor.IsSprinting);
        Assert.Equal(CameraStates.Default, Hero.Camera.State);
    }

    [Fact]
    public void WithAGunInHandHeKicksUnlessHeIsTakingAimAndThenShootsOn()
    {
        Firearm gun = Arm(Armoury.AssaultRifle);
        HealthController victim = Victim(Vector3.Forward * 1.5f);
        Hold(Key.MouseRight);
        RunFrames(2);
        Tap(Key.V);
        RunSeconds(0.6f);
        // The victim is within reach, as the same kick lands for 40 once the aim is released, so a
        // loss of 0 means that aiming held the kick back.
        Assert.Equal(0f, LossOf(victim));
        Release(Key.MouseRight);
        RunFrames(2);
        Tap(Key.V);
        RunSeconds(1f);
        Assert.Equal(40f, LossOf(victim));
        Tap(Key.MouseLeft);
        Assert.Equal(gun.Stats.Magazine - 1, gun.Rounds);
    }

    [Fact]
    public void TheKeyThatGotHimOutOfAnAircraftThrowsNoGrenadeForAMoment()
    {
        // Puts a second between his first appearance and this one, so that only the Hide and Show
        // below can account for the refused Q.
        RunSeconds(1f);
        Hero.Root.Hide();
        Hero.Root.Show();
        Tap(Key.Q);
        Assert.False(Hero.Input.Grenades.IsThrowing);
        RunSeconds(1f);
        Tap(Key.Q);
        Assert.True(Hero.Input.Grenades.IsThrowing);
    }

    [Fact]
    public void TheRopeHidesTheGunAndTheNextClickDrawsAndFiresIt()
    {
        Firearm gun = Arm(Armoury.HandGun);
        Tap(Key.T);
        RunSeconds(0.3f);
        Assert.Null(Hero.Gunner.Drawn);
        Assert.True(Motor.isStrafing);
        Tap(Key.Y);
        RunSeconds(0.5f);
        Assert.Null(Hero.Gunner.Drawn);
        Tap(Key.MouseLeft);
        Assert.Equal(gun.Stats.Magazine - 1, gun.Rounds);
    }

    [Fact]
    public void ARocketBurstsOnAThinWallWhichShieldsWhatIsBehindIt()
    {
        Arm(Armoury.RocketLauncher);
        // The wall is 0.05 thick, so a fast rocket could step over it between frames. Each victim
        // stands a metre from it, one on either side.
        Block(new Vector3(0f, 3f, 15f), new Vector3(20f, 6f, 0.05f));
        HealthController before = Victim(new Vector3(3f, 0f, 14f)), beyond = Victim(new Vector3(0f, 0f, 16f));
        int blows = 0;
        before.Hurt += _ => blows++;
        Tap(Key.MouseLeft);
        RunSeconds(5f);
        Assert.Equal((1, 0f), (blows, LossOf(beyond)));
        Assert.InRange(LossOf(before), 100f, 300f);
    }

    [Fact]
    public void AWeaponPutAwayWaitsOnTheBeltAndIsNeverInTwoSlots()
    {
        Arm(Armoury.Shotgun);
        Hero.Bag.EquipWeaponCustom();
        Hero.Bag.Equip(Armoury.Sword);
        Hero.Bag.Equip(Armoury.Shotgun);
        SlotRack rack = Hero.Bag.Rack;
        // The shotgun went back to slot 0 and stays listed there while in hand; the sword took
        // slot 1.
        Assert.Equal([Armoury.Shotgun, Armoury.Sword, null, null], Enumerable.Range(0, rack.Size).Select(slot => rack[slot]));
        Assert.Single(Hero.RightHandler.Children);

        Hero.Bag.EquipWeaponCustom();
        Assert.Empty(Hero.RightHandler.Children);
        AssertFreeToWalk();
    }
}
