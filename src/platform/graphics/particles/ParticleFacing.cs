namespace Morvane.Platform;

public enum ParticleFacing
{
    Camera,

    /// <summary>Turned to the camera with its top along its travel, and longer the faster it goes.</summary>
    Stretched,

    /// <summary>Lying across the style's direction, as a ring does on the ground.</summary>
    Flat,
}
