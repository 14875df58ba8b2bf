namespace Morvane.Platform;

/// <summary>How a surface looks: vertex colour times tint times texture. Shared, so vary one with <c>with</c>.</summary>
public sealed record Material
{
    /// <summary>Lit vertex colours, which is most of the game.</summary>
    public static Material Plain { get; } = new();

    public Colour Tint { get; init; } = Colour.White;

    public Texture? Texture { get; init; }

    public Vector2 UvScale { get; init; } = Vector2.One;

    /// <summary>How far the texture slides each second.</summary>
    public Vector2 UvDrift { get; init; }

    public Shading Shading { get; init; }

    public Blending Blending { get; init; }

    /// <summary>The strength of the light along the outline, which sets characters off from the street.</summary>
    public float Rim { get; init; }

    /// <summary>Recolours a skinned mesh, except where it is untinted.</summary>
    public Dye? Dye { get; init; }

    public bool IsDoubleSided { get; init; }
}
