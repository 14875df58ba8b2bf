using System.Text;

namespace Morvane.Platform;

/// <summary>
/// Files under the data folder, named relative to it. A write is all or nothing, may come from any thread, and never throws:
/// a folder that cannot be written costs one warning.
/// </summary>
public static class DataFiles
{
    private static int hasWarned;

    public static string Folder { get; private set; } = "";

    /// <exception cref="ArgumentException">The name leads out of the data folder.</exception>
    public static string PathOf(string name)
    {
        string path = Path.GetFullPath(name, Folder);
        return path.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"{name} is not inside the data folder.", nameof(name));
    }

    public static bool Exists(string name) => Path.Exists(PathOf(name));

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static byte[]? Read(string name)
    {
        try
        {
            return Exists(name) ? File.ReadAllBytes(PathOf(name)) : null;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return null;
        }
    }

    /// <summary>Null when the file is missing or cannot be read. A byte order mark, which some editors add, is dropped.</summary>
    public static string? ReadText(string name) => Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>Makes the folders on the way. False when it could not be written; the old file is then untouched.</summary>
    public static bool Write(string name, byte[] contents) => Write(name, contents, out _);

    /// <param name="failure">Why it could not be written, or null.</param>
    public static bool Write(string name, byte[] contents, out string? failure) => Attempt(PathOf(name), path =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = path + ".tmp";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }, out failure);

    public static bool WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <param name="failure">Why it could not be written, or null.</param>
    public static bool WriteText(string name, string text, out string? failure) => Write(name, Encoding.UTF8.GetBytes(text), out failure);

    public static bool CreateFolder(string name) => Attempt(PathOf(name), path => Directory.CreateDirectory(path));

    /// <summary>The names of a folder's files that match a pattern such as "*.png", in order. A missing folder has none.</summary>
    public static string[] List(string folder, string pattern)
    {
        try
        {
            string[] paths = Directory.GetFiles(PathOf(folder), pattern);
            return [.. paths.Select(path => Path.GetRelativePath(Folder, path)).Order(StringComparer.Ordinal)];
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return [];
        }
    }

    internal static void Open(string folder) => (Folder, hasWarned) = (Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)), 0);

    internal static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    internal static bool Attempt(string path, Action<string> write) => Attempt(path, write, out _);

    internal static bool Attempt(string path, Action<string> write, out string? failure)
    {
        try
        {
            write(path);
            failure = null;
            return true;
        }
        catch (Exception caught) when (IsFileFailure(caught))
        {
            failure = caught.Message;
            if (Interlocked.Exchange(ref hasWarned, 1) == 0)
                Log.Warning($"The data folder cannot be written, so progress may not be kept: {failure}");
            return false;
        }
    }
}
