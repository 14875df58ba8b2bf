/*
 * Names the haircuts that Hairdos.Hair can draw, Bald being none.
 */
namespace Morvane.Content;

public enum HairStyle
{
    Bald,
    Cropped,
    Parted,
    Quiff,
    Spiky,
    Curly,
    Mohawk,
    Receding,
    Bob,
    Long,
    Ponytail,
    Bun,
}
