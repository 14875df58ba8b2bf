namespace Morvane.Content;

/// <summary>Reports drags across its widget, in the widget's own units with Y up.</summary>
public sealed class Swipe(Action<Vector2> onMove, Action? onEnd = null) : Component, IDraggable
{
    public void OnDragged(Press press)
    {
        Widget widget = Owner.Get<Widget>();
        onMove(widget.ToLocal(press.Position) - widget.ToLocal(press.Position - press.Delta));
    }

    public void OnDragEnded(Press press) => onEnd?.Invoke();
}
