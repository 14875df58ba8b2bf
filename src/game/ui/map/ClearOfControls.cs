namespace Morvane.Game;

/// <summary>
/// Fades out the stretches of a ribbon that the main camera sees under a control on the screen, so that the way's arrows
/// never run beneath the HUD's buttons, wherever the way goes.
/// </summary>
public static class ClearOfControls
{
    /// <summary>Points are laid along the ribbon this far apart for each metre from the camera, so that each fade is short.</summary>
    private const float StepPerMetreAway = 0.03f;

    private const float ShortestStep = 0.3f;

    private static readonly List<ScreenArea> Covered = [];
    private static readonly List<Vector3> Laid = [];

    extension(Line ribbon)
    {
        /// <summary>Call it once the ribbon's points are laid for the frame. It adds points along the ribbon where they are needed.</summary>
        public void FadeUnderControls()
        {
            ribbon.Opacities.Clear();
            List<Vector3> points = ribbon.Points;
            if (Camera.Main is not { } camera || points.Count < 2)
                return;
            Control.GatherDrawn(Covered);
            if (Covered.Count == 0)
                return;

            Vector3 eye = camera.Owner.Position;
            Laid.Clear();
            for (int i = 0; i + 1 < points.Count; i++)
            {
                Vector3 from = points[i], to = points[i + 1];
                float length = from.DistanceTo(to);
                for (float along = 0f; along < length;)
                {
                    Vector3 point = Vector3.Mix(from, to, along / length);
                    float step = MathF.Max(ShortestStep, point.DistanceTo(eye) * StepPerMetreAway);
                    Lay(ribbon, camera, point, step);
                    along += step;
                }
            }
            Lay(ribbon, camera, points[^1], ShortestStep);
            points.Clear();
            points.AddRange(Laid);
        }
    }

    // Hidden a step short of a control as well, so that the fade to the next point ends outside it.
    private static void Lay(Line ribbon, Camera camera, Vector3 point, float step)
    {
        Laid.Add(point);
        ribbon.Opacities.Add(IsUnderControl(camera, point, ribbon.Width / 2f + step) ? 0f : 1f);
    }

    private static bool IsUnderControl(Camera camera, Vector3 point, float reach)
    {
        Vector3 seen = camera.ToScreen(point);
        if (seen.Z < camera.Near)
            return false;
        var margin = new Vector2(reach * camera.Size.Y / camera.HeightAt(seen.Z));
        var at = new Vector2(seen.X, seen.Y);
        foreach (ScreenArea area in Covered)
        {
            if (new ScreenArea(area.Min - margin, area.Max + margin).Contains(at))
                return true;
        }
        return false;
    }
}
