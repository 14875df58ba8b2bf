/*
 * Checks unarmed blows, blocking and contact damage by what victims or the hero lose. Input is
 * posted, enough time runs for a blow to land, and the loss is compared with the expected figure.
 * Victims carry two colliders, so a blow counted per collider would show as double the loss.
 */
namespace Morvane.Tests;

public sealed class MeleeTests : CombatTest
{
    /// <summary>
    /// The second victim is about 2.8 away and 39 degrees off his facing and is still hit; the last
    /// two are behind him or too far ahead.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 20f)]
    [InlineData(1.8f, 2.2f, 20f)]
    [InlineData(0.9f, -5f, 0f)]
    [InlineData(0f, 5f, 0f)]
    public void AClickPunchesOnceWhoeverIsNearAndAhead(float x, float z, float loss)
    {
        HealthController victim = Victim(new Vector3(x, 0f, z));
        Tap(Key.MouseLeft);
        RunSeconds(1.2f);
        Assert.Equal(loss, LossOf(victim));
        AssertFreeToWalk();
    }

    [Fact]
    public void NoBlowPassesThroughAWall()
    {
        // The victim stands where the first case above is hit, so only the wall can stop the blow.
        Block(new Vector3(0f, 1.5f, 0.5f), new Vector3(4f, 3f, 0.1f), Layers.Default);
        HealthController victim = Victim(new Vector3(0f, 0f, 1f));
        Tap(Key.MouseLeft);
        RunSeconds(0.6f);
        Assert.Equal(0f, LossOf(victim));
    }

    [Fact]
    public void HeldDownTheComboEndsInAFellingKickAndARollCutsAnAttackShort()
    {
        HealthController victim = Victim(Vector3.Forward);
        List<bool> felling = [];
        victim.Hurt += blow => felling.Add(blow.CausesRagdoll);
        Hold(Key.MouseLeft);
        RunUntil(() => felling.Count == 4, 1.6f);
        Release(Key.MouseLeft);
        Assert.Equal([false, false, false, true], felling);

        RunSeconds(1f);
        Tap(Key.V);
        Hold(Key.S);
        // The roll comes two frames into the kick, before it lands, so the count stays at 4.
        Tap(Key.X);
        RunSeconds(1f);
        Assert.Equal(4, felling.Count);
    }

    [Theory]
    [InlineData(2f, 6f)]
    [InlineData(-2f, 40f)]
    public void BlockingSoftensOnlyWhatComesFromAhead(float z, float loss)
    {
        Hold(Key.MouseRight);
        RunSeconds(0.3f);
        // The sender's place decides the direction: from ahead 40 becomes 6, from behind it stays
        // whole.
        Motor.TakeDamage(new DamageRecord(40f) { Sender = Victim(new Vector3(0f, 0f, z)).Owner });
        Assert.Equal(loss, Motor.MaxHealth - Motor.currentHealth, 0.01f);
    }

    [Fact]
    public void ContactDamageRepeatsAtItsIntervalUntilItIsDisabled()
    {
        var thorns = new SceneObject("Thorns");
        thorns.Add(new SphereCollider { IsTrigger = true, Radius = 2f });
        ContactDamage contact = thorns.Add(new ContactDamage { Damage = new DamageRecord(10f), Interval = 1f });
        RunSeconds(2.5f);
        contact.Enabled = false;
        RunSeconds(2f);
        // Blows fall at about 0, 1 and 2 seconds, 10 each, and none in the two seconds after
        // disabling.
        Assert.Equal(30f, Motor.MaxHealth - Motor.currentHealth);
    }
}
