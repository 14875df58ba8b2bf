/*
 * Adds the hero's powers to his state machine. Splash, ice and stone are states of the main plan,
 * tagged as actions, that fall back to movement. Carrying, holding a ball and the throws play on a
 * layer from the spine up, so he can walk meanwhile.
 */
namespace Morvane.Content;

public static partial class HeroMachine
{
    private static void Powers(MachinePlan plan)
    {
        const string Holding = PowerStates.HoldsBall, Carrying = PowerStates.Carries;
        plan.Bools(Holding, Carrying);
        plan.State(PowerStates.Splash, PowerPoses.Splash).Tagged(CharacterParameters.ActionTag).Then(CharacterStates.Move, 0.2f);
        plan.State(PowerStates.Ice, PowerPoses.Ice).Tagged(CharacterParameters.ActionTag).Then(CharacterStates.Move, 0.2f);
        plan.State(PowerStates.Stone, PowerPoses.Stone).Tagged(CharacterParameters.ActionTag).Then(CharacterStates.Move, 0.2f);

        LayerPlan arms = plan.Layer("Powers", mask: HumanBones.Spine);
        arms.State(Empty).To(Carrying, 0.15f, When.On(Carrying)).To(Holding, 0.15f, When.On(Holding));
        arms.State(Carrying, PowerPoses.Carry).To(Empty, 0.2f, When.Off(Carrying));
        // Goes straight to carrying if that comes on, without lowering his arms through the empty
        // state first.
        arms.State(Holding, PowerPoses.HoldBall).To(Empty, 0.2f, When.Off(Holding)).To(Carrying, 0.15f, When.On(Carrying));
        // These four are played once and end in the empty state. If a ball is still held by then,
        // its parameter takes him from there back to holding it.
        arms.State(PowerStates.Whip, PowerPoses.Whip).Then(Empty);
        arms.State(PowerStates.Tube, PowerPoses.Tube).Then(Empty);
        arms.State(PowerStates.Hurl, PowerPoses.Hurl).Then(Empty);
        arms.State(PowerStates.Heave, PowerPoses.Heave).Then(Empty);
    }
}
