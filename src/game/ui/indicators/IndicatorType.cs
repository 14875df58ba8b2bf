/*
 * Selects the pool that supplies a target's marker.
 */
namespace Morvane.Game;

public enum IndicatorType
{
    BOX,
    ARROW,
}
