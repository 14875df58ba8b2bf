namespace Morvane.Content;

/// <summary>Fades and pops its widget in whenever it is shown. It runs on real time, so it also plays while the game is paused.</summary>
public sealed class Entrance : Component
{
    private const float FirstAlpha = 0.1f;
    private const float Overshoot = 1.4f;

    private float progress;

    public float FromScale { get; init; } = 0.94f;

    public float Seconds { get; init; } = 0.2f;

    protected override void OnEnabled() => Show(progress = 0f);

    protected override void OnLateFrame()
    {
        if (progress < 1f)
            Show(progress = Maths.Approach(progress, 1f, Clock.RealFrameTime / Seconds));
    }

    private void Show(float moment)
    {
        float left = 1f - moment;
        Owner.Get<Widget>().Alpha = Maths.Mix(FirstAlpha, 1f, moment * 2f);
        if (FromScale != 1f)
            Owner.LocalScale = new Vector3(1f + (FromScale - 1f) * left * left * ((Overshoot + 1f) * left - Overshoot));
    }
}
