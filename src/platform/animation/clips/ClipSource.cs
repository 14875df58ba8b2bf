namespace Morvane.Platform;

/// <summary>What a state plays: a <see cref="Clip"/>, or a blend of several.</summary>
public abstract class ClipSource
{
    /// <summary>The float parameters that steer it.</summary>
    internal virtual IEnumerable<string> Parameters => [];

    /// <summary>Starts baking its clips in the background.</summary>
    public abstract void Prepare();

    /// <summary>Appends the clips that make it up just now, with weights that add up to <paramref name="weight"/>.</summary>
    internal abstract void Weigh(Func<string, float> read, float weight, List<(Clip Clip, float Weight)> into);
}
