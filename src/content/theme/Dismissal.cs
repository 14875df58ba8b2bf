namespace Morvane.Content;

/// <summary>Fades its widget out and hides it, a while after each time that it is shown.</summary>
public sealed class Dismissal : Component
{
    private const float FadeSeconds = 0.3f;

    private double shownAt;

    public required float Seconds { get; init; }

    protected override void OnEnabled() => shownAt = Clock.Now;

    // Its next entrance takes the alpha that it finds for the one to arrive at.
    protected override void OnDisabled() => Owner.Get<Widget>().Alpha = 1f;

    protected override void OnFrame()
    {
        float left = Seconds - Clock.Since(shownAt);
        if (left <= 0f)
            Owner.Hide();
        else if (left < FadeSeconds)
            Owner.Get<Widget>().Alpha = left / FadeSeconds;
    }
}
