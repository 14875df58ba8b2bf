namespace Morvane.Game;

/// <summary>Turns the hero and his camera to the locked target while he attacks. A firm pull on the view lets it go.</summary>
public class kxLockOnMelee : kxLockOn
{
    /// <summary>The degrees of look input that break a lock, and how quickly slower input is forgotten.</summary>
    private const float BreakingPull = 14f, PullDecay = 5f;

    public bool rotateTowardsTarget = true;
    public float lockCameraSpeed = 5f;

    private SceneObject? watched;
    private Vector2 pull;

    /// <summary>Whether the camera is to follow the locked target now.</summary>
    protected virtual bool IsEngaged => Melee.Fighter.IsAttacking;

    private MeleeInput Melee => (MeleeInput)tpInput;

    public override bool HasWeapon() => Melee.Hand.Drawn is Blade;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Follow(null);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        bool follows = IsAvailable && tpInput.Enabled && rotateTowardsTarget;
        var look = new Vector2(Input.Axis(ControlNames.LookX), Input.Axis(ControlNames.LookY));
        pull = follows && IsEngaged && HasLockOnTarget() ? pull * (1f - Maths.Decay(PullDecay, Clock.FrameTime)) + look : Vector2.Zero;
        if (pull.Length() > BreakingPull)
            LockedTarget?.isLocked = false;
        Follow(follows ? LockedTarget : null);
    }

    protected virtual void Follow(kxTarget? target)
    {
        Melee.Quarry = target?.trRoot;
        SceneObject? wanted = IsEngaged ? target?.Owner : null;
        if (wanted is not null)
            tpInput.Orbit?.LockOn(wanted, 0f, lockCameraSpeed);
        else if (watched is not null)
            tpInput.Orbit?.Unlock();
        watched = wanted;
        if (target is not null && Melee.Fighter.IsCommitted)
            tpInput.cc.RotateToDirection(target.trRoot.Position - Owner.Position);
    }
}
