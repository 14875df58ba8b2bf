/*
 * Places the markers once a frame, after the search has said which targets count. Each pass
 * projects a target through LockOnCamera, settles its lock, then picks the marker's part and
 * position. Enemies come from targetIndicatorList, which FindTarget fills, so those out of reach
 * or sight are passed over; the others are taken straight from their register.
 */
namespace Morvane.Game;

public sealed partial class kxTargetManager
{
    private const float EdgeBorder = 0.075f;

    /// <summary>The parent of every marker.</summary>
    public required SceneObject indicatorContainer;

    public bool UseIndicator { get; set; }

    // After the cameras have moved, or the markers would trail their targets by a frame.
    protected override Turn Turn => Turn.Late;

    /// <summary>
    /// Sets UseIndicator too, so hiding the markers also stops the work of placing them.
    /// </summary>
    public void SetIndicatorVisible(bool isVisible) => indicatorContainer.IsShown = UseIndicator = isVisible;

    public void UpdateIndicators()
    {
        UpdateIndicators(kxTarget.TargetType.Enemy);
        UpdateIndicators(kxTarget.TargetType.NoneEnemy);
    }

    public void UpdateIndicators(kxTarget.TargetType type)
    {
        if (!IsOnAction || !UseIndicator)
            return;
        Camera? camera = LockOnCamera;
        indicatorContainer.IsShown = camera is not null;
        if (camera is null)
            return;
        foreach (kxTarget target in type == kxTarget.TargetType.Enemy ? targetIndicatorList : noneEnemyList)
        {
            if (target.indicator.Exists())
                PlaceMarker(target, target.indicator, camera);
        }
    }

    protected override void OnLateFrame() => UpdateIndicators();

    private static void Project(kxTarget target, Camera camera)
    {
        target.screenPosition = camera.ToScreen(target.Owner.Position);
        target.isOnScreen = ZOREngine.IsOnScreen(target.screenPosition);
    }

    private void PlaceMarker(kxTarget target, kxIndicator marker, Camera camera)
    {
        Project(target, camera);
        // This can only clear a lock, never set one: a lock made by hand ends when its target
        // leaves the screen.
        target.isLocked &= target.isOnScreen || autoLockOn;

        marker.Owner.IsShown = target.isOnScreen || target.useOffScreenIndicator;
        if (!target.isOnScreen)
        {
            target.screenPosition = ZOREngine.GetOffScreenPosition(target.screenPosition, out float bearing, EdgeBorder);
            marker.SetOffScreenRotation(Quaternion.FromAngles(0f, 0f, Maths.Degrees(bearing)));
        }
        bool isSelected = autoLockOn ? target.isLocked : target == CurrentTarget;
        target.ToggleIndicator(
            !target.isOnScreen ? kxIndicator.IndicatorType.OffScreen
            : isSelected ? kxIndicator.IndicatorType.Selected : kxIndicator.IndicatorType.OnScreen);
        // Distance 1 maps to 0 and maxDistance to 1: with 50, a target at 25.5 gives 24.5 / 49 =
        // 0.5. A maximum of 1 or less, which includes no limit, gives 0 and avoids dividing by
        // zero.
        marker.SetPosition(target.screenPosition, maxDistance > 1f ? (target.distance - 1f) / (maxDistance - 1f) : 0f);
    }
}
