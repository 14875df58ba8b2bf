namespace Morvane.Platform;

/// <summary>What a widget inherits from those above it. Inside the layout, points run right and down from a top-left corner.</summary>
internal readonly record struct Setting(Matrix3x2 ToPixels, Vector2 Size, float PixelsPerUnit)
{
    public float Alpha { get; init; } = 1f;

    public bool IgnoresPointer { get; init; }

    public bool IsLocked { get; init; }

    public Widget? Clipper { get; init; }

    /// <summary>The setting of a rectangle inside this one, moved, turned and scaled by its object about a pivot.</summary>
    public Setting Inner(SceneObject posed, Vector2 corner, Vector2 size, Vector2 pivot)
    {
        Vector3 right = posed.LocalRotation * Vector3.UnitX * posed.LocalScale.X;
        Vector3 up = posed.LocalRotation * Vector3.UnitY * posed.LocalScale.Y;
        var local = new Matrix3x2(right.X, -right.Y, -up.X, up.Y, 0f, 0f);
        Vector2 hinge = size * new Vector2(pivot.X, 1f - pivot.Y);
        local.Translation = corner + hinge - Vector2.Transform(hinge, local) + new Vector2(posed.LocalPosition.X, -posed.LocalPosition.Y);
        return this with { ToPixels = local * ToPixels, Size = size };
    }
}
