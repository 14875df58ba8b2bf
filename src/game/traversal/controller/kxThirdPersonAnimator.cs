/*
 * Replaces the base class's reset of the input-driven animator parameters and lets its death
 * animation run only while the character is dead.
 */
namespace Morvane.Game;

/// <summary>The traversal layer's say in how the hero is animated.</summary>
public abstract class kxThirdPersonAnimator : CharacterAnimation
{
    public override void ResetInputAnimatorParameters()
    {
        Animator.Set(CharacterParameters.IsSprinting, false);
        Animator.Set(CharacterParameters.IsSliding, false);
        Animator.Set(CharacterParameters.IsCrouching, false);
        // Grounded goes with a ground distance of 0, so the reset values agree on a character
        // standing still.
        Animator.Set(CharacterParameters.IsGrounded, true);
        Animator.Set(CharacterParameters.GroundDistance, 0f);
        Animator.Set(CharacterParameters.InputHorizontal, 0f);
        Animator.Set(CharacterParameters.InputVertical, 0f);
        Animator.Set(CharacterParameters.InputMagnitude, 0f);
    }

    protected override void DeadAnimation()
    {
        if (IsDead)
            base.DeadAnimation();
    }
}
