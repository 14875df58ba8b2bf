/*
 * Defines the clips that move the handset, its apps and the notch, and the animators that play
 * them. A driven clip passes its object and the seconds elapsed to a function, which works out the
 * pose from that time alone and keeps nothing between calls. Slide serves both app clips, and
 * Morph both ways of resizing the notch.
 */
using Tessavik;

namespace Morvane.Content;

/// <summary>How the phone's parts move. All of it runs on real time, since a paused song stops the game's.</summary>
public static class PhoneMotions
{
    private const float SlideSeconds = 0.34f, GrowSeconds = 0.42f, ShrinkSeconds = 0.25f;
    private const float PocketDepth = 620f, PocketTilt = -9f;

    public static readonly Vector2 NotchSize = new(92f, 26f);

    public static Clip TakenOut { get; } = Clip.Driving(nameof(TakenOut), 0.45f, (handset, seconds) =>
    {
        float left = Remaining(seconds / 0.45f);
        (handset.LocalPosition, handset.LocalAngles) = (Vector3.Down * PocketDepth * left, new Vector3(0f, 0f, PocketTilt * left));
    });

    public static Clip AppOpens { get; } = Clip.Driving(nameof(AppOpens), SlideSeconds, (app, seconds) =>
        Slide(app, Remaining(seconds / SlideSeconds), isOpen: true));

    /// <summary>
    /// It goes by the name in PhoneStates.BackPanel, so it is played by that and not as AppCloses.
    /// Halfway through, the app is already 1 - 0.125 = 0.875 of the screen's width away.
    /// </summary>
    public static Clip AppCloses { get; } = Clip.Driving(PhoneStates.BackPanel, SlideSeconds, (app, seconds) =>
        Slide(app, 1f - Remaining(seconds / SlideSeconds), isOpen: false));

    public static Clip NotchRests { get; } = new(nameof(NotchRests), 1f);

    /// <summary>
    /// One full swing of the sine that dies away: at 0.125 s it is 1 * 0.75 cubed = 0.42, which
    /// adds about 14 to the width, and at 0.5 s the size is NotchSize again.
    /// </summary>
    public static Clip NotchBounces { get; } = Clip.Driving(PhoneStates.NotchBounce, 0.5f, (notch, seconds) =>
        notch.Get<Widget>().Size = NotchSize + new Vector2(34f, 5f) * MathF.Sin(seconds * 4f * MathF.PI) * Remaining(seconds * 2f));

    /// <summary>The notch swells to a size, and its child 0 fades in.</summary>
    public static Clip Grows(string state, Vector2 size) =>
        Clip.Driving(state, GrowSeconds, (banner, seconds) => Morph(banner, size, Ease.Overshoot.At(seconds / GrowSeconds)));

    public static Clip Shrinks(string state, Vector2 size) =>
        Clip.Driving(state, ShrinkSeconds, (banner, seconds) => Morph(banner, size, Remaining(seconds / ShrinkSeconds)));

    /// <summary>Plays the first clip whenever the widget is shown, and the others by name.</summary>
    public static Animator Moved(this Widget widget, params Clip[] clips) =>
        widget.Owner.Add(new Animator(StateMachine.Playing(clips)) { UsesRealTime = true });

    /// <summary>
    /// Falls fast, then settles: halfway, 0.5 cubed leaves 0.125. The clamp holds it at 0 once the
    /// time is up.
    /// </summary>
    private static float Remaining(float progress) => MathF.Pow(1f - Maths.Saturate(progress), 3f);

    /// <summary>
    /// The flags are set from the first step, so a closing app stops taking the pointer while it is
    /// still in sight.
    /// </summary>
    private static void Slide(SceneObject app, float share, bool isOpen)
    {
        Widget panel = app.Get<Widget>();
        panel.Offset = new Vector2(share * Smartphone.ScreenSize.X, 0f);
        (panel.IsModal, panel.IsLocked, panel.IgnoresPointer) = (isOpen, !isOpen, !isOpen);
    }

    /// <summary>
    /// The banner needs a widget of its own and another on its child 0. It stays locked until the
    /// share reaches 0.9, and a share of 0 leaves it invisible at NotchSize.
    /// </summary>
    private static void Morph(SceneObject banner, Vector2 size, float share)
    {
        Widget shape = banner.Get<Widget>();
        (shape.Size, shape.Alpha, shape.IsLocked) = (NotchSize + (size - NotchSize) * share, share > 0f ? 1f : 0f, share < 0.9f);
        banner.Children[0].Get<Widget>().Alpha = Maths.Fraction(0.7f, 1f, share);
    }
}
