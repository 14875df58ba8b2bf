using System.Text;

namespace Morvane.Platform;

/// <summary>The persisted store of ints, floats and strings. A key that is missing, or holds another type, reads as its default.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";
    public const string LastGoodName = "preferences.good.json";
    public const string DamagedName = "preferences.damaged.json";

    /// <summary>Far more than every key of a long game takes.</summary>
    public const long MostBytes = 4 * 1024 * 1024;

    private const float FlushSeconds = 0.75f;

    private static PreferenceValues values = new();
    private static double? flushAt;
    private static Task<bool> writing = Task.FromResult(true);

    public static bool Has(string key) => values.Has(key);

    public static int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key, fallback);

    /// <summary>A flag is an int that is 1 when set.</summary>
    public static bool GetFlag(string key) => GetInt(key) == 1;

    /// <summary>An int that picks one of <paramref name="count"/> things; 0 when it lies outside them.</summary>
    public static int GetIndex(string key, int count) => GetInt(key) is >= 0 and var index && index < count ? index : 0;

    public static void SetInt(string key, int value) => Set(values.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(values.Floats, key, value);

    public static void SetString(string key, string value) => Set(values.Strings, key, value);

    public static void SetFlag(string key, bool isSet = true) => SetInt(key, isSet ? 1 : 0);

    /// <summary>Adds to an int and returns the sum, which stops at the int's limits instead of wrapping round.</summary>
    public static int AddInt(string key, int amount)
    {
        SetInt(key, int.CreateSaturating((long)GetInt(key) + amount));
        return GetInt(key);
    }

    /// <summary>Returns once every change is on the disk. Without it, a change gets there within a second.</summary>
    public static void Save()
    {
        // What failed earlier may succeed now.
        if (!writing.Result)
            flushAt = Clock.RealNow;
        Flush();
        writing.Wait();
    }

    internal static void Load()
    {
        (flushAt, writing) = (null, Task.FromResult(true));
        if (!DataFiles.Exists(FileName))
        {
            values = DataFiles.Exists(LastGoodName) ? Recover($"{FileName} is missing.") : new PreferenceValues();
            return;
        }

        byte[]? bytes = DataFiles.Read(FileName, MostBytes);
        string? text = bytes is null ? null : Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        if (PreferenceValues.Parse(text, out int leftOut) is not { } read)
        {
            values = Recover(bytes is not null && KeepAside(bytes) ? $"{FileName} is damaged, and is kept as {DamagedName}." : $"{FileName} is damaged.");
            return;
        }

        values = read;

        // The next save would write the defaults over the only copy of what the player had.
        if (leftOut > 0)
        {
            string kept = KeepAside(bytes!) ? $", and the file is kept as {DamagedName}" : "";
            string wrong = leftOut == 1 ? "1 value of the wrong type, which reads as its default" : $"{leftOut} values of the wrong type, which read as their defaults";
            Log.Warning($"{FileName} holds {wrong}{kept}.");
        }
    }

    internal static void FlushIfDue()
    {
        if (flushAt is { } time && Clock.HasReachedReal(time))
            Flush();
    }

    /// <summary>Writes in the background, in order, because waiting for the disk would drop a frame.</summary>
    internal static void Flush()
    {
        if (flushAt is null)
            return;
        flushAt = null;
        writing = WriteAfter(writing, values.ToJson());
    }

    private static Task<bool> WriteAfter(Task earlier, byte[] json) =>
        earlier.ContinueWith(_ => DataFiles.Write(FileName, json) && DataFiles.Write(LastGoodName, json), TaskScheduler.Default);

    private static PreferenceValues Recover(string problem)
    {
        PreferenceValues? lastGood = PreferenceValues.Parse(DataFiles.ReadText(LastGoodName, MostBytes));
        string remedy = lastGood is null ? "Starting afresh." : "Using the last good copy.";
        Log.Warning($"{problem} {remedy}");
        flushAt = Clock.RealNow;
        return lastGood ?? new PreferenceValues();
    }

    // Copied aside, not moved: being killed now must not look like a fresh install.
    private static bool KeepAside(byte[] damaged) => DataFiles.Write(DamagedName, damaged);

    private static void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out T? old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        values.Remove(key);
        table[key] = value;
        flushAt ??= Clock.RealNow + FlushSeconds;
    }
}
