/*
 * Exercises the phone's camera, gallery, films, music and radio, each step starting from the home
 * screen and returning to it. The photos taken here stay on the disk and are counted after the
 * relaunch, while the song started in Listen keeps its playing state through the radio visit until
 * it is stopped at the end.
 */
using Tessavik;

namespace Morvane.Playtest;

public sealed partial class PhonePlaythrough
{
    /// <summary>
    /// The shutter is tapped three times in all. Relaunch adds one file of its own and expects
    /// four, so a tap more or less here changes that number.
    /// </summary>
    private void TakePhotos()
    {
        Visit("Camera", () =>
        {
            player.Tap("Shutter", "10x");
            player.Wait(2f);
            // A narrower field of view means a closer picture.
            player.Expect(Lookup.First<CameraController>()!.cBack.FieldOfView < 32f, "the view zooms in");
            player.Tap("Shutter", "1x", "Flip");
            player.Wait(2f);
            player.Shot("selfie");
            player.Tap("Shutter", "Flip");
            player.Wait(2f);
        });
        Visit("Photos", () =>
        {
            player.Tap("Photo");
            player.Shot("photo");
            player.Tap("Back");
        });
    }

    private void WatchFilms() => Visit("Videos", () =>
    {
        player.Tap("Harbour Lights");
        player.Wait(5f);
        player.Expect(player.ControlNamed("Pause") is null, "the controls have gone");
        // The controls have hidden themselves by now, so a tap on the picture has to bring Pause
        // back before it can be tapped.
        player.Tap("Ground", "Pause");
        player.Expect(Lookup.First<VideoPlayer>() is { IsPlaying: false, Time: > 5f }, "the film is paused");
        player.Shot("film");
        player.Tap("Back");
    });

    private void Listen()
    {
        MusicPlayerController music = Notch.musicPlayerController;
        player.Tap("Music");
        player.Shot("songs");
        player.Tap("Golden Hour", "Previous");
        player.Wait(8f);
        player.Expect(player.Sees("Harbour Lullaby") && music.musicAudioSource.IsPlaying, "the list wraps round to the last song");
        player.Shot("music");
        player.Tap("Back");
        player.Wait(1f);
        player.Shot("live-music");
        Visit("Radio", () =>
        {
            player.Tap("WildWest FM");
            player.Expect(player.Sees("95.0") && music.isMusicPlaying, "the station plays, and the song is still counted as playing");
            ScreenArea dial = player.ControlNamed("Tuner")!.Widget.Area;
            // Moves the dial 100 units sideways from its centre, to a value that must equal no
            // station's frequency.
            player.Drag(dial.Centre, dial.Centre + Vector2.UnitX * 100f);
            RadioController radio = Notch.radioController;
            player.Expect(
                !radio.RadioSource.IsPlaying && RadioController.Stations.All(station => station.Frequency != radio.fmSlider.Value),
                "letting go of the dial silences it, on no station");
            player.Tap("Switch off");
        });
        // The song still counts as playing after the radio is off, so it is stopped here.
        player.Tap("Music", "Stop", "Back");
    }
}
