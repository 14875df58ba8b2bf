/*
 * Lists eight kinds of headgear, with None as the default value.
 */
namespace Morvane.Content;

public enum Hat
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
