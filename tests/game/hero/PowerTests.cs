/*
 * Checks the hero's powers and thrown objects by playing them out in simulated time. Each test
 * builds a small scene, starts the action through the component's own method, lets frames or
 * seconds run, and then reads positions, flags and texts. The tests share no fields, so every
 * scene stands by itself. The waits are part of the checks: they are set to fall before or after a
 * given moment, so a change to a component's timing can fail a test here.
 */
namespace Morvane.Tests;

public sealed class PowerTests : EngineTest
{
    [Fact]
    public void ThreeUsesEachCoolDownBehindAHiddenHudAndThenTheButtonOffersAVideo()
    {
        Screen hud = Panel.Screen("Hud");
        HudButton button = hud.HudButton("Ice", Icons.Ice, Key.Digit2);
        Panel offer = Panel.Modal(hud, "Refill").Hidden();
        offer.Owner.Add(new PowerPopup());
        (int attacks, bool isFree) = (0, false);
        button.Owner.Add(new AttackTrigger { Attack = () => attacks++, IsPossible = () => isFree });
        AttackCounter counter = button.Owner.Add(new AttackCounter
        {
            attackname = PreferenceKeys.IceUses,
            button = button,
            notclickimage = button.Cooldown,
            attacktext = button.AddCounter(""),
            PopUpPanel = offer.Owner,
        });
        RunFrames();
        Assert.Equal("3", counter.attacktext.Text);

        for (int use = 0; use < 3; use++)
        {
            counter.Button_Function();
            Assert.False(button.IsUsable);
            hud.Owner.Hide();
            RunSeconds(4.2f);
            Assert.False(button.IsUsable);
            // The cool-down has to end between 4.2 and 4.4 seconds after the press, all of it
            // spent with the HUD hidden.
            RunSeconds(0.2f);
            hud.Owner.Show();
            Assert.True(button.IsUsable);
            // Set after the first pass, so presses two and three raise the attack count and the
            // first does not: three uses, two attacks.
            isFree = true;
        }

        // The first use came while the hero could not attack, and it was spent all the same.
        Assert.Equal((2, "AD", 0), (attacks, counter.attacktext.Text, Preferences.GetInt(PreferenceKeys.IceUses)));
        // With no uses left, this press must leave the attack count at 2 and open the offer, which
        // began hidden.
        counter.Button_Function();
        Assert.Equal((2, true), (attacks, offer.Owner.IsShown));
    }

    [Fact]
    public void OnlyTheNewestShakeRunsAndTheCameraIsLeftAsItWas()
    {
        // Moved and tilted, so that a camera put back to the origin instead of its own pose would
        // fail the last check.
        var rest = new Pose(Vector3.Back * 4f, Quaternion.FromAngles(15f, 0f, 0f));
        SceneObject lens = new SceneObject("Lens") { Pose = rest }.Add(new Camera()).Owner;
        EffectCameraShake first = new SceneObject("First").Add(new EffectCameraShake());
        RunSeconds(0.3f);
        EffectCameraShake second = new SceneObject("Second").Add(new EffectCameraShake());
        RunSeconds(0.3f);
        Assert.Equal((false, true), (first.canUpdate, second.canUpdate));
        Assert.NotEqual(rest, lens.LocalPose);
        second.Owner.Hide();
        RunFrames(2);
        Assert.Equal(rest, lens.LocalPose);
    }

    [Fact]
    public void AWhipCastOnARoofCurlsFromItsFeetAndEndsOnItsTarget()
    {
        Vector3 feet = new(10f, 50f, 0f), target = new(-30f, 48f, 25f);
        WaterBendingControll whip = Waterworks.Whip.Spawn(new Pose(feet)).Get<WaterBendingControll>();
        whip._PointCount = 3.5f;
        whip.WaterBend(target);
        SplinePath path = whip._Spline;
        // A fractional count of 3.5 has to give five knots.
        Assert.Equal(5, path.Knots.Count);
        Assert.Equal(feet.Y, path.Owner.ToWorld(path.At(0f).Position).Y, 0.001f);
        // Asking for a point one unit past the end must give the end itself, within a millimetre
        // of the target.
        Assert.True(path.Owner.ToWorld(path.At(path.Length + 1f).Position).DistanceTo(target) < 0.001f);
        RunSeconds(6f);
        Assert.False(whip.Exists());
    }

    /// <summary>
    /// From 5 m up, the straight line to a target 1 m ahead drops at about 79 degrees, and to one 9
    /// m ahead at about 29.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(9f, true)]
    public void ABallSpillsUnlessItComesFromAbove(float ahead, bool spills)
    {
        WaterBall ball = Waterworks.Ball.Spawn(new Pose(Vector3.Up * 5f)).Get<WaterBall>();
        ball.Throw(Vector3.Forward * ahead);
        RunSeconds(0.7f);
        Assert.Equal((true, spills), (ball.HasBurst, Lookup.Named("Spill") is not null));
    }

    [Fact]
    public void AThrownItemFliesLevelUntilItHitsAWallAndThenFalls()
    {
        // The wall is 1 m thick, so its near face stands at Z 11.5.
        new SceneObject("Wall").Add(new BoxCollider { Centre = Vector3.Forward * 12f, Size = new Vector3(20f, 40f, 1f) });
        Item item = Throwables.Place(LooseProps.Crate, Pose.Origin);
        RunFrames();
        item.PikBox(new SceneObject("Hands") { Position = Vector3.Up * 2f });
        RunSeconds(0.5f);
        item.ThrowBox(Vector3.Zero);
        RunSeconds(0.6f);
        Assert.InRange(item.Owner.Position.Z, 8f, 10f);
        Assert.InRange(item.Owner.Position.Y, 1.5f, 3f);
        RunSeconds(1.2f);
        Assert.False(item.attack);
        // No floor is laid here, so a height below zero shows the fall, and Z under 12 that the
        // wall was not passed.
        Assert.True(item.Owner.Position is { Y: < 0f, Z: < 12f });
    }
}
