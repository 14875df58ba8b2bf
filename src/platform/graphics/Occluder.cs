namespace Morvane.Platform;

/// <summary>A block that stands on the ground and cannot be seen through, so that what lies wholly behind it need not be drawn.</summary>
/// <param name="bounds">In the world, and no larger than what is drawn there. It counts as reaching down without end.</param>
public sealed class Occluder(Box bounds) : Component
{
    public static Roster<Occluder> Running { get; } = new();

    public Box Bounds => bounds;

    protected internal override void OnEnabled() => Running.Add(this);

    protected internal override void OnDisabled() => Running.Remove(this);
}
