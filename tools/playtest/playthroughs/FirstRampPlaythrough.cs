/*
 * Plays the ramp scene three times over, the first two on foot and the last at the wheel. Each
 * walk on foot ends by clicking Restart and waiting for the manager it began with to be gone, so
 * the next step starts on a fresh ramp and the order of the calls in Play matters. The drive then
 * steers at random until the canvas hides, and must end with the finish shown and the rider
 * seated.
 */
namespace Morvane.Playtest;

/// <summary>A beginner on the first ramp: he tries the sea and the finish on foot, gets in and out, pauses, and drives badly.</summary>
public sealed class FirstRampPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.Launch(SceneNames.Stunts);
        JumpOffTheDeck(player);
        WalkOverTheLine(player);
        player.BoardRampCar();
        player.LeaveCar();
        player.Expect(Camera.Main!.Owner.IsWithin(player.Stunts.Player_Camera) && !player.Stunts.VdkCanvas.IsShown, "he is on foot again");
        player.EnterCar();

        // One draw from the shared dice seeds a separate set, so however many swerves the run
        // takes, the shared dice are drawn from just once here.
        var dice = new Dice(Dice.Shared.Whole(0, 1000));
        player.Hold(Key.W);
        player.Wait(2f);
        player.Press(Key.Q);
        player.Press(Key.Escape);
        player.Click("Resume");
        // Swerve touches only Shift, A and D, so the gas must already be down before the loop
        // starts.
        player.Hold(Key.W);
        player.RepeatUntil(Swerve, () => !player.Stunts.VdkCanvas.IsShown, "the run ends", 90f);
        player.Expect(player.Stunts.FinishImage.IsShown && player.Rider.IsSeated, "he finishes at the wheel");

        // One pass lasts from 0.15 s (0.05 + 0.1) to 1.3 s (0.5 + 0.8).
        void Swerve()
        {
            player.Hold(Key.Shift, dice.Chance(0.5f));
            player.HoldFor(dice.Between(0.05f, 0.5f), dice.Chance(0.5f) ? Key.A : Key.D);
            player.Wait(dice.Between(0.1f, 0.8f));
        }
    }

    private static void WalkOverTheLine(Player player)
    {
        player.Click("Select");
        SceneObject line = Lookup.First<Mega_Ramp_Success>()!.Owner;
        // Measured in the line's own space, from 6 before it to 3 past it, so he crosses it
        // whichever way it faces.
        player.StartAt(new Pose(line.ToWorld(new Vector3(0f, 0.5f, -6f)), line.Forward.Yaw));
        player.WalkTo(line.ToWorld(new Vector3(0f, 0.5f, 3f)));
        player.Wait(0.5f);
        player.Shot("no-finish");
        player.Expect(!player.Stunts.FinishImage.IsShown, "walking over the line finishes nothing");
        // Kept before the restart, so that the wait below watches this manager go and not its
        // successor.
        Megaramp_Manager walked = player.Stunts;
        player.Press(Key.Escape);
        player.Click("Restart");
        player.WaitUntil(() => !walked.Exists(), "the ramp starts again");
    }

    private static void JumpOffTheDeck(Player player)
    {
        Megaramp_Manager first = player.Stunts;
        player.Click("Select");
        player.Wait(0.5f);
        player.Shot("on-foot");
        player.Wait(4f);
        player.Expect(player.Sees("Get into the car"), "the call to get into the car stays while he is on foot");
        player.Hold(Key.S);
        player.RepeatUntil(() => player.HoldFor(0.3f, Key.Space), () => first.IsWasted, "he is wasted", 40f);
        player.ReleaseAll();
        player.Wait(2.5f);
        player.Shot("wiped-out");
        player.Click("Restart");
        player.WaitUntil(() => !first.Exists(), "the ramp starts again");
    }
}
