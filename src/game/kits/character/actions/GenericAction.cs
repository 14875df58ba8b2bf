/*
 * Tracks the triggers he stands in, and performs the one on offer. The subclass chooses in
 * CheckForTriggerAction, which runs each frame: it can pass Nearest to Offer, and call ActionInput
 * to act on the offer.
 */
namespace Morvane.Game;

/// <summary>Lets a character use the <see cref="TriggerAction"/>s that he stands in.</summary>
public abstract class GenericAction : Component
{
    private const float FadeSeconds = 0.15f;

    private readonly Nearby<TriggerAction> actions = new();
    private bool isDone;

    /// <summary>The action on offer has changed, perhaps to none.</summary>
    public event Action<TriggerAction?>? OfferChanged;

    public InputBinding UseControl { get; init; } = new(ControlNames.Use);

    public bool AreTriggersLocked { get; set; }

    public TriggerAction? Current { get; private set; }

    protected TriggerAction? Nearest => actions.NearestTo(Owner);

    protected bool IsDoingAction => Motor.IsInCustomAction;

    private CharacterMotor Motor => field ??= Owner.Get<CharacterMotor>();

    protected abstract void CheckForTriggerAction();

    /// <summary>
    /// Clears isDone and raises the events even for the same action, so call it only on a change;
    /// repeated calls would let an automatic action run again and again.
    /// </summary>
    protected void Offer(TriggerAction? action)
    {
        (Current, isDone) = (action, false);
        action?.Validate(Owner);
        OfferChanged?.Invoke(action);
    }

    protected void ActionInput()
    {
        if (Current is not { } action || Motor.IsDead || (action.IsAutomatic ? isDone : !UseControl.WentDown || IsDoingAction))
            return;
        // Set before Perform, so that if a handler makes a new offer, its cleared flag is not
        // overwritten.
        isDone = true;
        if (action.Animation is { } state && !Motor.IsSurrendered)
            Motor.Animator.FadeTo(state, FadeSeconds, from: 0f);
        action.Perform(Owner);
    }

    protected override void OnStayed(Collider other) => actions.Notice(other);

    protected override void OnDisabled() => Offer(null);

    protected override void OnFrame() => CheckForTriggerAction();
}
