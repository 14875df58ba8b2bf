using System.Text;

namespace Morvane.Platform;

/// <summary>Writes the log to the data folder. A full file becomes the previous one, so the two together stay bounded.</summary>
public static class LogFile
{
    public const string Name = "game.log";
    public const string PreviousName = "game.previous.log";
    public const int MostBytes = 512 * 1024;

    private const int LongestLine = 8000;
    private const string ContinuedLine = "\n    ";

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

    /// <summary>
    /// A line may carry text from outside, such as a file name. Its own line breaks are indented and its other control
    /// characters replaced, or a name could forge an entry of its own, or a terminal's commands.
    /// </summary>
    private static string Sentence(string line)
    {
        ReadOnlySpan<char> kept = line.AsSpan(0, Math.Min(line.Length, LongestLine));
        if (!kept.ContainsAnyInRange('\0', '\u001f') && !kept.ContainsAnyInRange('\u007f', '\u009f') && !kept.ContainsAny('\u2028', '\u2029'))
            return kept.ToString();
        var sentence = new StringBuilder(kept.Length + 16);
        for (int i = 0; i < kept.Length; i++)
        {
            char each = kept[i];
            if (each == '\r' && i + 1 < kept.Length && kept[i + 1] == '\n')
                continue;
            if (each == '\t')
                sentence.Append(each);
            else if (each is '\n' or '\r' or '\u0085' or '\u2028' or '\u2029')
                sentence.Append(ContinuedLine);
            else
                sentence.Append(char.IsControl(each) ? '\uFFFD' : each);
        }
        return sentence.ToString(0, Math.Min(sentence.Length, LongestLine));
    }
}
