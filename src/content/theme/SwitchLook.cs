/*
 * Each late frame moves the knob and the track's colour towards the toggle's state, on real time.
 */
namespace Morvane.Content;

/// <summary>Slides a toggle's knob and colours its track.</summary>
public sealed class SwitchLook : Component
{
    private const float SlideSeconds = 0.12f;

    private float? side;

    public required Toggle Toggle { get; init; }

    public required Image Track { get; init; }

    public required Widget Knob { get; init; }

    protected override void OnEnabled()
    {
        OnLateFrame();
        // Forgetting the position makes the next late frame start at the goal, so a toggle set
        // just after it is shown jumps there without sliding.
        side = null;
    }

    protected override void OnLateFrame()
    {
        float goal = Toggle.IsOn ? 1f : 0f;
        side = Maths.Approach(side ?? goal, goal, Clock.RealFrameTime / SlideSeconds);
        Knob.Anchor = new Anchor(Maths.Smooth(side.Value), 0.5f);
        Track.Colour = Colour.Mix(Theme.Sunken, Theme.Accent, side.Value);
    }
}
