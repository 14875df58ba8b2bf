/*
 * Checks what the hero's CheckPoints does as he touches energy cubes, music cubes and checkpoints:
 * pay, pictures, the stored pose and the way back after a revival. Collector builds a hero hanging
 * high above the pickups, Pickup lays one out, and Touch puts him on it and lets physics run. Each
 * Touch takes 0.2 s, which counts towards the times in the tests.
 */
namespace Morvane.Tests;

public sealed class PickupTests : EngineTest
{
    [Fact]
    public void CubesTakenInQuickSuccessionEachPayOnceAndAllGoAway()
    {
        CheckPoints hero = Collector();
        SceneObject first = Pickup(Tags.Energy, 0f), second = Pickup(Tags.Energy, 10f);
        // The later two touches come while the cubes are still being shown as taken. They must not
        // pay again: two cubes at 100 make 200, not 400.
        foreach (SceneObject cube in (SceneObject[])[first, second, first, second])
            Touch(hero, cube);
        Assert.Equal(200, Preferences.GetInt(PreferenceKeys.Cash));
        Assert.True(hero.Check_Images[1].IsShown);

        RunSeconds(2.1f);
        Assert.False(first.IsShown || second.IsShown || hero.Check_Images[1].IsShown);
    }

    [Fact]
    public void EachCubeIsShownForItsOwnTwoSeconds()
    {
        CheckPoints hero = Collector();
        SceneObject first = Pickup(Tags.Music, 0f), second = Pickup(Tags.Music, 10f);
        Touch(hero, first);
        // The first cube is touched at 0 s and the second at 1.7 s. The check at 2.4 s falls after
        // the first's two seconds but within the second's, and by 4.0 s both are over.
        RunSeconds(1.5f);
        Touch(hero, second);
        RunSeconds(0.5f);
        Assert.True(second.IsShown && hero.Check_Images[2].IsShown, "the second is still shown when the first's time is up");
        RunSeconds(1.6f);
        Assert.False(second.IsShown || hero.Check_Images[2].IsShown);
    }

    [Fact]
    public void TheWayBackToTheCheckpointOutlastsARevival()
    {
        CheckPoints hero = Collector();
        Touch(hero, Pickup(Tags.SavedCheckpoint, 10f));
        hero.Check_Point_Button.Owner.Show();
        hero.RevivePane_Handler();
        Assert.True(hero.RevivePanel.IsShown && !hero.Check_Point_Button.Owner.IsShown);

        hero.Move_to_CheckPoint();
        Assert.True(hero.Check_Point_Button is { IsUsable: true, Owner.IsShown: true });
    }

    [Fact]
    public void ACheckpointIsStoredAsSixFloatsAndPaysUnlessItsPayIsSkipped()
    {
        SceneObject skipped = Pickup(Tags.SavedCheckpoint, 10f), next = Pickup(Tags.SavedCheckpoint, 20f);
        skipped.Angles = new Vector3(0f, 90f, 0f);
        CheckPoints hero = Collector();
        // The flag is used up by one checkpoint. The test does not clear it, yet the next
        // checkpoint pays 100 and shows its picture.
        hero.Inter = true;
        Touch(hero, skipped);
        // The keys are spelled out here, so renaming a stored key, which would lose players' saved
        // values, fails this test.
        Assert.Equal((0, 1, false), (Preferences.GetInt("Cash"), Preferences.GetInt("Check_Point_Got"), hero.Check_Images[0].IsShown));
        Assert.Equal(10f, Preferences.GetFloat("PlayerTransformTPv3x"), 0.01f);
        Assert.Equal(90f, Preferences.GetFloat("PlayerTransformTRv3y"), 0.01f);

        Touch(hero, next);
        Assert.Equal((100, true), (Preferences.GetInt("Cash"), hero.Check_Images[0].IsShown));

        // Moved away first, so that x 20 can only come from the stored pose, and from the later
        // checkpoint, not the one at x 10.
        hero.Owner.Position = Vector3.Up * 50f;
        hero.Move_to_CheckPoint();
        Assert.Equal(20f, hero.Owner.Position.X, 0.01f);
    }

    [Fact]
    public void APoseNeverStoredIsTheOriginUnturned()
    {
        // Starts away from the origin and turned, since a body left untouched would otherwise
        // pass.
        var body = new SceneObject("Body") { Position = Vector3.One, Angles = new Vector3(0f, 45f, 0f) };
        PlayerTransformData.GetTransform("Unknown", body);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (body.Position, body.Rotation));
    }

    private static CheckPoints Collector()
    {
        // Starts 50 m up so that he overlaps no pickup until Touch moves him. The body is
        // kinematic, so he stays where he is put.
        var hero = new SceneObject("Hero") { Position = Vector3.Up * 50f };
        hero.Add(new SphereCollider());
        hero.Add(new Body { IsKinematic = true });
        SceneObject back = new("Back");
        back.Add(new Widget());
        return hero.Add(new CheckPoints
        {
            Check_Images = [Hidden(), Hidden(), Hidden()],
            Hand_Image = Hidden(),
            RevivePanel = Hidden(),
            Fire_Particles = Hidden(),
            Check_Point_Button = back.Add(new Button()),
        });

        static SceneObject Hidden() => new("Hidden") { IsShown = false };
    }

    private static SceneObject Pickup(string tag, float x)
    {
        var pickup = new SceneObject(tag) { Tag = tag, Position = Vector3.Right * x };
        pickup.Add(new BoxCollider { IsTrigger = true });
        pickup.AddChild("Waiting");
        pickup.AddChild("Taken").Hide();
        return pickup;
    }

    private static void Touch(CheckPoints hero, SceneObject pickup)
    {
        hero.Owner.Position = pickup.Position;
        RunSeconds(0.2f);
    }
}
