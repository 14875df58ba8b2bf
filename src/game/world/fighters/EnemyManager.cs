namespace Morvane.Game;

/// <summary>Runs a gang's turns: one fighter at a time attacks and backs off, while the rest circle.</summary>
public sealed class EnemyManager : Component
{
    private const float ShortestPause = 0.5f, LongestPause = 1.5f, LongestBreather = 0.5f;

    private const float ElbowRoom = 1.1f, PartingSpeed = 2f;

    public required EnemyStruct[] allEnemies;

    private readonly List<int> enemyIndexes = [];
    private Routine? loop;

    public static EnemyManager? instance { get => field.IfExists(); private set; }

    /// <summary>The hero's target, which stays the same until it falls.</summary>
    public EnemyScript? Selectedenemy { get; private set; }

    public void StartAI()
    {
        loop?.Stop();
        loop = Run(AI_Loop());
    }

    public EnemyScript? RandomEnemy() =>
        Selectedenemy is { Owner.IsActive: true, shooterdead: false } ? Selectedenemy : Selectedenemy = RandomEnemyExcludingOne(null);

    public EnemyScript? RandomEnemyExcludingOne(EnemyScript? excluded)
    {
        enemyIndexes.Clear();
        for (int i = 0; i < allEnemies.Length; i++)
        {
            if (allEnemies[i].enemyAvailability && allEnemies[i].enemyScript != excluded)
                enemyIndexes.Add(i);
        }
        return enemyIndexes.Count > 0 ? allEnemies[Dice.Shared.Pick(enemyIndexes)].enemyScript : null;
    }

    public int AvailableEnemyCount()
    {
        int count = 0;
        foreach (EnemyStruct entry in allEnemies)
            count += entry.enemyAvailability ? 1 : 0;
        return count;
    }

    public bool AnEnemyIsPreparingAttack() => Array.Exists(allEnemies, static entry => entry.enemyScript.isPreparingAttack);

    /// <summary>The size of the gang while it is shown, the fallen included. So only a lone boss earns the slow last blow.</summary>
    public int AliveEnemyCount() => Owner.IsActive ? allEnemies.Length : 0;

    public void SetEnemyAvailiability(EnemyScript enemy, bool isAvailable)
    {
        for (int i = 0; i < allEnemies.Length; i++)
        {
            if (allEnemies[i].enemyScript == enemy)
                allEnemies[i].enemyAvailability = isAvailable;
        }
    }

    protected override void OnCreated()
    {
        instance = this;

        // Mates are kept apart gently instead, or a few in a row could box in the attacker for good.
        foreach (EnemyStruct one in allEnemies)
        {
            foreach (EnemyStruct other in allEnemies.Where(other => other != one))
                Physics.Ignore(one.enemyScript.Owner, other.enemyScript.Owner);
        }
    }

    protected override void OnEnabled()
    {
        for (int i = 0; i < allEnemies.Length; i++)
        {
            allEnemies[i].enemyAvailability = true;
            allEnemies[i].enemyScript.death_on();
        }
        StartAI();
    }

    protected override void OnFrame()
    {
        foreach (EnemyStruct one in allEnemies)
        {
            foreach (EnemyStruct other in allEnemies)
            {
                Vector3 gap = (one.enemyScript.Owner.Position - other.enemyScript.Owner.Position).Flat;
                if (one != other && one.enemyAvailability && other.enemyAvailability && gap.Length() < ElbowRoom)
                    one.enemyScript.MakeRoom(gap.Unit * PartingSpeed * Clock.FrameTime);
            }
        }
    }

    private IEnumerable<Wait> AI_Loop()
    {
        EnemyScript? previous = null;
        while (AliveEnemyCount() > 0)
        {
            yield return Wait.Seconds(Dice.Shared.Between(ShortestPause, LongestPause));
            if ((RandomEnemyExcludingOne(previous) ?? RandomEnemy()) is not { } attacker)
                yield break;

            // Death lowers every flag that is waited on here, and the dead ignore orders.
            yield return Wait.Until(() => !attacker.isRetreating && !attacker.isLockedTarget);
            attacker.SetAttack();
            yield return Wait.Until(() => !attacker.isPreparingAttack);
            attacker.SetRetreat();
            yield return Wait.Seconds(Dice.Shared.Between(0f, LongestBreather));
            previous = attacker;
        }
    }
}
