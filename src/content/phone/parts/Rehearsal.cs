namespace Morvane.Content;

/// <summary>
/// Shows a costly screen behind the card on its own object for as long as that is up. The screen's lists are filled and its pictures
/// painted there unseen, and not in the frame in which the player first asks for it.
/// </summary>
public sealed class Rehearsal : Component
{
    public required SceneObject Screen;

    protected override void OnEnabled() => Screen.Show();

    protected override void OnDisabled() => Screen.Hide();
}
