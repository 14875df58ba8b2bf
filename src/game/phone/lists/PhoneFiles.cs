using System.Text.Json;

namespace Tessavik;

/// <summary>Where the phone keeps its lists and photos in the data folder, and how a list is read and written.</summary>
public static class PhoneFiles
{
    public const string Lists = "Orvessa/Common/Data/JSON", Photos = "Orvessa/Common/Data/Media/Images";
    public const string Emails = $"{Lists}/Email.json", Messages = $"{Lists}/Message.json", Activity = $"{Lists}/Activity.json";
    public const string Quests = $"{Lists}/Quests.json", Transactions = $"{Lists}/Transaction.json", Trophies = $"{Lists}/Trophies.json";

    private static readonly JsonSerializerOptions Compact = PhoneJson.Default.Options;
    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    /// <summary>The date and time as a record holds it.</summary>
    public static string Now => WallClock.Now.DateTime.ToString("G");

    /// <exception cref="JsonException">The text is not such a list.</exception>
    public static T Parse<T>(string text) => JsonSerializer.Deserialize<T>(text, Compact) ?? throw new JsonException("The list is null.");

    /// <summary>Replaces a list's file, pretty-printed, and logs a failure.</summary>
    /// <param name="kind">What the log calls the list's records.</param>
    public static bool Save<T>(string file, T list, string kind)
    {
        bool isWritten = DataFiles.WriteText(file, JsonSerializer.Serialize(list, Pretty));
        if (!isWritten)
            Log.Error($"Error saving updated {kind} data: {file} cannot be written.");
        return isWritten;
    }

    public static bool WriteCompact<T>(string file, T list) => DataFiles.WriteText(file, JsonSerializer.Serialize(list, Compact));
}
