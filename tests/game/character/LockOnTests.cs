/*
 * Checks how the target manager picks, locks and drops targets, and how their markers show health
 * and distance. Victims are spawned first and a few frames run, so that the manager can find them
 * and give them markers. A target can be current without being locked: the middle button makes the
 * lock, and Locked reports only a target that has one.
 */
namespace Morvane.Tests;

public sealed class LockOnTests : CombatTest
{
    private static kxTargetManager Targeting => kxTargetManager.Instance!;

    private static SceneObject? Locked => Targeting.CurrentTarget is { isLocked: true } target ? target.trRoot : null;

    [Fact]
    public void TheLockCyclesNearestFirstThroughWhatIsInViewAndInRange()
    {
        Targeting.useSortByDistance = true;
        SceneObject far = Victim(new Vector3(0f, 0f, 20f)).Owner, near = Victim(new Vector3(5f, 0f, 8f)).Owner;
        kxTarget behind = Victim(new Vector3(0f, 0f, -12f)).Owner.FindBelow<kxTarget>()!;
        kxTarget distant = Victim(new Vector3(6f, 0f, 60f)).Owner.FindBelow<kxTarget>()!;
        Victim(new Vector3(-8f, 0f, 16f));
        // Stands across the line of sight to the victim at (-8, 16), which passes x = -6 at z =
        // 12. With one victim behind and one 60 away, only two are left to cycle through.
        Block(new Vector3(-6f, 2f, 12f), new Vector3(3f, 4f, 1f), Layers.Vehicle);
        RunFrames(4);
        Assert.Null(Locked);

        foreach (SceneObject expected in (SceneObject[])[near, far, near])
        {
            Tap(Key.MouseMiddle);
            Assert.Same(expected, Locked);
        }
        Assert.True(behind.indicator!.offScreenRect!.Owner.IsActive);
        Assert.False(distant.indicator!.Owner.IsActive);
        // The near victim is at (5, 8), the root of 89 or about 9.4 away.
        Assert.Equal("9m", Targeting.CurrentTarget!.indicator!.onSelectedDistanceText!.Text);
    }

    [Fact]
    public void AimingTurnsTheViewToTheCurrentTargetAndNoPullOfTheMouseLetsTheLockGo()
    {
        HealthController victim = Victim(new Vector3(6f, 0f, 14f));
        Arm(Armoury.HandGun);
        Assert.False(Targeting.CurrentTarget!.isLocked);
        // Seen from him the victim lies about 23 degrees to the right, so a view that had not
        // turned would fail both checks.
        Assert.Equal((victim.Owner.Position - Hero.Camera.Owner.Position).Yaw, Hero.Camera.Yaw, 1f);
        Assert.True(Hero.Camera.Yaw > 15f);

        Tap(Key.MouseMiddle);
        for (int frame = 0; frame < 8; frame++)
        {
            // Converts to pixels a pull of 3 degrees a frame, 24 degrees over the eight frames.
            Input.Post(InputEvent.PointerMoved(Display.Centre, new Vector2(-3f / LookPad.DegreesPerPixel, 0f)));
            RunFrames();
        }
        Assert.Same(victim.Owner, Locked);
    }

    [Fact]
    public void TheMarkerKeepsUpWithHealthAndAPooledTargetComesBackWholeAndUnlocked()
    {
        HealthController victim = Victim(new Vector3(0f, 0f, 10f));
        kxTarget target = victim.Owner.FindBelow<kxTarget>()!;
        RunFrames(4);
        Tap(Key.MouseMiddle);
        kxIndicator marker = target.indicator!;
        victim.TakeDamage(new DamageRecord(60f));
        // The second bar trails the first, so right after the blow it is still the fuller one.
        Assert.True(marker.subHealthSlider!.Fill > marker.healthSlider!.Fill);
        RunSeconds(1f);
        victim.TakeDamage(new DamageRecord(40f));
        RunSeconds(2.5f);
        // Both blows together took 100 of 1000.
        Assert.Equal(0.9f, marker.subHealthSlider.Fill, 0.001f);

        victim.TakeDamage(new DamageRecord(Health));
        RunFrames(2);
        Assert.False(marker.Exists());
        Assert.Null(Targeting.CurrentTarget);

        // Hidden, revived and shown again, as a pool would reuse him. The target component is the
        // same, but its marker is a new one.
        victim.Owner.Hide();
        victim.Revive();
        victim.Owner.Show();
        RunFrames(4);
        Assert.Same(target, Targeting.CurrentTarget);
        Assert.Equal((false, 1f), (target.isLocked, target.indicator!.healthSlider!.Fill));
    }

    [Fact]
    public void AMarkerStartsFullWhateverTheTargetSufferedBeforeIt()
    {
        HealthController victim = Victim(new Vector3(0f, 0f, 10f));
        // Struck before any frame has run, he has half his health left, yet both bars must read 1
        // and not 0.5.
        victim.TakeDamage(new DamageRecord(Health / 2f));
        RunFrames(4);
        kxIndicator marker = victim.Owner.FindBelow<kxTarget>()!.indicator!;
        Assert.Equal((1f, 1f), (marker.healthSlider!.Fill, marker.subHealthSlider!.Fill));
    }
}
