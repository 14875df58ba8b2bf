namespace Morvane.Game;

/// <summary>The component that moves the open-world hero, and any form that walks as he does.</summary>
public class kxThirdPersonController : CharacterControl
{
    /// <summary>Keeps the falling clip from playing.</summary>
    public bool IgnoreFalling
    {
        get;
        set => Animator.Set(kxAnimatorParameters.IgnoreFalling, field = value);
    }

    /// <summary>Holds him where he is in the air.</summary>
    public bool LockGravity
    {
        get;
        set
        {
            IgnoreFalling = field = value;
            Body.UsesGravity = !value;
            if (value)
                Body.Velocity = Vector3.Zero;
        }
    }

    public virtual void EnableGravity() => LockGravity = false;

    public virtual void DisableGravity() => LockGravity = true;
}
