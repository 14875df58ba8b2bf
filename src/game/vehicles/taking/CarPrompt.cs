namespace Morvane.Game;

/// <summary>
/// On an enter-car button. It shows for as long as some car keeps offering itself, since a car that is hidden or wrecked
/// never reports that the player has left it.
/// </summary>
public sealed class CarPrompt : Component
{
    public required ContextPrompt Prompt;

    /// <summary>Whether a press would get the player into a car just now.</summary>
    public required Func<bool> CanBoard;

    public void Offer(SceneObject car)
    {
        if (CanBoard())
            Prompt.Offer(car);
    }

    protected override void OnFrame()
    {
        if (!CanBoard())
            Prompt.Offer(null);
    }
}
