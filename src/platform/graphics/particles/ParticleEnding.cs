namespace Morvane.Platform;

/// <summary>What becomes of an emitter's object once it and the emitters below it have played out.</summary>
public enum ParticleEnding
{
    Stay,
    Hide,
    Destroy,
}
