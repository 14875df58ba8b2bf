namespace Morvane.Game;

/// <summary>
/// Moves, turns, scales or pulses its widget each time it is shown, on real time, from wherever it then is. A kind left out is
/// not played.
/// </summary>
public sealed class UITweenAnimationHandler : Component
{
    public Positions? _positions;
    public Rotations? _rotations;
    public Scaling? _scaling;
    public Alpha? _alpha;

    /// <summary>Tweens of an earlier showing that are still running go on beside the new ones.</summary>
    protected override void OnEnabled()
    {
        if (_positions is not null)
            MoveTween(_positions);
        if (_rotations is not null)
            RotateTween(_rotations);
        if (_scaling is not null)
            ScaleTween(_scaling);
        if (_alpha is not null)
            AlphaTween(_alpha);
    }

    private void MoveTween(Positions move) => Owner.MoveLocallyTo(move.EndPos, move.time)
        .Eased(move.ease).Delayed(move.delay).Repeating(move.setLoopClamp ? Repeat.FromStart : Repeat.Never).OnRealTime();

    private void RotateTween(Rotations turn)
    {
        Log.Debug("rotate");
        Owner.Change(() => Owner.LocalAngles, turn.EndRotation, turn.time, Vector3.Lerp, angles => Owner.LocalAngles = angles)
            .Eased(turn.ease).Delayed(turn.delay).OnRealTime();
    }

    private void ScaleTween(Scaling scale)
    {
        Log.Debug("ScaleTween");
        Owner.ScaleTo(scale.EndScale, scale.time).Eased(scale.ease).Delayed(scale.delay).OnRealTime();
    }

    private void AlphaTween(Alpha pulse)
    {
        Image image = Owner.Get<Image>();
        image.Colour = image.Colour.WithAlpha(pulse.Start);
        Tween.Value(Owner, pulse.Start, pulse.End, pulse.time, alpha => image.Colour = image.Colour.WithAlpha(alpha))
            .Delayed(pulse.delay).Repeating(Repeat.BackAndForth).OnRealTime();
    }

    public sealed record Positions(Vector3 EndPos, float time, float delay = 0f, Ease ease = Ease.Out, bool setLoopClamp = false);

    public sealed record Rotations(Vector3 EndRotation, float time, float delay = 0f, Ease ease = Ease.Out);

    public sealed record Scaling(Vector3 EndScale, float time, float delay = 0f, Ease ease = Ease.Out);

    public sealed record Alpha(float Start, float End, float time, float delay = 0f);
}
