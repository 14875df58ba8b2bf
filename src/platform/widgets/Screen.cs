namespace Morvane.Platform;

/// <summary>The root of a tree of widgets. It covers the window, or stands at its object's place in the world.</summary>
public sealed class Screen : Widget
{
    /// <summary>The least room a screen has. A window of another shape adds to one of the two sides.</summary>
    public static readonly Vector2 DesignSize = new(1280f, 720f);

    private const float FadingShare = 0.15f;

    public static float WindowScale => MathF.Min(Display.Size.X / DesignSize.X, Display.Size.Y / DesignSize.Y);

    /// <summary>Higher is nearer the player; of equals, the one switched on last.</summary>
    public int Priority { get; set; }

    /// <summary>When set, the screen is in the world: it has its own size, faces the camera, and lies behind all the others.</summary>
    public float? MetresPerUnit { get; set; }

    /// <summary>A screen in the world has faded away at this depth.</summary>
    public float DrawDistance { get; set; } = 40f;

    /// <summary>A screen in the world grows no larger than this many times its designed size, however near it comes.</summary>
    public float LargestScale { get; set; } = 1.25f;

    /// <summary>A screen in the world is not drawn while a collider on one of these layers stands between it and the camera.</summary>
    public LayerSet HiddenBy { get; set; }

    /// <summary>Screens are drawn in rising order of this.</summary>
    internal (bool IsOverlay, float Nearness) Rank(Camera? camera) =>
        MetresPerUnit is null ? (true, Priority) : (false, -(camera?.ToScreen(Owner.Position).Z ?? 0f));

    internal void Arrange(Camera? camera)
    {
        if (MetresPerUnit is not { } metres)
        {
            Settle(new Setting(Matrix3x2.CreateScale(WindowScale), Display.Size / WindowScale, WindowScale));
            return;
        }
        if (camera is null || !camera.Sees.Contains(Owner.Layer))
            return;
        Vector3 point = camera.ToScreen(Owner.Position);
        if (point.Z < camera.Near || point.Z > DrawDistance)
            return;
        if (HiddenBy != LayerSet.None && Physics.CastLine(camera.Owner.Position, Owner.Position, out _, HiddenBy))
            return;
        float scale = MathF.Min(metres * Display.Size.Y / camera.HeightAt(point.Z), LargestScale * WindowScale) * Owner.LocalScale.Y;
        Matrix3x2 toPixels = Matrix3x2.CreateTranslation(-Size * new Vector2(Pivot.X, 1f - Pivot.Y)) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(point.X, Display.Size.Y - point.Y);
        Settle(new Setting(toPixels, Size, WindowScale) { Alpha = Maths.Fraction(DrawDistance, DrawDistance * (1f - FadingShare), point.Z) });
    }

    protected internal override void OnEnabled() => Screens.Running.Add(this);

    protected internal override void OnDisabled() => Screens.Running.Remove(this);
}
