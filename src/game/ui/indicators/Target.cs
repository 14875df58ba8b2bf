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

    internal Indicator? indicator;

    public float GetDistanceFromCamera(Vector3 cameraPosition) => cameraPosition.DistanceTo(Owner.Position);

    protected override void OnEnabled() => OffScreenIndicator.instance?.HandleTargetStateChanged(this, active: true);

    protected override void OnDisabled() => OffScreenIndicator.instance?.HandleTargetStateChanged(this, active: false);
}
