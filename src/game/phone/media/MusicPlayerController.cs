/*
 * Spawns a row for each song and plays the one chosen, by its row or by stepping to a neighbour.
 * Every choice ends in Begin, which rewinds, loads the clip and starts two repeating timers for
 * the time played, while OnFrame counts down the time left. Pausing sets Clock.TimeScale to 0, and
 * both UnPauseAudio and ExitPlayer set it back to 1. Changed is raised last in each of these, so
 * listeners see the finished state.
 */
namespace Tessavik;

/// <summary>The music app. Pausing a song stops the game's time too, until it goes on or the player is left.</summary>
public sealed class MusicPlayerController : Component
{
    private const int Minute = 60;

    public required Sound[] songs;

    /// <summary>A row with a sound source to hold its song, and the title at 0.</summary>
    public required Template musicPrefab;

    public required SceneObject parent, musicPanel, listPanel, TimeText, SigBatt;
    public required SoundSource musicAudioSource;
    public required Label songNameText, songNameDI;

    /// <summary>The time left, and the time played.</summary>
    public required Label timerText, timerText2;

    public required Slider timerSlider;

    /// <summary>
    /// In the order of songs; index is a place in this list.
    /// </summary>
    private readonly List<SceneObject> songClips = [];
    private float timeLeft, clipLength;
    private int timerM, timerS, shownSecondsLeft;
    private bool isStart;

    /// <summary>A song began, was paused or went on, or the player was left.</summary>
    public event Action? Changed;

    public int index { get; private set; }

    /// <summary>Also while the song is paused or over, until the player is left.</summary>
    public bool isMusicPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    public void GetAudioFile(SceneObject row)
    {
        (musicPanel.IsShown, listPanel.IsShown) = (true, false);
        // The row's place under its parent serves as its place in songClips, so an object put
        // before the rows would shift the choice.
        Begin(row.Index);
    }

    /// <summary>
    /// Adds the count less one instead of subtracting one, as the remainder of -1 is negative in
    /// C#. With 5 songs, going back from 0 gives 4 % 5, the last. There must be a song, since a
    /// remainder by zero throws.
    /// </summary>
    public void PreviousSong() => Begin((index + songClips.Count - 1) % songClips.Count);

    public void NextSong() => Begin((index + 1) % songClips.Count);

    public void PauseAudio()
    {
        musicAudioSource.Pause();
        (IsPaused, Clock.TimeScale) = (true, 0f);
        Changed?.Invoke();
    }

    public void UnPauseAudio()
    {
        musicAudioSource.Resume();
        LetTimeRun();
        Changed?.Invoke();
    }

    public void ExitPlayer()
    {
        musicAudioSource.Stop();
        Rewind();
        // The player may be left while paused, and the game's time would then stay stopped.
        LetTimeRun();
        (isMusicPlaying, musicPanel.IsShown, listPanel.IsShown) = (false, false, true);
        TimeText.IsShown = SigBatt.IsShown = true;
        Changed?.Invoke();
    }

    protected override void OnStarted()
    {
        foreach (Sound song in songs)
        {
            SceneObject row = musicPrefab.Spawn(parent);
            // Cuts at the last dot only: "intro.v2.mp3" becomes "intro.v2", and a name without a
            // dot stays whole.
            row.LabelAt(0).Text = row.Name = song.Name.LastIndexOf('.') is >= 0 and var dot ? song.Name[..dot] : song.Name;
            row.Get<SoundSource>().Sound = song;
            songClips.Add(row);
        }
    }

    protected override void OnFrame()
    {
        if (!isStart)
            return;
        timeLeft -= Clock.FrameTime;
        timerSlider.Value = clipLength - timeLeft;
        // Drops the fraction, so 125.9 seconds left read "2:05". The text is built only when the
        // whole second changes; Rewind sets shownSecondsLeft to -1, which no count equals, so a
        // new song is always written.
        int seconds = (int)MathF.Max(0f, timeLeft);
        if (seconds != shownSecondsLeft)
            (shownSecondsLeft, timerText.Text) = (seconds, seconds == 0 ? "00:00" : $"{seconds / Minute}:{seconds % Minute:00}");
        if (timeLeft > 0f)
            return;
        // The song is over: this stops the timers, or the time played would run on past its
        // length.
        CancelAll();
        isStart = false;
    }

    private void Begin(int song)
    {
        // Must come first, since timers left from the previous song would count alongside the new
        // ones.
        Rewind();
        SceneObject row = songClips[index = song];
        Sound clip = row.Get<SoundSource>().Sound!;
        songNameText.Text = songNameDI.Text = row.Name;
        timeLeft = clipLength = timerSlider.Max = clip.Length;
        Log.Debug(row.Name);
        musicAudioSource.Play(clip);
        Every(1f, IncreaseSeconds);
        // Minutes have their own timer because IncreaseSeconds wraps from 59 to 0 without a carry.
        // After 61 seconds timerM and timerS are both 1, shown as "01:01".
        Every(Minute, IncreaseMinutes);
        isStart = isMusicPlaying = true;
        Changed?.Invoke();
    }

    private void Rewind()
    {
        CancelAll();
        (timerM, timerS, timerSlider.Value, shownSecondsLeft, isStart) = (0, 0, 0f, -1, false);
        ShowTimePlayed();
    }

    private void LetTimeRun() => (IsPaused, Clock.TimeScale) = (false, 1f);

    private void IncreaseSeconds()
    {
        timerS = (timerS + 1) % Minute;
        ShowTimePlayed();
    }

    private void IncreaseMinutes()
    {
        timerM++;
        ShowTimePlayed();
    }

    private void ShowTimePlayed() => timerText2.Text = $"{timerM:00}:{timerS:00}";
}
