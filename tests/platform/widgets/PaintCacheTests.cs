/*
 * Checks that a card left unchanged for some frames is drawn from a kept picture, that the picture
 * matches the painting, and that a change drops it. Frame runs one frame and copies the screens
 * into a bitmap, while Screens.PicturesDrawn tells how many kept pictures were used. Bitmaps are
 * compared by the largest channel difference of each pixel, and small differences are let pass.
 */
using SkiaSharp;

namespace Morvane.Tests;

public sealed class PaintCacheTests : WidgetTest
{
    /// <summary>
    /// Unchanged frames to run before a picture is expected; with too few, PicturesDrawn would
    /// still be 0.
    /// </summary>
    private const int StillFrames = 4;

    [Fact]
    public void AStillCardIsDrawnFromItsPictureAsItWasPaintedAndAChangeShowsAtOnce()
    {
        Widget card = Hud.Add("Card", new Image { Colour = new Colour(0.1f, 0.3f, 0.8f, 0.7f), Radius = 14f })
            .At(Anchor.TopLeft, 40.3f, 30.6f).Sized(300f, 120f);
        Label title = card.Add("Title", new Label { Text = "Nine lives", FontSize = 30f, Outline = Colour.Black });
        card.Add("Badge", new Image { Colour = new Colour(1f, 0f, 0f), BorderWidth = 3f, Radius = 20f }).At(Anchor.TopRight, -12f, -12f).Sized(40f);

        using SKBitmap painted = Frame();
        Assert.Equal(0, Screens.PicturesDrawn);
        using SKBitmap kept = StillFrame();
        // The title and the badge, which sticks out 12 units past the card's corner, are part of
        // the card's one picture.
        Assert.Equal(1, Screens.PicturesDrawn);
        AssertAlike(painted, kept);

        title.Text = "Eight lives";
        using SKBitmap changed = Frame();
        Assert.Equal(0, Screens.PicturesDrawn);
        Assert.True(Differing(kept, changed) > 100);
        using SKBitmap keptAgain = StillFrame();
        AssertAlike(changed, keptAgain);

        // A move is a change too, however small.
        card.Offset = new Vector2(0.5f, 0f);
        using SKBitmap moved = Frame();
        Assert.Equal(0, Screens.PicturesDrawn);
        Assert.True(Differing(keptAgain, moved) > 100);
    }

    [Fact]
    public void AWidgetThatPaintsInItsOwnWayWithoutSayingWhatItDependsOnIsPaintedEveryFrame()
    {
        Widget card = Hud.Add("Card", new Image { Colour = Colour.White }).Sized(200f);
        card.Add("Frame", new Image { BorderWidth = 4f, Colour = Colour.Clear }).Sized(180f);
        var lamp = card.Add("Lamp", new Lamp()).Sized(100f);
        // One such widget keeps the card around it from being drawn as a picture, its sibling
        // included, as the count of 0 shows.
        using (StillFrame())
            Assert.Equal(0, Screens.PicturesDrawn);

        lamp.Colour = new Colour(0f, 1f, 0f);
        using SKBitmap frame = Frame();
        Assert.Equal(SKColors.Lime, frame.GetPixel(640, 360));
    }

    private static SKBitmap Frame()
    {
        RunFrames();
        return SKBitmap.FromImage(new Texture(1280, 720, Screens.Paint).Image);
    }

    private static SKBitmap StillFrame()
    {
        // Starts at 1 because the returned frame is the last of the four.
        for (int i = 1; i < StillFrames; i++)
            Frame().Dispose();
        return Frame();
    }

    private static int Differing(SKBitmap a, SKBitmap b) => a.Pixels.Zip(b.Pixels).Count(pair => Apart(pair.First, pair.Second) > 8);

    private static void AssertAlike(SKBitmap expected, SKBitmap actual)
    {
        int worst = expected.Pixels.Zip(actual.Pixels).Max(pair => Apart(pair.First, pair.Second));
        Assert.True(worst <= 2, $"a pixel is {worst} levels off");
    }

    /// <summary>
    /// Subtracting bytes gives an int, so a darker channel comes out negative and needs its
    /// absolute value.
    /// </summary>
    private static int Apart(SKColor a, SKColor b) =>
        new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs);

    /// <summary>Paints its colour, which nothing tells the screens about.</summary>
    private sealed class Lamp : Widget
    {
        private static readonly SKPaint Brush = new();

        public Colour Colour { get; set; } = new(1f, 0f, 0f);

        protected override float? InkMargin => 0f;

        protected override void Paint(SKCanvas canvas, float alpha)
        {
            Brush.Color = Colour.ToSkia();
            canvas.DrawRect(SKRect.Create(LaidSize.X, LaidSize.Y), Brush);
        }
    }
}
