namespace Morvane.Content;

/// <summary>Keeps a part of a screen in step with what it shows, once a frame while it is there.</summary>
public sealed class Upkeep(Action refresh) : Component
{
    protected override void OnLateFrame() => refresh();
}
