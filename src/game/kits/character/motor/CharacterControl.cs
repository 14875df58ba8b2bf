namespace Morvane.Game;

/// <summary>The orders that a player, or anything else that steers a character, can give it.</summary>
public abstract class CharacterControl : kxThirdPersonAnimator
{
    private const float SprintRecoveryDelay = 1f;

    /// <summary>The share of his stamina that a tired runner needs back before he can sprint again.</summary>
    private const float SecondWind = 0.35f;

    public event Action? SprintEnded;

    /// <summary>Stamina spent in each second of sprinting.</summary>
    public float SprintStamina { get; init; } = 20f;

    /// <summary>He ran out of stamina and has not got his breath back yet.</summary>
    public bool IsWinded { get; private set; }

    /// <summary>Call each frame with whether a sprint is wanted.</summary>
    public void Sprint(bool isWanted)
    {
        IsWinded = Stamina.Current <= 0f || (IsWinded && Stamina.Fraction < SecondWind);
        bool sprints = isWanted && CanSteer && !IsWinded && !isStrafing && MoveDirection != Vector3.Zero
            && (IsGrounded || IsSprinting) && (!IsCrouching || HasHeadroom());
        bool ends = IsSprinting && !sprints;
        IsSprinting = sprints;
        if (ends)
            SprintEnded?.Invoke();
        if (!sprints || !IsGrounded)
            return;
        IsCrouching = false;
        Stamina.Spend(SprintStamina * Clock.FrameTime, SprintRecoveryDelay);
    }

    public void ToggleCrouch()
    {
        if (IsGrounded && CanSteer && (!IsCrouching || HasHeadroom()))
            IsCrouching = !IsCrouching;
    }

    /// <summary>Ends a sprint and lets go of the controls that drive it, so that it does not resume by itself.</summary>
    public void Finish_Sprint_byTobrin()
    {
        IsSprinting = false;
        Input.SetAxis(ControlNames.Vertical, 0f);
        Sprint(false);
        SprintEnded?.Invoke();
        if (Controls_Manager.Instance?.Run_Button.Find<Button>()?.Holds is { } run)
            Input.SetButton(run, false);
    }
}
