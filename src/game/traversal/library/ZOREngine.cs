namespace Morvane.Game;

/// <summary>Layer and screen tests of the traversal layer.</summary>
public static class ZOREngine
{
    /// <summary>Follows the window's size.</summary>
    public static Vector3 ScreenCenter => new(Display.Centre, 0f);

    public static bool LayerMaskContains(LayerSet mask, int layer) => mask.Contains(layer);

    public static bool IsOnScreen(Vector3 screenPosition) =>
        screenPosition is { X: > 0f, Y: > 0f, Z: > 0f } && screenPosition.X < Display.Size.X && screenPosition.Y < Display.Size.Y;

    /// <summary>Where the line from the screen's centre to a point meets a frame inside the screen's edge.</summary>
    /// <param name="screenPosition">Mirrored if it lies behind the camera.</param>
    /// <param name="angle">The line's direction: radians anticlockwise from straight up.</param>
    /// <param name="border">The frame's inset, as a share of half the screen's shorter side.</param>
    public static Vector3 GetOffScreenPosition(Vector3 screenPosition, out float angle, float border)
    {
        Vector2 centre = Display.Centre, offset = new Vector2(screenPosition.X, screenPosition.Y) - centre;
        if (screenPosition.Z < 0f)
            offset = -offset;
        float bearing = MathF.Atan2(offset.Y, offset.X);
        angle = bearing - MathF.PI / 2f;

        Vector2 frame = centre - new Vector2(Maths.Saturate(border) * MathF.Min(centre.X, centre.Y));
        var direction = new Vector2(MathF.Cos(bearing), MathF.Sin(bearing));
        Vector2 reach = frame / Vector2.Max(Vector2.Abs(direction), new Vector2(Maths.Tiny));
        return new Vector3(centre + direction * MathF.Min(reach.X, reach.Y), 0f);
    }
}
