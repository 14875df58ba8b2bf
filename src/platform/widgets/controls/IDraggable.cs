namespace Morvane.Platform;

/// <summary>
/// A component that hears drags on its widget and on those below it. A drag that starts on a pressable further down takes
/// over from it once the pointer has clearly moved.
/// </summary>
public interface IDraggable
{
    /// <summary>Asked as a drag is about to begin; false leaves the press as it is.</summary>
    bool AcceptsDrag(Press press) => true;

    void OnDragged(Press press);

    void OnDragEnded(Press press) { }
}
