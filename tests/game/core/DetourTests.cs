/*
 * Interrupts the story's moments, a success, a film or a new mission, with whatever the player may
 * be doing, and checks that the hero comes back to himself. Take brings about one detour, a test
 * then lets the story act, CloseTheDetour shuts the panels that are the player's to close, and
 * ExpectTheHeroAlone checks the outcome. The other tests strike the hero, wreck cars or send the
 * goat where only the hero should count. All of them share the game field, which has to be set by
 * entering the city before a helper is called.
 */
using Morvane.Playtest;

namespace Morvane.Tests;

/// <summary>The story goes on whatever the player is up to when it wants him.</summary>
public sealed class DetourTests : GameTest
{
    /// <summary>
    /// The level index of the van mission, used both to enter the city and to generate the level.
    /// One less gives the mission before it, from which Next leads on to the robbery.
    /// </summary>
    private const int VanLevel = 2;

    /// <summary>
    /// The manager of the city as first entered. A restart makes another one and leaves this field
    /// on the old, which is how a test can tell that the new city has arrived.
    /// </summary>
    private GameManager game = null!;

    public enum Detour
    {
        Car,
        Helicopter,
        Ride,
        Goat,
        GoatInCar,
        Wings,
        Flight,
        Phone,
        Map,
        Loadout,
        Wardrobe,
    }

    public static TheoryData<Detour> Detours => [.. Enum.GetValues<Detour>()];

    private static Places Places => CityPlan.Standard.Places;

    /// <summary>
    /// Throws when nothing is being steered, so it also asserts that the player has control of
    /// something.
    /// </summary>
    private static SceneObject Steered => Steerable.Current!.Owner;

    [Theory]
    [MemberData(nameof(Detours))]
    public void NextGivesBackTheHeroAndTheVanMissionGivesHimHisCar(Detour detour)
    {
        // The detour is made twice: once to be ended by a success and its prize, and once to be
        // ended by the film that opens the van mission.
        game = Player.EnterCity();
        Take(detour);
        game.Game_Success();
        Player.DeclineThePrize();
        CloseTheDetour(detour);
        ExpectTheHeroAlone();
        Player.Wait(10f);

        Player.StartAt(Places.HeroStart);
        Take(detour);
        game.GenerateLevel(VanLevel, targert: true);
        Player.WaitUntil(() => ShotSequence.IsAnyPlaying, "the robbery is shown");
        CloseTheDetour(detour);
        Player.WaitFrames(2);
        // These keys would call up forms, cars or panels. Pressed during the film, they must open
        // nothing.
        Array.ForEach([Key.G, Key.U, Key.M, Key.P, Key.I, Key.K], Player.Press);
        Assert.Null(Screens.Modal);

        Player.WaitForObjective("van");
        Player.Wait(0.5f);
        ExpectTheHeroAlone();
        Assert.True(game.Gangster.Position.DistanceTo(Places.VanStart.Position) < 25f);
        // The car he gets in must carry the gun, as the chase depends on it.
        Assert.True(Player.EnterCar(game.DummyCars[0]).Owner.Has<GunScriptbyTobrin>());
    }

    [Fact]
    public void NothingKillsTheHeroInACutSceneOrBetweenAPassAndNext()
    {
        game = Player.EnterCity(VanLevel);
        // The hero is struck again and again for as long as the film lasts, and later from the
        // van's wreck until the prize is offered. None of it may count as a failure.
        Player.RepeatUntil(Strike, () => !game.IsInterlude, "the robbery is over");
        Player.Wait(1f);
        new DamageRecord(DamageManager.FullHealth).ApplyTo(Lookup.First<Level_2_BankVanRobbery>()!.BankVan);
        Player.RepeatUntil(Strike, () => Player.ControlNamed("No thanks") is not null, "the prize is offered");
        Player.DeclineThePrize();
        Assert.False(game.HasFailed);

        // The same blow kills once the prize is declined, which proves that the earlier ones were
        // held off and not merely too weak.
        Strike();
        Assert.True(game.HasFailed);
    }

    [Fact]
    public void AVanWreckedAfterTheHerosDeathPaysNothing()
    {
        game = Player.EnterCity(VanLevel);
        Player.WaitForObjective("van");
        Strike();
        Player.Wait(2f);
        new DamageRecord(DamageManager.FullHealth).ApplyTo(Lookup.First<Level_2_BankVanRobbery>()!.BankVan);

        Player.Click("Restart");
        // The objective names the van in both cities, so without this wait the next line could be
        // met by the old one.
        Player.WaitUntil(() => GameManager.Instance != game, "the city starts again");
        Player.WaitForObjective("van");
        Player.ExpectCash(0);
    }

    [Fact]
    public void AWreckedCarIsReplacedWhileTheVanDrivesOn()
    {
        game = Player.EnterCity(VanLevel);
        Player.WaitForObjective("van");
        SceneObject car = Player.EnterCar(game.DummyCars[0]).Owner;
        new DamageRecord(10_000f).ApplyTo(car);
        // The wreck must put him back on his feet and show the parked car at its kerb again, both
        // before he may go on.
        Player.WaitUntil(() => game.DummyCars[0].IsShown && Steered == game.Gangster, "he is out, and his car is back at its kerb");

        Player.Wait(5f);
        Player.RepeatUntil(() => Player.Press(Key.K), () => game.Player_Cars[0].IsShown, "he has summoned the armed car again");
        Assert.Same(game.Player_Cars[0], Player.EnterCar(game.Player_Cars[0]).Owner);
        Assert.Contains("van", Player.Objective);
    }

    [Fact]
    public void TheRobberyFadesForASecondFilmsForFourAndFadesForTwoBeforeTheChase()
    {
        game = Player.EnterCity(VanLevel - 1);
        Preferences.SetInt(PreferenceKeys.LevelIndex, VanLevel);
        game.Next();
        var robbery = Lookup.First<Level_2_BankVanRobbery>()!;
        double began = Clock.Now;
        List<(string Step, double At)> steps = [];
        // Each step is noted once, at the first frame on which it is seen, and rounded to a tenth
        // of a second so that a frame's delay does not matter. A film seen at 1.0, a fade at 5.0
        // and a van at 7.0 give the one, four and two seconds.
        Player.RepeatUntil(
            () =>
            {
                foreach (var (step, happened) in (ValueTuple<string, bool>[])
                    [("film", robbery.CutScene.IsShown), ("fade", game.FadeInOutScreen.IsShown)])
                {
                    if (happened && !steps.Exists(seen => seen.Step == step))
                        steps.Add((step, Math.Round(Clock.Now - began, 1)));
                }
            },
            () => robbery.BankVan.IsShown,
            "the van is shown",
            10f);
        steps.Add(("van", Math.Round(Clock.Now - began, 1)));

        Assert.Equal([("film", 1.0), ("fade", 5.0), ("van", 7.0)], steps);
    }

    [Fact]
    public void TheGoatIsNotFlownToTheRoof()
    {
        // He starts 6 m short of the launch pad, so the goat has to walk onto it as the hero
        // would.
        game = Player.EnterCity(startingPlace: Places.LaunchPad.ToWorld(new Pose(new Vector3(0f, 0.2f, -6f))));
        Take(Detour.Goat);
        Player.WalkTo(Places.LaunchPad.Position, within: 0.3f);
        Player.Wait(1f);
        Assert.True(!ShotSequence.IsAnyPlaying && !game.Gangster.IsShown && Steered == game.Goat.Body);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheGoatStartsNothingAndTheHeroIsLetIn(int level)
    {
        game = Player.EnterCity(level, level == 1 ? Places.YardGate : Places.ClubDoor.ToWorld(new Pose(Vector3.Back * 6f)));
        Take(Detour.Goat);
        Player.WalkTo(Player.Goal, within: 0.5f);
        Player.Wait(0.5f);
        Assert.True(!GameManager.isPlayingLevel && !game.EnterClubPoPUp.IsShown && Steered == game.Goat.Body);
        Assert.False(game.InstructionText.Owner.IsShown);

        // G turns the goat back into the hero. The same walk to the same goal must now start the
        // mission or open the club's offer, and it stops as soon as either happens.
        Player.Press(Key.G);
        Player.WalkTo(Player.Goal, within: 0.5f, until: () => GameManager.isPlayingLevel || game.EnterClubPoPUp.IsShown);
        Assert.True(GameManager.isPlayingLevel || game.EnterClubPoPUp.IsShown, "the mission begins");
    }

    /// <summary>A panel that he opened for himself stays open over a success or a film until he closes it.</summary>
    private void CloseTheDetour(Detour detour)
    {
        // The phone is not in this list and gets no Escape, so the story itself must clear
        // anything it has opened.
        if (detour is not (Detour.Map or Detour.Loadout or Detour.Wardrobe))
            return;
        Assert.NotNull(Screens.Modal);
        Player.Press(Key.Escape);
        Player.WaitUntil(() => Screens.Modal is null, "he has closed it", 2f);
    }

    /// <summary>
    /// Hits the hero's own body, whatever is being steered, and takes effect at once, so a check
    /// may follow without a frame between.
    /// </summary>
    private void Strike() => new DamageRecord(10_000f).ApplyTo(game.Gangster);

    private void ExpectTheHeroAlone()
    {
        Player.WaitFrames(2);
        // Comparing whole lists proves that there is exactly one: a second body still running or a
        // second HUD left on fails as surely as a missing one.
        Assert.Equal([game.Gangster], Lookup.All<Steerable>().Where(body => body.IsRunning).Select(body => body.Owner));
        Assert.Equal([game.Third_Person_Canvas], game.Huds.Children.Where(hud => hud.IsActive));
        Assert.True(Watch.IsSteering);
        Assert.NotNull(Player.ControlNamed("Pause"));
    }

    private void Take(Detour detour)
    {
        switch (detour)
        {
            case Detour.Car:
                Player.Press(Key.K);
                Player.EnterCar(Lookup.All<kxVehicleAssistant>().Single().Owner);
                break;
            case Detour.Helicopter:
                SceneObject parked = Playtest.Player.Parked(Aircraft.Helicopter);
                Player.StartAt(new Pose(parked.Position + Vector3.Right * 9f));
                Player.BoardAircraft();
                // He is taken 30 m up so that the story calls him out of the air, not off the
                // ground.
                Player.FlyTo(Steered.Position + Vector3.Up * 30f);
                break;
            case Detour.Ride:
                Ride_on_To_Animals ride = Lookup.First<Ride_on_To_Animals>()!;
                Player.StartAt(new Pose(ride.Dummy_Animal.ToWorld(Vector3.Forward * 7f)));
                Player.WalkTo(ride.Dummy_Animal, until: () => ride.RideEnterAnimal.IsActive);
                Player.Press(Key.E);
                break;
            case Detour.GoatInCar:
                Player.Press(Key.G);
                Player.StartAt(new Pose(game.DummyCars[0].ToWorld(Vector3.Right * 5f)));
                // A distance of 0 leaves the stopping to the Drive control, which shows that the
                // goat is close enough to get in.
                Player.WalkTo(game.DummyCars[0], within: 0f, until: () => Player.ControlNamed("Drive") is not null);
                Player.Press(Key.F);
                Assert.NotNull(CarController.Driven);
                break;
            case Detour.Wings or Detour.Flight:
                Player.Press(detour == Detour.Wings ? Key.U : Key.F);
                Player.Wait(1.5f);
                Player.HoldFor(1.5f, Key.Space);
                break;
            case Detour.Wardrobe:
                Player.Press(Key.G);
                Player.Press(Key.I);
                break;
            default:
                Player.Press(detour switch { Detour.Goat => Key.G, Detour.Phone => Key.P, Detour.Map => Key.M, _ => Key.I });
                break;
        }
        Player.Wait(0.3f);
        // Any one sign will do: another body is steered, a panel is open, or he is above 3 m.
        // Without this check a detour that never happened would let the test pass.
        Assert.True(Steered != game.Gangster || Screens.Modal is not null || Steered.Position.Y > 3f, "he has made the detour");
    }
}
