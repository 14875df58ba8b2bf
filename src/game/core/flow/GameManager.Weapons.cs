/*
 * Pulses the special-attack flag on the hero's animator: CustomeAttack_01 sets it, and a callback
 * clears it 0.4 seconds later.
 */
namespace Morvane.Game;

public sealed partial class GameManager
{
    private const float SpecialAttackSeconds = 0.4f;

    public void CustomeAttack_01()
    {
        Gangster.Get<Animator>().Set(CombatParameters.WantsSpecialAttack, true);
        After(SpecialAttackSeconds, CustomeAttack_01_OFF);
    }

    private void CustomeAttack_01_OFF()
    {
        Gangster.Get<Animator>().Set(CombatParameters.WantsSpecialAttack, false);
        Cancel(CustomeAttack_01_OFF);
    }
}
