namespace Morvane.Game;

/// <summary>A clip that brings a rider to a place, before the clip of his seat.</summary>
public sealed class kxMatchTarget(string animation = "")
{
    public SceneObject? matchTarget;
    public string animation = animation;
    public kxMatchTargetTime matchTime = new();

    public bool IsInUse => matchTarget is not null && animation != "";
}
