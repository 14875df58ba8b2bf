/*
 * Tags input by kind, numbered from 0 in declaration order.
 */
namespace Morvane.Platform;

public enum InputKind
{
    KeyDown,
    KeyUp,
    PointerMoved,
    FingerDown,
    FingerUp,
    Wheel,
    Typed,
    FocusGained,
    FocusLost,
}
