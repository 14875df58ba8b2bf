/*
 * Adds a layer for the right arm and the neck in which the hero reads his phone for as long as the
 * phone parameter is on.
 */
namespace Morvane.Content;

public static partial class HeroMachine
{
    /// <summary>
    /// Made on first use and then kept. The grip swings between 0.34 and 0.46, four times as fast
    /// as the arm sways.
    /// </summary>
    private static Clip ReadPhone => field ??= Stance.Standing.Cycle(nameof(ReadPhone), 3.2f, (pose, phase) => pose
        .Look(20f, -14f + Rhythm.Sine(phase)).RightArm(26f + Rhythm.Sine(phase), 20f, 100f, -12f).RightWrist(-70f, -8f)
        .RightGrip(0.4f + 0.06f * Rhythm.Sine(4f * phase)));

    private static void Phoning(MachinePlan plan)
    {
        plan.Bools(GameManager.PhoneParameter);
        LayerPlan arm = plan.Layer("Phone", null, HumanBones.RightCollar, HumanBones.Neck);
        arm.State(Empty).To(ReadPhone.Name, 0.3f, When.On(GameManager.PhoneParameter));
        arm.State(ReadPhone.Name, ReadPhone).To(Empty, 0.25f, When.Off(GameManager.PhoneParameter));
    }
}
