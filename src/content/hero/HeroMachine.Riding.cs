namespace Morvane.Content;

public static partial class HeroMachine
{
    /// <summary>Everything that a <see cref="kxVehicleRider"/> plays.</summary>
    private static void Riding(MachinePlan plan)
    {
        // The machine has three parts: ways in and out of a vehicle, the seated state, and
        // gestures that interrupt it. Every way in ends in the seated state and every way out in
        // movement, while a gesture starts from the seated state and returns to it. The seated
        // state and the gestures exist in three postures, reclining, upright and astride, and a
        // parameter chooses between them.
        const string Seated = RiderParameters.RidingState, Stage = RiderParameters.State, Pace = kxAnimatorParameters.AnimationSpeed;
        const float Glance = 65f, GlanceTwist = 16f, Fade = 0.1f;
        RiderParameters.Declare(plan);
        plan.State(RiderParameters.VaultState, HeroRiding.Vault).AtSpeed(1f, Pace);
        plan.State(HeroRiding.Knock.Name, HeroRiding.Knock);

        // One clip serves four states: the left entry, its mirror image for the right, and both of
        // them reversed as the exits.
        Way(HeroRiding.LowEnter, ExitAnimation.Low_Exit_L);
        Way(HeroRiding.LowEnter.Mirrored(nameof(EnterAnimation.Low_Enter_R)), ExitAnimation.Low_Exit_R);
        Way(HeroRiding.StepEnter, ExitAnimation.Step_Exit_L);
        Way(HeroRiding.StepEnter.Mirrored(nameof(EnterAnimation.Step_Enter_R)), ExitAnimation.Step_Exit_R);
        Way(HeroRiding.Mount, ExitAnimation.Bend_Exit);
        // The bus has an exit clip of its own, so its entry is not played backwards.
        Way(HeroRiding.BusEnter, ExitAnimation.Bus_Exit, HeroRiding.BusExit);

        // Blends along the turn of his head: -65 is the full glance left, 0 looks ahead and 65 is
        // the full glance right. A value of 32.5 lies halfway between the last two.
        StatePlan riding = plan.State(Seated, ByPosture(posture => new LineBlend(
            RiderParameters.RotationMagnitude,
            (-Glance, HeroRiding.Riding(posture, "Glance left", -GlanceTwist)),
            (0f, HeroRiding.Riding(posture, Seated)),
            (Glance, HeroRiding.Riding(posture, "Glance right", GlanceTwist)))));
        Gesture(VehicleRidingState.GearUp, (posture, name) => Shifting(posture, name, 0.07f));
        Gesture(VehicleRidingState.GearDown, (posture, name) => Shifting(posture, name, -0.07f));
        Gesture(VehicleRidingState.Collision, HeroRiding.Jolt);

        // The states are named after the entry clip and the exit value, so these names must match
        // what the rider asks for. The pace parameter governs the speed of both.
        void Way(Clip enter, ExitAnimation exit, Clip? leave = null)
        {
            plan.State(enter.Name, enter).AtSpeed(1f, Pace).Then(Seated, Fade);
            plan.State(exit.ToString(), leave ?? enter.Reversed(exit.ToString())).AtSpeed(1f, Pace).Then(CharacterStates.Move, Fade);
        }

        // The stage's name serves as the state's name, and its number as the condition. A shift up
        // begins when the stage becomes GearUp and fades back to the seat as soon as the stage is
        // anything else.
        void Gesture(VehicleRidingState stage, Func<Stance, string, Clip> clipFor)
        {
            string name = stage.ToString();
            riding.To(name, Fade, When.Is(Stage, (int)stage));
            // Another gesture asked for as this one ends, as a shift down straight after a shift up is, would otherwise leave him
            // in this one for good, his hand never back on the wheel, and getting out refused.
            plan.State(name, ByPosture(posture => clipFor(posture, name))).With(() => new ResumeRiding(stage))
                .To(Seated, 0.15f, When.IsNot(Stage, (int)stage));
        }

        // A motorbike's gears are under his foot.
        static Clip Shifting(Stance posture, string name, float push) =>
            posture == HeroRiding.Astride ? posture.Held(name, 0.3f) : HeroRiding.Shifting(posture, name, push);

        // Makes the clip once for each posture, so a gesture fits the way he sits in the vehicle
        // he is riding.
        static LineBlend ByPosture(Func<Stance, ClipSource> clipFor) => new(
            RiderParameters.Posture,
            (RiderParameters.Reclining, clipFor(HeroRiding.Reclining)),
            (RiderParameters.Upright, clipFor(HeroRiding.Upright)),
            (RiderParameters.Astride, clipFor(HeroRiding.Astride)));
    }
}
