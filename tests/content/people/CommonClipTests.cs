/*
 * Holds the ready-made clips to the same physical rules, whatever each one shows. The clips are
 * found by reflection, and their bones are located with Where from MoveTests.
 */
using static Morvane.Tests.MoveTests;

namespace Morvane.Tests;

public sealed class CommonClipTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Reading with a null target works only for static properties. Values that are not clips are
    /// dropped, and a clip added to one of these types is tested without a change here.
    /// </summary>
    private static IEnumerable<Clip> Clips => new[] { typeof(Locomotion), typeof(Reactions), typeof(Gestures), typeof(Dances) }
        .SelectMany(catalogue => catalogue.GetProperties()).Select(property => property.GetValue(null)).OfType<Clip>();

    [Fact]
    public void TheFootOnTheGroundDoesNotSlideInAnyGait() => Assert.All(Clips.Where(clip => clip.GroundSpeed > 0f), gait =>
    {
        // Every gait has its left foot down from its start until a tenth of the way through.
        Vector3 BallAt(float seconds) => gait.RootMotion!(seconds).ToWorld(Where(gait, HumanBones.LeftToes, seconds));
        // Root motion carries the toes into the ground's space, where a planted foot stays within
        // 2 cm.
        Assert.InRange(BallAt(0f).DistanceTo(BallAt(0.08f * gait.Length)), 0f, 0.02f);
        Assert.InRange(BallAt(0f).Y, 0f, 0.03f);
        Assert.Equal(2, gait.Events.Count(moment => moment.Name == Gait.Footstep));
    });

    /// <summary>
    /// The jolt is the second difference over three frames: heights 0, 0.1, 0.2 give 0, while 0,
    /// 0.1, 0 give 0.2, over the limit for a loop.
    /// </summary>
    [Fact]
    public void NoJointSinksIntoTheGroundOrJumps() => Assert.Empty(
        from clip in Clips
        from bone in HumanRig.Standard.Bones.ToArray()
        from frame in Enumerable.Range(1, (int)(clip.Length / Frame))
        let at = Where(clip, bone.Name, frame * Frame)
        let jolt = (Where(clip, bone.Name, (frame - 1) * Frame) + Where(clip, bone.Name, (frame + 1) * Frame) - 2f * at).Length()
        where float.IsNaN(jolt) || at.Y < -0.04f || (clip.Loops && jolt > 0.12f)
        group $"{bone.Name} at {frame * Frame:0.00} s: height {at.Y:0.00}, jolt {jolt:0.00}" by clip into faults
        select $"{faults.Key}: {string.Join("; ", faults.Take(3))}");
}
