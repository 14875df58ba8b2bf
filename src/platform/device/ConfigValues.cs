using System.Text.Json;
using System.Text.Json.Nodes;

namespace Morvane.Platform;

/// <summary>A fetched configuration. A key that is missing, or holds another type, reads as the fall-back given.</summary>
public sealed class ConfigValues(ConfigOrigin origin, JsonObject values)
{
    public ConfigOrigin Origin => origin;

    public bool GetBool(string key, bool fallback = false) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0f) => Get(key, fallback) is var number && float.IsFinite(number) ? number : fallback;

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>
    /// Null unless the text is a JSON object whose values have the types of those in <paramref name="model"/>, and are
    /// each one that <paramref name="isMeaningful"/> accepts.
    /// </summary>
    internal static ConfigValues? Parse(ConfigOrigin origin, string? text, JsonObject model, Func<string, JsonNode, bool> isMeaningful)
    {
        try
        {
            JsonNode? root = JsonNode.Parse(text ?? "", documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false });
            return root is JsonObject values && values.All(entry => model[entry.Key] is not { } usual
                || (KindOf(entry.Value) == KindOf(usual) && isMeaningful(entry.Key, entry.Value!)))
                ? new ConfigValues(origin, values)
                : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static JsonValueKind? KindOf(JsonNode? node) =>
        node?.GetValueKind() is JsonValueKind.False ? JsonValueKind.True : node?.GetValueKind();

    private T Get<T>(string key, T fallback) => values[key] is JsonValue value && value.TryGetValue(out T? found) ? found : fallback;
}
