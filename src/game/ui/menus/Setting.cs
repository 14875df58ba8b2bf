/*
 * Flips the switches kept in SoundSwitches and redraws from them: ShowSwitches derives both button
 * images and the music volume, on start as well as after a press. The steering buttons change only
 * the highlight here, which starts on the arrows.
 */
namespace Morvane.Game;

/// <summary>The sound and music switches, and the highlight of the steering style.</summary>
public sealed class Setting : Component
{
    public Image SoundBtn = null!, MusicBtn = null!;
    public required Texture OnSP, OffSp;
    public required SoundSource SoundAudioSource, MusicAudioSource;
    public float maxMusicVol = 0.5f;

    /// <summary>The highlights of the arrows, then of the wheel.</summary>
    public SceneObject[] SelectControlButtons = null!;

    public void SoundButton()
    {
        // The click comes before the flip because Button_Click plays only while effects are on:
        // switching them off is still heard, switching them on is silent.
        Click();
        SoundSwitches.AreEffectsOn = !SoundSwitches.AreEffectsOn;
        ShowSwitches();
    }

    public void MusicButton()
    {
        Click();
        SoundSwitches.IsMusicOn = !SoundSwitches.IsMusicOn;
        ShowSwitches();
    }

    public void PlayClip(Sound clip)
    {
        if (SoundSwitches.AreEffectsOn)
            SoundAudioSource.PlayOnce(clip);
    }

    public void Steering() => Highlight(1);

    public void Button_Arrows() => Highlight(0);

    protected override void OnStarted()
    {
        SelectControlButtons.ShowOnly(0);
        ShowSwitches();
    }

    private static void Click() => MainMenuManager.menumanager.IfExists()?.Button_Click();

    private void Highlight(int style)
    {
        Click();
        SelectControlButtons.ShowOnly(style);
    }

    private void ShowSwitches()
    {
        SoundBtn.Sprite = SoundSwitches.AreEffectsOn ? OnSP : OffSp;
        MusicBtn.Sprite = SoundSwitches.IsMusicOn ? OnSP : OffSp;
        // Volume 0 silences the music without stopping its source.
        MusicAudioSource.Volume = SoundSwitches.IsMusicOn ? maxMusicVol : 0f;
    }
}
