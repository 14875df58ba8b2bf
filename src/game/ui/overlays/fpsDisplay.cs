namespace Morvane.Game;

/// <summary>Shows the smoothed frame time on the label on its object.</summary>
public sealed class fpsDisplay : Component
{
    private const float Smoothing = 0.1f;
    private const int UncappedRate = 300;

    private float deltaTime;

    protected override void OnFrame()
    {
        deltaTime += (Clock.RealFrameTime - deltaTime) * Smoothing;
        Device.FrameRate = UncappedRate;
        Owner.Get<Label>().Text = $"{deltaTime * 1000f:0.0} ms ({1f / deltaTime:0.} fps)";
    }
}
