/*
 * Keeps the registered targets in two lists by type, and picks CurrentTarget from the enemies.
 * FindTarget measures each enemy against the player and the camera, refills the list for the
 * markers and the list of candidates, and hands its choice to Choose, which moves the lock along
 * with the target. ChangeLockOnTarget steps through the candidates of the last search. SetPlayer
 * has to come first, as a search without a player returns at once and leaves the earlier results
 * standing.
 */
namespace Morvane.Game;

/// <summary>Knows the scene's targets, and chooses the one that the player's attacks turn to.</summary>
public sealed partial class kxTargetManager : Component
{
    /// <summary>The current target is always locked, and the lock-on control is ignored.</summary>
    public bool autoLockOn;

    /// <summary>Prefers the nearest to the one most in the middle of the view.</summary>
    public bool useSortByDistance = true;

    public ForceObscuredMode forceObscuredMode;
    public float backFacingAngle = 90f;

    /// <summary>The current target stays so while its angle is within this of the best one's.</summary>
    public float angleThreshold = 5f;

    /// <summary>0 is no limit.</summary>
    public float maxDistance = 50f, maxHorizontalTargetAngle = 90f;

    /// <summary>
    /// The current target's marker shows no distance when it is nearer than this.
    /// </summary>
    public float minDisplayDistance = 3f;

    private static kxTargetManager? instance;

    /// <summary>
    /// The first two hold what is registered. The last two are drawn from enemyList, and each
    /// search refills them.
    /// </summary>
    private readonly List<kxTarget> enemyList = [], noneEnemyList = [], targetList = [], targetIndicatorList = [];
    private SceneObject? playerTransform;
    private Vector3 playerOffset;

    public enum TargetDirection
    {
        Front,
        Back,
        Left,
        Right,
        All,
    }

    /// <summary>
    /// None leaves the sight test to each target's useObscured, Ignore skips it for all, and
    /// Obscure makes it for all.
    /// </summary>
    public enum ForceObscuredMode
    {
        None,
        Ignore,
        Obscure,
    }

    /// <summary>
    /// Searches the scene only while no living manager is cached, and is null if there is none.
    /// </summary>
    public static kxTargetManager? Instance => instance.Exists() ? instance : instance = Lookup.First<kxTargetManager>();

    /// <summary>
    /// While off, searches, marker updates and lock changes return at once.
    /// </summary>
    public bool IsOnAction { get; set; } = true;

    /// <summary>
    /// Unlike a write to the autoLockOn field, a change here searches and redraws at once.
    /// </summary>
    public bool AutoLockOn
    {
        get => autoLockOn;
        set
        {
            if (autoLockOn == value)
                return;
            autoLockOn = value;
            Review();
        }
    }

    /// <summary>The camera that angles and markers go by. Left unset, or switched off, it is the main one.</summary>
    public Camera? LockOnCamera { get => field is { IsRunning: true } ? field : Camera.Main; set; }

    public kxTarget? CurrentTarget { get; private set; }

    public int EnemyCount => enemyList.Count;

    public int NonEnemyCount => noneEnemyList.Count;

    /// <summary>
    /// The angle from which a target off the screen counts as behind: a backFacingAngle of 60 gives
    /// 120.
    /// </summary>
    private float halfBackFacingAngle => 180f - backFacingAngle;

    /// <summary>
    /// A null player stops further searches but does not itself clear the current target.
    /// </summary>
    public void SetPlayer(SceneObject? player, Vector3 eyeOffset) => (playerTransform, playerOffset) = (player, eyeOffset);

    public void Register(kxTarget target)
    {
        List<kxTarget> list = ListOf(target.targetType);
        if (!list.Contains(target))
            list.Add(target);
    }

    public void Deregister(kxTarget target)
    {
        // Both lists are tried, so this does not depend on targetType. A target in neither ends
        // here, which makes a repeated call do nothing.
        if (!enemyList.Remove(target) && !noneEnemyList.Remove(target))
            return;
        target.isLocked = false;
        target.indicator.IfExists()?.Owner.Hide();
        targetList.Remove(target);
        targetIndicatorList.Remove(target);
        // Must precede Review, whose search could otherwise keep the departed target as the
        // current one.
        if (CurrentTarget == target)
            CurrentTarget = null;
        Review();
    }

    public void FindTarget()
    {
        if (!IsOnAction || !playerTransform.Exists() || LockOnCamera is not { } camera)
            return;
        targetList.Clear();
        targetIndicatorList.Clear();
        // Has to come first: it sets the distance, sight, angle and screen values that the loop
        // reads.
        SortByAngle(playerTransform, enemyList, camera);
        foreach (kxTarget target in enemyList)
        {
            if (IsBeyondReach(target) || target.isObscured)
            {
                // The marker pass goes through targetIndicatorList only, so it would not reach
                // this marker to hide it.
                target.indicator?.Owner.Hide();
                continue;
            }
            AssignTargetDirectionByAngle(target);
            targetIndicatorList.Add(target);
            if (target.targetDirection == TargetDirection.Front
                && (maxHorizontalTargetAngle <= 0f || target.angle <= maxHorizontalTargetAngle))
                targetList.Add(target);
        }
        // The candidates arrive in order of angle, and the stable sort keeps that order between
        // equal distances. Without it, the first is the one nearest the middle of the view.
        if (useSortByDistance)
            SortByDistance(targetList);

        // A locked target is kept whatever its rank, an unlocked one only while it is nearly the
        // best. Otherwise the first candidate takes over, locked only under autoLockOn.
        if (targetList.Count == 0)
            Choose(null, isLocked: false);
        else if (CurrentTarget is { } kept && (kept.isLocked || IsNearlyBest(kept)))
            Choose(kept, kept.isLocked);
        else
            Choose(targetList[0], autoLockOn);
    }

    /// <summary>Locks the current target, or moves the lock on to the next candidate and returns that.</summary>
    public kxTarget? ChangeLockOnTarget()
    {
        if (!IsOnAction || autoLockOn || targetList.Count == 0 || !playerTransform.Exists() || CurrentTarget is not { } current)
            return null;
        bool movesOn = current.isLocked;
        // Wraps round: of three candidates, index 2 is followed by 0. A locked target that is no
        // longer a candidate has index -1, and so also leads to 0.
        Choose(movesOn ? targetList[(targetList.IndexOf(current) + 1) % targetList.Count] : current, isLocked: true);
        return movesOn ? CurrentTarget : null;
    }

    /// <summary>
    /// Registered targets stay, so the next search can fill the candidates again.
    /// </summary>
    public void ClearAllTargetList()
    {
        Choose(null, isLocked: false);
        targetList.Clear();
    }

    /// <summary>
    /// The order of the cases matters: a target on the screen is in front whatever its angle. One
    /// off the screen at an angle of exactly 0 keeps its last direction.
    /// </summary>
    public void AssignTargetDirectionByAngle(kxTarget target) => target.targetDirection = target switch
    {
        { isOnScreen: true } => TargetDirection.Front,
        _ when target.angle >= halfBackFacingAngle => TargetDirection.Back,
        { signedAngle: > 0f } => TargetDirection.Left,
        { signedAngle: < 0f } => TargetDirection.Right,
        _ => target.targetDirection,
    };

    private static void SortByDistance(List<kxTarget> targets) => Sort(targets, static target => target.distance);

    /// <summary>Stable, in place, and quick on a list that is nearly in order, as the last search left it.</summary>
    private static void Sort(List<kxTarget> targets, Func<kxTarget, float> keyOf)
    {
        for (int next = 1; next < targets.Count; next++)
        {
            // All before next is already in order. With keys 5, 9, 7 the 7 passes the 9 and stops
            // at the 5; equal keys never swap.
            for (int i = next; i > 0 && keyOf(targets[i]) < keyOf(targets[i - 1]); i--)
                (targets[i], targets[i - 1]) = (targets[i - 1], targets[i]);
        }
    }

    private void SortByAngle(SceneObject character, List<kxTarget> targets, Camera camera)
    {
        foreach (kxTarget target in targets)
        {
            target.distance = character.DistanceTo(target.trRoot);
            // Only yaw is compared, so height does not count. The minus makes the left positive.
            target.signedAngle = -Maths.Turn(camera.Owner.Forward.Yaw, (target.Owner.Position - camera.Owner.Position).Yaw);
            Project(target, camera);
            bool testsSight = forceObscuredMode == ForceObscuredMode.Obscure
                || (forceObscuredMode == ForceObscuredMode.None && target.useObscured);
            // Needs the distance set above. Targets beyond reach skip the sight test, since
            // FindTarget leaves them out either way.
            target.isObscured = testsSight && !IsBeyondReach(target)
                && !ZORVector.IsInLineSight(character, playerOffset, target.trRoot, target.Owner.LocalPosition);
        }
        Sort(targets, static target => target.angle);
    }

    /// <summary>
    /// Needs a candidate in targetList. It keeps the choice from flickering: with a threshold of 5,
    /// a target at 12 degrees holds against a best at 8 but yields to one at 6.
    /// </summary>
    private bool IsNearlyBest(kxTarget target) => MathF.Abs(target.angle - targetList[0].angle) < angleThreshold;

    private bool IsBeyondReach(kxTarget target) => maxDistance > 0f && target.distance > maxDistance;

    private List<kxTarget> ListOf(kxTarget.TargetType type) => type == kxTarget.TargetType.Enemy ? enemyList : noneEnemyList;

    private void Choose(kxTarget? target, bool isLocked)
    {
        // Cleared first so that no lock stays behind on the old target. When the same target is
        // chosen again, its lock survives only through the isLocked argument, read before the
        // call.
        CurrentTarget?.isLocked = false;
        CurrentTarget = target;
        target?.isLocked = isLocked;
        target?.SetDistance(minDisplayDistance);
    }

    private void Review()
    {
        // The markers read the lists and the current target that the search leaves, so it goes
        // first.
        FindTarget();
        UpdateIndicators();
    }
}
