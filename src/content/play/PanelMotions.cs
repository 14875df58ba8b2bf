namespace Morvane.Content;

/// <summary>The ways in which the parts of a screen arrive, leave and call for attention.</summary>
public static class PanelMotions
{
    // The fade starts above nothing, so that the widget is there to be pressed from its first frame.
    private static readonly Curve FadeIn = Curve.Straight((0f, 0.1f), (0.5f, 1f), (1f, 1f));
    private static readonly Curve Settle = new(new CurveKey(0f, 0f, SlopeOut: 3f), new CurveKey(1f, 1f));

    /// <summary>Has the widget fade in as a whole, from another size if one is given, whenever it is shown.</summary>
    public static T Entering<T>(this T widget, float fromScale = 1f, float seconds = 0.2f) where T : IPlaceable
    {
        var presets = new SOAnimationPresets
        {
            alphaDuration = seconds,
            curveAlpha = FadeIn,
            usePositionAnimation = false,
            useScaleAnimation = fromScale != 1f,
            scaleDuration = seconds,
            offsetScale = new Vector2(fromScale),
            curveScale = Settle,
        };
        widget.Widget.Owner.Add(
            new UIAutoAnimation { IsOnePiece = true, animationEntrancePresets = presets, animationExitPresets = presets });
        return widget;
    }

    /// <summary>Has the widget's images and labels slide in one after another whenever it is shown.</summary>
    public static UIAutoAnimation Staggered(this Widget widget, Vector2 from) => widget.Owner.Add(new UIAutoAnimation
    {
        animationEntrancePresets = Sliding(from, seconds: 0.22f, perElement: 0.005f),
        animationExitPresets = Sliding(from, seconds: 0.1f, perElement: 0.001f),
    });

    /// <summary>Shakes the widget from side to side for a moment, as a control does when what it was asked cannot be done.</summary>
    public static void Shake(this Widget widget, float seconds = 0.4f, float pixels = 7f, int swings = 3)
    {
        Tween.Value(widget.Owner, 0f, 1f, seconds, share =>
            widget.Offset = new Vector2(MathF.Sin(share * MathF.PI * 2f * swings) * pixels * (1f - share), 0f));
    }

    /// <summary>Has an image's colour swell and fade for ever.</summary>
    public static Image Pulsing(this Image image, float seconds = 0.7f)
    {
        image.Owner.Add(new UITweenAnimationHandler { _alpha = new(image.Colour.A, image.Colour.A * 0.25f, seconds) });
        return image;
    }

    /// <summary>Has the widget spring up to its full size whenever it is shown.</summary>
    public static T Popping<T>(this T widget, float seconds = 0.5f) where T : IPlaceable
    {
        SceneObject owner = widget.Widget.Owner;
        owner.Add(new Showing(isShown =>
        {
            if (isShown)
                owner.LocalScale = new Vector3(0.4f);
        }));
        owner.Add(new UITweenAnimationHandler { _scaling = new(Vector3.One, seconds, ease: Ease.Overshoot) });
        return widget;
    }

    private static SOAnimationPresets Sliding(Vector2 offset, float seconds, float perElement) => new()
    {
        alphaDuration = seconds,
        delayPerElementAlpha = perElement,
        curveAlpha = Curve.Eased,
        positionDuration = seconds,
        delayPerElementPosition = perElement,
        offsetPosition = offset,
        useScaleAnimation = false,
    };
}
