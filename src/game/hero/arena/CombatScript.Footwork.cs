/*
 * Moves the hero in a fight and runs his counter. OnCounter picks the nearest enemy that is
 * winding up and attacks it at once or, within DodgeRange, gives ground first and attacks when
 * Countering has waited out the dodge. For a target in reach, Attack leads to Dash, which slides
 * him there over DashSeconds. Dash and GiveGround both write his position, so they share
 * moveRoutine, and Restart stops one before it starts the other.
 */
namespace Morvane.Game;

public sealed partial class CombatScript
{
    /// <summary>How far from its target a dash ends.</summary>
    public const float StrikingDistance = 0.95f;

    private const float DashSeconds = 0.8f;
    private const float DodgeRange = 2f, DodgeSeconds = 0.2f;
    private const float CounterRange = 100f;

    /// <summary>Nearly all of a dash is over by its middle, which is when the blow lands.</summary>
    private static readonly Curve DashPace = Curve.Through((0f, 0f), (0.08f, 0.08f), (0.32f, 0.78f), (0.48f, 0.99f), (1f, 1f));

    private Routine? moveRoutine;

    public void OnCounter()
    {
        // With no enemyManager the last test compares null with true and returns, so the code
        // below can use the manager unchecked.
        if (isCountering || isAttackingEnemy || IsDown || enemyManager?.AnEnemyIsPreparingAttack() != true)
            return;
        EnemyScript target = lockedTarget = NearestThreat(enemyManager.allEnemies);
        OnCounterAttack?.Invoke(target);
        if (Owner.DistanceTo(target.Owner) > DodgeRange)
        {
            Attack(target);
            return;
        }
        character?.SquareUp(target.Owner.Position - Owner.Position);
        animator.Fire(BrawlerAnimation.Dodge);
        Restart(ref moveRoutine, GiveGround(target.Owner.Forward));
        Restart(ref counterRoutine, Countering(target));
    }

    private EnemyScript NearestThreat(EnemyStruct[] enemies)
    {
        // Needs at least one entry, and falls back on the first if none qualifies. With one
        // winding up at 6, one idle at 3 and one winding up at 4, the last is returned.
        var (nearest, range) = (enemies[0].enemyScript, CounterRange);
        foreach (EnemyStruct entry in enemies)
        {
            float distance = Owner.DistanceTo(entry.enemyScript.Owner);
            if (entry.enemyScript.isPreparingAttack && distance < range)
                (nearest, range) = (entry.enemyScript, distance);
        }
        return nearest;
    }

    private IEnumerable<Wait> Countering(EnemyScript target)
    {
        isCountering = true;
        UpdateInput();
        yield return Wait.Seconds(DodgeSeconds);
        isCountering = false;
        // Locks the target again, since OnAttack may have picked another during the dodge.
        Attack(lockedTarget = target);
    }

    // The goal follows the target until the blow lands, since it may still be lunging or reeling.
    private IEnumerable<Wait> Dash(EnemyScript target)
    {
        Vector3 start = Owner.Position, goal = start;
        for (float elapsed = 0f; elapsed < DashSeconds && target.Exists(); elapsed += Clock.FrameTime)
        {
            // From 5 metres off, the goal is 0.95 short of the target, on his side. If he is
            // nearer than that already, he keeps his distance.
            if (target.isLockedTarget)
                goal = Step(target.Owner.Position, (start - target.Owner.Position).Flat.AtMost(StrikingDistance));
            Owner.Position = Vector3.Mix(start, goal, DashPace.At(elapsed / DashSeconds));
            Owner.LookAlong((target.Owner.Position - Owner.Position).Flat);
            Owner.Find<Body>()?.Halt();
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> GiveGround(Vector3 way)
    {
        Vector3 start = Owner.Position, goal = Step(start, way);
        for (float elapsed = 0f; elapsed < DodgeSeconds; elapsed += Clock.FrameTime)
        {
            // The square root makes him quick at first: half the way is done after 0.05 of the 0.2
            // seconds.
            Owner.Position = Vector3.Mix(start, goal, MathF.Sqrt(elapsed / DodgeSeconds));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Where a step from a place ends, short of any wall.</summary>
    private static Vector3 Step(Vector3 from, Vector3 way)
    {
        const float WaistHeight = 0.9f, Girth = 0.3f;
        // The sphere's radius keeps his body, and not just his centre, out of the wall.
        bool isBlocked = Physics.CastSphere(from + Vector3.Up * WaistHeight, Girth, way.Unit, out Hit wall, way.Length(), Layers.Navigable);
        return from + (isBlocked ? way.AtMost(wall.Distance) : way);
    }
}
