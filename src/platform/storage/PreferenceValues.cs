/*
 * Converts preferences between JSON text and three typed dictionaries that callers read and change
 * directly. Preferences parses its file into an instance, edits the tables, and hands the bytes
 * from ToJson to a background write. Its Set calls Remove before adding, so a key that changes
 * type leaves its old table.
 */
using System.Text.Json;

namespace Morvane.Platform;

/// <summary>The preferences as they lie in their file. A key is in at most one of the three tables.</summary>
internal sealed class PreferenceValues
{
    public Dictionary<string, int> Ints { get; } = [];

    public Dictionary<string, float> Floats { get; } = [];

    public Dictionary<string, string> Strings { get; } = [];

    /// <summary>Null when the text is not a preference file. A single value of the wrong type is only left out.</summary>
    public static PreferenceValues? Parse(string? text) => Parse(text, out _);

    /// <param name="leftOut">How many values were of the wrong type.</param>
    public static PreferenceValues? Parse(string? text, out int leftOut)
    {
        leftOut = 0;
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            var values = new PreferenceValues();
            int kept = 0, found = 0;
            foreach (JsonProperty entry in Table("ints"))
            {
                if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int whole))
                    (values.Ints[entry.Name], kept) = (whole, kept + 1);
            }
            foreach (JsonProperty entry in Table("floats"))
            {
                // A number too large for a float, such as 1e39, can parse as infinity; it is then
                // counted as left out.
                if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetSingle(out float number) && float.IsFinite(number))
                    (values.Floats[entry.Name], kept) = (number, kept + 1);
            }
            foreach (JsonProperty entry in Table("strings"))
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    (values.Strings[entry.Name], kept) = (entry.Value.GetString()!, kept + 1);
            }
            leftOut = found - kept;
            return values;

            IEnumerable<JsonProperty> Table(string name)
            {
                foreach (JsonProperty entry in document.RootElement.GetProperty(name).EnumerateObject())
                {
                    // Counted as the loops pull entries: ints holding "a": 1 and "b": "x" give
                    // found 2, kept 1 and leftOut 1.
                    found++;
                    yield return entry;
                }
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            // A missing table, or one that is not an object, rejects the whole text, and leftOut
            // stays 0.
            return null;
        }
    }

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    /// <summary>
    /// The single | runs all three removals, where || would stop at the first that succeeded.
    /// </summary>
    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    public byte[] ToJson()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            Table("ints", Ints, json.WriteNumber);
            // The writer throws on NaN and infinity, so one such float would otherwise fail the
            // whole save.
            Table("floats", Floats.Where(entry => float.IsFinite(entry.Value)), json.WriteNumber);
            Table("strings", Strings, json.WriteString);
            json.WriteEndObject();

            void Table<T>(string name, IEnumerable<KeyValuePair<string, T>> entries, Action<string, T> write)
            {
                json.WriteStartObject(name);
                // Sorted so that equal tables give the same text, whatever order their keys were
                // added in.
                foreach ((string key, T value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
                    write(key, value);
                json.WriteEndObject();
            }
        }
        return bytes.ToArray();
    }
}
