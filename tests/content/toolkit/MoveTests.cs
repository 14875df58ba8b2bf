/*
 * Builds clips from stances and timed poses and checks where the bones come to be. Where gives a
 * bone's place before root motion is applied, so a test about the ground has to apply RootMotion
 * itself. CommonClipTests uses Where in the same way.
 */
namespace Morvane.Tests;

public sealed class MoveTests
{
    private static readonly Skeleton Body = HumanRig.Standard;

    /// <summary>
    /// Each read builds a new clip. Times count from the clip's start, so the strike lands at 0.2 s
    /// and the recovery ends at 0.5 s.
    /// </summary>
    private static Clip Punch => Stance.Guard.Begin("Punch")
        .WindUp(0.1f, pose => pose.Twist(25f).Crouch(0.15f))
        .Strike(0.2f, pose => pose.Turn(-15f).Twist(-30f).Lean(14f).RightHand(0.05f, 1.35f, 0.6f)).Event("Hit").Travel(turn: 30f)
        .Recover(0.5f);

    [Fact]
    public void APlacedHandArrivesWhileTheFeetStayPlanted()
    {
        Clip punch = Punch;
        AssertClose(new Vector3(0.05f, 1.35f, 0.6f), Where(punch, HumanBones.RightHand, 0.2f));
        Assert.Equal(0.2f, Assert.Single(punch.Events).Seconds);
        for (float seconds = 0f; seconds < punch.Length; seconds += 0.03f)
        {
            AssertClose(Where(punch, HumanBones.LeftToes, 0f), Where(punch, HumanBones.LeftToes, seconds));
            AssertClose(Where(punch, HumanBones.RightToes, 0f), Where(punch, HumanBones.RightToes, seconds));
        }
    }

    [Fact]
    public void InALungeTheRearFootKeepsItsPlaceAndTheOtherSteps()
    {
        Clip lunge = Stance.Standing.Feet(0.1f).Begin("Lunge")
            .At(0.4f, pose => pose.Crouch(0.15f).RightFoot(0.1f, 0f, -0.3f).LeftFoot(-0.1f, 0f, 0.3f)).Travel(0.3f)
            .End();
        // The root travels 0.3 forward while the foot is placed 0.3 back, so the two cancel on the
        // ground. This checks that they also do so halfway.
        AssertClose(Where(lunge, HumanBones.RightFoot, 0f), lunge.RootMotion!(0.2f).ToWorld(Where(lunge, HumanBones.RightFoot, 0.2f)));
        Assert.True(Where(lunge, HumanBones.LeftFoot, 0.2f).Y > HumanRig.AnkleHeight + 0.05f);
    }

    [Fact]
    public void MirroringSwapsSidesInPosesAndClipsAlike()
    {
        Clip left = Punch.Mirrored("Left punch");
        // Mirroring hands the right hand's target to the left with X negated, and the 30 degree
        // turn becomes -30.
        AssertClose(new Vector3(-0.05f, 1.35f, 0.6f), Where(left, HumanBones.LeftHand, 0.2f));
        Assert.Equal(-30f, left.RootMotion!(0.5f).Forward.Yaw, 0.01f);

        Clip southpaw = Stance.Guard.Mirrored().Held("Southpaw");
        foreach (Bone bone in Body.Bones)
            AssertClose(Where(left, bone.Name, 0f), Where(southpaw, bone.Name, 0f));
    }

    [Fact]
    public void RecoveringFromASomersaultDoesNotUnwindIt()
    {
        Clip flip = Stance.Standing.Begin("Flip").At(0.5f, pose => pose.Tumble(360f)).Recover(1f);
        // Halfway to the key at 0.5 s he is upside down, with his head below hip height.
        Assert.True(Where(flip, HumanBones.Head, 0.25f).Y < HumanRig.HipHeight);
        // At 0.75 s the recovery is half done. Turning back from 360 degrees would have him upside
        // down here, rather than as he began.
        AssertClose(Where(flip, HumanBones.Head, 0f), Where(flip, HumanBones.Head, 0.75f));
    }

    [Fact]
    public void KeysOutOfOrderAreRefused() => Assert.Throws<ArgumentException>(() => Stance.Standing.Begin("Muddle").Hold(0.5f).Hold(0.3f));

    internal static Vector3 Where(Clip clip, string bone, float seconds)
    {
        Span<BonePose> pose = stackalloc BonePose[Body.Count];
        // Sample takes a fraction of the clip, not seconds: 0.2 s into a clip of 0.5 s is 0.4.
        clip.Sample(seconds / clip.Length, Body, pose);
        return Body.Locate(Body.IndexOf(bone), pose).Position;
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) => Near.Equal(expected, actual, within: 0.005f);
}
