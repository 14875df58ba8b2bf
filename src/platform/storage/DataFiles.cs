using System.Text;

namespace Morvane.Platform;

/// <summary>
/// Files under the data folder, named relative to it. A write is all or nothing, may come from any thread, and never throws:
/// a folder that cannot be written costs one warning. Only regular files are read, and never through a link, so that
/// nothing placed in the folder can make the game wait on a pipe, read a device or write outside it.
/// </summary>
public static class DataFiles
{
    /// <summary>Held by the running copy for as long as it runs. The system lets go of it when the process ends, however it ends.</summary>
    public const string LockName = "running.lock";

    private const string DraftEnding = ".tmp";

    private static int hasWarned;
    private static FileStream? hold;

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

    /// <summary>
    /// Null when the file is missing or cannot be read, is not a regular file, lies behind a link, or holds more than
    /// <paramref name="mostBytes"/>.
    /// </summary>
    public static byte[]? Read(string name, long mostBytes) => Read(name, mostBytes, out _);

    /// <param name="isDamaged">
    /// Whether something is there that is no file of this kind: not a regular file, behind a link, or too large.
    /// </param>
    public static byte[]? Read(string name, long mostBytes, out bool isDamaged)
    {
        isDamaged = false;
        try
        {
            using FileStream? file = OpenRead(name, mostBytes);
            if (file is null)
            {
                isDamaged = Exists(name);
                return null;
            }
            using var kept = new MemoryStream((int)file.Length);
            byte[] piece = new byte[64 * 1024];
            for (int count; (count = file.Read(piece)) > 0;)
            {
                // A file that grows while it is read is held to the same size.
                if (kept.Length + count > mostBytes)
                {
                    isDamaged = true;
                    return null;
                }
                kept.Write(piece, 0, count);
            }
            return kept.ToArray();
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return null;
        }
    }

    /// <summary>As <see cref="Read"/>. A byte order mark, which some editors add, is dropped.</summary>
    public static string? ReadText(string name, long mostBytes) => ReadText(name, mostBytes, out _);

    /// <inheritdoc cref="Read(string, long, out bool)"/>
    public static string? ReadText(string name, long mostBytes, out bool isDamaged) =>
        Read(name, mostBytes, out isDamaged) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>Opens a file to read it piece by piece; null on the same grounds as <see cref="Read"/>.</summary>
    /// <exception cref="IOException">It could not be opened.</exception>
    public static FileStream? OpenRead(string name, long mostBytes)
    {
        string path = PathOf(name);
        if (!new FileInfo(path).Exists || LeadsThroughLink(path))
            return null;
        FileStream? file = RegularFile.OpenRead(path);
        if (file is not null && file.Length > mostBytes)
        {
            file.Dispose();
            return null;
        }
        return file;
    }

    /// <summary>Makes the folders on the way. False when it could not be written; the old file is then untouched.</summary>
    public static bool Write(string name, byte[] contents) => Write(name, contents, out _);

    /// <param name="failure">Why it could not be written, or null.</param>
    public static bool Write(string name, byte[] contents, out string? failure) => Attempt(PathOf(name), path =>
    {
        MakeFoldersFor(path);
        string draft = path + DraftEnding;

        // Made afresh, never opened where it lies: a link left in its place would take the contents wherever it leads.
        File.Delete(draft);
        using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }

        // Renaming replaces a link at the path itself, and does not follow it.
        File.Move(draft, path, overwrite: true);
    }, out failure);

    public static bool WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <param name="failure">Why it could not be written, or null.</param>
    public static bool WriteText(string name, string text, out string? failure) => Write(name, Encoding.UTF8.GetBytes(text), out failure);

    public static bool CreateFolder(string name) => Attempt(PathOf(name), path =>
    {
        MakeFoldersFor(path);
        Directory.CreateDirectory(path);
    });

    /// <summary>The names of a folder's files that match a pattern such as "*.png", in order. A missing folder has none.</summary>
    public static string[] List(string folder, string pattern)
    {
        try
        {
            string path = PathOf(folder);
            if (LeadsThroughLink(Path.Combine(path, pattern)))
                return [];
            string[] paths = Directory.GetFiles(path, pattern);
            return [.. paths.Select(each => Path.GetRelativePath(Folder, each)).Order(StringComparer.Ordinal)];
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return [];
        }
    }

    /// <summary>Takes the folder for this process, and clears away what an earlier one was killed in the middle of writing.</summary>
    /// <exception cref="DataFolderHeldException">Another process is running on the folder.</exception>
    internal static void Open(string folder)
    {
        Close();
        (Folder, hasWarned) = (Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)), 0);
        bool isHeld = false;
        Attempt(Path.Combine(Folder, LockName), path =>
        {
            Directory.CreateDirectory(Folder);
            ClearWay(path);
            try
            {
                hold = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                isHeld = true;
            }
        });
        if (isHeld)
            throw new DataFolderHeldException(Folder);
        if (hold is not null)
            RemoveDrafts();
    }

    internal static void Close()
    {
        hold?.Dispose();
        hold = null;
    }

    /// <summary>Removes a link, pipe or device from where a file of the game's own is to be opened, so that it is opened afresh.</summary>
    internal static void ClearWay(string path)
    {
        if (new FileInfo(path) is { Exists: true } entry && (entry.LinkTarget is not null || !RegularFile.Is(path)))
            File.Delete(path);
    }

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

    /// <summary>Whether a folder between the data folder and the path is a link.</summary>
    private static bool LeadsThroughLink(string path)
    {
        for (string? folder = Path.GetDirectoryName(path); folder is not null && folder.Length > Folder.Length;
             folder = Path.GetDirectoryName(folder))
        {
            if (new DirectoryInfo(folder).LinkTarget is not null)
                return true;
        }
        return false;
    }

    private static void MakeFoldersFor(string path)
    {
        if (LeadsThroughLink(path))
            throw new IOException($"{Path.GetRelativePath(Folder, path)} lies behind a link, which may lead out of the data folder.");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    }

    /// <summary>Only this process writes here, so any draft is left from one that was killed.</summary>
    private static void RemoveDrafts()
    {
        try
        {
            // A linked folder is not entered, so that nothing outside the data folder is removed.
            var options = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
            foreach (string draft in Directory.EnumerateFiles(Folder, "*" + DraftEnding, options))
                File.Delete(draft);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Debug($"Drafts left in the data folder cannot be removed: {failure.Message}");
        }
    }
}
