namespace Morvane.Platform;

public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below a half.</summary>
    Cutout,
    Transparent,
    Additive,
}
