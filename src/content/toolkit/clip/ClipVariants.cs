namespace Morvane.Content;

/// <summary>Makes one clip out of another.</summary>
public static class ClipVariants
{
    private const string Left = "Left", Right = "Right";

    extension(Clip clip)
    {
        /// <summary>Left for right. Bones pair up by the words Left and Right in their names.</summary>
        public Clip Mirrored(string name)
        {
            Skeleton body = clip.Skeleton!;
            int[] twins = [.. body.Bones.ToArray().Select(bone => body.IndexOf(TwinOf(bone.Name)))];
            return new Clip(name, clip.Length, body, (seconds, pose) =>
            {
                Span<BonePose> original = stackalloc BonePose[body.Count];
                clip.Sample(seconds / clip.Length, body, original);
                for (int i = 0; i < twins.Length; i++)
                    pose[twins[i]] = new BonePose(Reflect(original[i].Rotation), Reflect(original[i].Shift), original[i].Scale);
            })
            {
                Loops = clip.Loops,
                KeepsOwnTime = clip.KeepsOwnTime,
                Events = clip.Events,
                RootMotion = clip.RootMotion is { } root ? seconds => Reflect(root(seconds)) : null,
            };
        }

        /// <summary>The same movement under another name, stretched to another length if one is given.</summary>
        public Clip Renamed(string name, float? seconds = null) => Replay(clip, name, seconds ?? clip.Length, progress => progress);

        public Clip Reversed(string name, float? seconds = null) => Replay(clip, name, seconds ?? clip.Length, progress => 1f - progress);
    }

    // The order of play must be its own inverse, since it also places the events.
    private static Clip Replay(Clip clip, string name, float length, Func<float, float> order) =>
        new(name, length, clip.Skeleton, (seconds, pose) => clip.Sample(order(seconds / length), clip.Skeleton!, pose))
        {
            Loops = clip.Loops,
            KeepsOwnTime = clip.KeepsOwnTime,
            Events = [.. clip.Events.Select(moment => moment with { Seconds = order(moment.Seconds / clip.Length) * length })],
            RootMotion = clip.RootMotion is null ? null : seconds => clip.Travel(order(0f), order(seconds / length)),
        };

    private static string TwinOf(string bone) => bone.Contains(Left) ? bone.Replace(Left, Right) : bone.Replace(Right, Left);

    private static Vector3 Reflect(Vector3 point) => point with { X = -point.X };

    private static Quaternion Reflect(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);

    private static Pose Reflect(Pose pose) => new(Reflect(pose.Position), Reflect(pose.Rotation));
}
