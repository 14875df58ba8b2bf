using System.Security.Cryptography;

namespace Morvane.Playtest;

/// <summary>
/// A file that tells what happened in a run: each text when it first shows, a checksum of every pose twice a second, and the data
/// folder at the end. Where two runs' diaries first differ is where the runs parted.
/// </summary>
internal sealed class Diary(string file)
{
    private const int FramesBetweenEntries = 30;

    private readonly StreamWriter page = File.CreateText(file);
    private readonly HashSet<string> texts = [];
    private long frame;

    public void NoteFrame()
    {
        if (++frame % FramesBetweenEntries != 0)
            return;
        foreach (Label label in Screens.Widgets.OfType<Label>().Where(label => texts.Add(label.Text)))
            page.WriteLine($"{frame} shows {label.Text}");
        foreach (Scene scene in Scenes.Loaded)
            page.WriteLine($"{frame} {scene.Name} {Checksum(scene.Roots):x8}");
    }

    public void Close(string dataFolder)
    {
        foreach (string path in Directory.GetFiles(dataFolder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // The log is stamped with the machine's own time.
            string kind = Path.GetExtension(path);
            if (kind == ".log")
                continue;
            page.WriteLine(Path.GetRelativePath(dataFolder, path));
            page.WriteLine(kind == ".json" ? File.ReadAllText(path) : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))));
        }
        page.Dispose();
    }

    private static uint Checksum(IReadOnlyList<SceneObject> objects, uint sum = 0)
    {
        foreach (SceneObject each in objects.Where(each => each.IsActive))
        {
            (Vector3 place, Quaternion turn) = (each.LocalPosition, each.LocalRotation);
            foreach (float part in (ReadOnlySpan<float>)[place.X, place.Y, place.Z, turn.X, turn.Y, turn.Z, turn.W])
                sum = BitOperations.Crc32C(sum, BitConverter.SingleToUInt32Bits(part));
            sum = Checksum(each.Children, sum);
        }
        return sum;
    }
}
