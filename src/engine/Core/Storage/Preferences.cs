using System.Globalization;

namespace Ferrovane.Engine;

/// <summary>
/// Numbers and texts by key, kept from run to run once the host has attached a folder. A value that is missing, of
/// the other kind, or does not fit the type asked for reads as the fallback.
/// </summary>
public static class Preferences
{
    private static readonly Lock Gate = new();
    private static Dictionary<string, StoredValue> values = [];
    private static PreferenceSaver? saver;

    public static int GetInt(string key, int fallback = 0) =>
        Find(key) is { IsNumber: true, Text: var digits }
        && int.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out int value)
            ? value
            : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Find(key) is { IsNumber: true, Text: var digits }
        && float.TryParse(digits, CultureInfo.InvariantCulture, out float value)
        && float.IsFinite(value)
            ? value
            : fallback;

    public static string GetText(string key, string fallback = "") =>
        Find(key) is { IsNumber: false, Text: var text } ? text : fallback;

    public static void SetInt(string key, int value) =>
        Put(key, new(value.ToString(CultureInfo.InvariantCulture), IsNumber: true));

    /// <summary>NaN and infinity cannot be stored: they remove the key.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Put(key, new(value.ToString(CultureInfo.InvariantCulture), IsNumber: true));
        else
            Remove(key);
    }

    public static void SetText(string key, string value) => Put(key, new(value, IsNumber: false));

    public static bool Has(string key) => Find(key) is not null;

    public static void Remove(string key)
    {
        lock (Gate)
        {
            if (values.Remove(key))
                saver?.SaveSoon();
        }
    }

    public static void Clear()
    {
        lock (Gate)
            values.Clear();
        saver?.SaveSoon();
    }

    /// <summary>
    /// Waits until every change is on the disk. Seldom needed: changes are saved in the background within a second,
    /// and on pause and quit.
    /// </summary>
    public static void Save() => saver?.SaveNow();

    /// <summary>For the host: takes the values from the folder, and saves them there from now on if it may.</summary>
    public static void Attach(string folder, bool mayWrite = true)
    {
        var file = new PreferenceFile(folder, mayWrite);
        var stored = file.Read();
        lock (Gate)
            values = stored;
        saver = file.MayWrite ? new(file, Snapshot) : null;
        // Brings back whichever of the file and its copy was missing or set aside.
        if (stored.Count > 0)
            saver?.SaveSoon();
    }

    private static StoredValue? Find(string key)
    {
        lock (Gate)
            return values.TryGetValue(key, out var value) ? value : null;
    }

    private static void Put(string key, StoredValue value)
    {
        if (Find(key) == value)
            return;
        lock (Gate)
            values[key] = value;
        saver?.SaveSoon();
    }

    private static Dictionary<string, StoredValue> Snapshot()
    {
        lock (Gate)
            return new(values);
    }
}
