/*
 * Feeds the hero's animator and turns its root motion into velocity. UpdateAnimator serves him on
 * foot and in the air, where it also starts swings and rolls and paces the footsteps; AnimateCrawl
 * serves him on a wall. OnRootMotion decides what drives the body: the clip in a swing, in a roll
 * or on the ground, and Fling after a swing. It leaves the body alone on a wall, where CrawlOn
 * sets the velocity, and in a dock flight.
 */
using static Morvane.Game.BrawlerAnimation;

namespace Morvane.Game;

public sealed partial class ThirdPersonCharacter
{
    private const float DampSeconds = 0.1f;

    public float m_RunCycleLegOffset = 0.2f, m_MoveSpeedMultiplier = 1f, m_AnimSpeedMultiplier = 1f;

    /// <summary>Seconds between footsteps, when the stick is pushed all the way.</summary>
    public float m_StepInterval = 0.3f;

    public bool footsSoundActive = true;
    public Sound[] m_FootstepSounds = [];

    private float m_StepCycle, m_NextStep;

    public event Action? Jumped, Landed;

    private bool IsCarriedByClip => animator.IsIn(Swinging) || animator.IsIn(Rolling);

    // Root motion is given to the body as a velocity, so that a roll or a swing stops at a wall.
    protected override void OnRootMotion(Animator moving)
    {
        if (Clock.FrameTime <= 0f || jumping)
            return;
        if (moving.IsIn(Swinging))
        {
            body.Velocity = moving.RootVelocity;
            return;
        }
        // The test of jumping has to come before this, or the rope that Dock casts would vanish in
        // flight.
        Rope.Enabled = false;
        if (IsCrawling)
            return;
        if (m_IsGrounded || moving.IsIn(Rolling))
        {
            // Height speed stays the body's own, so that gravity still acts during a roll.
            body.Velocity = (moving.RootVelocity * m_MoveSpeedMultiplier) with { Y = body.Velocity.Y };
            RopeFlyStatus(false);
        }
        else if (isRopeFly && !Swing)
        {
            Fling();
        }
    }

    private void AnimateCrawl()
    {
        animator.Ease(Forward, Input.Axis(ControlNames.CrawlAhead), DampSeconds);
        animator.Ease(BrawlerAnimation.Turn, Input.Axis(ControlNames.CrawlTurn), DampSeconds);
        animator.Set(Crawl, true);
        (m_GroundCheckDistance, m_IsGrounded, Roll) = (RisingReach, false, false);
    }

    private void UpdateAnimator(Vector3 move)
    {
        animator.Set(Crawl, false);
        animator.Ease(Forward, m_ForwardAmount, DampSeconds);
        animator.Ease(BrawlerAnimation.Turn, m_TurnAmount, DampSeconds);
        animator.Set(Crouch, m_Crouching);
        animator.Set(OnGround, m_IsGrounded);
        animator.Set(WantsSwing, Swing);
        if (CameraMode == CharacterCameraMode.Adventure)
            animator.Set(Yaw, 0f);
        UpdateSwing();

        if (Roll && m_IsGrounded && !animator.IsIn(Rolling))
            animator.Fire(BrawlerAnimation.Roll);
        // Cleared even when no roll began, so a press in the air is not saved up for the landing.
        Roll = false;

        if (m_IsGrounded)
        {
            // Progress 0.9 plus 0.2 wraps to 0.1, so JumpLeg is positive; 0.4 gives 0.6 and a
            // negative one. In the air it keeps its last value.
            bool isLeftLeading = Maths.Wrap(animator.Current.Progress + m_RunCycleLegOffset, 1f) < 0.5f;
            animator.Set(JumpLeg, isLeftLeading ? m_ForwardAmount : -m_ForwardAmount);
        }
        else
        {
            animator.Set(Jump, body.Velocity.Y);
        }
        if (!m_Crouching)
            ProgressStepCycle(move.Length());
        animator.Speed = m_IsGrounded && move != Vector3.Zero ? m_AnimSpeedMultiplier : 1f;
    }

    private void ProgressStepCycle(float pace)
    {
        if (body.Velocity == Vector3.Zero)
            return;
        // Pace stretches the interval: with the stick half pushed, steps come 0.6 seconds apart
        // instead of 0.3.
        m_StepCycle += Clock.StepTime * pace;
        if (m_StepCycle <= m_NextStep)
            return;
        // Moved on even for a silent step, or one would sound the moment he lands.
        m_NextStep = m_StepCycle + m_StepInterval;
        if (!footsSoundActive || !m_IsGrounded || m_FootstepSounds.Length < 2)
            return;

        // The sound just heard waits in place 0, where it cannot be drawn.
        int pick = Dice.Shared.Whole(1, m_FootstepSounds.Length);
        (m_FootstepSounds[0], m_FootstepSounds[pick]) = (m_FootstepSounds[pick], m_FootstepSounds[0]);
        Owner.Find<SoundSource>()?.PlayOnce(m_FootstepSounds[0]);
    }
}
