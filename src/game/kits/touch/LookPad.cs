/*
 * Sums drags between frames, adds them to the mouse's movement each frame, and writes the total to
 * the look axes.
 */
namespace Morvane.Game;

/// <summary>Sets the look axes from the captured mouse, or from a drag over its widget.</summary>
public sealed class LookPad : Component, IDraggable
{
    public const float DegreesPerPixel = 0.13f;

    private const float DegreesPerUnitDragged = 0.24f;

    private Vector2 dragged;
    private bool hasTurned;

    protected override Turn Turn => Turn.Early;

    public void OnDragged(Press press) => dragged += press.Delta / Screen.WindowScale;

    protected override void OnDisabled() => Publish(Vector2.Zero);

    protected override void OnFrame()
    {
        Publish(Input.LookDelta * DegreesPerPixel + dragged * DegreesPerUnitDragged);
        dragged = Vector2.Zero;
    }

    private void Publish(Vector2 turn)
    {
        // One zero is still written after a turn, so that the view stops; from then on the axes
        // are left to other writers.
        if (turn == Vector2.Zero && !hasTurned)
            return;
        hasTurned = turn != Vector2.Zero;
        Input.SetAxis(ControlNames.LookX, turn.X);
        Input.SetAxis(ControlNames.LookY, turn.Y);
    }
}
