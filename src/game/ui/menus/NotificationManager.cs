/*
 * Plays an intro whenever the component is enabled, until one has run to its end: the items appear
 * singly while scrolling and the feed's button are locked. The finished intro unlocks both, hides
 * the object and sets hasIntroEnded, after which PressMobileNotifications toggles the feed as a
 * list. That method and the arrow buttons scroll through Move, which keeps a running Target and
 * tweens the view to it.
 */
namespace Morvane.Game;

/// <summary>A feed that shows its first notifications one by one, and afterwards opens as a list.</summary>
public sealed class NotificationManager : Component
{
    private const int IntroItems = 7;
    private const float FirstDelay = 1f, ItemSeconds = 2f;
    private const float Steps = 5f, ScrollSeconds = 0.5f;

    public SceneObject[] Notifications = null!;
    public ScrollView ScrollBar = null!;
    public Label no_of_Notifications = null!;
    public Button MobileNotificationButton = null!;
    public SceneObject DownButtonUI = null!, UpButtonUI = null!;
    public required string StoreAddress;
    public float movementSpeed = 100f;

    private bool ispanelActive;
    private bool hasIntroEnded;
    private int currentIndex, contentCount;
    /// <summary>
    /// Target counts steps rather than a scroll position: Move divides it by Steps, so a Target of
    /// 5 means a ScrollY of 1.
    /// </summary>
    private float Target, contentHeight;

    /// <summary>The feed opened as a list.</summary>
    public event Action? Opened;

    public void PressMobileNotifications()
    {
        Notifications.Show();
        ispanelActive = !ispanelActive;
        Owner.IsShown = ispanelActive;
        DownButtonUI.Show();
        Move(Steps);
        if (ispanelActive)
            Opened?.Invoke();
    }

    public void UpButton() => Move(1f);

    public void DownButton() => Move(-1f);

    /// <summary>Moves part of the way towards the next item, by the content's height when the scene started.</summary>
    public void MoveToNextContent()
    {
        currentIndex = (currentIndex + 1) % contentCount;
        float height = ScrollBar.Content.LaidSize.Y, place = height > 0f ? contentHeight * currentIndex / height : 0f;
        // At the default speed of 100, a 5 ms frame covers half the distance, and one of 10 ms or
        // more covers it all.
        ScrollBar.ScrollY = Maths.Mix(ScrollBar.ScrollY, place, Maths.Saturate(movementSpeed * Clock.FrameTime));
    }

    public void RateUs()
    {
        if (Device.IsOnline)
            Device.OpenLink(StoreAddress);
    }

    protected override void OnStarted() =>
        (contentHeight, contentCount, currentIndex) = (ScrollBar.Content.LaidSize.Y, ScrollBar.Content.Owner.Children.Count, 0);

    // An intro cut short by the HUD being hidden starts again, or the feed's button would stay dead.
    protected override void OnEnabled()
    {
        if (!hasIntroEnded)
            Run(NotificationSystem());
    }

    /// <summary>
    /// Takes 15 seconds in all: 1 for the first delay, then 2 for each of 7 items.
    /// </summary>
    private IEnumerable<Wait> NotificationSystem()
    {
        ScrollBar.PlayerScrolls = MobileNotificationButton.IsUsable = false;
        DownButtonUI.Hide();
        UpButtonUI.Hide();
        Notifications.Hide();
        yield return Wait.Seconds(FirstDelay);
        for (int k = 0; k < IntroItems; k++)
        {
            Notifications.ShowOnly(k);
            no_of_Notifications.Show(k + 1);
            yield return Wait.Seconds(ItemSeconds);
        }
        Notifications.Hide();
        hasIntroEnded = ScrollBar.PlayerScrolls = MobileNotificationButton.IsUsable = true;
        Owner.Hide();
    }

    private void Move(float steps)
    {
        Target += steps;
        float newPos = Target / Steps;
        // An earlier tween still running would keep writing ScrollY against the new one.
        Tween.StopAll(ScrollBar.Owner);
        Tween.Value(ScrollBar.Owner, ScrollBar.ScrollY, newPos, ScrollSeconds, position => ScrollBar.ScrollY = position).Eased(Ease.Out);
        // The buttons swap only at the two ends: a step down from 1 gives 0.8 and leaves both as
        // they were.
        if (newPos is 0f or 1f)
            (UpButtonUI.IsShown, DownButtonUI.IsShown) = (newPos == 0f, newPos == 1f);
    }
}
