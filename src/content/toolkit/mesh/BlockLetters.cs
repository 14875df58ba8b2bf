namespace Morvane.Content;

/// <summary>Stencil capitals and figures made of a few strokes each, for writing on a mesh that has no texture.</summary>
public static class BlockLetters
{
    private const float Advance = 0.82f, Breadth = 0.5f, Stroke = 0.19f;

    // Each run of digits is a line through the keys of a telephone pad: 1 is the top left corner and 9 the bottom right.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "7139 46",
        ['B'] = "71264 597",
        ['C'] = "3179",
        ['D'] = "126871",
        ['E'] = "3179 45",
        ['F'] = "317 45",
        ['G'] = "317965",
        ['H'] = "17 39 46",
        ['I'] = "13 28 79",
        ['K'] = "17 349",
        ['L'] = "179",
        ['M'] = "71539",
        ['N'] = "7193",
        ['O'] = "13971",
        ['P'] = "71364",
        ['R'] = "713649",
        ['S'] = "314697",
        ['T'] = "13 28",
        ['U'] = "1793",
        ['V'] = "183",
        ['X'] = "19 37",
        ['Y'] = "153 58",
        ['1'] = "128 79",
        ['2'] = "136479",
        ['3'] = "1397 46",
        ['7'] = "138",
        ['$'] = "314697 28",
        [' '] = "",
    };

    /// <summary>Writes one upright line, centred on <paramref name="centre"/> and facing along <paramref name="normal"/>.</summary>
    public static void Write(MeshBuilder mesh, string text, Vector3 centre, Vector3 normal, float height, Finish finish)
    {
        Vector3 right = Vector3.Cross(normal, Vector3.Up).Unit * height, up = Vector3.Up * height * (1f - Stroke);
        foreach (var (place, letter) in text.Index())
        {
            Vector3 middle = centre + right * Advance * (place - (text.Length - 1) / 2f);
            Vector3 Point(char key) => middle + right * Breadth * ((key - '1') % 3 - 1) / 2f - up * ((key - '1') / 3 - 1) / 2f;
            foreach (string line in Glyphs[letter].Split(' '))
            {
                for (int i = 1; i < line.Length; i++)
                {
                    Vector3 from = Point(line[i - 1]), to = Point(line[i]);
                    mesh.Plate((from + to) / 2f, new Vector2(Stroke * height, from.DistanceTo(to) + Stroke * height), normal, finish, to - from);
                }
            }
        }
    }
}
