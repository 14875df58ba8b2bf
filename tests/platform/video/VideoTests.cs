/*
 * Plays a two-second clip that paints red in its first second and blue after it, with game time
 * stopped, and checks the picture, the sound's position and the single end signal as the player is
 * paused, resumed and hidden.
 */
using SkiaSharp;

namespace Morvane.Tests;

public sealed class VideoTests : EngineTest
{
    [Fact]
    public void AFilmPlaysWithItsSoundInRealTimeAndIsDrawnOnlyWhenLookedAt()
    {
        var (painted, finished) = (0, 0);
        var track = new Sound("Track", 2f, () => []);
        var clip = new VideoClip("Film", 2f, (canvas, time) =>
        {
            painted++;
            canvas.Clear(time < 1f ? SKColors.Red : SKColors.Blue);
        })
        { Sound = track };
        VideoPlayer player = new SceneObject("Player").Add(new VideoPlayer { Clip = clip, Target = new RenderTarget(8, 8) });
        player.Finished += () => finished++;
        Clock.TimeScale = 0f;

        player.Play();
        RunSeconds(0.5f);
        player.Pause();
        RunSeconds(3f);
        // Tuple items are evaluated left to right, so painted is read after both looks: 1 means
        // that the second look, at the same paused time, reused the first drawing.
        Assert.Equal((SKColors.Red, SKColors.Red, 1, false), (Shown(), Shown(), painted, Audio.IsPlaying(track)));

        player.Play();
        RunSeconds(1f);
        Assert.Equal(SKColors.Blue, Shown());
        Assert.Equal(1.5f, player.Owner.Get<SoundSource>().Time, 0.001f);

        RunSeconds(1f);
        Assert.Equal((1, false), (finished, player.IsPlaying));
        player.Owner.Hide();
        Assert.Equal(0, Shown().Alpha);

        SKColor Shown() => player.Target.Image.PeekPixels().GetPixelColor(4, 4);
    }
}
