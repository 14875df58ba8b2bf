/*
 * Pulls both hands to the position and rotation of their goals on each IK pass, as firmly as
 * weight says; RopeGrip sets ikActive and weight while its state plays, and clears ikActive
 * afterwards.
 */
namespace Morvane.Game;

/// <summary>Holds both hands on two goals while it is switched on.</summary>
public sealed class IKHandler : Component
{
    public required SceneObject rightHand, leftHand;
    public bool ikActive;
    public float weight = 1f;

    protected override void OnIkPass(Animator animator)
    {
        if (!ikActive)
            return;
        Hold(animator, Limb.RightHand, rightHand);
        Hold(animator, Limb.LeftHand, leftHand);
    }

    private void Hold(Animator animator, Limb hand, SceneObject goal)
    {
        animator.Reach(hand, goal.Position, weight);
        animator.Align(hand, goal.Rotation, weight);
    }
}
