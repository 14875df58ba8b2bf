namespace Morvane.Game;

/// <summary>Turns a hard landing into a roll that does no harm.</summary>
public class kxLandingRoll : TraversalAction
{
    public const string StateName = "LandingRoll";

    private const float FadeSeconds = 0.2f;

    public float maxActionGroundDistance = 2.5f;
    public bool noDamageWhileAction = true;
    public bool noActiveRagdollWhileAction = true;
    public float stamina = 50f;
    public float staminaRecoveryDelay = 2.5f;

    private kxThirdPersonInput? tpInput;
    private Animator? animator;

    public event Action? OnStartAction;

    public event Action? OnFinishAction;

    /// <summary>How fast the roll carries him when he is not steering.</summary>
    public float LeastSpeed { get; init; } = 2.6f;

    public virtual void StartAction()
    {
        if (isOnAction || tpInput?.cc is not { } cc)
            return;
        isOnAction = true;
        CheckChainedAction();
        cc.Stamina.Spend(stamina, staminaRecoveryDelay);
        cc.heightReached = Owner.Position.Y;
        cc.Body.Velocity = cc.Body.Velocity with { Y = cc.fallMinVerticalVelocity / 2f };
        cc.Animator.FadeTo(StateName, FadeSeconds, from: 0f);
        OnStartAction?.Invoke();
    }

    /// <summary>The clip's last event.</summary>
    public virtual void FinishAction()
    {
        if (!isOnAction)
            return;
        isOnAction = false;
        OnFinishAction?.Invoke();
    }

    protected virtual void CheckChainedAction() { }

    protected override void OnCreated() => (animator = Owner.Find<Animator>())?.On(nameof(FinishAction), FinishAction);

    protected override void SetUp()
    {
        tpInput = Owner.Find<kxThirdPersonInput>();
        IsAvailable = tpInput is not null && animator is not null;
    }

    protected override void OnDisabled() => FinishAction();

    protected override void OnFrame()
    {
        // An interrupted clip never reaches its last event, and he must not stay invulnerable.
        if (isOnAction && !(animator!.Enabled && animator.IsIn(StateName)))
            FinishAction();
    }
}
