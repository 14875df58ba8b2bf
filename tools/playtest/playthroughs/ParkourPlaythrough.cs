/*
 * Climbs the parkour course twice and checks falls, revivals, pickups and pay. Play first tries
 * leaving and failing at the start, then crosses the footings in the order of the course's
 * children, with one deliberate fall at the first checkpoint. The first finish takes the tripled
 * reward. The second launch relies on the checkpoint and the cash stored by the first, and takes
 * the plain reward.
 */
namespace Morvane.Playtest;

/// <summary>From the mode selection up the whole course, with the way out, a fall before any checkpoint and a revival after one.</summary>
public sealed class ParkourPlaythrough : Playthrough
{
    private const int Reward = 1396;
    private const string Revive = "Revive at checkpoint";

    /// <summary>
    /// Looked up at each use, because a hero held in a field would be a stale object after a scene
    /// change or a relaunch.
    /// </summary>
    private static SceneObject Hero => Lookup.Named(OpenWorldHero.Name)!;

    public override void Play(Player player)
    {
        player.Launch(SceneNames.ModeSelection);
        player.Press(Key.P);
        player.WaitForScene(SceneNames.Parkour);
        player.Wait(1f);
        player.Shot("start");
        TryTheWaysOut(player);

        SceneObject[] footings = [.. Lookup.Named("Course")!.Children];
        // Gathered before the climb, so that the pickups already taken can still be counted at the
        // top by their disabled colliders.
        SceneObject[] pickups =
            [.. footings.SelectMany(each => each.Children).Where(child => child.Tag is Tags.SavedCheckpoint or Tags.Energy or Tags.Music)];
        foreach (SceneObject footing in footings.Skip(1))
        {
            player.CrossTo(footing);
            if (footing.Name == "Island" || footing.Index % 6 == 0)
                player.Shot($"{footing.Index:00}-{footing.Name.ToLowerInvariant()}");
            // Only the footing that holds the first checkpoint matches, so the fall happens once.
            if (footing == pickups.First(pickup => pickup.Tag == Tags.SavedCheckpoint).Parent)
                FallAndRevive(player, footing);
        }

        player.WaitToSee("On top of the world!");
        player.Wait(1f);
        player.Shot("podium");
        player.Wait(2.5f);
        player.Shot("fireworks");
        int taken = pickups.Count(pickup => !pickup.Get<BoxCollider>().Enabled);
        // Up to two pickups may be missed: with 20 on the course, 18 are enough. The cash is then
        // reckoned from the number really taken.
        player.Expect(taken >= pickups.Length - 2, "the pickups lie along the way");
        player.ExpectCash(taken * 100);
        player.Expect(Preferences.GetFlag(PreferenceKeys.UnlockFlyVehicle), "the special flyer is unlocked");
        player.WaitToSee("Claim");
        player.Shot("reward");
        player.Click("Triple it");
        player.WatchAd();
        player.WaitForScene(SceneNames.MainMenu);
        // The tripled reward is 3 × 1396 = 4188, so 18 pickups would give 1800 + 4188 = 5988.
        int cash = taken * 100 + 3 * Reward;
        player.ExpectCash(cash);

        player.Launch(SceneNames.ParkourMode);
        player.Wait(0.5f);
        player.Press(Key.R);
        player.Wait(1f);
        player.Expect(Hero.Position.Y > Lookup.Named("Summit")!.Position.Y - 10f, "the last checkpoint is kept for another day");
        player.ExpectCash(cash);
        // The next-to-last child is crossed first, as a step towards the summit.
        player.CrossTo(Lookup.Named("Course")!.Children[^2]);
        player.CrossTo(Lookup.Named("Summit")!);
        player.Click("Claim", 20f);
        player.WaitForScene(SceneNames.MainMenu);
        // One plain reward and nothing more, so no pickup may pay again on this last stretch.
        player.ExpectCash(cash + Reward);
    }

    private static void TryTheWaysOut(Player player)
    {
        Vector3 start = Hero.Position;
        player.Press(Key.F);
        player.Wait(0.5f);
        player.Expect(Hero.Get<CharacterMotor>().CurrentAction is null, "he cannot fly here");
        player.Hold(Key.S);
        player.WaitToSee("Leave the course?");
        player.Release(Key.S);
        player.Wait(0.4f);
        player.Shot("exit");
        player.Press(Key.Escape);
        player.Wait(0.5f);
        player.Expect(Hero.Position.DistanceTo(start) < 1f && Clock.TimeScale == 1f, "staying puts him back at the start");

        Fall(player);
        player.Expect(player.ControlNamed(Revive) is null, "there is no revival before the first checkpoint");
        player.Press(Key.Enter);
        // The pattern fails on null too, so the wait also lasts through any moment without a
        // controller.
        player.WaitUntil(() => PlayController.Current is { HasFailed: false }, "the course starts again");
        player.Wait(0.5f);
    }

    private static void FallAndRevive(Player player, SceneObject checkpoint)
    {
        int cash = Preferences.GetInt(PreferenceKeys.Cash);
        Fall(player);
        player.Wait(0.5f);
        player.Shot("revive");
        player.Press(Key.R);
        player.Wait(1f);
        // The footing was found before the fall, so its still existing shows that the course was
        // not built anew.
        player.Expect(checkpoint.Exists() && Hero.DistanceTo(checkpoint) < 0.5f, "he is revived at the checkpoint");
        player.ExpectCash(cash);
    }

    /// <summary>
    /// Turns 55 degrees off the hero's heading and walks until the message shows. The key is let go
    /// afterwards so that he does not walk on after a revival or a restart.
    /// </summary>
    private static void Fall(Player player)
    {
        player.LookTowards(Hero.Forward.Yaw - 55f);
        player.Hold(Key.W);
        player.WaitToSee("You fell");
        player.Release(Key.W);
    }
}
