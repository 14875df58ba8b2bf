namespace Morvane.Desktop;

/// <summary>Each is a preprocessor name in the shaders, in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1,
    Water = 2,
    Textured = 4,
    Cutout = 8,
    Skinned = 16,
    Depth = 32,

    /// <summary>Shadows with a wider, smoother edge.</summary>
    Soft = 64,
}
