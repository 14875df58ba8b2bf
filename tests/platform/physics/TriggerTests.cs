/*
 * Checks which enter, stay and leave calls a trigger volume and its visitors receive, and in what
 * order. The tests put an Ear on the volume or the visitor, move, hide, show or destroy objects
 * between runs of frames, and compare the lines heard. Expected counts rest on 60 frames and 50
 * physics steps to the second.
 */
namespace Morvane.Tests;

public sealed class TriggerTests : PhysicsTest
{
    [Fact]
    public void BothSidesAndTheBodysObjectHearAVisitButNotOfScenery()
    {
        Floor();
        Ear volume = Volume(default, new Vector3(4f)).Owner.Add(new Ear());
        var visitor = new SceneObject("visitor") { Position = Vector3.Right * 10f };
        visitor.Add(new Body { IsKinematic = true });
        SceneObject limb = visitor.AddChild("limb");
        limb.Add(new SphereCollider());
        Ear onBody = visitor.Add(new Ear()), onLimb = limb.Add(new Ear());
        // The volume ends at x 2. The limb is still outside at 2.6 and reaches in at 2.4, so the
        // visit begins between the two.
        foreach (float x in new[] { 10f, 2.6f, 2.4f, 0f, -10f })
        {
            visitor.Position = Vector3.Right * x;
            // Six frames last 0.1 s, which is 5 steps.
            RunFrames(6);
        }
        // The floor cuts through the volume as well, yet it is not reported.
        Assert.Equal(["entered limb", "left limb"], volume.Heard);
        Assert.Equal(["entered volume", "left volume"], onBody.Heard);
        Assert.Equal(onBody.Heard, onLimb.Heard);
        // The limb is inside at 2.4 and at 0, for 5 steps each. The step of entry counts as a stay
        // too.
        Assert.Equal(10, volume.Stays);
    }

    [Fact]
    public void SwitchingOffIsSilentSwitchingOnEntersAndASleeperStays()
    {
        Floor();
        Collider volume = Volume(default, new Vector3(4f));
        Ear ear = volume.Owner.Add(new Ear());
        Body crate = Crate(Vector3.Up * 0.5f);
        RunSeconds(3f);
        Assert.True(crate.IsAsleep);
        // 3 seconds are 150 steps, so stays go on being reported after the crate has fallen
        // asleep.
        Assert.Equal(150, ear.Stays);

        foreach (Action change in new Action[] { crate.Owner.Hide, crate.Owner.Show, volume.Owner.Hide, volume.Owner.Show, crate.Owner.DestroyNow })
        {
            change();
            RunFrames(3);
        }
        // The first entry comes from the initial run, the others from showing the crate and
        // showing the volume. Hiding and destroying add no "left" line.
        Assert.Equal(["entered crate", "entered crate", "entered crate"], ear.Heard);
    }

    [Fact]
    public void VisitorsAreReportedOldestFirstAndAHandlerMayDestroyThem()
    {
        // The crates stand at x 3, 1, -1 and -3, so the order of age runs against the order of
        // position and the two cannot be confused.
        Body[] crates = [.. Enumerable.Range(0, 4).Select(i => Crate(Vector3.Right * (3 - 2 * i), new Body { IsKinematic = true }))];
        for (int i = 0; i < crates.Length; i++)
            crates[i].Owner.Name = $"{i}";
        // The handler runs at each meeting. The first one destroys crate 2 before its turn, and
        // the later ones ask again for an object that is already gone.
        Ear ear = Volume(default, new Vector3(20f)).Owner.Add(new Ear { OnMeeting = crates[2].Owner.DestroyNow });
        RunFrames(6);
        Assert.Equal(["entered 0", "entered 1", "entered 3"], ear.Heard);
    }

    [Fact]
    public void AVolumeShownDuringAStepStartsBeforeItHearsWhatIsInIt()
    {
        Floor();
        Crate(Vector3.Up * 0.5f);
        RunFrames();
        List<string> story = [];
        Collider volume = Volume(Vector3.Up * 0.5f, new Vector3(4f));
        volume.Owner.Name = "Gate";
        // Hidden before the Probe is added, so that its creation waits until the opener shows the
        // volume.
        volume.Owner.Hide();
        volume.Owner.Add(new Probe(story));
        volume.Owner.Add(new Ear { OnMeeting = () => story.Add("met") });
        var opener = new SceneObject("Opener").Add(new Ear());
        // Clears itself in the same assignment, so the volume is shown once.
        opener.OnStep = () => (volume.Owner.IsShown, opener.OnStep) = (true, null);
        RunFrames(2);
        Assert.Equal(["Gate created", "Gate enabled", "Gate started", "met"], story);
    }
}
