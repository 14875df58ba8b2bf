/*
 * Places and scales two aim widgets, and turns changes of two flags into events. SetActiveAim
 * switches aiming on and off, while SetAimToCenter and SetAimToWordPosition pass their verdict
 * through SetValidity, which raises an event only when it changes. The sizes that OnCreated
 * records are the base of later scaling, so it must run before either placing method.
 */
namespace Morvane.Game;

/// <summary>The rope's crosshair. Its events tell the HUD when to show it, and whether a throw would hold.</summary>
public sealed class kxScreenCrosshair : Component
{
    public required Widget aimCenter;
    public required Widget aimTarget;
    public bool aimCenterToTarget;
    public bool scaleAimWithMovement = true;
    public float scaleWithMovement = 2f;
    public float smothChangeScale = 2f;
    public float movementSensitity = 0.1f;

    private Vector2 sizeDeltaTarget;
    private Vector2 sizeDeltaCenter;

    public event Action? onEnableAim;

    public event Action? onDisableAim;

    public event Action? onCheckvalidAim;

    public event Action? onCheckInvalidAim;

    public bool isAimActive { get; private set; }

    public bool isValid { get; private set; } = true;

    private bool IsPlayerMoving =>
        new Vector2(Input.Axis(ControlNames.Horizontal), Input.Axis(ControlNames.Vertical)).Length() > movementSensitity
        || MathF.Abs(Input.Axis(ControlNames.LookX)) > movementSensitity || MathF.Abs(Input.Axis(ControlNames.LookY)) > movementSensitity;

    public void SetActiveAim(bool value)
    {
        if (isAimActive == value)
            return;
        isAimActive = value;
        // Switching on resets the verdict to valid without an event; switching off leaves it as it
        // was.
        isValid |= value;
        (value ? onEnableAim : onDisableAim)?.Invoke();
    }

    public void SetAimToCenter(bool validPoint)
    {
        SetValidity(validPoint);
        (aimTarget.Offset, aimTarget.Size) = (aimCenter.Offset, sizeDeltaTarget);
    }

    public void SetAimToWordPosition(Vector3 worldPoint, bool validPoint)
    {
        // Read before SetValidity overwrites isValid. The first invalid point still moves the
        // widgets, but further ones in a row leave them in place.
        bool staysInvalid = !isValid && !validPoint;
        SetValidity(validPoint);
        if (staysInvalid || Camera.Main is not { } mainCamera)
            return;
        Vector2 point = mainCamera.ToScreen(worldPoint).AsVector2();
        aimTarget.MoveTo(point);
        if (aimCenterToTarget)
            aimCenter.MoveTo(point);

        // The share is a part of the remaining gap: a speed of 2 and a frame time of 0.02 close 4%
        // of it.
        float scale = scaleAimWithMovement && IsPlayerMoving ? scaleWithMovement : 1f, share = smothChangeScale * Clock.FrameTime;
        aimTarget.Size = Vector2.Mix(aimTarget.Size, sizeDeltaTarget * scale, share);
        aimCenter.Size = Vector2.Mix(aimCenter.Size, sizeDeltaCenter * scale, share);
    }

    protected override void OnCreated() => (sizeDeltaTarget, sizeDeltaCenter) = (aimTarget.Size, aimCenter.Size);

    private void SetValidity(bool validPoint)
    {
        if (isValid == validPoint)
            return;
        isValid = validPoint;
        (validPoint ? onCheckvalidAim : onCheckInvalidAim)?.Invoke();
    }
}
