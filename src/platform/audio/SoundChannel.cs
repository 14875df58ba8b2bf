namespace Morvane.Platform;

/// <summary>The groups of sounds that can be silenced apart.</summary>
public enum SoundChannel
{
    Effects,
    Music,
}
