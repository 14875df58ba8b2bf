using System.Text;

namespace Morvane.Platform;

/// <summary>The game's log, in plain sentences.</summary>
public static class Log
{
    private const string ContinuedLine = "\n    ";

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Debug(string line) => Written?.Invoke(LogLevel.Debug, line);

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    /// <summary>
    /// A line as it may be shown: it may carry text from outside, such as a file name, so its own line breaks are
    /// indented and its other control characters replaced, or a name could forge an entry of its own, or a terminal's
    /// commands.
    /// </summary>
    /// <param name="longest">The most characters kept.</param>
    public static string Confined(string line, int longest = int.MaxValue)
    {
        ReadOnlySpan<char> kept = line.AsSpan();
        if (!kept.ContainsAnyInRange('\0', '\u001f') && !kept.ContainsAnyInRange('\u007f', '\u009f') && !kept.ContainsAny('\u2028', '\u2029'))
            return line;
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
        return sentence.ToString(0, Math.Min(sentence.Length, longest));
    }
}
