namespace Morvane.Game;

/// <summary>How one camera state frames its target.</summary>
/// <param name="Distance">Behind the pivot.</param>
/// <param name="Height">Of the pivot above the target's feet.</param>
/// <param name="Side">To the right of the pivot.</param>
/// <param name="FieldOfView">Degrees, top to bottom.</param>
/// <param name="Sensitivity">Scales the look input.</param>
/// <param name="Pitch">If set, the view is brought to this pitch and cannot be looked up or down.</param>
/// <param name="IsAimed">Shots or a leap go where it looks, so a wall behind closes it in but never swings it up.</param>
/// <param name="SeeksClearView">It swings round to the nearest side from which nobody stands in its view of the target.</param>
/// <param name="MostAwayFromFacing">
/// If set, the degrees either side of the way that the target faces beyond which the view cannot be turned: clinging to a wall,
/// he faces it, and turned further the lens would go in between him and the wall.
/// </param>
/// <param name="WallRoom">
/// If set, the metres that the lens keeps from the scenery all round it, standing off a wall beside or below it rather than
/// going on along it: in the air there is room, and so close a wall would fill a third of the view with its flat colour.
/// </param>
public readonly record struct CameraFraming(
    float Distance, float Height, float Side = 0f, float FieldOfView = 60f, float Sensitivity = 1f, float? Pitch = null,
    bool IsAimed = false, bool SeeksClearView = false, float? MostAwayFromFacing = null, float? WallRoom = null)
{
    public static CameraFraming Mix(CameraFraming from, CameraFraming to, float t) => new(
        Maths.Mix(from.Distance, to.Distance, t),
        Maths.Mix(from.Height, to.Height, t),
        Maths.Mix(from.Side, to.Side, t),
        Maths.Mix(from.FieldOfView, to.FieldOfView, t),
        Maths.Mix(from.Sensitivity, to.Sensitivity, t),
        to.Pitch,
        to.IsAimed,
        to.SeeksClearView,
        to.MostAwayFromFacing,
        to.WallRoom);
}
