/*
 * Runs a fighter on two beats: a frame step that halts, turns and strikes, and a slower think step
 * that picks the quarry and steers the agent. The frame step acts on whatever the last think
 * chose. Hurts and death arrive through Health's events, and death starts a timer that ends in
 * Vanish, which readies him for another life.
 */
namespace Morvane.Game;

/// <summary>A fighter who makes for the player over the navigation mesh and strikes him when in reach.</summary>
public sealed class Assailant : Component
{
    private const float ThinkingSeconds = 0.3f, Reach = 1.7f, Spacing = 1.25f, WaryDistance = 3.5f;
    private const float TurnRate = 540f, FlinchSeconds = 0.5f, LiesSeconds = 3f, SpeedDamping = 0.1f;

    public required NavigationAgent Agent;
    public required HealthController Health;
    public required Casualty Casualty;
    public required MeleeFighter Fighter;

    private double thinkAt, strikeAt, reelsUntil;
    private HealthController? quarry;

    /// <summary>He has died, and lain long enough to be cleared away.</summary>
    public event Action? Gone;

    public float SightRange { get; init; } = 80f;

    public Interval SecondsBetweenBlows { get; init; } = (2.2f, 4f);

    /// <summary>He leaves alone whoever is outside it.</summary>
    public Box? Territory { get; init; }

    private Animator Animator => field ??= Owner.Get<Animator>();

    protected override void OnCreated()
    {
        Health.Hurt += _ => Reel();
        Health.Died += _ => Die();
    }

    protected override void OnEnabled()
    {
        // Half a roll, so the first blow can come 1.1 to 2 s after he is enabled.
        strikeAt = Clock.Now + SecondsBetweenBlows.Roll(Dice.Shared) / 2f;
        Casualty.Puff.PlayAt(Owner.Position);
    }

    protected override void OnFrame()
    {
        if (Casualty.IsDown)
            return;
        if (Clock.HasReached(thinkAt))
            Think();
        // Set afresh each frame before the strike test reads it, so a flinch or a blow under way
        // also holds off the next blow.
        Agent.IsStopped = Fighter.IsAttacking || !Clock.HasReached(reelsUntil);
        Animator.Ease(StreetAnimation.Speed, Agent.Velocity.Length(), SpeedDamping);
        if (!quarry.Exists() || quarry.Owner.DistanceTo(Owner) is var distance && distance > WaryDistance)
            return;

        if (Agent.Velocity.Length() < 1f)
            Owner.Rotation =
                Owner.Rotation.Approach(Quaternion.FromYaw((quarry.Owner.Position - Owner.Position).Yaw), TurnRate * Clock.FrameTime);
        if (distance < Reach && !Agent.IsStopped && Clock.HasReached(strikeAt))
            Strike();
    }

    private void Think()
    {
        // Between 0.24 and 0.36 s, so fighters enabled together do not keep thinking in the same
        // frame.
        thinkAt = Clock.Now + ThinkingSeconds * Dice.Shared.Between(0.8f, 1.2f);
        // With no Territory the test gives null, which is not false, so he may go anywhere.
        quarry = Streets.Quarry is { } seen && seen.Owner.DistanceTo(Owner) < SightRange
            && Territory?.Contains(seen.Owner.Position) != false
            ? seen
            : null;
        Agent.StoppingDistance = Spacing;
        // He halts at 1.6 m, just inside the 1.7 m Reach, so he can strike from where he stands.
        if (quarry is not null && quarry.Owner.DistanceTo(Owner) > Reach - 0.1f)
            Agent.GoTo(quarry.Owner.Position);
        else
            Agent.ClearPath();
    }

    private void Strike()
    {
        strikeAt = Clock.Now + SecondsBetweenBlows.Roll(Dice.Shared);
        Fighter.WeakAttack();
    }

    /// <summary>A blow spoils the one that he was winding up.</summary>
    private void Reel()
    {
        reelsUntil = Clock.Now + FlinchSeconds;
        Animator.FadeTo(StreetAnimation.Flinch, 0.05f, from: 0f);
    }

    private void Die()
    {
        Agent.Enabled = false;
        After(LiesSeconds, Vanish);
    }

    private void Vanish()
    {
        Casualty.PuffAway();
        Owner.Hide();
        Casualty.Restore();
        Health.Revive();
        Agent.Enabled = true;
        // Raised last, so listeners find him hidden, revived and with his agent on.
        Gone?.Invoke();
    }
}
