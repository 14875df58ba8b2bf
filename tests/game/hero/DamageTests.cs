/*
 * Checks the two health components and the blasts that feed them on bare scene objects built by
 * Thing. A Listener placed beside the health counts the departure and death calls it receives,
 * which shows whether dying is reported once. Player health is static and shared between tests, so
 * the constructor refills it.
 */
namespace Morvane.Tests;

public sealed class DamageTests : EngineTest
{
    public DamageTests() => DamageManager.playerHP = DamageManager.FullHealth;

    [Fact]
    public void AWreckedTrafficCarLeavesTheTrafficOnceAndIsMendedWhileHidden()
    {
        DamageManager health = Thing(Tags.Traffic, Vector3.Zero, new DamageManager());
        Listener listener = health.Owner.Add(new Listener());

        health.ApplyDamage(1000);
        // The second blow falls on a wreck already at 0 and must not report another departure.
        health.ApplyDamage(1000);

        Assert.Equal((false, 1, 0), (health.Owner.IsShown, listener.Departures, health.HP));
        RunSeconds(2.1f);
        Assert.Equal(100, health.HP);
    }

    [Fact]
    public void AHumanIsHiddenAtDeathAndItsComponentsStillHearOfItOnce()
    {
        DamageManagerHero health = Thing(Tags.Human, Vector3.Zero, new DamageManagerHero());
        Listener listener = health.Owner.Add(new Listener());

        health.ApplyDamage(99);
        Assert.Equal(0, listener.Deaths);
        health.ApplyDamage(1);
        health.ApplyDamage(1);

        Assert.Equal((false, 1), (health.Owner.IsShown, listener.Deaths));
    }

    [Fact]
    public void ABlastHurtsItsOwnKindOfHolderOnceAndSparesThePlayerAndWhatIsOutOfRange()
    {
        DamageManager near = Thing(Tags.Extra, Vector3.Right * 5f, new DamageManager());
        // A second collider on the same holder: a blast counting colliders would take 600 instead
        // of 300 and leave 400.
        near.Owner.AddChild("Second hull").Add(new BoxCollider());
        DamageManager far = Thing(Tags.Extra, Vector3.Right * 25f, new DamageManager());
        DamageManagerHero person = Thing(Tags.Human, Vector3.Left * 5f, new DamageManagerHero());
        Body player = Thing(Tags.Player, Vector3.Forward * 5f, new DamageManager()).Owner.Get<Body>();

        new SceneObject("Blast").Add(new Damage1 { Explosive = true, damage = 300 });
        RunFrames(3);

        Assert.Equal((700, 1000, 100, 1000), (near.HP, far.HP, person.HP, DamageManager.playerHP));
        Assert.True(near.Owner.Get<Body>().Speed > 0f);
        Assert.Equal(0f, player.Speed);

        new SceneObject("Blast").Add(new DamageHero { Explosive = true, damage = 30 });
        // The two blasts keep to their own kind: this one takes the person from 100 to 70 and
        // leaves the other holder at 700.
        Assert.Equal((700, 70), (near.HP, person.HP));

        // Naming the near holder as shooter spares it, so it stays at 700.
        new SceneObject("Blast").Add(new Damage1 { Explosive = true, damage = 300, Shooter = near.Owner });
        Assert.Equal((700, 1000), (near.HP, far.HP));
    }

    private static T Thing<T>(string tag, Vector3 place, T health) where T : Component
    {
        var thing = new SceneObject(tag) { Tag = tag, Position = place };
        thing.Add(new Body { UsesGravity = false });
        thing.Add(new BoxCollider());
        // Health goes on last, when the body and collider are already there.
        return thing.Add(health);
    }

    private sealed class Listener : Component, ITrafficMember, IDeathListener
    {
        public int Departures, Deaths;

        public void LeaveTraffic() => Departures++;

        public void OnDead() => Deaths++;
    }
}
