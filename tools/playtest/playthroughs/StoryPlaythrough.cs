/*
 * Plays the six missions in order and checks the objective, the stored level and the cash as each
 * one ends. Each mission method starts where the last left the hero and stops when the mission is
 * won, and Passed then sees it paid and the prize declined. The first mission goes through
 * ClaimThePrize instead, which multiplies the reward. The cash field carries the expected total
 * from one mission to the next, so a step that earns money must add to it.
 */
namespace Morvane.Playtest;

/// <summary>All six missions in one sitting, getting everywhere by the player's own input, and round to the first again.</summary>
public sealed class StoryPlaythrough : Playthrough
{
    private Player player = null!;
    private GameManager game = null!;
    /// <summary>
    /// The expected total without money picked up in the street, which the player counts separately
    /// and each check adds back.
    /// </summary>
    private int cash;

    private static Places Places => CityPlan.Standard.Places;

    public override void Play(Player player)
    {
        (this.player, game) = (player, player.EnterCity());
        player.AlwaysToldWhatToDo();
        player.DriveTheAirportMission();
        cash += 5000;
        ClaimThePrize();

        FightInTheYard();
        Passed(level: 1, pay: 0);
        WreckTheVan();
        Passed(level: 2, pay: 1000);
        VisitTheClub();
        Passed(level: 3, pay: 0);
        BeatTheBoss();
        Passed(level: 4, pay: 0);
        RaceThroughTheRings();
        Passed(level: 5, pay: 0);

        player.Expect(game.curr_Level_Index, 0, "the level after the last");
        // The stored level reached 6 when the last mission was accomplished, and has to be back at
        // 0 once the prize is dealt with.
        player.Expect(Preferences.GetInt(PreferenceKeys.LevelIndex), 0, "the stored level");
        player.Wait(1f);
        player.Shot("round-again");
        player.Expect(player.Objective.Length > 0, "the first mission says what to do");
    }

    private void ClaimThePrize()
    {
        Qel_SpinPrize spin = game.SuccessPanel.Get<Qel_SpinPrize>();
        var success = game.SuccessPanel.Get<SuccessTransformationOpenWorld>();
        player.WaitUntil(() => game.SuccessPanel.IsShown, "the success panel opens");
        player.WaitUntil(() => success.Star1.IsActive, "the first star arrives");
        player.Shot("one-star");
        player.Wait(1.5f);
        player.Shot("stars");
        player.WaitUntil(() => spin.arrow.Owner.IsActive && spin.multi == 4, "the arrow is in the middle");
        player.Shot("spin-prize");
        int before = Preferences.GetInt(PreferenceKeys.Cash);
        player.Expect(before >= cash, "the mission has been paid");
        player.Expect(Preferences.GetInt(PreferenceKeys.LevelIndex), 1, "the stored level");
        player.Press(Key.Space);
        player.WatchAd();
        // The reward of 5000 is already in the cash, so a fourfold prize adds the other three
        // parts, 15000.
        player.ExpectCash(before + 15000);
        // Street money is taken out again to keep the field's meaning. With 50 found, 5050 becomes
        // 20050 on the screen and 20000 here.
        cash = before + 15000 - player.StreetMoney;
        player.Shot("next");
        player.Click("Next");
        player.LookAhead();
        player.Expect(game.curr_Level_Index, 1, "the level");
    }

    private void Passed(int level, int pay)
    {
        player.WaitUntil(() => game.MissionAccomplish.IsShown, $"mission {level} is accomplished");
        player.Expect(Preferences.GetInt(PreferenceKeys.LevelIndex), level + 1, "the stored level");
        // The field grows inside the call, first by the mission's own pay and below by what is
        // missing to 5000. The van mission adds 1000 and then 4000, and one that pays 0 adds the
        // whole 5000 at the decline.
        player.ExpectCash((cash += pay) + player.StreetMoney);

        // The first success of the scene named the base, and the decline tops the mission's own pay up to it.
        player.WaitToSee("5000 IS ENOUGH", 10f);
        player.DeclineThePrize();
        player.ExpectCash((cash += 5000 - pay) + player.StreetMoney);
        player.WaitUntil(() => Watch.IsSteering && Steerable.Current!.Owner == game.Gangster, "he is back on foot", 10f);
    }

    private void FightInTheYard()
    {
        player.WaitForObjective("yard");
        player.WalkTo(Places.AirportGate.Position, within: 4f);
        player.Shot("to-the-yard");
        player.WalkTo(Places.YardGate.Position);
        // Starting the fight returns the attackers, who are then held to one at a time so that he
        // can win by ordinary input.
        player.OneAttackerAtATime(player.StartFight());
        player.Wait(1f);
        player.Shot("yard");
        player.Brawl();
    }

    private void WreckTheVan()
    {
        Level_2_BankVanRobbery robbery = Lookup.First<Level_2_BankVanRobbery>()!;
        player.Wait(2f);
        player.Shot("robbery");
        player.Wait(2f);
        player.Shot("getaway");
        player.WaitForObjective("van");
        player.Wait(0.5f);
        player.Shot("van-briefing");
        player.EnterCar(game.DummyCars[0]);
        DamageManager van = robbery.BankVan.Get<DamageManager>();
        // The same chase runs twice, down to 300 HP for the shot of the burning van and then on to
        // 0.
        Chase(() => van.HP <= 300, "the van burns");
        player.Shot("van-burning");
        Chase(() => van.HP <= 0, "the van is wrecked");
        // The chase can end with the fire button still down, so everything is let go before the
        // shot.
        player.ReleaseAll();
        player.Wait(0.7f);
        player.Shot("van-wrecked");

        void Chase(Func<bool> until, string what) => player.DriveAfter(robbery.BankVan, until, what, meanwhile: () =>
        {
            Vector3 way = robbery.BankVan.Position - player.Car.Owner.Position;
            // He fires only with the van within 40 metres and 20 degrees of the car's nose;
            // otherwise the same call lets the button go.
            player.Hold(Key.MouseLeft, way.Length() < 40f && way.AngleTo(player.Car.Owner.Forward) < 20f);
        });
    }

    private void VisitTheClub()
    {
        player.WaitForObjective("night club");
        player.WalkTo(player.Goal, until: () => game.EnterClubPoPUp.IsShown);
        player.Wait(0.4f);
        player.Shot("club-door");
        player.Press(Key.E);
        player.WalkTo(Places.ClubEntrance.Position);
        player.WaitForObjective("Velvet");
        player.Shot("club");
        player.WalkTo(player.Goal, within: 0f, until: () => player.Sees("VELVET"));
        player.WaitUntil(() => player.ControlNamed("Next") is not null, "she has had her say");
        player.Shot("dialogue");
        player.Press(Key.E);
        player.WaitForObjective("ledger");
        player.WalkTo(player.Goal, within: 0f, until: () => game.Mission_Passed_Text.IsShown);
    }

    private void BeatTheBoss()
    {
        player.WaitForObjective("roof");
        player.WalkTo(Places.ClubDoor.Position);
        // He stops one metre back from the ladder's foot in its own frame, where the offer to
        // climb appears.
        player.WalkTo(Places.BossLadder.Foot.ToWorld(Vector3.Back), within: 0.4f);
        player.WaitToSee("Climb");
        player.Shot("boss-ladder");
        player.Press(Key.E);
        CharacterMotor hero = game.Gangster.Get<CharacterMotor>();
        // Being on the ground is not enough, since he also is before the climb; he must stand no
        // more than half a metre below the roof's height.
        player.RepeatUntil(() => player.Hold(Key.W), () => hero.IsGrounded && hero.Owner.Position.Y > Places.BossRoof.Position.Y - 0.5f, "he is on the roof", 60f);
        player.Release(Key.W);
        player.StartFight();
        player.Brawl();
    }

    private void RaceThroughTheRings()
    {
        player.WaitForObjective("aircraft");
        player.Hold(Key.W);
        // The boss fight leaves him on the roof, so he runs and jumps until he is below 2 metres,
        // and only then walks to the airport.
        player.RepeatUntil(() => player.Press(Key.Space), () => game.Gangster.Position.Y < 2f, "he has jumped off the roof", 60f);
        player.Release(Key.W);
        player.WalkTo(Places.AirportGate.Position, within: 4f);
        player.BoardAircraft();
        player.FlyTo(Places.AircraftPads[1].Position + Vector3.Up * 20f);
        // Rings count from 1 to match the objective's wording. He heads for each goal until the
        // text no longer names that ring, and does not stop between them.
        for (int ring = 1; ring <= Missions.Rings.Count; ring++)
        {
            string objective = $"{ring} of";
            player.WaitForObjective(objective);
            if (ring is 2 or 5)
                player.Shot($"ring-{ring}");
            player.FlyTo(player.Goal.Position, within: 0f, until: () => !player.Objective.Contains(objective), stops: false);
        }
    }
}
