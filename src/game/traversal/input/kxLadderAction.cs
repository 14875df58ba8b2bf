/*
 * Adds a grounded-only option to mounting by key, and for ladders without a static match target
 * moves that target to the hero's own height.
 */
namespace Morvane.Game;

/// <summary>Says when the hero may take a ladder, and where on it he starts.</summary>
public sealed class kxLadderAction : LadderAction
{
    public bool useOnlyOnGrounded;

    protected override void EnterLadderInput()
    {
        if (TargetLadder is not { EntersAutomatically: false } ladder || Motor.IsInCustomAction)
            return;
        if (ladder.EnterControl.WentDown && (!useOnlyOnGrounded || Motor is { IsGrounded: true, IsJumping: false, IsRolling: false }))
            TriggerEnterLadder();
    }

    protected override void TriggerEnterLadder()
    {
        base.TriggerEnterLadder();
        // Runs after the base call because it reads CurrentLadder. A hero at height 3 with an
        // offset of 0.1 gets a target at 3.1.
        if (CurrentLadder is kxTriggerLadderAction { isStaticEnterMatchTarget: false } ladder)
            ladder.MatchTarget.Position = ladder.MatchTarget.Position with { Y = Owner.Position.Y + ladder.enterMatchTargetYOffset };
    }
}
