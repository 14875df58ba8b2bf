/*
 * Builds the arena's fighter with a HUD of his own and gives the game his root, camera and canvas;
 * his death runs the game's effect, then hides that HUD.
 */
namespace Morvane.Content;

public sealed partial class GamePlayScene
{
    private void AddArenaHero()
    {
        var fightingHud = new FightingHud(screens.Hud("Fighting"));
        var fighter = new FightingHero(fightingHud);
        (game.Fighting_Hero, game.Fighting_Hero_Cam, game.Fighting_Hero_Canvas) = (fighter.Root, fighter.Camera.Owner, fightingHud.Screen.Owner);
        fighter.Root.Add(new Steerable { Dismiss = game.LeaveArena });
        fighter.Combat.Died += game.Dead_Effect;
        fighter.Combat.Died += fightingHud.Screen.Owner.Hide;
    }
}
