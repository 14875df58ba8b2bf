/*
 * Checks where widgets end up on the screen and what they paint there. Widgets are built under
 * Hud, or on a screen placed in the world, and a frame is run to lay them out before areas are
 * read. The painting tests look at the pixels that Inked collects. Coordinates run upward from the
 * bottom left.
 */
using SkiaSharp;

namespace Morvane.Tests;

public sealed class LayoutTests : WidgetTest
{
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(960, 720, 0.75f)]
    [InlineData(3360, 1440, 2f)]
    public void WidgetsKeepToTheirCornerInAnyWindow(int width, int height, float scale)
    {
        // The scale is the smaller of the two ratios to 1280 by 720: 3360 / 1280 = 2.625 and 1440
        // / 720 = 2 give 2.
        Display.Size = new Vector2(width, height);
        Widget corner = Hud.Add("Corner", new Widget()).At(Anchor.TopRight, 20f, 10f).Sized(100f, 50f);
        Widget marker = corner.Add("Marker", new Widget()).Sized(10f);
        marker.MoveTo(new Vector2(300f, 200f));
        RunFrames();
        Assert.Equal(new ScreenArea(Display.Size - new Vector2(120f, 60f) * scale, Display.Size - new Vector2(20f, 10f) * scale), corner.Area);
        Assert.Equal(0f, Vector2.Distance(new Vector2(300f, 200f), marker.Area.Centre), 0.01f);
    }

    [Fact]
    public void TheObjectsPoseMovesTurnsAndScalesTheWidget()
    {
        Widget needle = Hud.Add("Needle", new Image { Pivot = new Vector2(0f, 0.5f) }).Sized(100f, 10f);
        needle.Owner.LocalPose = new Pose(new Vector3(50f, 20f, 0f), Quaternion.FromAngles(0f, 0f, 90f));
        needle.Owner.LocalScale = new Vector3(2f);
        RunFrames();
        // The pivot is the left end, 50 left of the centre, and the pose puts it at (0, 20).
        // Turned upright and doubled, the needle reaches up to y 220; unturned, it would cover
        // (50, 20).
        Assert.Equal(needle, Screens.WidgetAt(Display.Centre + new Vector2(0f, 215f)));
        Assert.Null(Screens.WidgetAt(Display.Centre + new Vector2(50f, 20f)));
    }

    [Fact]
    public void ARowSharesSpareRoomSkipsTheHiddenAndGrowsForWrappedText()
    {
        Widget row = Hud.Add("Row", new Widget { Layout = new LineLayout { Gap = 10f, Padding = 5f } }).At(Anchor.BottomLeft).Sized(200f, 0f);
        row.Add("Icon", new Widget()).Sized(20f);
        row.Add("Hidden", new Widget()).Sized(500f).Hidden();
        Label text = row.Add("Text", new Label { Text = "One line", FontSize = 20f, Wraps = true }).Growing();
        RunFrames();
        // Padding 5, icon 20 and gap 10 put the text at 35, and it grows to 200 - 5 = 195. The
        // hidden 500 takes no room, and a line at size 20 is 25 high.
        Assert.Equal(new ScreenArea(new Vector2(35f, 5f), new Vector2(195f, 30f)), text.Area);

        text.Text = "<color=#FF0000>Two</color> lines of running text\n<size=40>Big</size>";
        RunFrames();
        // The first sentence wraps into two lines of 25, and the line at size 40 is 50 high.
        Assert.Equal(5f + 25f + 25f + 50f + 5f, row.LaidSize.Y);
    }

    [Theory]
    [InlineData("A name far too long for the small box that it was given to stand in", false)]
    [InlineData("Unbrokenunbrokenunbrokenunbrokenunbrokenunbrokenunbroken\n\n\nmore", true)]
    [InlineData("日本語 مرحبا 😀 <size=> <color=nope> </b> < unclosed and so on", true)]
    public void TextStaysInsideItsRectangle(string text, bool wraps)
    {
        Label label = Hud.Add("Text", new Label { Text = text, Wraps = wraps }).Sized(90f, 40f);
        RunFrames();
        Vector2[] inked = Inked();
        // Without this, a label that painted nothing would pass the next check.
        Assert.NotEmpty(inked);
        Assert.All(inked, pixel => Assert.True(label.Area.Contains(pixel)));
    }

    [Theory]
    [InlineData(FillStyle.Rightward, 0f, -38f, 0f)]
    [InlineData(FillStyle.Downward, 0f, 0f, 38f)]
    [InlineData(FillStyle.Radial, 0f, 25f, 25f)]
    [InlineData(FillStyle.Radial, 50f, 21f, 21f)]
    public void AQuarterFillPaintsTheRightQuarter(FillStyle style, float radius, float x, float y)
    {
        Hud.Add("Gauge", new Image { Fill = 0.25f, FillStyle = style, Radius = radius }).Sized(100f);
        RunFrames();
        Vector2[] inked = Inked();
        Vector2 middle = inked.Aggregate(Vector2.Zero, (sum, pixel) => sum + pixel - Display.Centre) / inked.Length;
        // A strip of 25 along the left or top edge has its middle 37.5 from the centre; a quarter
        // disc of radius 50 has it at 4 * 50 / (3 * pi) = 21.2 on both axes.
        Assert.Equal(0f, Vector2.Distance(new Vector2(x, y), middle), 1.5f);
    }

    [Fact]
    public void AScreenInTheWorldShrinksWithDepthAndHidesBehindWallsAndTheCamera()
    {
        new SceneObject("Camera").Add(new Camera { FieldOfView = 90f });
        new SceneObject("Wall") { Position = Vector3.Forward * 25f }.Add(new BoxCollider());
        Screen bar = new SceneObject("Bar").Add(new Screen { MetresPerUnit = 0.01f, Size = new Vector2(100f, 10f), HiddenBy = LayerSet.All });
        // At 90 degrees and depth 10 the 720 pixels span 20 metres, so 36 to the metre, and the
        // bar is 100 * 0.01 = 1 metre wide.
        foreach (var (depth, width) in new[] { (10f, 36f), (20f, 18f), (30f, 0f), (-10f, 0f) })
        {
            bar.Owner.Position = Vector3.Forward * depth;
            RunFrames(2);
            Assert.Equal(width, bar.IsVisible ? bar.Area.Size.X : 0f, 0.01f);
        }
    }

    /// <summary>
    /// Keeps the pixels that are about half opaque or more and returns their centres. Rows count
    /// from the top, so y is flipped: the first pixel becomes (0.5, 719.5).
    /// </summary>
    private static Vector2[] Inked()
    {
        using var picture = SKBitmap.FromImage(new Texture(1280, 720, Screens.Paint).Image);
        return [.. picture.Pixels.Index().Where(pixel => pixel.Item.Alpha > 127).Select(pixel => new Vector2(pixel.Index % 1280 + 0.5f, 719.5f - pixel.Index / 1280))];
    }
}
