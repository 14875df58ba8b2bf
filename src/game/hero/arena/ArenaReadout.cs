namespace Morvane.Game;

/// <summary>The parts of the fighting HUD that follow the fight: the call to counter, the enemies left and the dock's sight.</summary>
public sealed class ArenaReadout : Component
{
    public required CombatScript Combat;
    public required ThirdPersonCharacter Hero;
    public required SceneObject CounterCall, DockSight, Tally;
    public required Label EnemiesLeft;

    protected override void OnFrame()
    {
        EnemyManager? gang = Combat.enemyManager;
        CounterCall.IsShown = gang?.AnEnemyIsPreparingAttack() == true && !Combat.IsDown;
        Tally.IsShown = gang is not null;
        EnemiesLeft.Show(gang?.AvailableEnemyCount() ?? 0);
        DockSight.IsShown = Hero.Exists() && !Hero.jumping && !Combat.isAttackingEnemy && Hero.FindDock(out _);
    }
}
