/*
 * Follows the current launcher's sight on the screen. The gunsight keeps one aim a frame, so the
 * brackets mark the same target that a shot from it in that frame seeks. Mark then places or hides
 * each widget.
 */
namespace Morvane.Game;

/// <summary>Shows where a controller's current launcher will shoot, and brackets what it has locked on to.</summary>
public sealed class Crosshair : Component
{
    private const float LockSeconds = 0.15f, LockFromScale = 2.2f;

    public required LauncherController Weapons;
    public required Widget Reticle, Brackets;

    /// <summary>
    /// Kept while the crosshair is hidden, so the brackets close in afresh only when the target
    /// differs.
    /// </summary>
    private SceneObject? locked;
    private double lockedAt;

    protected override Turn Turn => Turn.Late;

    protected override void OnLateFrame()
    {
        if (Weapons.GetCurrentWeapon() is not { ShowsCrosshair: true, IsCurrent: true } launcher || Camera.Main is not { } camera)
        {
            Reticle.Owner.IsShown = Brackets.Owner.IsShown = false;
            return;
        }

        Gunsight sight = launcher.Sight;
        SceneObject? target = sight.Take(launcher.TargetTags).Target;
        if (target != locked)
            (locked, lockedAt) = (target, Clock.Now);
        Mark(Reticle, camera.ToScreen(sight.Line.At(sight.Range)));
        // With no target the default has a Z of 0, which Mark hides.
        Mark(Brackets, target is null ? default : camera.ToScreen(Aim.MiddleOf(target)));
        Reticle.Alpha = target is null ? 1f : 0.5f;
        // Halfway through LockSeconds the scale is 1.6.
        Brackets.Owner.LocalScale = new Vector3(Maths.Mix(LockFromScale, 1f, Clock.Since(lockedAt) / LockSeconds));
    }

    private static void Mark(Widget mark, Vector3 onScreen)
    {
        mark.Owner.IsShown = onScreen.Z > 0f;
        mark.MoveTo(new Vector2(onScreen.X, onScreen.Y));
    }
}
