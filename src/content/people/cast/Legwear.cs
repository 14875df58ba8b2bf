/*
 * Names the garments a Townsperson pairs with a colour as Bottom.
 */
namespace Morvane.Content;

public enum Legwear
{
    Trousers,
    Leggings,
    Shorts,
    Skirt,
}
