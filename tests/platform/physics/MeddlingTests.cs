/*
 * Makes random changes to a crowd of objects while physics runs, then does it all again and
 * expects identical positions. Play restarts the scene and reseeds chance, and Meddle makes one
 * change per call, first filling the crowd through MakeThing. Every choice is drawn from chance,
 * so the order of draws is part of the script. Some objects call Meddle from their own contacts,
 * so changes also arrive in the middle of physics work.
 */
namespace Morvane.Tests;

public sealed class MeddlingTests : PhysicsTest
{
    private readonly List<SceneObject> things = [];
    private Random chance = new();

    [Fact]
    public void AnythingMayBeChangedAtAnyTimeAndTheSameChangesEndTheSame() => Assert.Equal(Play(), Play());

    private Vector3[] Play()
    {
        Restart();
        Floor();
        chance = new Random(2);
        for (int i = 0; i < 2000; i++)
        {
            for (int change = 0; change < 3; change++)
                Meddle();
            RunFrames();
        }
        // A single division by a zero scale or distance could spread until positions are no longer
        // numbers.
        Assert.All(things, thing => Assert.True(thing.Position.IsNumber));
        return [.. things.Select(thing => thing.Position)];
    }

    private void Meddle()
    {
        // Dropping destroyed objects first keeps the picks below to live ones, and also clears
        // those left from an earlier run.
        things.RemoveAll(thing => thing.IsDestroyed);
        if (things.Count < 60)
        {
            things.Add(MakeThing());
            return;
        }
        SceneObject one = things[chance.Next(things.Count)], other = things[chance.Next(things.Count)];
        // The one-in-three draw is made even when the chosen change ignores it. The body may be
        // null, hence the ?. below.
        var (collider, body, isRare) = (one.Get<Collider>(), one.Find<Body>(), chance.Next(3) == 0);
        // Listing the changes draws nothing; a lambda draws when it is run. The IsWithin test
        // keeps an object from being hung beneath itself.
        Action[] changes =
        [
            one.DestroyNow,
            () => one.IsShown = !isRare,
            () => one.Reparent(isRare && !other.IsWithin(one) ? other : null),
            () => one.Position = Within(10f) + Vector3.Up * 5f,
            () => one.LocalScale = isRare ? Vector3.Zero : Vector3.One + Within(1f),
            () => one.Add(new Body()),
            () => collider.Enabled = !isRare,
            () => collider.IsTrigger = isRare,
            () => Physics.Ignore(collider, other.Get<Collider>(), isRare),
            () => (collider as CapsuleMover)?.Move(Within(2f)),
            () => body?.DestroyNow(),
            () => body?.IsKinematic = isRare,
            () => body?.Frozen = isRare ? Freeze.All : (Freeze)chance.Next((int)Freeze.All),
            () => body?.Velocity = Within(60f),
            () => body?.AddExplosion(10f, Within(10f), 10f, isImpulse: true),
            () => Navigation.Sample(Within(10f), 3f, out _),
        ];
        changes[chance.Next(changes.Length)]();
    }

    private SceneObject MakeThing()
    {
        var thing = new SceneObject("thing") { Position = Within(10f) + Vector3.Up * 5f };
        Collider[] kinds = [new BoxCollider(), new SphereCollider(), new CapsuleCollider(), new CapsuleMover(), new MeshCollider(Sheet(1))];
        thing.Add(kinds[chance.Next(kinds.Length)]);
        if (chance.Next(3) > 0)
            thing.Add(new Body());
        // One in four meddles on contact, and may even destroy an object that is touching.
        if (chance.Next(4) == 0)
            thing.Add(new Ear { OnMeeting = Meddle });
        return thing;
    }

    /// <summary>
    /// Each coordinate lies within half the span either side of zero, so 10 gives -5 up to 5.
    /// </summary>
    private Vector3 Within(float span) =>
        (new Vector3(chance.NextSingle(), chance.NextSingle(), chance.NextSingle()) - new Vector3(0.5f)) * span;
}
