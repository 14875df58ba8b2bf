/*
 * Plays out the grab that Seek starts once she is close enough to the hero. AttackPlayer sets
 * isReached, which keeps Seek from running, and starts attackcorotune, which times the snatch,
 * shows the piece she took and then sets isMovingAway. From then on OnFrame calls Flee, until the
 * coroutine clears both flags. LetGo puts the hand and the heart away when she falls or dies.
 */
namespace Morvane.Game;

public sealed partial class Girls_Controller
{
    private const float WindUpSeconds = 0.65f, SnatchSeconds = 0.35f, GloatSeconds = 0.5f, FlightSeconds = 10f;
    private const float FlightShare = 6f, WanderReach = 5f, ArrivalReach = 0.3f;

    /// <summary>Hurts the hero while it is shown.</summary>
    public required SceneObject rightHand;

    /// <summary>On that hand. The hero's powers switch it off when they catch her.</summary>
    public required ContactDamage playerdamageController;

    /// <summary>The pieces of the hero that she can hold; the last is a mere keepsake.</summary>
    public required SceneObject boady, arm, leg, morvae;

    private Vector3 targetDirection, currentTargetPosition;

    public bool isMovingAway { get; private set; }

    private void AttackPlayer()
    {
        isReached = true;
        animator.Set(StreetAnimation.Grab, true);
        Owner.LookAlong((player!.Position - Owner.Position).Flat);
        PlayClips();
        Run(attackcorotune());
    }

    private IEnumerable<Wait> attackcorotune()
    {
        // PlayClips has just cleared this, and a chase that follows straight after her flight
        // would otherwise be mute.
        soundon = true;
        yield return Wait.Seconds(WindUpSeconds);
        rightHand.Show();
        yield return Wait.Seconds(SnatchSeconds);
        rightHand.Hide();
        BoadyConditions(true);
        yield return Wait.Seconds(GloatSeconds);

        isMovingAway = true;
        Heart.Hide();
        targetDirection = (Owner.Position - player!.Position).Flat.Unit;
        // With the default radius of 20 the point lies 120 off, directly away from the hero.
        currentTargetPosition = Owner.Position + targetDirection * detectionRadius * FlightShare;
        yield return Wait.Seconds(FlightSeconds);

        BoadyConditions(false);
        animator.Set(StreetAnimation.Run, false);
        animator.Set(StreetAnimation.Grab, false);
        (isReached, isMovingAway) = (false, false);
    }

    private void BoadyConditions(bool shows)
    {
        // The match is exact: 65 health gives the arm, while 64, or no health controller, gives
        // morvae. When shows is false, held is null and the loop hides all four.
        SceneObject? held = !shows ? null : player?.Find<HealthController>()?.currentHealth switch
        {
            30f => boady,
            40f or 65f => arm,
            50f or 80f => leg,
            _ => morvae,
        };
        foreach (SceneObject piece in (ReadOnlySpan<SceneObject>)[boady, arm, leg, morvae])
            piece.IsShown = piece == held;
    }

    private void Flee()
    {
        Vector3 way = (currentTargetPosition - Owner.Position).Flat;
        Stride(way, chaseSpeed);
        bool isBlocked = Physics.CastRay(Owner.Position + Vector3.Up, targetDirection, out _, raycastDistance, Layers.Scenery);
        if (way.Length() < ArrivalReach || isBlocked || HinderedSeconds > 1f)
            SetRandomDirection();
    }

    private void SetRandomDirection()
    {
        (soundon, HinderedSeconds) = (true, 0f);
        targetDirection = new Vector3(Dice.Shared.Between(-1f, 1f), 0f, Dice.Shared.Between(-1f, 1f)).Unit;
        currentTargetPosition = Owner.Position + targetDirection * WanderReach;
    }

    private void LetGo()
    {
        // damagetoenemy also calls this, while she is not down, and stopping the routines then
        // would end that coroutine before her death plays out.
        if (Casualty.IsDown)
            StopRoutines();
        rightHand.Hide();
        Heart.Hide();
    }
}
