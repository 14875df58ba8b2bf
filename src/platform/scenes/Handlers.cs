namespace Morvane.Platform;

/// <summary>The repeated handlers a component class overrides. Each is named after its method, less the "On".</summary>
[Flags]
internal enum Handlers
{
    None = 0,
    Frame = 1 << 0,
    LateFrame = 1 << 1,
    PhysicsStep = 1 << 2,
    FocusChanged = 1 << 3,
    Quitting = 1 << 4,
    Entered = 1 << 5,
    Stayed = 1 << 6,
    Left = 1 << 7,
    Collided = 1 << 8,
    Touching = 1 << 9,
    Separated = 1 << 10,
    ParticleHit = 1 << 11,
    RootMotion = 1 << 12,
    IkPass = 1 << 13,
    Bumped = 1 << 14,
}
