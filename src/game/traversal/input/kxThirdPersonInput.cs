namespace Morvane.Game;

/// <summary>The input of a character that only moves: the hero's chain builds on it, and his forms use it as it is.</summary>
public class kxThirdPersonInput : CharacterInput
{
    protected override bool RollConditions() =>
        (!cc.IsRolling || cc.CanRollAgain) && cc.IsGrounded && cc.MoveDirection != Vector3.Zero && !cc.IsInCustomAction
        && cc.Stamina.Current > cc.RollStamina && !cc.IsJumping && !cc.IsSliding;
}
