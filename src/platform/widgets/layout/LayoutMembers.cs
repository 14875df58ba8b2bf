namespace Morvane.Platform;

/// <summary>Walks the children that a layout places: the shown widgets that do not float.</summary>
internal struct LayoutMembers(SceneObject group)
{
    private int next;

    public Widget Current { get; private set; } = null!;

    public readonly LayoutMembers GetEnumerator() => this;

    public bool MoveNext()
    {
        while (next < group.Children.Count)
        {
            if (group.Children[next++] is { IsShown: true } child && child.Find<Widget>() is { Floats: false } widget)
            {
                Current = widget;
                return true;
            }
        }
        return false;
    }
}
