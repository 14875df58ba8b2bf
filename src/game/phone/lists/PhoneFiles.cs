using System.Text.Json;

namespace Tessavik;

/// <summary>Where the phone keeps its lists and photos in the data folder, and how a list is read and written.</summary>
public static class PhoneFiles
{
    public const string Lists = "Orvessa/Common/Data/JSON", Photos = "Orvessa/Common/Data/Media/Images";
    public const string Emails = $"{Lists}/Email.json", Messages = $"{Lists}/Message.json", Activity = $"{Lists}/Activity.json";
    public const string Quests = $"{Lists}/Quests.json", Transactions = $"{Lists}/Transaction.json", Trophies = $"{Lists}/Trophies.json";

    /// <summary>Far more than any list grows to in a long game.</summary>
    public const long MostBytes = 16 * 1024 * 1024;

    private static readonly JsonSerializerOptions Compact = PhoneJson.Default.Options;
    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    /// <summary>The date and time as a record holds it.</summary>
    public static string Now => WallClock.Now.DateTime.ToString("G");

    /// <exception cref="JsonException">The text is not such a list.</exception>
    public static T Parse<T>(string text) => JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException("The list is null.");

    /// <summary>Replaces a list's file, pretty-printed, and logs a failure.</summary>
    /// <param name="failureLine">Begins the line that logs a failure, and is followed by the reason.</param>
    public static bool Save<T>(string file, T list, string failureLine)
    {
        bool isWritten = DataFiles.WriteText(file, JsonSerializer.Serialize(list, Pretty), out string? failure);
        if (!isWritten)
            Log.Error(failureLine + failure);
        return isWritten;
    }

    public static bool WriteCompact<T>(string file, T list) => DataFiles.WriteText(file, JsonSerializer.Serialize(list, Compact));
}
