/*
 * The orientations a game can request through Device, which resets to Landscape.
 */
namespace Morvane.Platform;

public enum ScreenOrientation
{
    Landscape,
    Portrait,
}
