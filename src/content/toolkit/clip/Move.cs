namespace Morvane.Content;

/// <summary>Writes a clip key by key. Times are seconds from its start, and each key changes the pose of the one before.</summary>
/// <example><code>
/// public static Clip Cross => field ??= Stance.Guard.Begin("Cross")
///     .WindUp(0.12f, pose => pose.Twist(25f).Crouch(0.12f))
///     .Strike(0.22f, pose => pose.Turn(-15f).Twist(-35f).Lean(14f).RightHand(0f, 1.38f, 0.8f).RightWrist(90f)).Event("Hit")
///     .Hold(0.3f)
///     .Recover(0.55f);
/// </code></example>
public sealed class Move<TPose>(string name, TPose start) where TPose : KeyPose<TPose>
{
    private readonly List<Key> keys = [new(0f, start, Pace.Flowing, Vector4.Zero)];
    private readonly List<ClipEvent> events = [];
    private bool loops;

    public Move<TPose> At(float seconds, TPose pose, Pace pace = Pace.Flowing)
    {
        if (seconds <= keys[^1].Seconds)
            throw new ArgumentException($"{name}: the key at {seconds} s must come after the one at {keys[^1].Seconds} s.");
        keys.Add(new Key(seconds, pose, pace, keys[^1].Root));
        return this;
    }

    public Move<TPose> At(float seconds, Func<TPose, TPose> change, Pace pace = Pace.Flowing) => At(seconds, change(keys[^1].Pose), pace);

    public Move<TPose> WindUp(float seconds, Func<TPose, TPose> change) => At(seconds, change, Pace.Smooth);

    public Move<TPose> Strike(float seconds, Func<TPose, TPose> change) => At(seconds, change, Pace.Quickening);

    public Move<TPose> Hold(float untilSeconds) => At(untilSeconds, keys[^1].Pose);

    /// <summary>Raises an event at the latest key.</summary>
    public Move<TPose> Event(string eventName, float number = 0f, string text = "") => EventAt(keys[^1].Seconds, eventName, number, text);

    public Move<TPose> EventAt(float seconds, string eventName, float number = 0f, string text = "")
    {
        events.Add(new ClipEvent(seconds, eventName, number, text));
        return this;
    }

    /// <summary>Root motion: where the body has got to by the latest key, from where it began. Poses are relative to that.</summary>
    public Move<TPose> Travel(float forward = 0f, float up = 0f, float right = 0f, float turn = 0f)
    {
        keys[^1] = keys[^1] with { Root = new Vector4(right, up, forward, turn) };
        return this;
    }

    /// <summary>Ends the clip back in its first pose.</summary>
    public Clip Recover(float seconds) => At(seconds, start.ResumedFrom(keys[^1].Pose), Pace.Smooth).End();

    /// <summary>Ends the clip back in its first pose, to go round again. A travelling loop says how far it has got by then.</summary>
    public Clip Loop(float seconds, Pace pace = Pace.Flowing, Vector3? travel = null)
    {
        loops = true;
        At(seconds, start.ResumedFrom(keys[^1].Pose), pace);
        return (travel is { } way ? Travel(way.Z, way.Y, way.X) : this).End();
    }

    /// <summary>Ends the clip at its latest key.</summary>
    public Clip End() => new(name, keys[^1].Seconds, start.Skeleton, (seconds, pose) => PoseAt(seconds).Solve(pose))
    {
        Loops = loops,
        Events = [.. events],
        RootMotion = keys.Exists(key => key.Root != Vector4.Zero) ? RootAt : null,
    };

    private static float Eased(Pace pace, float t) => pace switch
    {
        Pace.Steady => t,
        Pace.Quickening => t * t,
        Pace.Slowing => 1f - (1f - t) * (1f - t),
        Pace.Springy => 1f + (t - 1f) * (t - 1f) * (2.7f * (t - 1f) + 1.7f),
        _ => Maths.Smooth(t),
    };

    // The harmonic mean is level wherever a value turns or holds, so that a planted foot stays put and nothing overshoots.
    private static float SlopeBetween(float before, float after) => before * after > 0f ? 2f * before * after / (before + after) : 0f;

    private TPose PoseAt(float seconds)
    {
        var (index, t) = SpanAt(seconds);
        Key from = keys[index], to = keys[index + 1];
        TPose before = keys[Before(index)].Pose, after = keys[After(index) + 1].Pose;
        TPose pose = from.Pose.Blend(
            to.Pose, (i, first, second) => Glide(index, t, first - before.Channels[i], first, second, after.Channels[i] - second));
        return pose.InPassing(from.Pose, to.Pose, (to.Root - from.Root).AsVector3(), Maths.Saturate(Eased(to.Pace, t)));
    }

    private Pose RootAt(float seconds)
    {
        var (index, t) = SpanAt(seconds);
        Vector4 from = keys[index].Root, to = keys[index + 1].Root, root = default;
        Vector4 before = keys[Before(index) + 1].Root - keys[Before(index)].Root,
        after = keys[After(index) + 1].Root - keys[After(index)].Root;
        for (int i = 0; i < 4; i++)
            root[i] = Glide(index, t, before[i], from[i], to[i], after[i]);
        return new Pose(root.AsVector3(), root.W);
    }

    private float Glide(int index, float t, float changeBefore, float from, float to, float changeAfter)
    {
        Pace pace = keys[index + 1].Pace;
        float change = to - from, value = from + change * Eased(pace, t);
        if (pace != Pace.Flowing)
            return value;
        float entering = index > 0 || loops ? SlopeBetween(changeBefore * LengthOf(index) / LengthOf(Before(index)), change) : 0f;
        float leaving = index < keys.Count - 2 || loops ? SlopeBetween(change, changeAfter * LengthOf(index) / LengthOf(After(index))) : 0f;
        return value + t * (1f - t) * (entering * (1f - t) - leaving * t);
    }

    private (int Index, float T) SpanAt(float seconds)
    {
        int index = 0;
        while (index < keys.Count - 2 && keys[index + 1].Seconds < seconds)
            index++;
        return (index, Maths.Fraction(keys[index].Seconds, keys[index + 1].Seconds, seconds));
    }

    private int Before(int index) => (index + keys.Count - 2) % (keys.Count - 1);

    private int After(int index) => (index + 1) % (keys.Count - 1);

    private float LengthOf(int index) => keys[index + 1].Seconds - keys[index].Seconds;

    /// <summary>The root is a position, and a turn in degrees.</summary>
    private readonly record struct Key(float Seconds, TPose Pose, Pace Pace, Vector4 Root);
}
