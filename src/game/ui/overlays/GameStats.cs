namespace Morvane.Game;

/// <summary>Shows what the last picture took to draw, on the label on its object.</summary>
public sealed class GameStats : Component
{
    private static string statsText => Display.Statistics is { } drawn
        ? $"Batches:{drawn.Batches}\nSetPass Calls: {drawn.ShaderChanges}\nDraw Calls: {drawn.DrawCalls}\nVertices: {drawn.Triangles * 3}"
        : "";

    protected override void OnFrame() => Owner.Get<Label>().Text = statsText;
}
