namespace Morvane.Playtest;

/// <summary>Every sound and piece of music that the content offers, as WAV files.</summary>
internal sealed class SoundExhibit : IExhibit
{
    public void Show(Studio studio)
    {
        foreach (Sound sound in typeof(Sounds).Assembly.GetExportedTypes().SelectMany(Sounds.In).Distinct())
        {
            string name = $"{(sound.Channel == SoundChannel.Music ? "music" : "sounds")}/{sound.Name}.wav";
            if (studio.Wants(name))
                studio.Save(name, sound.ToWav());
        }
    }
}
