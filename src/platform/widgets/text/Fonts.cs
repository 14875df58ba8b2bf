using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Morvane.Platform;

/// <summary>Inter, and the system's fonts for the scripts that Inter lacks.</summary>
public static class Fonts
{
    private const float MeasuringSize = 256f;

    private static readonly SKTypeface[] Inter = ReadInter();
    private static readonly Dictionary<(int, Weight), (SKTypeface, ushort, float)> Letters = [];

    public static SKTypeface Face(Weight weight) => Inter[(int)weight];

    /// <summary>A font for painting text into a texture. The caller disposes of it.</summary>
    public static SKFont Make(float size, Weight weight = Weight.Bold) => Make(Face(weight), size);

    internal static SKFont Make(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>The glyph for a code point, and its advance at size 1. What no font has is drawn as an empty box.</summary>
    internal static (SKTypeface Face, ushort Glyph, float Advance) Letter(int codePoint, Weight weight)
    {
        if (Letters.TryGetValue((codePoint, weight), out var letter))
            return letter;
        using SKFont font = Make(MeasuringSize, weight);
        SKTypeface face = Face(weight);
        if (!font.ContainsGlyph(codePoint) && SystemFaceWith(codePoint) is { } other)
            font.Typeface = face = other;
        ushort glyph = font.GetGlyph(codePoint);
        return Letters[(codePoint, weight)] = (face, glyph, font.MeasureText([glyph]) / MeasuringSize);
    }

    // On Linux Skia cannot match by character, so the families are tried in turn.
    private static SKTypeface? SystemFaceWith(int codePoint) =>
        SKFontManager.Default.MatchCharacter(codePoint)
        ?? SKFontManager.Default.FontFamilies.Select(SKTypeface.FromFamilyName).FirstOrDefault(face =>
        {
            using var font = new SKFont(face);
            return font.ContainsGlyph(codePoint);
        });

    // The package's one resource is an index of (path, offset, size) entries followed by the files.
    private static SKTypeface[] ReadInter()
    {
        using var package = new PEReader(typeof(Fonts).Assembly.GetManifestResourceStream("Inter")!);
        DirectoryEntry resources = package.PEHeaders.CorHeader!.ResourcesDirectory;
        byte[] bytes = [.. package.GetSectionData(resources.RelativeVirtualAddress).GetContent(sizeof(int), resources.Size - sizeof(int))];
        using var index = new BinaryReader(new MemoryStream(bytes));
        int start = sizeof(int) + index.ReadInt32();
        _ = index.ReadInt32();
        Dictionary<string, (int Offset, int Size)> files = [];
        for (int left = index.ReadInt32(); left > 0; left--)
            files[Path.GetFileName(index.ReadString())] = (start + index.ReadInt32(), index.ReadInt32());
        return [.. Enum.GetNames<Weight>()
            .Select(weight => files[$"Inter-{weight}.ttf"])
            .Select(file => SKTypeface.FromData(SKData.CreateCopy(bytes.AsSpan(file.Offset, file.Size))))];
    }
}
