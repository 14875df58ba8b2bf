namespace Morvane.Game;

/// <summary>Lets its object go from its parent when asked.</summary>
public sealed class kxRemoveParent : Component
{
    public event Action? OnRemoved;

    public void RemoveParent()
    {
        Owner.Reparent(null);
        OnRemoved?.Invoke();
    }
}
