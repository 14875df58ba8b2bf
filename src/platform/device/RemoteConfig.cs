using System.Text.Json;
using System.Text.Json.Nodes;

namespace Morvane.Platform;

/// <summary>The remote-configuration service. Its "server" is a file in the data folder, which a player may edit.</summary>
public static class RemoteConfig
{
    public const string FileName = "remote-config.json";
    public const string CacheName = "remote-config.cached.json";

    /// <summary>Far more than a configuration of flags takes.</summary>
    public const long MostBytes = 1024 * 1024;

    /// <summary>For scripts: how long each answer takes.</summary>
    public static float DelaySeconds { get; set; } = Replies.UsualDelay;

    /// <summary>For scripts: when set, <see cref="Connect"/> fails with this message.</summary>
    public static string? ConnectFailure { get; set; }

    /// <summary>Starts the service. The answer is null, or why it failed.</summary>
    public static void Connect(Action<string?> answer) => Replies.After(DelaySeconds, () => answer(ConnectFailure));

    /// <summary>Answers with the file's values; failing those, with the last that were good; failing those, with none.</summary>
    /// <param name="shipped">What the file holds on the first run. It also fixes each key's type.</param>
    /// <param name="isMeaningful">Whether a value of the right type is one that its key can mean.</param>
    public static void Fetch(JsonObject shipped, Func<string, JsonNode, bool> isMeaningful, Action<ConfigValues> answer) =>
        Replies.After(DelaySeconds, () => answer(
            (Device.IsOnline ? Download(shipped, isMeaningful) : null)
            ?? ConfigValues.Parse(ConfigOrigin.Cached, DataFiles.ReadText(CacheName, MostBytes), shipped, isMeaningful)
            ?? new ConfigValues(ConfigOrigin.Default, [])));

    internal static void Reset() => (DelaySeconds, ConnectFailure) = (Replies.UsualDelay, null);

    private static ConfigValues? Download(JsonObject shipped, Func<string, JsonNode, bool> isMeaningful)
    {
        bool isFirstRun = !DataFiles.Exists(FileName);
        string text = isFirstRun
            ? shipped.ToJsonString(new JsonSerializerOptions { WriteIndented = true })
            : DataFiles.ReadText(FileName, MostBytes) ?? "";
        if (isFirstRun)
            DataFiles.WriteText(FileName, text);

        ConfigValues? values = ConfigValues.Parse(ConfigOrigin.Remote, text, shipped, isMeaningful);
        if (values is null)
            Log.Warning($"{FileName} is malformed or holds a value of the wrong type, so the fall-back values are used.");
        else if (DataFiles.ReadText(CacheName, MostBytes) != text)
            DataFiles.WriteText(CacheName, text);
        return values;
    }
}
