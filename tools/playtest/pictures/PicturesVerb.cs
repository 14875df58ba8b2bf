/*
 * Makes the README's pictures by playing the game afresh. Run starts each playthrough named in the
 * table once, in a process of its own, even if several pictures come from it: the five pictures
 * need four playthroughs. Their shots land in a temporary folder, from which Shrunk turns the
 * wanted ones into JPEGs. The folder is deleted at the end, also when something throws.
 */
using SkiaSharp;

namespace Morvane.Playtest;

/// <summary>Plays the moments that the README shows, and saves each as a small JPEG.</summary>
internal static class PicturesVerb
{
    public const string Folder = "docs/pictures";

    private const int Width = 960;
    private const int Height = 540;
    private const int Quality = 80;

    /// <summary>Each picture, and the playthrough and moment that it is taken from.</summary>
    private static readonly (string Picture, string Playthrough, string Moment)[] Pictures =
    [
        ("rope", "traversal", "pull-2"),
        ("chase", "story", "van-burning"),
        ("fight", "story", "yard"),
        ("phone", "phone", "home"),
        ("stunt", "stunts", "stunt-3"),
    ];

    public static bool Run(string folder)
    {
        string shots = Directory.CreateTempSubdirectory("pictures-").FullName;
        try
        {
            string[] playthroughs = [.. Pictures.Select(picture => picture.Playthrough).Distinct()];
            // The options carry the temporary folder to the child processes, which is how their
            // shots come to be where the loop below looks for them.
            var options = new RunOptions(1, shots, null, null, false);
            if (!OwnProcess.RunAll(playthroughs.Select(name => (string[])["run", name, .. options.Arguments]), playthroughs.Length))
                throw new PlaytestFailure("a playthrough that the pictures come from failed");

            // Reached only after every playthrough has passed, so a failed one leaves the existing
            // pictures untouched.
            Directory.CreateDirectory(folder);
            foreach (var (picture, playthrough, moment) in Pictures)
            {
                // Must match the name under which a playthrough saves its shots: "story" at "yard"
                // is looked for as story-yard.png.
                string shot = Path.Combine(shots, $"{playthrough}-{moment}.png");
                // Pictures saved earlier in the loop stay in place when this throws.
                if (!File.Exists(shot))
                    throw new PlaytestFailure($"{playthrough} no longer has the moment {moment}");
                string saved = Path.Combine(folder, $"{picture}.jpg");
                File.WriteAllBytes(saved, Shrunk(File.ReadAllBytes(shot)));
                Console.WriteLine($"Saved {saved}, from {playthrough} at {moment}");
            }
            return true;
        }
        finally
        {
            Directory.Delete(shots, recursive: true);
        }
    }

    /// <summary>
    /// Scales to exactly 960 by 540, so a shot must be 16:9 to keep its proportions. The bitmap is
    /// opaque because JPEG holds no transparency.
    /// </summary>
    private static byte[] Shrunk(byte[] png)
    {
        using SKBitmap full = SKBitmap.Decode(png);
        using SKBitmap small = full.Resize(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque),
            new SKSamplingOptions(SKCubicResampler.Mitchell));
        using SKImage image = SKImage.FromBitmap(small);
        using SKData jpeg = image.Encode(SKEncodedImageFormat.Jpeg, Quality);
        // Copies the bytes out before the native data behind them is disposed of on return.
        return jpeg.ToArray();
    }
}
