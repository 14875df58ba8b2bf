namespace Morvane.Game;

/// <summary>The player's two stored switches, which silence their channel in every scene.</summary>
public static class SoundSwitches
{
    public static bool AreEffectsOn
    {
        get => !Preferences.GetFlag(PreferenceKeys.CanPlaySounds);
        set => Switch(PreferenceKeys.CanPlaySounds, value);
    }

    public static bool IsMusicOn
    {
        get => !Preferences.GetFlag(PreferenceKeys.CanPlayMusic);
        set => Switch(PreferenceKeys.CanPlayMusic, value);
    }

    /// <summary>Makes the channels follow what is stored.</summary>
    public static void Apply()
    {
        Audio.Silence(SoundChannel.Effects, !AreEffectsOn);
        Audio.Silence(SoundChannel.Music, !IsMusicOn);
    }

    private static void Switch(string key, bool isOn)
    {
        Preferences.SetFlag(key, !isOn);
        Apply();
    }
}
