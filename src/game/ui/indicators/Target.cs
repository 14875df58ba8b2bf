namespace Morvane.Game;

/// <summary>Gets its object a box while it is on the screen, and an arrow at the screen's edge while it is not.</summary>
public sealed class Target : Component
{
    public Colour TargetColor { get; init; } = Colour.Hex(0xFF0000);

    public bool NeedBoxIndicator { get; init; } = true;

    public bool NeedArrowIndicator { get; init; } = true;

    public bool NeedDistanceText { get; init; } = true;

    /// <summary>How far above its object the indicator points.</summary>
    public float Height { get; init; }

    /// <summary>The indicator that it has, if any.</summary>
    public Indicator? indicator { get; internal set; }

    public float GetDistanceFromCamera(Vector3 cameraPosition) => cameraPosition.DistanceTo(Owner.Position);

    protected override void OnEnabled() => OffScreenIndicator.RaiseTargetStateChanged(this, active: true);

    protected override void OnDisabled() => OffScreenIndicator.RaiseTargetStateChanged(this, active: false);
}
