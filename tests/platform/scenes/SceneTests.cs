/*
 * Checks how scenes are built, swapped and loaded gradually, and how objects are found, destroyed
 * and posed. Most tests give a Probe a shared list, in which it writes its object's name with each
 * lifecycle event, and compare the whole list in order. Restart hands the engine the recipes that
 * a test then loads by name, and the load takes effect when frames run.
 */
namespace Morvane.Tests;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> story = [];

    [Fact]
    public void ASceneIsBuiltWholeThenCreatedInHierarchyOrderThenStarted()
    {
        Restart(SceneRecipe.AtOnce("one", () =>
        {
            SceneObject a = new("a"), b = new("b"), late = new("late") { IsShown = false };
            // Probes are added to b and to the child before a, so the expected order can come only
            // from the hierarchy and not from the order of adding. Showing late from a start
            // handler makes it run its own events after the others.
            b.Add(new Probe(story) { Started = late.Show });
            a.AddChild("child").Add(new Probe(story));
            // At this point b has not had its created event, but the whole scene is built, so it
            // can be found.
            a.Add(new Probe(story) { Created = () => Assert.Same(b, Lookup.Named("b")) });
            late.Add(new Probe(story));
            // Still inside the builder: no handler may run before it returns.
            Assert.Empty(story);
        }));
        Scenes.Load("one");
        RunFrames(2);

        Assert.Equal(
            [
                "a created", "a enabled", "child created", "child enabled", "b created", "b enabled",
                "a started", "child started", "b started", "late created", "late enabled", "late started",
            ],
            story);
    }

    [Fact]
    public void AChangeDestroysTheOldSceneFirstAndOnlyKeptObjectsSurvive()
    {
        var debris = new Template(() => new SceneObject("debris").Add(new Probe(story)).Owner);
        Restart(Named("skipped"), Named("next"));
        // Spawns an object while the old scene is being torn down. It must go down with that
        // scene, without writing a line of its own.
        Probe old = new SceneObject("old").Add(new Probe(story) { Disabled = () => debris.Spawn() });
        var kept = new SceneObject("kept");
        Scenes.Keep(kept);
        RunFrames();
        // Drops what the old object wrote on its way in, leaving the change of scene alone to be
        // compared.
        story.Clear();

        Scenes.Load("skipped");
        // The second request replaces the first before a frame runs, so the skipped scene is never
        // built.
        Scenes.Load("next");
        RunFrames();

        // One frame creates and enables the new object. Its start is not yet among the lines.
        Assert.Equal(["old disabled", "old destroyed", "next created", "next enabled"], story);
        Assert.False(old.Exists());
        Assert.True(kept.IsActive);
        Assert.Null(Lookup.Named("debris", includeInactive: true));
    }

    [Fact]
    public void AGradualLoadLeavesTheOldSceneRunningAndStopsAtNineTenths()
    {
        Restart(new SceneRecipe("slow", Steps));
        int frames = 0;
        new SceneObject("old").Add(new Probe { Frame = () => frames++ });
        SceneLoad load = Scenes.LoadGradually("slow");
        // Held before the first frame, so that the load cannot finish unnoticed.
        load.IsHeld = true;

        RunFrames();
        // The recipe's own progress fills the first nine tenths: 0.5 × 0.9 = 0.45.
        Assert.Equal(0.45f, load.Progress, 3);
        RunFrames(4);
        // The 5 frames counted by the old scene's Probe are all that ran, so loading did not stop
        // it.
        Assert.Equal((0.9f, 5), (load.Progress, frames));
        Assert.Null(Lookup.Named("new"));

        load.IsHeld = false;
        RunFrames();
        Assert.NotNull(Lookup.Named("new"));

        static IEnumerable<float> Steps()
        {
            // Made on the first step of the load, yet lookups must not find it until the hold is
            // lifted.
            _ = new SceneObject("new");
            yield return 0.5f;
        }
    }

    [Fact]
    public void ATemplateIsPlacedAndConfiguredBeforeItsHandlersRun()
    {
        (Vector3, string) seen = default;
        var template = new Template(() =>
        {
            var copy = new SceneObject("copy");
            // The handler copies what it sees at creation. The tag is set only by the callback
            // given to Spawn, so a handler that ran too early would record a different one.
            copy.Add(new Probe { Created = () => seen = (copy.Position, copy.Tag) });
            return copy;
        });
        template.Spawn(new Pose(Vector3.One), new SceneObject("parent"), copy => copy.Tag = "tagged");
        Assert.Equal((Vector3.One, "tagged"), seen);
    }

    [Fact]
    public void LookupsSeeOnlyWhatIsActiveAndDestructionWaitsForTheEndOfTheFrame()
    {
        var parent = new SceneObject("parent");
        Probe probe = new SceneObject("child", parent) { Tag = "tag" }.Add(new Probe());
        parent.Hide();
        Assert.Null(Lookup.First<Probe>());
        Assert.Null(Lookup.Tagged("tag"));
        // Asking for the base type finds the Probe as well.
        Assert.Same(probe, Lookup.First<Component>(includeInactive: true));

        parent.Show();
        parent.Destroy();
        // Destroy only marks the parent, so within the same frame its child can still be found.
        Assert.Same(probe.Owner, Lookup.Tagged("tag"));
        RunFrames();
        Assert.False(probe.Exists());
        Assert.Null(Lookup.First<Probe>(includeInactive: true));
    }

    [Fact]
    public void AFailingHandlerIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        bool ran = false;
        new SceneObject("city").AddChild("lamp").Add(new Probe { Frame = () => throw new InvalidOperationException() });
        // Created after the failing object, to show that later handlers still get their turn.
        new SceneObject("other").Add(new Probe { Frame = () => ran = true });
        RunFrames();
        Assert.Contains("city/lamp", Assert.Single(ClaimErrors()));
        Assert.True(ran);
    }

    [Fact]
    public void ChildrenFollowTheirParentAndReparentingKeepsTheWorldPose()
    {
        var parent = new SceneObject("parent") { LocalScale = new Vector3(2f) };
        SceneObject child = parent.AddChild("child", Vector3.Forward);
        Near.Equal(new Vector3(0, 0, 2), child.Position);
        parent.Pose = new Pose(Vector3.Up, 90f);
        // The child is 1 m forward at scale 2, so 2 m away. A quarter turn carries that from Z to
        // X, and the parent's height adds 1.
        Near.Equal(new Vector3(2, 1, 0), child.Position);

        child.Reparent(null);
        Near.Equal(new Vector3(2, 1, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
        // The child's own scale is 1. Without a parent it must take over the 2 to look the same.
        Near.Equal(new Vector3(2f), child.Scale);
    }

    [Fact]
    public void APoseReadOnSeveralThreadsAtOnceIsTheNewOneOnEach()
    {
        const int Depth = 40, Readers = 6;
        var root = new SceneObject("root");
        SceneObject leaf = root;
        for (int i = 0; i < Depth; i++)
            leaf = leaf.AddChild($"link {i}", Vector3.Forward);
        // The barrier counts the main thread too. A round passes it twice: once to release the
        // readers together after the move, and once to wait until they have read.
        using var start = new Barrier(Readers + 1);
        var seen = new Vector3[Readers];
        bool isOver = false;
        Thread[] readers = [.. Enumerable.Range(0, Readers).Select(reader => new Thread(() =>
        {
            while (true)
            {
                start.SignalAndWait();
                if (Volatile.Read(ref isOver))
                    return;
                // Each reader has its own slot, so the threads share no element they write to.
                seen[reader] = leaf.Position;
                start.SignalAndWait();
            }
        }))];
        foreach (Thread reader in readers)
            reader.Start();
        for (int round = 1; round <= 400; round++)
        {
            root.Position = new Vector3(round, 0f, 0f);
            start.SignalAndWait();
            start.SignalAndWait();
            // The root gives x, and 40 links of 1 m each give z. A position left from an earlier
            // round would have a smaller x.
            Assert.All(seen, position => Assert.Equal(new Vector3(round, 0f, Depth), position));
        }
        Volatile.Write(ref isOver, true);
        // One signal is enough here, since the readers leave straight after the first gate.
        start.SignalAndWait();
        foreach (Thread reader in readers)
            reader.Join();
    }

    /// <summary>
    /// The object carries the scene's name, so the lines in the story tell which scene was built.
    /// </summary>
    private SceneRecipe Named(string name) => SceneRecipe.AtOnce(name, () => new SceneObject(name).Add(new Probe(story)));
}
