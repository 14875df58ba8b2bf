/*
 * Builds the state machine of a walking animal from its clips. Each state is declared with its own
 * ways out, while Standing and Airborne add the ways out that several states share and return the
 * plan for more to be chained. Death, jumps, rolls and flinches can start from any state.
 */
using static Morvane.Game.CharacterParameters;
using static Morvane.Game.CharacterStates;

namespace Morvane.Content;

/// <summary>State machines for animals.</summary>
public static class AnimalMachines
{
    private const string Strafe = "Strafe", Crouch = "Crouch", Land = "Land", Dead = "Dead";
    /// <summary>
    /// Input above this counts as wanting to move, so 0.9 cuts a landing or flinch short and 0.5
    /// lets it play on.
    /// </summary>
    private const float Stirring = 0.8f;

    /// <summary>For an animal that the character kit's motor moves. Its attacks are states to play by their clips' names.</summary>
    public static StateMachine Walker(AnimalModel animal) => new(animal.Name, Declare, plan =>
    {
        AnimalClips clips = animal.Clips;
        Standing(plan.State(Move, clips.BySpeed(InputMagnitude))).To(Crouch, 0.18f, When.On(IsCrouching)).To(Strafe, 0.15f, When.On(IsStrafing));
        Standing(plan.State(Strafe, clips.Strafing(InputHorizontal, InputVertical))).To(Move, 0.2f, When.Off(IsStrafing));
        Standing(plan.State(Crouch, clips.CrouchedBySpeed(InputMagnitude))).To(Move, 0.2f, When.Off(IsCrouching));
        Standing(plan.State(Land, clips.Land)).To(Move, 0.15f, When.Above(InputMagnitude, Stirring)).Then(Move);
        Airborne(plan.State(Jump, clips.Jump)).After(1f, Fall, 0.3f);
        Airborne(plan.State(Fall, clips.Fall));
        // No transition here leads into an attack; it is started from elsewhere by its clip's
        // name, and the name must therefore stay in step with the caller.
        foreach (Clip attack in new[] { clips.Attack, clips.HeavyAttack })
            plan.State(attack.Name, attack).Tagged(ActionTag).Then(Move);
        plan.State(Flinch, clips.Flinch).After(0.4f, Move, 0.15f, When.Above(InputMagnitude, Stirring)).Then(Move);
        plan.State(Roll, clips.Roll).Then(Move, 0.1f);
        // Roll, Jump and Flinch each name both a state and the parameter that starts it. The
        // IsDead condition keeps them from pulling a dead animal out of its death clip.
        plan.FromAnyTo(Roll, 0.06f, When.On(Roll), When.Off(IsDead));
        plan.State(Dead, clips.Death).To(Move, 0.3f, When.Off(IsDead));
        plan.FromAnyTo(Dead, 0.1f, When.On(IsDead));
        plan.FromAnyTo(Jump, 0.06f, When.On(Jump), When.Off(IsDead));
        plan.FromAnyTo(Flinch, 0.05f, When.On(Flinch), When.Off(IsDead));
    });

    private static StatePlan Standing(StatePlan state) => state.To(Fall, 0.25f, When.Off(IsGrounded), When.Off(kxAnimatorParameters.IgnoreFalling));

    /// <summary>
    /// The narrower way out comes first: on the ground with input 0.9 both conditions hold, with
    /// 0.5 only Land's.
    /// </summary>
    private static StatePlan Airborne(StatePlan state) =>
        state.To(Move, 0.1f, When.On(IsGrounded), When.Above(InputMagnitude, Stirring)).To(Land, 0.06f, When.On(IsGrounded));
}
