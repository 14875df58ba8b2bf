namespace Morvane.Content;

/// <summary>A body's pose as a row of numbers that a <see cref="Move{TPose}"/> can glide between. It never changes.</summary>
/// <param name="channels">NaN is "no opinion": while moving, the value of the key at the other end holds.</param>
public abstract class KeyPose<TPose>(float[] channels) where TPose : KeyPose<TPose>
{
    public abstract Skeleton Skeleton { get; }

    protected internal ReadOnlySpan<float> Channels => channels;

    /// <summary>Turns the numbers into bone rotations. The pose arrives at rest.</summary>
    public abstract void Solve(Span<BonePose> pose);

    /// <summary>Starts a key-posed clip from this pose.</summary>
    public Move<TPose> Begin(string name) => new(name, (TPose)this);

    /// <summary>A clip that only holds this pose.</summary>
    public Clip Held(string name, float seconds = 1f) => new(name, seconds, Skeleton, (_, pose) => Solve(pose)) { Loops = true };

    /// <summary>A looping clip that works out each pose from this one and a phase from 0 to 1.</summary>
    public Clip Cycle(string name, float seconds, Func<TPose, float, TPose> poseAt, bool keepsOwnTime = false) =>
        new(name, seconds, Skeleton, (time, pose) => poseAt((TPose)this, time / seconds).Solve(pose))
        {
            Loops = true,
            KeepsOwnTime = keepsOwnTime,
        };

    /// <summary>Part of the way to another pose.</summary>
    public TPose Toward(TPose other, float t) => Blend(other, (_, from, to) => float.Lerp(from, to, t));

    internal TPose Blend(TPose other, Func<int, float, float, float> mix)
    {
        var mixed = new float[channels.Length];
        for (int i = 0; i < mixed.Length; i++)
        {
            float from = channels[i], to = other.Channels[i];
            mixed[i] = float.IsNaN(from) ? to : float.IsNaN(to) || from == to ? from : mix(i, from, to);
        }
        return Create(mixed);
    }

    /// <summary>
    /// Lets a pose <paramref name="t"/> of the way between two keys add touches of its own, such as lifting a moving foot.
    /// </summary>
    protected internal virtual TPose InPassing(TPose from, TPose to, Vector3 travel, float t) => (TPose)this;

    /// <summary>This pose as it is best reached from another at the end of a clip: a finished somersault must not unwind.</summary>
    protected internal virtual TPose ResumedFrom(TPose last) => (TPose)this;

    protected abstract TPose Create(float[] values);

    /// <summary>A copy with some channels, from <paramref name="first"/> on, replaced.</summary>
    protected TPose With(int first, params ReadOnlySpan<float> values)
    {
        float[] copy = [.. channels];
        values.CopyTo(copy.AsSpan(first));
        return Create(copy);
    }

    protected Vector3 VectorAt(int first) => new(channels.AsSpan(first));
}
