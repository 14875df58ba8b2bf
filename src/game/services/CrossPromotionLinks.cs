/*
 * Moves a scroll view between evenly spaced items, with positions from 0 to 1. The buttons set a
 * target through ScrollTo, and OnFrame glides towards it until it is close enough to snap. Steps
 * count from the target, not the current position, so quick presses add up.
 */
namespace Morvane.Game;

/// <summary>A sideways carousel of promoted games, stepped by two buttons.</summary>
public sealed class CrossPromotionLinks : Component
{
    private const float GlideRate = 10f;
    private const float CloseEnough = 0.001f;

    public required ScrollView scrollRect;
    public required Button leftButton, rightButton;

    /// <summary>Each item's store address, in the carousel's order.</summary>
    public string[] Links = [];

    private float scrollStep;
    private float targetHorizontalPosition;
    private bool isScrolling;

    public void ScrollLeft()
    {
        if (scrollRect.ScrollX > 0f)
            ScrollTo(targetHorizontalPosition - scrollStep);
    }

    /// <summary>From the last item it goes back to the first.</summary>
    public void ScrollRight() => ScrollTo(scrollRect.ScrollX >= 1f - CloseEnough ? 0f : targetHorizontalPosition + scrollStep);

    public void OpenLink(int item) => Device.OpenLink(Links.ElementAtOrDefault(item) ?? "");

    protected override void OnStarted()
    {
        int totalItems = scrollRect.Content.Owner.Children.Count;
        // Five items leave four gaps, so a step is 0.25; one item or none gives 0 and avoids
        // dividing by zero.
        scrollStep = totalItems > 1 ? 1f / (totalItems - 1) : 0f;
        leftButton.Clicked += ScrollLeft;
        rightButton.Clicked += ScrollRight;
    }

    protected override void OnFrame()
    {
        if (!isScrolling)
            return;
        float position = Maths.Mix(scrollRect.ScrollX, targetHorizontalPosition, GlideRate * Clock.FrameTime);
        isScrolling = MathF.Abs(position - targetHorizontalPosition) >= CloseEnough;
        // Snaps to the target once within 0.001, so the glide ends on the exact position.
        scrollRect.ScrollX = isScrolling ? position : targetHorizontalPosition;
    }

    private void ScrollTo(float position) => (targetHorizontalPosition, isScrolling) = (Maths.Saturate(position), true);
}
