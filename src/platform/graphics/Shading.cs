namespace Morvane.Platform;

public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Rippling and mirroring the sky; vertex colours give its depth.</summary>
    Water,
}
