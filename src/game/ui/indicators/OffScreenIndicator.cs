namespace Morvane.Game;

/// <summary>Keeps an indicator on every <see cref="Target"/>, as seen by whichever camera is drawing.</summary>
public sealed class OffScreenIndicator : Component
{
    public required ArrowObjectPool Arrows;
    public required BoxObjectPool Boxes;

    /// <summary>The arrows' distance from the centre, as a share of half the screen.</summary>
    public float screenBoundOffset = 0.9f;

    public Camera? mainCamera;

    /// <summary>
    /// Panels that the indicators keep out from under while they show, as they do the controls: a card whose buttons are
    /// the only controls on it would otherwise hide a goal's distance under its heading or between them.
    /// </summary>
    public List<Widget> KeepsClearOf = [];

    private readonly List<Target> targets = [];
    private readonly List<ScreenArea> controls = [];

    public static OffScreenIndicator? instance { get => field.IfExists(); private set; }

    /// <summary>A target has been switched on (true) or off.</summary>
    public static event Action<Target, bool>? TargetStateChanged;

    // After the cameras have moved.
    protected override Turn Turn => Turn.Late;

    /// <summary>Where an arrow sits for a screen point out of view, and the angle it points at, anticlockwise from the right.</summary>
    public static (Vector2 Point, float Degrees) EdgePoint(Vector3 screenPoint, Vector2 screenCentre, Vector2 screenBounds)
    {
        Vector2 away = (screenPoint.AsVector2() - screenCentre) * (screenPoint.Z < 0f ? -1f : 1f);
        if (away == Vector2.Zero)
            away = -Vector2.UnitY;
        Vector2 share = Vector2.Abs(away) / screenBounds;
        return (screenCentre + away / MathF.Max(share.X, share.Y), Maths.Degrees(MathF.Atan2(away.Y, away.X)));
    }

    /// <summary>
    /// Draws an indicator in from its point toward the centre until its footprint, an area about the point, clears every
    /// control, so that it never sits under the HUD. An arrow keeps its angle, and so still points where it did.
    /// </summary>
    public static Vector2 ClearOf(IReadOnlyList<ScreenArea> controls, Vector2 point, Vector2 screenCentre, ScreenArea footprint)
    {
        Vector2 away = point - screenCentre;
        float reach = 1f;
        for (int tries = 0; tries <= controls.Count; tries++)
        {
            Vector2 at = screenCentre + away * reach;
            int hit = IndexOfCovering(controls, at, footprint);
            if (hit < 0)
                return at;
            reach = MathF.Max(EntryAlong(controls[hit], footprint, screenCentre, away) - ClearingStep, 0f);
        }
        return screenCentre + away * reach;
    }

    public void SwitchCamera(Camera? cam) => mainCamera = cam;

    public void HandleTargetStateChanged(Target target, bool active)
    {
        if (active)
        {
            targets.Add(target);
            return;
        }
        Release(target);
        targets.Remove(target);
    }

    protected override void OnCreated()
    {
        instance = this;
        TargetStateChanged += HandleTargetStateChanged;
    }

    protected override void OnDestroyed() => TargetStateChanged -= HandleTargetStateChanged;

    internal static void RaiseTargetStateChanged(Target target, bool active) => TargetStateChanged?.Invoke(target, active);

    protected override void OnLateFrame()
    {
        SwitchCamera(Camera.Main);
        if (mainCamera is not null)
            DrawIndicators(mainCamera);
    }

    private const float ClearingStep = 0.001f;

    private static int IndexOfCovering(IReadOnlyList<ScreenArea> controls, Vector2 at, ScreenArea footprint)
    {
        var placed = new ScreenArea(at + footprint.Min, at + footprint.Max);
        for (int i = 0; i < controls.Count; i++)
        {
            if (controls[i].Overlaps(placed))
                return i;
        }
        return -1;
    }

    /// <summary>The share of the way from the centre at which the footprint first meets a control, going out.</summary>
    private static float EntryAlong(ScreenArea control, ScreenArea footprint, Vector2 centre, Vector2 away)
    {
        // The control grown by the footprint, met by the footprint's centre alone.
        Vector2 min = control.Min - footprint.Max, max = control.Max - footprint.Min;
        float entry = 0f;
        for (int axis = 0; axis < 2; axis++)
        {
            float from = axis == 0 ? centre.X : centre.Y, step = axis == 0 ? away.X : away.Y;
            float low = axis == 0 ? min.X : min.Y, high = axis == 0 ? max.X : max.Y;
            if (MathF.Abs(step) > Maths.Tiny)
                entry = MathF.Max(entry, MathF.Min((low - from) / step, (high - from) / step));
        }
        return entry;
    }

    private static void Release(Target target)
    {
        target.indicator.IfExists()?.Activate(false);
        target.indicator = null;
    }

    private void DrawIndicators(Camera camera)
    {
        // Behind a modal panel the markers are out of sight, and its buttons are no HUD to keep clear of.
        controls.Clear();
        if (Screens.Modal is null)
        {
            Control.GatherDrawn(controls);
            foreach (Widget panel in KeepsClearOf)
            {
                if (panel.IsVisible)
                    controls.Add(panel.VisibleArea);
            }
        }
        foreach (Target target in targets)
            Draw(target, camera);
    }

    private void Draw(Target target, Camera camera)
    {
        Vector3 seen = camera.ToScreen(target.Owner.Position + Vector3.Up * target.Height);
        bool isVisible = seen.Z > 0f && seen.X > 0f && seen.X < Display.Size.X && seen.Y > 0f && seen.Y < Display.Size.Y;
        // An indicator of the kind that is not needed keeps its last place and state.
        if (!(isVisible ? target.NeedBoxIndicator : target.NeedArrowIndicator))
            return;
        if (GetIndicator(target, isVisible ? IndicatorType.BOX : IndicatorType.ARROW) is not { } indicator)
            return;
        var (point, degrees) = isVisible ? (seen.AsVector2(), 0f) : EdgePoint(seen, Display.Centre, Display.Centre * screenBoundOffset);
        point = ClearOf(controls, point, Display.Centre, indicator.Footprint);
        indicator.SetImageColor(target.TargetColor);
        indicator.SetDistanceText(target.NeedDistanceText ? target.GetDistanceFromCamera(camera.Owner.Position) : float.MinValue);
        indicator.Point(degrees);
        indicator.Owner.Get<Widget>().MoveTo(point);
    }

    private Indicator? GetIndicator(Target target, IndicatorType type)
    {
        if (target.indicator?.Type == type)
            return target.indicator;
        Release(target);
        target.indicator = type == IndicatorType.ARROW ? Arrows.GetPooledObject() : Boxes.GetPooledObject();
        target.indicator?.Activate(true);
        return target.indicator;
    }
}
