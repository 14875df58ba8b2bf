/*
 * Writes the count as current/max, such as 2/5; the background is shown or hidden separately, by
 * SetActive.
 */
namespace Morvane.Game;

/// <summary>Shows how many ropes are left.</summary>
public sealed class kxGrapplingRopeUI : Component
{
    public required SceneObject background;
    public required Label amountText;

    public void SetActive(bool active) => background.IsShown = active;

    public void UpdateAmount(int current, int max) => amountText.Text = $"{current}/{max}";
}
