/*
 * Adds the hero's attacks to his state machine, and a layer from the spine up that holds his arms
 * in the posture for his weapon, so that his legs can go on with their own movement.
 */
namespace Morvane.Content;

public static partial class HeroMachine
{
    private static void Fighting(MachinePlan plan)
    {
        plan.Ints(CombatParameters.Posture).Bools(CombatParameters.WantsSpecialAttack);
        plan.AddAttacks(CharacterStates.Move);

        LayerPlan arms = plan.Layer("Weapons", mask: HumanBones.Spine);
        (ArmPosture, Clip?)[] postures =
        [
            (ArmPosture.Free, null), (ArmPosture.Block, ArmPostures.Block), (ArmPosture.BladeBlock, ArmPostures.BladeBlock),
            (ArmPosture.Blade, ArmPostures.Blade), (ArmPosture.Pistol, ArmPostures.Pistol), (ArmPosture.LongGun, ArmPostures.LongGun),
            (ArmPosture.Throw, ArmPostures.Throw),
        ];
        // The number of the posture picks the state from wherever the layer stands, with no route
        // between postures. Drawing a blade fades in over 0.2, the others over 0.07. Free has no
        // clip.
        foreach (var (posture, clip) in postures)
        {
            arms.State($"{posture} posture", clip);
            arms.FromAnyTo(
                $"{posture} posture", posture == ArmPosture.Blade ? 0.2f : 0.07f, When.Is(CombatParameters.Posture, (int)posture));
        }
    }
}
