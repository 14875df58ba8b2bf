namespace Morvane.Platform;

/// <summary>A component that hears the wheel while the pointer is over its widget or one below it.</summary>
public interface IWheelable
{
    void OnWheel(Vector2 notches);
}
