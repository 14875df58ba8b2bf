namespace Morvane.Platform;

public abstract partial class Component
{
    /// <summary>
    /// A particle has struck something, once a frame for each pair. The emitter's object hears of what was struck, and that hears of
    /// the emitter's object.
    /// </summary>
    protected internal virtual void OnParticleHit(SceneObject other) { }
}
