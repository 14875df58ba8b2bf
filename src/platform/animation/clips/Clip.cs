namespace Morvane.Platform;

/// <summary>A stretch of animation. Making one costs nothing: it is baked when a machine takes it in, or on first use.</summary>
/// <param name="name">For logs and contact sheets.</param>
/// <param name="length">In seconds.</param>
/// <param name="skeleton">The body it was posed on; none if it poses no bones.</param>
/// <param name="sampler">Gives the pose at any time from 0 to the length. It runs on any thread.</param>
public sealed class Clip(string name, float length, Skeleton? skeleton = null, PoseSampler? sampler = null) : ClipSource
{
    private const float FramesPerSecond = 60f;

    /// <summary>The one bone of a clip that moves the animator's own object.</summary>
    internal static Skeleton OwnObject { get; } = new(("Object", null, Vector3.Zero));

    public string Name => name;

    public float Length { get; } = MathF.Max(length, 1f / FramesPerSecond);

    public Skeleton? Skeleton => skeleton;

    public bool Loops { get; init; }

    /// <summary>In a blend it runs at its own pace and leaves the shared cycle alone, as an idle among gaits should.</summary>
    public bool KeepsOwnTime { get; init; }

    public ClipEvent[] Events { get; init; } = [];

    /// <summary>Where the body has got to after some seconds, seen from where it began. The bones are posed relative to that.</summary>
    public Func<float, Pose>? RootMotion { get; init; }

    /// <summary>Called each frame with the animator's object and the clip's time in seconds, to set any property.</summary>
    public Action<SceneObject, float>? Drive { get; init; }

    /// <summary>Metres a second over the whole clip, by its root motion.</summary>
    public float GroundSpeed => Travel(0f, 1f).Position.Flat.Length() / Length;

    private Lazy<BonePose[]> Frames => field ??= new(() => Bake(skeleton!));

    private int Steps => (int)MathF.Ceiling(Length * FramesPerSecond);

    /// <summary>A clip that sets whatever it likes from the time in seconds. It takes over at once, without fading.</summary>
    public static Clip Driving(string name, float length, Action<SceneObject, float> drive, bool loops = false) =>
        new(name, length) { Drive = drive, Loops = loops };

    /// <summary>A clip that moves the animator's own object away from where it was placed, along that object's axes.</summary>
    public static Clip Moving(string name, float length, Func<float, BonePose> poseAt, bool loops = false, ClipEvent[]? events = null) =>
        new(name, length, OwnObject, (seconds, pose) => pose[0] = poseAt(seconds)) { Loops = loops, Events = events ?? [] };

    /// <summary>The same clip with more events.</summary>
    public Clip With(params ClipEvent[] events) => new(name, length, skeleton, sampler)
    {
        Loops = Loops,
        KeepsOwnTime = KeepsOwnTime,
        Events = [.. Events, .. events],
        RootMotion = RootMotion,
        Drive = Drive,
    };

    /// <summary>The clip's own time after playing some number of lengths: wrapped if it loops, else held at the ends.</summary>
    public float SecondsAt(float progress) => (Loops ? Maths.Wrap(progress, 1f) : Maths.Saturate(progress)) * Length;

    /// <summary>Writes the pose after <paramref name="progress"/> lengths, fitted to <paramref name="body"/>.</summary>
    public void Sample(float progress, Skeleton body, Span<BonePose> pose)
    {
        if (skeleton is null)
        {
            pose.Fill(BonePose.Rest);
            return;
        }
        BonePose[] frames = Frames.Value;
        float place = SecondsAt(progress) / Length * Steps, growth = GrowthOn(body);
        int frame = Math.Min((int)place, Steps - 1), count = Math.Min(skeleton.Count, pose.Length);
        ReadOnlySpan<BonePose> before = frames.AsSpan(frame * skeleton.Count), after = before[skeleton.Count..];
        for (int i = 0; i < count; i++)
        {
            pose[i] = BonePose.Mix(before[i], after[i], place - frame);
            pose[i].Shift *= growth;
        }
        pose[count..].Fill(BonePose.Rest);
    }

    /// <summary>The root motion between two points, counted in lengths, as seen from the first.</summary>
    public Pose Travel(float from, float to)
    {
        if (RootMotion is null)
            return Pose.Origin;
        if (!Loops)
            return Between(Maths.Saturate(from), Maths.Saturate(to));

        Pose travel = Pose.Origin;
        float lap = MathF.Floor(from);
        (from, to) = (from - lap, to - lap);
        for (; to > 1f; (from, to) = (0f, to - 1f))
            travel = travel.ToWorld(Between(from, 1f));
        for (; to < 0f; (from, to) = (1f, to + 1f))
            travel = travel.ToWorld(Between(from, 0f));
        return travel.ToWorld(Between(from, to));
    }

    public override string ToString() => name;

    /// <summary>How much larger a body is than the one the clip was posed on.</summary>
    internal float GrowthOn(Skeleton? body) => skeleton is { Stature: > 0f } && body is not null ? body.Stature / skeleton.Stature : 1f;

    internal override void Weigh(Func<string, float> read, float weight, List<(Clip Clip, float Weight)> into) => into.Add((this, weight));

    public override void Prepare()
    {
        if (skeleton is not null)
            Frames.Prepare();
    }

    private Pose Between(float from, float to)
    {
        Pose start = RootMotion!(from * Length), end = RootMotion(to * Length);
        return new Pose(start.ToLocal(end.Position), start.Rotation.Inverted * end.Rotation);
    }

    private BonePose[] Bake(Skeleton posed)
    {
        var baked = new BonePose[(Steps + 1) * posed.Count];
        baked.AsSpan().Fill(BonePose.Rest);
        for (int frame = 0; frame <= Steps; frame++)
            sampler?.Invoke(Length * frame / Steps, baked.AsSpan(frame * posed.Count, posed.Count));
        return baked;
    }
}
