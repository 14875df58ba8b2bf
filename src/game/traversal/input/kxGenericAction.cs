namespace Morvane.Game;

/// <summary>Offers the hero the nearest of the trigger actions that he stands in.</summary>
public sealed class kxGenericAction : GenericAction
{
    protected override void CheckForTriggerAction()
    {
        TriggerAction? nearest = Nearest;
        if ((nearest is null && Current is null) || AreTriggersLocked)
            return;
        if (!IsDoingAction && nearest != Current)
            Offer(nearest);
        ActionInput();
    }
}
