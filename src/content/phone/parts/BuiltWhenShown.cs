namespace Morvane.Content;

/// <summary>Builds its object's contents when that is first shown, so that they add nothing to the scene's loading.</summary>
public sealed class BuiltWhenShown : Component
{
    public required Template Contents;

    protected override void OnCreated() => Contents.Spawn(Owner);
}
