namespace Morvane.Content;

/// <summary>The ways in which the parts of a screen arrive, leave and call for attention.</summary>
public static class PanelMotions
{
    private static readonly Stagger Unused = new() { IsUsed = false };
    private static readonly Stagger Arriving = new() { Duration = 0.22f, DelayPerElement = 0.005f };
    private static readonly Stagger Leaving = new() { Duration = 0.1f, DelayPerElement = 0.001f };

    /// <summary>Has the widget's images and labels slide in one after another whenever it is shown.</summary>
    public static UIAutoAnimation Staggered(this Widget widget, Vector2 from) => widget.Owner.Add(new UIAutoAnimation
    {
        animationEntrancePresets = new SOAnimationPresets { Alpha = Arriving, Position = Arriving, Scale = Unused, offsetPosition = from },
        animationExitPresets = new SOAnimationPresets { Alpha = Leaving, Position = Leaving, Scale = Unused, offsetPosition = from },
    });

    /// <summary>Has an image's colour swell and fade for ever.</summary>
    public static Image Pulsing(this Image image, float seconds = 0.7f)
    {
        image.Owner.Add(new UITweenAnimationHandler { _alpha = new(image.Colour.A, image.Colour.A * 0.25f, seconds) });
        return image;
    }

    /// <summary>Has the widget spring up to its full size whenever it is shown.</summary>
    public static T Popping<T>(this T widget, float seconds = 0.5f) where T : IPlaceable
    {
        widget.Widget.Owner.LocalScale = new Vector3(0.4f);
        widget.Widget.Owner.Add(new UITweenAnimationHandler { _scaling = new(Vector3.One, seconds, ease: Ease.Overshoot) });
        return widget;
    }
}
