namespace Morvane.Content;

/// <summary>Reports when its object appears and when it goes, by whatever means.</summary>
public sealed class Showing(Action<bool> onChange) : Component
{
    protected override void OnEnabled() => onChange(true);

    protected override void OnDisabled()
    {
        if (!Owner.IsDestroyed)
            onChange(false);
    }
}
