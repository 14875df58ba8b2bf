/*
 * Puts one hero through the yard's ropes, tower, trap and moving platform in a single launch,
 * reading his state directly and the rope count from the screen. The order matters: the ropes get
 * him up the tower, and stepping off it opens the parachute. Death comes last, as nothing after it
 * brings him back.
 */
namespace Morvane.Playtest;

/// <summary>Limited ropes, the parachute, a knock-down, a moving platform and death.</summary>
public sealed class ProvingYardPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.Launch(ProvingYard.Name);
        kxThirdPersonController hero = Lookup.First<kxThirdPersonController>()!;
        kxGrapplingRope rope = hero.Owner.Get<kxGrapplingRope>();
        player.WaitToSee("0/3");
        player.Press(Key.T);
        player.Expect(!rope.isAiming, "he cannot aim without a rope");
        player.WalkTo(ProvingYard.Ropes + Vector3.Forward * 8f, sprints: false);
        // Two of three with one coil still lying there shows that a coil is refused whole and not
        // used in part to fill the last place.
        player.Expect(player.Sees("2/3") && Lookup.All<kxGrapplingRopeCollectable>().Count == 1, "the coil that would not fit is left");

        player.Press(Key.T);
        player.LookAt(ProvingYard.Tower + new Vector3(0f, ProvingYard.TowerHeight - 0.5f, -5f));
        player.Shot("aim");
        player.Press(Key.MouseLeft);
        player.WaitUntil(
            () => hero.Owner.Position.Y > ProvingYard.TowerHeight - 0.1f && hero.IsGrounded && !rope.isOnAction, "he is on the tower");
        player.Expect(player.Sees("1/3"), "the throw used a rope");

        player.LookTowards(90f);
        // W walks him off the tower's edge and stays down until the parachute has been open for
        // 1.5 seconds.
        player.Hold(Key.W);
        player.WaitUntil(() => hero.CurrentAction is ParachuteAction, "the parachute opens");
        player.Wait(1.5f);
        player.Shot("parachute");
        player.Release(Key.W);
        player.WaitUntil(() => hero.IsGrounded, "he floats down");
        player.Expect(hero.currentHealth == hero.MaxHealth, "he lands unhurt");
        player.WaitUntil(() => !hero.Owner.Get<ParachuteAction>().Canopy.Owner.IsShown, "the canopy has crumpled away", 3f);

        player.WalkTo(ProvingYard.Trap, within: 0.5f);
        player.WaitToSee("Spring the trap");
        player.Press(Key.E);
        player.Wait(0.5f);
        player.Expect(hero.IsRagdolled, "he is thrown off his feet");
        player.Shot("limp");
        player.WaitUntil(() => !hero.IsRagdolled, "he starts to get up", 5f);
        player.Wait(0.4f);
        player.Shot("getting-up");

        player.WalkTo(Lookup.Named("Ferry")!, within: 0.5f);
        player.Wait(0.5f);
        // The position is relative to his parent, so it stays put while the platform moves under
        // him. The parent is checked too, because without one this would be his place in the
        // world.
        Vector3 place = hero.Owner.LocalPosition;
        player.Wait(2f);
        player.Expect(hero.Owner.Parent is not null && hero.Owner.LocalPosition.DistanceTo(place) < 0.1f, "the platform carries him");
        player.WalkTo(Vector3.Zero);
        player.Expect(hero.Owner.Parent is null, "the platform lets him go");

        player.Press(Key.Home);
        // Holding W for 1.5 seconds shows that input no longer moves him once he is dead.
        player.HoldFor(1.5f, Key.W);
        player.Expect(hero.IsDead && hero.GroundVelocity.Length() < 0.1f, "the dead lie still");
        player.Shot("dead");
    }
}
