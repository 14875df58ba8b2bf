namespace Morvane.Game;

/// <summary>A button offered by something nearby. Of the prompts that share a key, that of the nearest thing takes it.</summary>
public sealed class ContextPrompt : Component
{
    /// <summary>What it is about. Without one it counts as an arm's length away.</summary>
    public SceneObject? Subject { get; set; }

    public Label? Caption { get; init; }

    /// <summary>Shows the prompt for a subject, or hides it for none.</summary>
    public void Offer(SceneObject? subject, string? caption = null)
    {
        Subject = subject;
        Owner.IsShown = subject is not null;
        if (caption is not null)
            Caption?.Text = caption;
    }

    protected override void OnFrame()
    {
        const float ArmsLength = 1f;
        Owner.Get<Control>().Priority =
            -(Subject.Exists() && Steerable.Current is { } player ? (Subject.Position - player.Owner.Position).Flat.Length() : ArmsLength);
    }
}
