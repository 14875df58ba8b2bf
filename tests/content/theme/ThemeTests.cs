/*
 * Drives panels with clicks and keys, draws the icons, and measures what a settled screen
 * allocates. The panel tests work on the shared Hud and Screens that the base class supplies.
 */
using SkiaSharp;

namespace Morvane.Tests;

public sealed class ThemeTests : WidgetTest
{
    [Fact]
    public void APanelsPartsAnswerWhilePausedAndOnlyWiredOnesCountAsBound()
    {
        Clock.TimeScale = 0f;
        Panel panel = Panel.Modal(Hud, "Paused");
        Toggle music = panel.Toggle("Music", isOn: true, isOn => Heard.Add($"music {isOn}"));
        Button unwired = panel.Button("Home"), resume = panel.Button("Resume", Key.Escape, panel.Owner.Hide);
        RunSeconds(0.5f);
        // The button called Home was given neither a key nor an action, so it must not count as
        // bound.
        Assert.Equal((true, false, true), (music.IsBound, unwired.IsBound, resume.IsBound));

        Click(music.Widget.Area.Centre);
        AssertHeard("music False");
        Tap(Key.Escape);
        Assert.Null(Screens.Modal);
    }

    [Fact]
    public void EveryIconDrawsSomething() => Assert.All(typeof(Icons).GetProperties(), property =>
    {
        using var picture = SKBitmap.FromImage(((Drawing)property.GetValue(null)!).ImageOfWidth(24));
        // Counts pixels more than half opaque. A filled square of 24 by 24 would have 576, so both
        // a blank and a solid block fail.
        Assert.InRange(picture.Pixels.Count(pixel => pixel.Alpha > 127), 40, 480);
    });

    [Fact]
    public void ASettledScreenAllocatesNothingToRunAndPaint()
    {
        Panel panel = Panel.Modal(Hud, "Settings");
        panel.Text("Some <b>running</b> text that is long enough to need a second line on this card.");
        panel.Slider("Volume", 0.5f);
        panel.ScrollList(60f).ListButton("Row", icon: Icons.Mail);
        panel.HudButton("Ice", Icons.Ice, Key.Digit2).Cooldown.Fill = 0.5f;
        Label coins = panel.Chip(Icons.Coin);
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        SKCanvas canvas = surface.Canvas;
        // The key goes down and is not released, so the run is measured with it held and the
        // pointer at the centre.
        Send(To(Display.Centre), Down(Key.Digit2));

        // The first round lets whatever is made only once be made before counting starts; the
        // second must then allocate nothing on this thread.
        Play();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (int i = 0; i < 30; i++)
            {
                coins.Show(12345);
                RunFrames();
                Screens.Paint(canvas);
            }
        }
    }
}
