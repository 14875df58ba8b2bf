namespace Morvane.Game;

/// <summary>An on-screen joystick that sets two named axes. While it is live, the direction keys push it too.</summary>
public sealed class TouchStick : Control, IDraggable
{
    private const float DeadZone = 0.12f;

    /// <summary>How far the knob travels, as a share of the stick's width.</summary>
    private const float Throw = 0.32f;

    private Vector2 dragged;

    public string HorizontalAxis { get; init; } = ControlNames.Horizontal;

    public string VerticalAxis { get; init; } = ControlNames.Vertical;

    /// <summary>What the axes read when it is pushed all the way.</summary>
    public float Reach { get; set; } = 1f;

    public Widget? Knob { get; set; }

    public Vector2 Value { get; private set; }

    protected override Turn Turn => Turn.Early;

    public void OnDragged(Press press)
    {
        Vector2 push = (Widget.ToLocal(press.Position) / (Widget.LaidSize.X * Throw)).AtMost(1f);
        dragged = push.Length() > DeadZone ? push : Vector2.Zero;
    }

    protected override void OnDown(Press press) => OnDragged(press);

    protected override void OnUp(Press press) => dragged = Vector2.Zero;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Publish(Vector2.Zero);
    }

    protected override void OnFrame() => Publish(!IsLive ? Vector2.Zero : IsHeld ? dragged : Input.Direction.AtMost(1f));

    private void Publish(Vector2 value)
    {
        // A stick at rest keeps quiet, so that it cannot drown another on the same axes.
        if (value == Vector2.Zero && Value == Vector2.Zero)
            return;
        Value = value;
        Input.SetAxis(HorizontalAxis, value.X * Reach);
        Input.SetAxis(VerticalAxis, value.Y * Reach);
        Knob?.Offset = value * Widget.LaidSize.X * Throw;
    }
}
