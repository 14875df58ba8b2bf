/*
 * Builds the hero's animation state machine, once, when Machine is first read, by handing
 * StateMachine a list of functions that each take the same MachinePlan. OnFoot lays down the
 * everyday movement, and the others add climbing, rope, knocks and dances around it. The parts
 * meet through state names: OnFoot sends him to Dead, which Knocks adds, and Rope lets him go into
 * Fall, which OnFoot adds. Rope and Knocks also add a layer each, masked to the spine, so that the
 * legs keep to their own state. A renamed state must therefore be followed through the other
 * parts.
 */
using static Morvane.Game.CharacterParameters;
using static Morvane.Game.CharacterStates;

namespace Morvane.Content;

/// <summary>The open-world hero's state machine. Each concern adds its parameters, states and layers in a part of its own.</summary>
public static partial class HeroMachine
{
    /// <summary>
    /// Dead and Empty are used by more than one method. Empty is the state without a clip in which
    /// the Rope and Flinch layers rest.
    /// </summary>
    private const string Strafe = "Strafe", Crouch = "Crouch", Slide = "Slide", Land = "Land", Dead = "Dead", Empty = "Empty";
    /// <summary>
    /// Measured against InputMagnitude, which the gait blend in OnFoot sets beside walking and
    /// running speeds, so this is a small speed and not a share of full input.
    /// </summary>
    private const float Stirring = 0.8f;

    /// <summary>Later layers overrule earlier ones.</summary>
    public static StateMachine Machine => field ??= new StateMachine(
        "Hero",
        Declare,
        OnFoot,
        OffTheGround,
        Fighting,
        Rope,
        Riding,
        Phoning,
        Powers,
        Knocks,
        Emoting);

    /// <summary>The states that he can be asked to play for show. Moving off ends them.</summary>
    public static string[] Emotes => [.. Dances.All.Select(dance => dance.Name)];

    private static void OnFoot(MachinePlan plan)
    {
        // The blend's points are the default speeds of a MoveStyle, and HeroFootwork builds its
        // clips from the same defaults. A clip thus plays alone at just the speed that it was made
        // for.
        MoveStyle speeds = new();
        var gaits = new LineBlend(
            InputMagnitude,
            (0f, Locomotion.HeroIdle),
            (Gaits.Walk.Speed, Locomotion.Walk),
            (speeds.RunSpeed, HeroFootwork.Run),
            (speeds.SprintSpeed, HeroFootwork.Sprint));
        // The strafing speed goes into the gait here and is passed on again as the blend's last
        // argument, so the two change together.
        Gait sidestep = Gaits.QuickStrafe with { Speed = MoveStyle.Strafing.RunSpeed, Seconds = 0.58f, Contact = 0.32f };

        // Standing runs first, so the exits to Fall and Slide are listed ahead of those to Crouch
        // and Strafe.
        Standing(plan.State(Move, gaits)).To(Crouch, 0.18f, When.On(IsCrouching)).To(Strafe, 0.15f, When.On(IsStrafing));
        Standing(plan.State(Strafe, Locomotion.Strafing(InputHorizontal, InputVertical, sidestep, Locomotion.HeroIdle, sidestep.Speed)))
            .To(Crouch, 0.18f, When.On(IsCrouching)).To(Move, 0.2f, When.Off(IsStrafing));
        // Crouch goes back to Move even while he strafes; IsStrafing is still on then, and Move
        // passes him on to Strafe.
        Standing(plan.State(Crouch, new LineBlend(InputMagnitude, (0f, Locomotion.CrouchIdle), (speeds.CrouchSpeed, HeroFootwork.Sneak))))
            .To(Move, 0.2f, When.Off(IsCrouching));
        Standing(plan.State(Land, Locomotion.Land)).To(Move, 0.15f, When.Above(InputMagnitude, Stirring)).Then(Move);
        // Slide is not wrapped in Standing, so losing the ground does not end it. Once IsSliding
        // goes off he reaches Move, which sends him to Fall if need be.
        plan.State(Slide, HeroFootwork.Slide).To(Move, 0.2f, When.Off(IsSliding));

        Airborne(plan.State(Jump, Locomotion.Jump)).After(1f, Fall, 0.35f);
        // The points run from fast to slow, as falling is negative: -19 lies halfway between
        // Plunge and Fall.
        Airborne(plan.State(Fall, new LineBlend(VerticalVelocity, (-26f, HeroFootwork.Plunge), (-12f, Locomotion.Fall))));
        plan.State(Roll, HeroFootwork.Roll).Then(Move, 0.18f);
        plan.State(kxLandingRoll.StateName, HeroFootwork.LandingRoll).Then(Move, 0.18f);
        plan.FromAnyTo(Dead, 0.12f, When.On(IsDead));
        // Jump and Roll each name both the state and the parameter that sets it off.
        plan.FromAnyTo(Jump, 0.06f, When.On(Jump));
        plan.FromAnyTo(Roll, 0.06f, When.On(Roll));

        // Both conditions must hold for a fall, so an action that sets IgnoreFalling can lift him
        // off the ground without this state cutting in.
        static StatePlan Standing(StatePlan state) => state
            .To(Fall, 0.25f, When.Off(IsGrounded), When.Off(kxAnimatorParameters.IgnoreFalling)).To(Slide, 0.2f, When.On(IsSliding));

        // A moving hero who touches down meets both rules, so the narrower one comes first: with
        // input at 2 he runs straight on, with input at 0 he plays Land.
        static StatePlan Airborne(StatePlan state) => state
            .To(Move, 0.1f, When.On(IsGrounded), When.Above(InputMagnitude, Stirring)).To(Land, 0.06f, When.On(IsGrounded));
    }

    /// <summary>
    /// These states get no exits here, unlike those of OnFoot: neither touching the ground nor
    /// moving ends them by a rule of this method.
    /// </summary>
    private static void OffTheGround(MachinePlan plan)
    {
        plan.State(Climb, new PlaneBlend(
            InputHorizontal,
            InputVertical,
            (0f, 0f, HeroAcrobatics.Cling),
            (0f, 1f, HeroAcrobatics.ClimbUp),
            (0f, -1f, HeroAcrobatics.ClimbDown),
            (1f, 0f, HeroAcrobatics.ClimbRight),
            (-1f, 0f, HeroAcrobatics.ClimbLeft)));
        plan.State(Ladder, new LineBlend(
            InputVertical, (-1f, HeroAcrobatics.LadderDown), (0f, HeroAcrobatics.LadderRest), (1f, HeroAcrobatics.LadderUp)));
        plan.State(Hoist, HeroAcrobatics.Hoist);
        plan.State(Fly, new LineBlend(InputVertical, (0f, HeroAcrobatics.Hover), (0.85f, HeroAcrobatics.Cruise)));
        plan.State(Parachute, HeroAcrobatics.Dangle);
    }

    private static void Rope(MachinePlan plan)
    {
        const string Stage = kxGrapplingRope.StateParameter, Aim = "RopeAim", Throw = "RopeThrow";
        const int Aiming = (int)GrapplingRopeStateType.Aiming, Throwing = (int)GrapplingRopeStateType.Throw;
        plan.Ints(Stage);
        // Leaving the pulling stage by whatever way drops him into Fall, whose own exits then deal
        // with the landing.
        plan.State(kxGrapplingRope.MoveState, HeroAcrobatics.RopePull)
            .To(Fall, 0.2f, When.IsNot(Stage, (int)GrapplingRopeStateType.GrapplingMove));

        // On a layer of its own, so that he can walk while he aims and no landing cuts the throw short.
        LayerPlan arms = plan.Layer("Rope", mask: HumanBones.Spine);
        arms.State(Empty);
        arms.State(Aim, HeroAcrobatics.RopeAim);
        arms.State(Throw, HeroAcrobatics.RopeThrow);
        // For each value of the stage just one of these three rules holds. During GrapplingMove,
        // for example, the arms go to Empty and leave the whole body to the pull.
        arms.FromAnyTo(Aim, 0.14f, When.Is(Stage, Aiming));
        arms.FromAnyTo(Throw, 0.04f, When.Is(Stage, Throwing));
        arms.FromAnyTo(Empty, 0.15f, When.IsNot(Stage, Aiming), When.IsNot(Stage, Throwing));
    }

    private static void Knocks(MachinePlan plan)
    {
        plan.State(Dead, Reactions.FallBack).To(Move, 0.3f, When.Off(IsDead));
        plan.State(GetUpFromBack, Reactions.GetUpFromBack).AtSpeed(1.4f).With(Straining).Tagged(ActionTag).Then(Move, 0.25f);
        plan.State(GetUpFromFront, Reactions.GetUpFromFront).AtSpeed(1.4f).With(Straining).Tagged(ActionTag).Then(Move, 0.25f);

        // Only the trunk flinches, so that a blow never takes the controls away.
        LayerPlan trunk = plan.Layer("Flinch", 0.6f, HumanBones.Spine);
        trunk.State(Empty);
        trunk.State(Flinch, Reactions.HitFront).AtSpeed(1.3f).Then(Empty, 0.25f);
        trunk.FromAnyTo(Flinch, 0.04f, When.On(Flinch));
    }

    /// <summary>
    /// Passed to both get-up states as a function. The grunt is timed as a share of the clip, so it
    /// stays with the same moment of the movement although the states play at 1.4 times their
    /// speed.
    /// </summary>
    private static StateBehaviour Straining() => new kxTriggerSoundSMB
    {
        triggerType = TriggerType.NormalizedTime,
        normalizedTime = 0.4f,
        clipList = [Sounds.Grunt],
        randomPitchRange = 0.08f,
        audioSourcePrefab = new Template(() => new SceneObject("Straining").Add(new SoundSource { Volume = 0.5f }).Owner),
    };

    private static void Emoting(MachinePlan plan)
    {
        foreach (Clip dance in Dances.All)
        {
            // The state takes the dance's own name, which is also what Emotes lists, so a caller
            // can play an entry of that list as it stands.
            plan.State(dance.Name, dance).After(2f, Move, 0.3f).To(Move, 0.2f, When.Above(InputMagnitude, Stirring))
                .To(Move, 0.2f, When.On(IsCrouching)).To(Move, 0.2f, When.On(IsStrafing)).To(Fall, 0.2f, When.Off(IsGrounded));
        }
    }
}
