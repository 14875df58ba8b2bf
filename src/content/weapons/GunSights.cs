/*
 * Builds the crosshair from small bordered shapes and hands them to a GunSight, which is given the
 * shooter to follow. The component sits on the holder, not on the hidden crosshair, so hiding the
 * crosshair does not hide the object that controls it.
 */
namespace Morvane.Content;

/// <summary>The crosshair of the hero's guns.</summary>
public static class GunSights
{
    /// <summary>Shows in the middle of any HUD while he aims.</summary>
    public static GunSight AddGunSight(this Widget hud, ShooterInput shooter)
    {
        Widget holder = hud.Group("Gun sight"), sight = holder.Group("Crosshair").Hidden();
        holder.IgnoresPointer = true;
        Mark(sight, Theme.Bright).Sized(7f);
        Widget cross = sight.Group("Hit mark").At(Anchor.Centre).Sized(1f);
        // The marks are laid out along the straight axes, and this turn makes them a diagonal
        // cross, distinct from the upright ticks.
        cross.Owner.LocalAngles = new Vector3(0f, 0f, 45f);
        foreach (Vector2 way in GunSight.Ways)
            Mark(cross, Theme.Accent).At(Anchor.Centre, way.X * 17f, way.Y * 17f).Sized(way.X == 0f ? 6f : 16f, way.X == 0f ? 16f : 6f);

        return holder.Owner.Add(new GunSight
        {
            Shooter = shooter,
            Crosshair = sight.Owner,
            Ticks = [.. GunSight.Ways.Select(way => Mark(sight, Theme.Bright).Sized(way.X == 0f ? 6f : 14f, way.X == 0f ? 14f : 6f))],
            HitMark = cross,
        });
    }

    private static Image Mark(Widget parent, Colour colour) => parent.Shape(colour, 3f).Bordered(Theme.Night, 1.4f).At(Anchor.Centre);
}
