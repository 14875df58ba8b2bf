/*
 * Turns a two-axis input into one of eight directions or None, by comparing each axis with a
 * pushed and a centred threshold. Vector3 input is read from X and Z, with Z as north.
 */
namespace Morvane.Game;

/// <summary>Sorts a stick's position into eight directions, with dead bands between them.</summary>
public static class EightWayTypeExtension
{
    private const float Pushed = 0.5f;
    private const float Centred = 0.25f;

    public static kx8WayType Get8WayType(this Vector2 input) => Translate8WayType(input);

    public static kx8WayType Get8WayType(this Vector3 input) => Translate8WayType(new Vector2(input.X, input.Z));

    /// <summary>
    /// Any nonzero axis becomes a full 1 or -1, however small: (0.01, -0.6) gives (1, -1).
    /// </summary>
    public static Vector2 ClampInput(this Vector2 input) => new(MathF.Sign(input.X), MathF.Sign(input.Y));

    public static Vector3 ClampInput(this Vector3 input) => input with { X = MathF.Sign(input.X), Z = MathF.Sign(input.Z) };

    /// <summary>
    /// An axis between 0.25 and 0.5 in size fits no case: (0.7, 0.1) is East, (0.7, 0.6) NorthEast,
    /// but (0.7, 0.3) None.
    /// </summary>
    public static kx8WayType Translate8WayType(Vector2 input) => (input.X, input.Y) switch
    {
        ( >= Pushed, >= Pushed) => kx8WayType.NorthEast,
        ( >= Pushed, > -Centred and < Centred) => kx8WayType.East,
        ( >= Pushed, <= -Pushed) => kx8WayType.SouthEast,
        ( > -Centred and < Centred, <= -Pushed) => kx8WayType.South,
        ( <= -Pushed, <= -Pushed) => kx8WayType.SouthWest,
        ( <= -Pushed, > -Centred and < Centred) => kx8WayType.West,
        ( <= -Pushed, >= Pushed) => kx8WayType.NorthWest,
        ( > -Centred and < Centred, >= Pushed) => kx8WayType.North,
        _ => kx8WayType.None,
    };
}
