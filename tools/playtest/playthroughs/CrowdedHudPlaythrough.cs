namespace Morvane.Playtest;

/// <summary>Brings up as much of the on-foot HUD at once as a player can, for the <see cref="LayoutAudit"/> to go over.</summary>
public sealed class CrowdedHudPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        Preferences.SetInt(PreferenceKeys.Cash, 9_999_999);
        GameManager game = player.EnterCity();
        player.Arm("Sniper rifle");
        player.WaitUntil(() => game.WellPlayPanel.IsShown, "the reward for playing on is offered", 300f);
        player.Press(Key.N);
        player.Press(Key.Tab);
        player.Wait(1f);
        player.Expect(player.Sees("Splash") && player.Sees("Loadout"), "a free pointer names the small buttons");
        player.Shot("armed");

        player.Press(Key.H);
        player.Wait(1f);
        player.Press(Key.Digit6);
        player.Wait(0.5f);
        player.Shot("bending");
        player.Press(Key.Tab);
        player.Expect(!player.Sees("Splash") && player.Sees("Rope"), "only the main actions keep their names in play");
    }
}
