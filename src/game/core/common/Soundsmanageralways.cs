/*
 * Plays the error sound through one source, reached by a static instance that the first component
 * to start holds while it exists.
 */
namespace Morvane.Game;

/// <summary>Plays the interface's sounds by name.</summary>
public sealed class Soundsmanageralways : Component
{
    public const string Error = "error";

    public static Soundsmanageralways? instance;

    public required SoundSource au;
    public required Sound errorSounds;

    public void PlayOneShot(string clipname)
    {
        // Any name but Error only clears the source's sound.
        au.Sound = null;
        if (clipname == Error)
            au.PlayOnce(errorSounds);
    }

    protected override void OnStarted() => instance = instance.IfExists() ?? this;
}
