using System.Text;

namespace Morvane.Platform;

/// <summary>Writes the log to the data folder. A full file becomes the previous one, so the two together stay bounded.</summary>
public static class LogFile
{
    public const string Name = "game.log";
    public const string PreviousName = "game.previous.log";
    public const int MostBytes = 512 * 1024;

    private const int LongestLine = 8000;

    private static readonly Lock Gate = new();
    private static FileStream? file;

    internal static void Open()
    {
        Close();
        Reopen();
        Log.Written += Append;
    }

    internal static void Close()
    {
        Log.Written -= Append;
        lock (Gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private static void Reopen() => DataFiles.Attempt(DataFiles.PathOf(Name), path =>
    {
        Directory.CreateDirectory(DataFiles.Folder);
        DataFiles.ClearWay(path);

        // Unbuffered, so that the last lines before a crash are there to read.
        file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    });

    private static void Append(LogLevel level, string line)
    {
        byte[] entry = Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {Sentence(line)}\n");
        lock (Gate)
        {
            // Taken out while it is written, so that the warning about a failed write does not try the file again.
            if (file is not { } open)
                return;
            file = null;
            bool isFull = open.Position + entry.Length > MostBytes - LongestLine * 4;
            bool isWritten = DataFiles.Attempt(open.Name, _ => open.Write(entry));
            if (isWritten && !isFull)
            {
                file = open;
                return;
            }
            open.Dispose();
            if (isWritten && DataFiles.Attempt(open.Name, path => File.Move(path, DataFiles.PathOf(PreviousName), overwrite: true)))
                Reopen();
        }
    }

    private static string Sentence(string line) => Log.Confined(line.Length > LongestLine ? line[..LongestLine] : line, LongestLine);
}
