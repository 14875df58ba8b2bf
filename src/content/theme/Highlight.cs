namespace Morvane.Content;

/// <summary>Lights a control under the pointer, sinks it while it is held and dims it while it is unusable.</summary>
public sealed class Highlight : Component
{
    private const float Rate = 24f;
    private const float HoverGlow = 0.14f, HeldGlow = 0.3f;
    private const float UnusableAlpha = 0.42f;
    private const float SinkUnits = 6f;

    private float glow, sink;

    public required Control Control { get; init; }

    public required Widget Face { get; init; }

    /// <summary>Lies over the face and is faded in to light it.</summary>
    public required Image Glow { get; init; }

    protected override void OnEnabled()
    {
        glow = sink = 0f;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        float ease = Maths.Decay(Rate, Clock.RealFrameTime);
        glow = Maths.Mix(glow, Control.IsHeld ? HeldGlow : Control.IsHovered ? HoverGlow : 0f, ease);
        sink = Maths.Mix(sink, Control.IsHeld ? SinkUnits : 0f, ease);
        Glow.Alpha = glow < 0.005f ? 0f : glow;
        Face.Alpha = Control.IsUsable ? 1f : UnusableAlpha;
        Face.Owner.LocalScale = new Vector3(sink < 0.05f ? 1f : 1f - sink / MathF.Max(Face.LaidSize.X, Theme.ControlHeight));
    }
}
