/*
 * Runs particle effects for set times and checks how many particles live, when effects end, and
 * what their owners hear. The counts follow from rate times life, so changing the shared Stream
 * style changes the numbers expected of it.
 */
namespace Morvane.Tests;

public sealed class ParticleTests : EngineTest
{
    private static readonly ParticleStyle Stream = new() { Rate = 30f, Loops = true, Duration = 0.5f, Life = 1f, Speed = 2f };

    [Fact]
    public void StoppingAndClearingReachTheLayersBelow()
    {
        ParticleEmitter top = new SceneObject("Stand").AddEffect(EffectParts.Layered("Two", Stream, Stream), waits: true);
        ParticleEmitter layer = top.Owner.Children[0].Get<ParticleEmitter>();
        RunSeconds(0.5f);
        Assert.False(top.IsPlaying);

        top.Play();
        RunSeconds(3f);
        // A rate of 30 a second and a life of 1 second settle at 30 particles, give or take one at
        // a frame's edge.
        Assert.InRange(layer.Count, 29, 31);

        top.Stop();
        RunSeconds(0.5f);
        // Half a second after the stop, the older half of the particles has died and nothing has
        // replaced it.
        Assert.InRange(layer.Count, 14, 16);

        top.Clear();
        RunFrames();
        Assert.False(top.IsPlaying);
        Assert.True(top.Exists());
    }

    [Fact]
    public void ASpawnedEffectDestroysItselfOnlyWhenItsLastLayerIsDone()
    {
        SceneObject effect = EffectParts.Layered("Late", new() { Burst = 1, Life = 0.1f }, new() { Burst = 1, Delay = 1f, Life = 1f }).Spawn();
        // The first layer ends after 0.1 seconds, but the second waits 1 and then lives 1, so the
        // whole effect ends at 2.
        RunSeconds(1.9f);
        Assert.True(effect.Exists());
        RunSeconds(0.2f);
        Assert.False(effect.Exists());
    }

    [Theory]
    [InlineData(true, 10f)]
    [InlineData(false, 0f)]
    public void OnlyLocalParticlesFollowTheEmitter(bool isLocal, float x)
    {
        ParticleEmitter emitter = new SceneObject("Emitter").Add(new ParticleEmitter(new() { Burst = 1, IsLocal = isLocal }));
        RunFrames();
        emitter.Owner.Position = Vector3.Right * 10f;
        // No frame runs after the move, so the bounds must take in the owner's new place at once.
        Assert.Equal(x, emitter.Bounds.Centre.X, 0.01f);
    }

    [Fact]
    public void APooledEffectIsReusedAndAllocatesNothingOnceWarm()
    {
        Template effect = EffectParts.Layered("Loop", Stream);
        PlayOut();
        PlayOut();
        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayOut();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A single emitter after three plays shows that it was reused. It is hidden between plays,
        // so the lookup must include inactive ones.
        Assert.False(Assert.Single(Lookup.All<ParticleEmitter>(includeInactive: true)).Owner.IsShown);

        void PlayOut()
        {
            effect.PlayAt(Vector3.One);
            RunSeconds(2f);
        }
    }

    [Fact]
    public void ParticlesEndAtAWallAndBothSidesHearOnceAFrame()
    {
        var wall = new SceneObject("Wall") { Position = Vector3.Forward * 3f };
        wall.Add(new BoxCollider { Size = new Vector3(4f, 4f, 0.05f) });
        var hose = new SceneObject("Hose");
        ParticleEmitter emitter = hose.Add(new ParticleEmitter(new()
        {
            Burst = 9,
            Direction = Vector3.Forward,
            Speed = 25f,
            CollidesWith = LayerSet.All
        }));
        Listener atWall = wall.Add(new Listener()), atHose = hose.Add(new Listener());
        RunSeconds(0.5f);
        Assert.Equal(0, emitter.Count);
        // Nine particles strike the wall, but the list holds its one entry only if their hits are
        // gathered into a single call. At 25 a second they move about 0.4 a frame, far more than
        // the wall's thickness of 0.05.
        Assert.Equal([hose], atWall.Heard);
        Assert.Equal([wall], atHose.Heard);
    }

    private sealed class Listener : Component
    {
        public List<SceneObject> Heard { get; } = [];

        protected override void OnParticleHit(SceneObject other) => Heard.Add(other);
    }
}
