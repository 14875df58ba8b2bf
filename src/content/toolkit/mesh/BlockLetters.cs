namespace Morvane.Content;

/// <summary>Capitals and figures made of a few strokes each, for writing on a mesh that has no texture.</summary>
public static class BlockLetters
{
    private const float Advance = 0.82f, Breadth = 0.5f, Stroke = 0.18f;

    // Each word is a line through points on a grid of five columns, a to e, and nine rows, 0 at the top.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "a8a2b0d0e2e8 a5e5",
        ['B'] = "a4d4e5e7d8a8a0d0e1e3d4",
        ['C'] = "e0b0a1a7b8e8",
        ['D'] = "a0c0e2e6c8a8a0",
        ['E'] = "e0a0a8e8 a4d4",
        ['F'] = "e0a0a8 a4d4",
        ['G'] = "e0b0a1a7b8e8e4d4",
        ['H'] = "a0a8 e0e8 a4e4",
        ['I'] = "b0d0 c0c8 b8d8",
        ['J'] = "e0e7d8b8a7",
        ['K'] = "a0a8 e0b4e8",
        ['L'] = "a0a8e8",
        ['M'] = "a8a0c4e0e8",
        ['N'] = "a8a0e8e0",
        ['O'] = "b0d0e1e7d8b8a7a1b0",
        ['P'] = "a8a0d0e1e4d5a5",
        ['Q'] = "b0d0e1e7d8b8a7a1b0 c6e9",
        ['R'] = "a8a0d0e1e3d4a4 c4e8",
        ['S'] = "e0b0a1a3e5e7d8a8",
        ['T'] = "a0e0 c0c8",
        ['U'] = "a0a7b8d8e7e0",
        ['V'] = "a0c8e0",
        ['W'] = "a0a8c4e8e0",
        ['X'] = "a0e8 e0a8",
        ['Y'] = "a0c4e0 c4c8",
        ['Z'] = "a0e0a8e8",
        ['1'] = "b1c0c8 b8d8",
        ['2'] = "a1b0d0e1e3a8e8",
        ['3'] = "a0d0e1e3d4b4 d4e5e7d8a8",
        ['4'] = "d8d0a6e6",
        ['5'] = "e0a0a4d4e5e7d8a8",
        ['7'] = "a0e0b8",
        [' '] = "",
    };

    /// <summary>Writes one upright line, centred on <paramref name="centre"/> and facing along <paramref name="normal"/>.</summary>
    public static void Write(MeshBuilder mesh, string text, Vector3 centre, Vector3 normal, float height, Finish finish)
    {
        Vector3 right = Vector3.Cross(normal, Vector3.Up).Unit * height, up = Vector3.Up * height * (1f - Stroke);
        foreach (var (place, letter) in text.Index())
        {
            Vector3 middle = centre + right * Advance * (place - (text.Length - 1) / 2f);
            foreach (string line in Glyphs[letter].Split(' '))
            {
                Vector3[] points = [.. line.Chunk(2).Select(at => middle + right * Breadth * (at[0] - 'c') / 4f - up * (at[1] - '4') / 8f)];
                foreach (var (from, to) in points.Zip(points.Skip(1)))
                {
                    var size = new Vector2(Stroke * height, from.DistanceTo(to) + 0.7f * Stroke * height);
                    mesh.Plate((from + to) / 2f, size, normal, finish, to - from);
                }
            }
        }
    }
}
