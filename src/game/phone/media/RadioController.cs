/*
 * Plays either a station's clip or the noise of oldRadio through one RadioSource. Channels starts
 * a station and sets the titles and the slider; OnFrame then turns the slider's value into the
 * frequency text, whoever moved it. isRadioPlaying stays true from the choice of a station until
 * ExitRadio, even while pause has the volume at 0.
 */
namespace Tessavik;

/// <summary>The radio, with its five stations.</summary>
public sealed class RadioController : Component
{
    public required Label fmRangeText, radioTitle, notchTitle;
    public required Slider fmSlider;

    /// <summary>What is heard between stations.</summary>
    public required Sound oldRadio;

    public required Sound[] RadioChannelAudio;
    public required SoundSource RadioSource;
    public required SceneObject TimeText, SigBatt;

    private float shownFrequency;

    /// <summary>A station was chosen, or the radio was switched off.</summary>
    public event Action? Changed;

    public static IReadOnlyList<(string Name, float Frequency)> Stations { get; } =
        [("StarRock FM", 92.7f), ("RetroWave Radio", 93.5f), ("FutureGroove 101", 94.3f), ("WildWest FM", 95.01f),
            ("Cosmic Radio", 106.8f)];

    public bool isRadioPlaying { get; private set; }

    public void StartRadio()
    {
        // A station already playing is left to run, so reopening the radio does not replace it
        // with noise.
        if (!isRadioPlaying)
            RadioSource.Play(oldRadio);
    }

    public void Channels(int index)
    {
        RadioSource.Play(RadioChannelAudio[index]);
        isRadioPlaying = true;
        // RadioChannelAudio must follow the order of Stations. A clip beyond the stations still
        // plays, but the titles and the slider keep their values.
        if (index < Stations.Count)
            (radioTitle.Text, notchTitle.Text, fmSlider.Value) = (Stations[index].Name, Stations[index].Name, Stations[index].Frequency);
        Changed?.Invoke();
    }

    public void OnPress() => RadioSource.Play(oldRadio);

    public void OnRelease() => RadioSource.Pause();

    public void play() => RadioSource.Volume = 1f;

    /// <summary>The station runs on, unheard.</summary>
    public void pause() => RadioSource.Volume = 0f;

    public void ExitRadio()
    {
        RadioSource.Stop();
        isRadioPlaying = false;
        TimeText.IsShown = SigBatt.IsShown = true;
        Changed?.Invoke();
    }

    protected override void OnFrame()
    {
        // Rewrites the text only when the slider has moved; 95.01 is shown to one decimal, as
        // 95.0.
        if (fmSlider.Value != shownFrequency)
            fmRangeText.Text = (shownFrequency = fmSlider.Value).ToString("0.0");
    }
}
