/*
 * Checks how creatures take hits, attack, flee and pay out. Each test spawns one at a set distance
 * from the hero, runs the clock and then reads health, coins or position. Time between hits is
 * part of what is tested, so changing a wait can change which hits count.
 */
namespace Morvane.Tests;

public sealed class CreatureTests : StreetTest
{
    private Creatures Creatures => new(Health, Floor);

    [Fact]
    public void HitsAreSpacedAndTheRewardIsPaidOnceEvenWhenPausedOrStreamedOut()
    {
        var meadow = new SceneObject("Meadow");
        Attacker_general dragon = Creatures.Dragon.Spawn(new Pose(Vector3.Forward * 15f), meadow).Get<Attacker_general>();
        dragon.damage = 50;
        // Hits at 0.1 s and 1.1 s. If the dragon starts with 100, the 50 left means that just one
        // of them counted.
        foreach (float seconds in (float[])[0.1f, 1f])
        {
            RunSeconds(seconds);
            Kill(dragon);
        }
        Assert.Equal(50f, dragon.health.Value);

        RunSeconds(1f);
        Kill(dragon);
        RunSeconds(1.6f);
        Kill(dragon);
        // The dragon is already beaten, so neither the extra hit nor this call may add a second
        // reward.
        dragon.Win();
        meadow.Hide();
        // With its parent hidden and game time stopped, the payment still has to arrive, so it can
        // depend on neither.
        Clock.TimeScale = 0f;
        RunSeconds(2.3f);
        Assert.Equal(0, Preferences.GetInt(PreferenceKeys.Coins));
        RunSeconds(2f);
        // Equality with a single reward, from a purse checked to be empty, also rules out a double
        // payment.
        Assert.Equal(dragon.killReward, Preferences.GetInt(PreferenceKeys.Coins));
        Assert.False(dragon.Exists());
    }

    [Fact]
    public void TheAttackerHurtsOncePerCooldown()
    {
        Attacker_general dragon = Creatures.Dragon.Spawn(new Pose(Vector3.Forward * 1.5f)).Get<Attacker_general>();
        RunSeconds(11f);
        // Standing within reach for 11 s costs the hero exactly two hits from his 200.
        Assert.Equal(200f - 2 * dragon.damageToPlayer, Health.currentHealth);
    }

    [Theory]
    [InlineData(0, 100f)]
    [InlineData(AnimalAttacks.LightMode, 50f)]
    [InlineData(AnimalAttacks.HeavyMode, 50f)]
    public void ARunnerWaitsForTheAnimalFormAndOnlyItsAttacksHurt(int mode, float healthLeft)
    {
        Runner_general hare = Creatures.Hare.Spawn(new Pose(Vector3.Forward * 3f)).Get<Runner_general>();
        RunSeconds(1f);
        // The hero is not yet tagged as an animal, so this hit neither hurts the hare nor sets it
        // running.
        hare.DamageApply();
        Assert.Equal((false, 100f), (hare.isrunAway, hare.health.Value));

        Hero.Tag = Tags.Animal;
        // The attack is read from the animator's mode: with 0 the hare runs but keeps its 100,
        // with either attack it loses 50.
        Hero.Add(new Animator(new StateMachine("Beast", plan => plan.Ints(AnimalAttacks.Mode).State("Idle")))).Set(AnimalAttacks.Mode, mode);
        RunFrames(2);
        hare.DamageApply();
        Assert.Equal((true, healthLeft), (hare.isrunAway, hare.health.Value));
    }

    [Fact]
    public void ARunnerWithNowhereToGoStaysAndTriesAgain()
    {
        // Without the floor there is nowhere to run to, and the piggy bank has to stay exactly
        // where it was spawned.
        Floor.Hide();
        SceneObject piggy = Creatures.PiggyBank.Spawn(new Pose(Vector3.Forward * 30f));
        RunSeconds(1f);
        Assert.Equal(Vector3.Forward * 30f, piggy.Position);
        Floor.Show();
        // Moving once the floor is back shows that a failed try is repeated and does not end the
        // creature's running for good.
        RunSeconds(3f);
        Assert.NotEqual(Vector3.Forward * 30f, piggy.Position);
    }
}
