namespace Morvane.Game;

/// <summary>Keeps its widget out of sight during a cut-scene, and while the hero tries on outfits.</summary>
public sealed class OutOfShot : Component
{
    /// <summary>Its keys are dead meanwhile as well.</summary>
    public bool Locks { get; init; }

    protected override void OnLateFrame()
    {
        bool isOut = ShotSequence.IsAnyPlaying || GameManager.Instance is { IsTryingOn: true };
        Widget widget = Owner.Get<Widget>();
        (widget.Alpha, widget.IsLocked) = (isOut ? 0f : 1f, isOut && Locks);
    }
}
