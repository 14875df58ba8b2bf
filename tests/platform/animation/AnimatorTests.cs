/*
 * Checks the animator from state changes and fades to blending, root motion, matching and the IK
 * pass. Make puts an animator on a four-bone figure, and Turned gives poses whose yaw can be read
 * straight off a bone, so mixed results can be worked out by hand. Frames last a sixtieth of a
 * second, which the frame counts in the tests rely on.
 */
namespace Morvane.Tests;

public sealed class AnimatorTests : EngineTest
{
    private static readonly Skeleton Figure = Body(1f);

    [Fact]
    public void TriggersAreUsedOnceAndAOneShotReturnsAsItEnds()
    {
        Animator animator = Make(
            plan => plan.State("Idle", Turned(0f)),
            plan =>
            {
                // The clip lasts 1 s and the fade back 0.2 s, and that fade ends with the clip. At
                // about 0.7 s nothing is fading yet, and at about 1.1 s Idle stands alone.
                plan.Triggers("Hit").State("Flinch", Turned(40f, loops: false)).Tagged("Hurt").Then("Idle", 0.2f);
                plan.From("Idle").To("Flinch", 0.1f, When.On("Hit"));
            });
        animator.Fire("Hit");
        RunFrames();
        Assert.Equal(("Idle", "Flinch"), (animator.Current.Name, animator.Next.Name));
        RunSeconds(0.7f);
        Assert.True(animator.IsTagged("Hurt") && !animator.IsFading);
        RunSeconds(0.4f);
        Assert.Equal(("Idle", ""), (animator.Current.Name, animator.Next.Name));

        // An unknown state and a number set on a trigger are each reported as an error and do not
        // throw.
        animator.Play("Dance");
        animator.Set("Hit", 2f);
        Assert.Equal(2, ClaimErrors().Length);
    }

    [Fact]
    public void InterruptedFadesNeverJumpAndBehavioursHearEachVisitEnd()
    {
        Animator animator = Make(plan =>
        {
            plan.State("0", Turned(0f));
            plan.State("1", Turned(80f)).With(() => new Visits());
            plan.State("2", Turned(-80f));
        });
        for (int frame = 0; frame < 120; frame++)
        {
            Quaternion before = animator.Rig!["Hips"].LocalRotation;
            // The target changes every 7 frames while a fade needs 24, so each is cut short until
            // the last. Frame / 7 gives state 1 at 1, 4, 7 and 10, hence four visits. The same
            // state is asked for on each frame in between, which must not enter it again.
            animator.FadeTo($"{Math.Min(frame / 7, 11) % 3}", 0.4f);
            RunFrames();
            Assert.InRange(before.AngleTo(animator.Rig["Hips"].LocalRotation), 0f, 9f);
        }
        Visits visits = animator.Behaviours<Visits>().Single();
        Assert.Equal((4, 4), (visits.Entered, visits.Left));
    }

    [Fact]
    public void BlendsAndMaskedLayersMixTheirOwnBones()
    {
        Animator animator = Make(plan =>
        {
            plan.Floats("X", "Y").State("Move", new PlaneBlend("X", "Y", (0f, 0f, Turned(0f)), (1f, 0f, Turned(40f)), (0f, 1f, Turned(-40f))));
            // This layer has half weight and covers the elbow and what hangs from it. At Y 0 it
            // turns the hand to 60, so the hand gets half of 20 and half of 60, which is 40, while
            // the shoulder above keeps the base layer's 20.
            plan.Layer("Arm", 0.5f, "Elbow").State("Wave", new LineBlend("Y", (0f, Turned(60f)), (1f, Turned(0f))));
        });
        animator.Set("X", 0.5f);
        RunFrames();
        Assert.Equal(20f, animator.Rig!["Shoulder"].LocalAngles.Y, 0.5f);
        Assert.Equal(40f, animator.Rig["Hand"].LocalAngles.Y, 0.5f);
    }

    [Fact]
    public void AFarBackgroundFigureKeepsEveryEventAndAllItsTravelWithoutAllocating()
    {
        new SceneObject("Eye") { Position = new Vector3(500f) }.Add(new Camera());
        // The rig is twice the size of the clip's skeleton, so 2 m/s of root motion becomes 4 m/s.
        // Over 1.25 s and 120 frames, 3.25 s in all, steps fall at 0, 0.5 and so on up to 3, which
        // makes seven.
        Animator animator = Make(plan => plan.State("Walk", Walking.With(new(0f, "Step"), new(0.5f, "Step"))));
        (animator.IsBackground, animator.MovesRoot, animator.Rig) = (true, true, new Rig(Body(2f), animator.Owner));
        int steps = 0;
        animator.On("Step", () => steps++);
        RunSeconds(1.25f);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        // Advances the animator directly, so that the measure leaves out what the rest of the
        // engine allocates.
        for (int frame = 0; frame < 120; frame++)
            animator.Advance(Engine.FrameSeconds);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(7, steps);
        Assert.Equal(3.25f * 4f, animator.Owner.Position.Z, 0.01f);
    }

    [Fact]
    public void MatchingArrivesOnTheTargetAsItsWindowEnds()
    {
        Animator animator = Make(plan => plan.State("Walk", Walking));
        var target = new Pose(new Vector3(2f, 1f, 1f), yaw: 90f);
        animator.MovesRoot = true;
        // The window runs from 0.2 to 0.8 of a 1 s clip. The walk alone would be 1.6 m forward by
        // its end, so arriving at z 1 shows that the clip's own travel is corrected and not added
        // on top.
        animator.Match(new RootMatch(target, 0.2f, 0.8f));
        for (int frame = 0; frame < 60 && animator.IsMatching; frame++)
        {
            Vector3 before = animator.Owner.Position;
            RunFrames();
            Assert.InRange(before.DistanceTo(animator.Owner.Position), 0f, 0.15f);
        }
        Assert.InRange(animator.Owner.Position.DistanceTo(target.Position), 0f, 0.001f);
        Assert.Equal(90f, animator.Owner.Angles.Y, 0.1f);
    }

    [Fact]
    public void TheIkPassPutsAHandOnItsGoalOnAScaledAndTurnedBody()
    {
        // The goal is compared with the hand's world position, so scale and turn must both be
        // accounted for when the arm is bent.
        Animator animator = Make(plan => plan.State("Idle", Turned(30f)));
        (animator.Owner.LocalScale, animator.Owner.Angles) = (new Vector3(1.5f), new Vector3(0f, 50f, 0f));
        Grip grip = animator.Owner.Add(new Grip { Goal = new Vector3(0.3f, 2f, 0.3f) });
        RunFrames();
        Assert.InRange(animator.Rig![Limb.LeftHand].Position.DistanceTo(grip.Goal), 0f, 0.002f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APanelSlidesDuringAPauseAndStartsOverWhenShownAgain(bool isEnabledWhenHidden)
    {
        Clip slide = Clip.Moving("Slide", 1f, seconds => BonePose.Rest with { Shift = Vector3.Right * seconds });
        var panel = new SceneObject("Panel") { Position = new Vector3(5f, 0f, 0f) };
        Animator animator = panel.Add(new Animator(StateMachine.Playing(slide)) { UsesRealTime = true });
        Clock.TimeScale = 0f;
        RunSeconds(2f);
        // The slide runs in real time although the clock is stopped, and holds its end: 5 plus 1
        // m.
        Assert.Equal(6f, panel.Position.X, 0.001f);
        animator.Enabled = isEnabledWhenHidden;
        panel.Hide();
        panel.Show();
        animator.Enabled = true;
        RunSeconds(0.5f);
        // Half a second from the panel's own place gives 5.5. Starting from where the slide had
        // ended would give 6.5.
        Assert.Equal(5.5f, panel.Position.X, 0.001f);
    }

    private static Clip Walking => new("Walk", 1f, Figure) { Loops = true, RootMotion = seconds => new Pose(Vector3.Forward * 2f * seconds) };

    private static Skeleton Body(float size) => new(
        ("Hips", null, new Vector3(0f, 1f, 0f) * size),
        ("Shoulder", "Hips", new Vector3(-0.2f, 1.5f, 0f) * size),
        ("Elbow", "Shoulder", new Vector3(-0.25f, 1.2f, 0f) * size),
        ("Hand", "Elbow", new Vector3(-0.25f, 0.9f, 0.05f) * size))
    {
        // Names the bone that Limb.LeftHand stands for in the IK test.
        LimbEnds = ["Hand"],
    };

    /// <summary>
    /// Gives every bone the same turn for the whole clip, so the result does not depend on when it
    /// is read.
    /// </summary>
    private static Clip Turned(float yaw, bool loops = true) =>
        new("Turned", 1f, Figure, (_, pose) => pose.Fill(BonePose.Rest with { Rotation = Quaternion.FromYaw(yaw) })) { Loops = loops };

    private static Animator Make(params Action<MachinePlan>[] parts)
    {
        var figure = new SceneObject("Figure");
        return figure.Add(new Animator(new StateMachine("Test", parts), new Rig(Figure, figure)));
    }

    private sealed class Grip : Component
    {
        public Vector3 Goal;

        protected override void OnIkPass(Animator animator) => animator.Reach(Limb.LeftHand, Goal);
    }

    private sealed class Visits : StateBehaviour
    {
        public int Entered, Left;

        protected override void OnEntered(Animator animator, StateView state) => Entered++;

        protected override void OnLeft(Animator animator, StateView state) => Left++;
    }
}
