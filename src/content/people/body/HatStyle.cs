/*
 * Selects the hat that Hats.Wear draws; None draws nothing.
 */
namespace Morvane.Content;

public enum HatStyle
{
    None,
    Cap,
    BackwardCap,
    Beanie,
    Brimmed,
    Peaked,
    Bandana,
    HardHat,
}
