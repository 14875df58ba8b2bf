/*
 * Three animation state machines, one for the hero and two for enemies, are laid out here as plans
 * and built when first asked for. The hero's machine joins a plan for movement and a plan for
 * blows, and the interrupting blows fall back to the movement plan's Grounded state. Both enemy
 * machines come from one plan and differ only in their name and striking clip. Animators are
 * steered through the floats, bools and triggers that the plans declare.
 */
using static Morvane.Game.BrawlerAnimation;

namespace Morvane.Content;

/// <summary>The animators of the fighting hero and of his enemies.</summary>
public static class ArenaMachines
{
    private const string Crouching = "Crouching", Airborne = "Airborne", Crawling = "Crawling";
    private const string Advancing = "Advancing", Circling = "Circling";
    private const float Snap = 0.05f, Quick = 0.12f;

    /// <summary>
    /// Built on the first read and then kept, so whoever asks gets the same machine.
    /// </summary>
    public static StateMachine Brawler => field ??= new("Fighting hero", GettingAbout, Fighting);

    public static StateMachine Thug => field ??= Fighter("Thug", GangMoves.Haymaker);

    public static StateMachine Boss => field ??= Fighter("Boss", GangMoves.Hammer);

    private static void GettingAbout(MachinePlan plan)
    {
        // OnGround starts out true because Grounded leaves for Airborne as soon as it is off.
        plan.Floats(Forward, BrawlerAnimation.Turn, Jump, Yaw, JumpLeg).Bools(Crawl, Crouch, WantsSwing).Bool(OnGround, true);
        plan.Triggers(SwingTrigger, Roll);

        LineBlend running = ByForward(
            (0f, BrawlerMoves.Ready),
            (Gaits.Walk.Speed, Locomotion.Walk),
            (Gaits.Run.Speed, Locomotion.Run),
            (Gaits.Sprint.Speed, Locomotion.Sprint));
        LineBlend sneaking =
            ByForward((0f, Locomotion.CrouchIdle), (Gaits.Sneak.Speed, Locomotion.CrouchWalk), (Gaits.Sprint.Speed, BrawlerMoves.LowRun));
        // With marks only 0.01 apart this acts as a switch: the mirrored leap plays at -0.01, the
        // plain one at 0.
        var leaping = new LineBlend(JumpLeg, (-0.01f, BrawlerMoves.Leap.Mirrored("LeapRight")), (0f, BrawlerMoves.Leap));
        var crawling =
            new LineBlend(Forward, (-1f, BrawlerMoves.Crawl.Reversed("Back")), (0f, BrawlerMoves.Cling), (1f, BrawlerMoves.Crawl));

        plan.State(Grounded, running).To(Airborne, Quick, When.Off(OnGround)).To(Crouching, Quick, When.On(Crouch));
        plan.State(Crouching, sneaking).To(Airborne, Quick, When.Off(OnGround)).To(Grounded, Quick, When.Off(Crouch));
        // Jump blends falling into leaping between -5 and 4, so -0.5 gives half of each.
        plan.State(Airborne, new LineBlend(Jump, (-5f, Locomotion.Fall), (4f, leaping))).To(Grounded, Quick, When.On(OnGround));
        plan.State(Rolling, BrawlerMoves.Roll).Then(Grounded);
        plan.State(Swinging, BrawlerMoves.Swing).With(() => new RopeGrip()).Then(Airborne, Snap);
        // The clip reaches the wall at 1 and ends at 1.5, so the state is left while he holds that
        // pose. No transition in the two plans leads in here; it has to be started by name.
        plan.State(DockFly, BrawlerMoves.Dock).After(1.1f, Airborne, Quick);
        plan.State(Crawling, crawling).To(Airborne, Quick, When.Off(Crawl));
        plan.FromAnyTo(Crawling, Quick, When.On(Crawl));
        plan.FromAnyTo(Swinging, Quick, When.On(SwingTrigger));
        plan.FromAnyTo(Rolling, Snap, When.On(Roll));
    }

    private static void Fighting(MachinePlan plan)
    {
        plan.Bools(DriveCar, DriveBike);
        Interrupting(plan, AirKick, BrawlerStrikes.FlyingKick, Grounded);
        Interrupting(plan, AirKick2, BrawlerStrikes.TornadoKick, Grounded);
        Interrupting(plan, AirPunch, BrawlerStrikes.DivingPunch, Grounded);
        Interrupting(plan, AirKick3, BrawlerStrikes.FlipKick, Grounded);
        Interrupting(plan, Dodge, BrawlerStrikes.Dodge, Grounded);
        Interrupting(plan, BrawlerAnimation.Hit, BrawlerMoves.Flinch, Grounded);
        plan.State(Kicking, BrawlerStrikes.Superkick).Then(Grounded, Snap);
        plan.State(DamageManagerHero.HeroDeathState, BrawlerMoves.Beaten);
        plan.State(KnockedOut, Reactions.FallBack);
    }

    /// <summary>
    /// Thresholds are speeds divided by UnitSpeed, so InputMagnitude must be given in the same
    /// unit, negative for a retreat.
    /// </summary>
    private static StateMachine Fighter(string name, Clip strike) => new(name, plan =>
    {
        const float Unit = FighterAnimation.UnitSpeed;
        plan.Floats(FighterAnimation.InputMagnitude, FighterAnimation.StrafeDirection);
        plan.Bools(FighterAnimation.Strafe).Triggers(FighterAnimation.Death);
        plan.State(Advancing, new LineBlend(
                FighterAnimation.InputMagnitude,
                (-EnemyScript.RetreatSpeed / Unit, GangMoves.BackOff),
                (0f, GangMoves.Menace),
                (EnemyScript.ChargeSpeed / Unit, GangMoves.Charge)))
            .To(Circling, Quick, When.On(FighterAnimation.Strafe));
        plan.State(Circling, new LineBlend(
                FighterAnimation.StrafeDirection, (-1f, GangMoves.CircleLeft), (0f, GangMoves.Menace), (1f, GangMoves.CircleRight)))
            .To(Advancing, Quick, When.Off(FighterAnimation.Strafe));
        // Not made through Interrupting, which would send the fallen fighter back to another state
        // when the clip ends.
        plan.State(FighterAnimation.Death, Reactions.FallBack);
        plan.FromAnyTo(FighterAnimation.Death, Snap, When.On(FighterAnimation.Death));
        Interrupting(plan, FighterAnimation.Hit, GangMoves.Reel, Advancing);
        Interrupting(plan, FighterAnimation.AirPunch, strike, Advancing);
    });

    /// <summary>A state that a trigger of the same name starts from anywhere.</summary>
    private static void Interrupting(MachinePlan plan, string name, Clip clip, string then)
    {
        // One name serves as both trigger and state, so it must be new to the plan, while the
        // state to return to must be one the machine has.
        plan.Triggers(name).State(name, clip).Then(then);
        plan.FromAnyTo(name, Snap, When.On(name));
    }

    /// <summary>
    /// A gait at half of FullSpeed gets the mark 0.5, so Forward is a share of FullSpeed and not
    /// metres per second.
    /// </summary>
    private static LineBlend ByForward(params (float Speed, Clip Clip)[] gaits) =>
        new(Forward, [.. gaits.Select(gait => (gait.Speed / ThirdPersonCharacter.FullSpeed, (ClipSource)gait.Clip))]);
}
