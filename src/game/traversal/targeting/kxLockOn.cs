/*
 * Drives the scene's kxTargetManager for one character: gives it the character and an eye point,
 * has it search at intervals, and turns a press of lockOnInput into a lock. SetUp makes this
 * available, OnFrame keeps the manager's running state in step with that, and OnDisabled stops it.
 * The target and its lock live in the manager and are only read here.
 */
namespace Morvane.Game;

/// <summary>Runs the scene's targeting for the player, and reads the lock-on control.</summary>
public class kxLockOn : TraversalAction
{
    public InputBinding lockOnInput = new(ControlNames.LockOn);

    /// <summary>The frames from one search to the next.</summary>
    public int findTargetRate = 2;

    /// <summary>Anyone else has no input to find his head by, and sees from <see cref="nonPlayerCharacterOffset"/>.</summary>
    public bool isPlayer = true;

    /// <summary>In the character's own space.</summary>
    public Vector3 nonPlayerCharacterOffset = Vector3.Up;

    /// <summary>The lock was taken, or moved on.</summary>
    public event Action? Locked;

    public bool UseIndicator
    {
        get;
        set => Manager?.UseIndicator = field = value;
    } = true;

    protected static kxTargetManager? Manager => kxTargetManager.Instance;

    protected static kxTarget? LockedTarget => Manager?.CurrentTarget is { isLocked: true } target ? target : null;

    protected CharacterInput tpInput => field ??= Owner.Get<CharacterInput>();

    private Vector3 Head => tpInput.cc.Animator.Rig is { Skeleton.Head: { } name } rig ? rig[name].Position : tpInput.cc.Centre;

    public bool HasTarget() => Manager?.CurrentTarget is not null;

    public bool HasLockOnTarget() => LockedTarget is not null;

    public virtual bool HasWeapon() => false;

    public void ResetPlayer(SceneObject character)
    {
        IsAvailable = false;
        Manager?.SetPlayer(null, Vector3.Zero);
        Destroy();
    }

    protected override void SetUp()
    {
        if (Manager is not { } manager)
            return;
        // The head is measured once and handed over as an offset in the character's own space.
        manager.SetPlayer(Owner, isPlayer ? Owner.ToLocal(Head) : nonPlayerCharacterOffset);
        manager.SetIndicatorVisible(UseIndicator);
        Owner.FindAbove<kxHealthController>()?.Died += ResetPlayer;
        IsAvailable = true;
    }

    protected override void OnDisabled() => SetRunning(false);

    protected override void OnFrame()
    {
        SetRunning(IsAvailable);
        if (!IsAvailable || Manager is not { } manager)
            return;
        // At a rate of 2 every other frame searches. The rate divides, so it must not be 0.
        if (Clock.FrameNumber % findTargetRate == 0)
            manager.FindTarget();
        if (!lockOnInput.WentDown || manager.autoLockOn)
            return;
        manager.ChangeLockOnTarget();
        // ChangeLockOnTarget returns null for a first lock as well as for a failure, so success is
        // read from the target.
        if (HasLockOnTarget())
            Locked?.Invoke();
    }

    private void SetRunning(bool runs)
    {
        // OnFrame calls this each frame, so it must stop here unless the state changes; clearing
        // the lists every time would drop the current target and its lock.
        if (Manager is not { } manager || manager.IsOnAction == runs)
            return;
        manager.IsOnAction = runs;
        manager.ClearAllTargetList();
        manager.SetIndicatorVisible(runs && UseIndicator);
    }
}
