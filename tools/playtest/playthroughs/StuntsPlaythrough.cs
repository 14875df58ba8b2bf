/*
 * Plays the stunt mode from the phone to the main menu and checks levels, rewards, pausing and
 * failing on the way. One pass of the loop in Play is one ramp: the car is boarded, the ramp
 * driven by Finish, and the reward collected by TakeReward, which waits for that ramp's
 * Megaramp_Manager to go. Because a restart or a new ramp replaces the manager, each helper reads
 * player.Stunts for itself and keeps it only while that ramp lasts. Stored preferences carry the
 * level and the cash from one ramp to the next.
 */
namespace Morvane.Playtest;

/// <summary>From the phone to the stunt mode, over all five ramps with one fall into the sea, and home.</summary>
public sealed class StuntsPlaythrough : Playthrough
{
    /// <summary>
    /// The total expected for each ramp in order, each 432 above the one before. Its length also
    /// serves as the number of ramps.
    /// </summary>
    private static readonly int[] Rewards = [532, 964, 1396, 1828, 2260];

    public override void Play(Player player)
    {
        // As after quitting between the last ramp and its bonus.
        Preferences.SetInt(PreferenceKeys.MegaRampLevel, Rewards.Length);
        player.EnterCity();
        player.TakeOutPhone();
        player.Tap("Hero", "Mega ramp");
        player.WaitForScene(SceneNames.Stunts);
        ChooseTheLastHero(player);

        for (int level = 0; level < Rewards.Length; level++)
        {
            player.BoardRampCar();
            // On the first pass this also tests the stored value set above: 5 lies past the last
            // index, 4, and has to be taken as level 0.
            player.Expect(player.Stunts.Level_Index, level, "the level");
            if (level == 0)
            {
                player.Expect(player.Rider.Owner.FindAllBelow<SkinnedView>()[0].Mesh == Cast.StuntHeroes[^1].MeshOf(0), "the chosen hero drives");
                LookAwayAndBack(player);
            }
            // The fall is done on the second ramp only. It ends with him back in the car, so
            // Finish can drive at once.
            if (level == 1)
                FallShortAndRestart(player);
            Finish(player, level);
            TakeReward(player, Rewards[level], triples: level == 2);
        }
        player.WaitForScene(SceneNames.MainMenu);
        player.Expect(Preferences.GetInt(PreferenceKeys.MegaRampLevel), 0, "the stored level");
    }

    private static void LookAwayAndBack(Player player)
    {
        // Nothing presses pause here: losing the focus alone has to bring up the pause panel, and
        // getting it back must not close it.
        player.Focus(false);
        player.Focus(true);
        player.WaitToSee("Paused", 1f);
        player.Expect(Clock.TimeScale, 0f, "the time scale while paused");
        player.Click("Resume");
        player.Expect(
            Clock.TimeScale == 1f && player.Stunts.VdkCanvas.IsActive && player.ControlNamed("Pause") is not null,
            "the stunt mode's own pause gives back the driving HUD");
    }

    private static void ChooseTheLastHero(Player player)
    {
        player.Wait(0.5f);
        player.Shot("first-hero");
        player.Expect(player.ControlNamed("Previous hero") is null, "no hero comes before the first");
        // A steps along the row, and the missing "Next hero" control is what shows that the end is
        // reached.
        player.RepeatUntil(() => player.Press(Key.A), () => player.ControlNamed("Next hero") is null, "the row of heroes ends");
        player.Expect(player.Stunts.Player_no, 6, "the last hero's number");
        player.Wait(0.6f);
        player.Shot("selection");
    }

    private static void FallShortAndRestart(Player player)
    {
        // The restart builds a new manager, so the old one is kept to tell when it has gone.
        Megaramp_Manager first = player.Stunts;
        player.DriveRamp(usesNitro: false);
        player.Expect(!first.FinishImage.IsShown, "the last jump is too long without nitro");
        player.Wait(0.4f);
        player.Shot("splash");
        player.WaitToSee("WASTED", 1f);
        player.Wait(1f);
        player.Shot("wasted");
        player.Expect(Camera.Main!.Owner.Position.Y > CityPlan.SeaLevel, "the view stays above the water");
        player.WaitToSee("Wiped out", 2f);
        // Unlike the pause panel, which stops time, the fail panel leaves it running.
        player.Expect(Clock.TimeScale, 1f, "the time scale behind the fail panel");
        player.Click("Restart");
        player.WaitUntil(() => !first.Exists(), "the ramp starts again");
        player.BoardRampCar();
    }

    private static void Finish(Player player, int level)
    {
        Megaramp_Manager stunts = player.Stunts;
        int coins = CoinsLeft();
        bool sawCheckpoint = false;
        int filmedFrames = 0;
        bool wasSlowed = false;
        // The callback gathers its evidence during the drive, since the checkpoint image and the
        // camera switch are over by the time the drive returns.
        player.DriveRamp(meanwhile: () =>
        {
            sawCheckpoint |= stunts.CheckPoint_Image.IsShown;
            wasSlowed |= Clock.TimeScale != 1f;
            // The counter rises only while a camera other than VdkCamera is the main one. The shot
            // is taken when it reaches 60, so once per ramp at most.
            if (Camera.Main!.Owner != stunts.VdkCamera && ++filmedFrames == 60)
                player.Shot($"stunt-{level + 1}");
        });
        player.Expect(stunts.FinishImage.IsShown && player.Rider.IsSeated, $"ramp {level + 1} is finished at the wheel");
        // The halving is in whole numbers: of 41 coins fewer than 20 may be left, so at least 22
        // must be taken.
        player.Expect(sawCheckpoint && filmedFrames > 0 && CoinsLeft() < coins / 2, "he met a checkpoint, a camera switch and most of the coins");
        player.Expect(!wasSlowed, "the stunts are filmed at full speed");

        static int CoinsLeft() => Lookup.All<SphereCollider>().Count(reach => reach.Tag == Tags.RampCoin);
    }

    private static void TakeReward(Player player, int reward, bool triples)
    {
        Megaramp_Manager stunts = player.Stunts;
        int cash = Preferences.GetInt(PreferenceKeys.Cash);
        // "Next" is offered only when the counting is over, so the total is read after this and
        // not halfway.
        player.WaitUntil(() => player.ControlNamed("Next") is not null, "the reward is counted up");
        player.Expect(player.Sees($"{reward}"), $"the total is {reward}");
        player.Shot($"podium-{stunts.Level_Index + 1}");
        player.Click("Rate the game");
        player.Click("Not now");
        player.Click("Next");
        if (triples)
        {
            player.Click("Triple it");
            player.WatchAd();
            player.Shot("bonus");
        }

        // Pressed again before the scene changes, it still pays once.
        for (int press = 0; press < 3; press++)
            player.Click("Collect");
        player.WaitUntil(() => !stunts.Exists(), "the mode moves on");
        // Only the ramp with index 2 is tripled, giving 3 * 1396 = 4188 on top of the cash read at
        // the start.
        player.ExpectCash(cash + (triples ? 3 * reward : reward));
    }
}
