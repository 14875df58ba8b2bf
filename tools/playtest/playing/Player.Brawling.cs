namespace Morvane.Playtest;

// The arena fights.
public sealed partial class Player
{
    /// <summary>Walks into the level's marker, sits through any cut-scene, and returns as the gang appears.</summary>
    public EnemyManager StartFight(Action? duringCutScene = null)
    {
        LevelTriggerManager arena = LevelTriggerManager.instance ?? throw new PlaytestFailure("this level has no arena");
        WalkTo(arena.CheckPoint, within: 0f, until: () => GameManager.isPlayingLevel);
        duringCutScene?.Invoke();
        WaitUntil(() => GameManager.Instance!.Fighting_Hero.IsShown, "the fight starts");
        return arena.EnemySet.Get<EnemyManager>();
    }

    /// <summary>From now on, fails as soon as two of the gang wind up at once.</summary>
    public void OneAttackerAtATime(EnemyManager gang) => Always(() =>
        Expect(gang.allEnemies.Count(entry => entry.enemyScript.isPreparingAttack) <= 1, "never two attack at once"));

    /// <summary>Keeps up a combo until something has come about, by default the win.</summary>
    public void Brawl(Func<bool>? until = null) =>
        RepeatUntil(() => Press(Key.MouseLeft), until ?? (() => LevelTriggerManager.instance!.Success), "the blows have told", seconds: 60f);
}
