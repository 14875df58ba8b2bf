/*
 * Plays two fights through the real controls and checks each move by its effect on health, target
 * and level state. Play sets the player, city and gang that the helpers share, then runs the
 * yard's steps in an order they depend on: an unanswered blow, a counter, four blows, a superkick
 * and a free brawl. CarryOn leaves each won level through its success panel, and BeatTheBoss
 * replaces the city and the gang before the second fight, so whatever is read through them follows
 * the current one.
 */
namespace Morvane.Playtest;

/// <summary>Beats the gang in the yard with a combo, a counter and the superkick, and then the boss on his roof.</summary>
public sealed class ArenaPlaythrough : Playthrough
{
    private const int YardLevel = 1, BossLevel = 4;

    private Player player = null!;
    private GameManager game = null!;
    private EnemyManager gang = null!;

    private static Places Places => CityPlan.Standard.Places;

    private CombatScript Combat => game.Fighting_Hero.Get<CombatScript>();

    private int Health => game.Fighting_Hero.Get<DamageManagerHero>().HP;

    /// <summary>
    /// The first in the gang's list order, or null while nobody prepares a blow. The steps below
    /// take the return to null as the end of a wind-up.
    /// </summary>
    private EnemyScript? Attacker => gang.allEnemies.Select(entry => entry.enemyScript).FirstOrDefault(enemy => enemy.isPreparingAttack);

    public override void Play(Player player)
    {
        this.player = player;
        game = player.EnterCity(YardLevel, Places.YardGate);
        player.AlwaysToldWhatToDo();
        player.Shot("marker");
        gang = player.StartFight();
        player.OneAttackerAtATime(gang);
        player.Expect(Steerable.Current?.Owner == game.Fighting_Hero && !game.Gangster.IsShown, "the fighting hero takes over");
        player.Wait(0.45f);
        player.Shot("surrounded");

        TakeABlow();
        Counter();
        Combo();
        Superkick();
        player.Brawl(() => Attacker is null && LevelTriggerManager.instance!.Success);
        CarryOn(YardLevel + 1);
        BeatTheBoss();
    }

    /// <summary>
    /// The expected health is a fixed figure, not a difference, so this has to come before anything
    /// else can hurt him, with one attacker at a time.
    /// </summary>
    private void TakeABlow()
    {
        WaitForAWindUp();
        player.Wait(0.3f);
        player.Shot("wind-up");
        player.WaitUntil(() => Attacker is null, "the blow falls");
        player.Expect(Health, 950, "his health after one blow");
        player.WaitFrames(3);
        player.Shot("struck");
    }

    private void Counter()
    {
        int health = Health;
        EnemyScript attacker = WaitForAWindUp();
        player.Wait(0.15f);
        player.Press(Key.MouseRight);
        player.Expect(Combat.isCountering, "he dodges");
        player.Wait(0.08f);
        player.Shot("dodge");
        player.WaitUntil(() => attacker.isStunned, "the counter lands", 2f);
        player.Expect(Health, health, "his health after a counter");
        // Combo begins by brawling until an attack is under way; a counter still running would
        // satisfy that at once and be counted as its first blow.
        player.WaitUntil(() => !Combat.isAttackingEnemy, "the counter ends", 2f);
    }

    private void Combo()
    {
        HashSet<string> moves = [];
        for (int blow = 0; blow < 4; blow++)
        {
            player.Brawl(() => Combat.isAttackingEnemy);
            // Read while the attack runs, since the next wait watches this enemy's own lock being
            // cleared.
            EnemyScript target = Combat.lockedTarget!;
            player.WaitUntil(() => !target.isLockedTarget, "the blow lands", 1f);
            float gap = game.Fighting_Hero.DistanceTo(target.Owner);
            // Passes between about 0.70 and 1.20 m: a gap of 1.10 is off by 0.15, one of 1.30 by
            // 0.35.
            player.Expect(MathF.Abs(gap - 0.95f) < 0.25f, $"the blow connects, but they are {gap:0.00} m apart");
            // Taken as the blow lands, before the animation moves on. The set drops repeats, so it
            // reaches four only if all four blows differ.
            moves.Add(game.Fighting_Hero.Get<Animator>().Current.Name);
            player.WaitFrames(2);
            player.Shot($"combo-{blow + 1}");
            player.WaitUntil(() => !Combat.isAttackingEnemy, "the attack ends", 2f);
        }
        player.Expect(moves.Count, 4, "the number of different moves");
        player.Expect(LevelTriggerManager.instance!.current_Kill, 1, "the kills after a combo");
    }

    private void Superkick()
    {
        EnemyScript attacker = WaitForAWindUp();
        player.Hold(Key.V);
        player.WaitUntil(() => attacker.shooterdead, "the superkick fells him", 1f);
        player.Release(Key.V);
        player.Wait(0.3f);
        player.Shot("superkick");
        player.Expect(attacker.Owner.Get<Ragdoll>().IsLimp, "he goes limp");
        player.Wait(1f);
        player.Shot("felled");
        player.WaitUntil(() => Attacker is not null, "the others fight on", 5f);
    }

    private void BeatTheBoss()
    {
        game = player.EnterCity(BossLevel, Places.BossLadder.Top);
        gang = player.StartFight(() =>
        {
            // Each wait starts after the previous picture, so they fall roughly 1.5, 3.7 and 5.7 s
            // in.
            foreach (var (seconds, moment) in ((float, string)[])[(1.5f, "stand-off"), (2.2f, "taunt"), (2f, "reply")])
            {
                player.Wait(seconds);
                player.Expect(Camera.Main!.Owner.IsWithin(LevelTriggerManager.instance!.Cut_Scene!), "the cut-scene plays");
                player.Shot($"boss-{moment}");
            }
        });
        WaitForAWindUp();
        player.Wait(0.35f);
        player.Shot("boss-wind-up");
        player.WaitUntil(() => Health <= 850, "the boss keeps striking");

        player.Brawl();
        player.Expect(Clock.TimeScale, SlowMotion.FinalBlow, "the pace of the last blow");
        player.Wait(0.1f);
        player.Shot("last-blow");
        // The pause has to outlast the slow motion: the pace must still be zero 2.5 s later.
        player.Press(Key.Escape);
        player.Wait(2.5f);
        player.Expect(Clock.TimeScale, 0f, "the pace while paused");
        player.Press(Key.Escape);
        CarryOn(BossLevel + 1);
    }

    private EnemyScript WaitForAWindUp()
    {
        // With no attacker the chain gives null, which is not true, so the wait goes on.
        player.WaitUntil(() => Attacker?.Owner.Get<Animator>().Next.Is(FighterAnimation.AirPunch) == true, "someone winds up");
        return Attacker!;
    }

    /// <summary>
    /// Told the level that should follow: after the yard it gets 2, expects index 2 and names its
    /// picture after-1.
    /// </summary>
    private void CarryOn(int nextLevel)
    {
        player.WaitUntil(() => game.SuccessPanel.IsShown, "the mission is passed");
        player.RepeatUntil(() => player.Press(Key.Enter), () => game.Gangster.IsShown, "the open-world hero is back", 40f);
        player.Expect(game.curr_Level_Index, nextLevel, "the level");
        player.Expect(Steerable.Current?.Owner == game.Gangster && !game.Fighting_Hero_Canvas.IsShown, "only he is steered");
        player.Wait(0.5f);
        player.Shot($"after-{nextLevel - 1}");
    }
}
