namespace Tovra;

public static partial class Utils
{
    private const string UidKey = "UID";

    /// <summary>This installation's identifier, made when it is first asked for.</summary>
    public static string GetUID()
    {
        // Not from the dice: installations that share a seed must still differ.
        if (Preferences.GetText(UidKey) == "")
            Store(UidKey, Guid.NewGuid().ToString());
        return Preferences.GetText(UidKey);
    }

    public static void SetCurrentTimeToPref(string prefKey) =>
        Store(prefKey, Clock.Now.ToBinary().ToString());

    /// <inheritdoc cref="HasTimePassed(string, TimeSpan, bool)"/>
    public static bool HasTimePassed(string prefKey, int days, bool defVal = true) =>
        HasTimePassed(prefKey, TimeSpan.FromDays(days), defVal);

    /// <param name="defVal">The answer when there is no readable time stamp under the key.</param>
    public static bool HasTimePassed(string prefKey, TimeSpan delay, bool defVal = true) =>
        ReadTime(prefKey) is { } stamp ? Clock.Now - stamp > delay : defVal;

    private static DateTime? ReadTime(string prefKey)
    {
        try
        {
            return long.TryParse(Preferences.GetText(prefKey), out long stamp)
                ? DateTime.FromBinary(stamp)
                : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static void Store(string prefKey, string text)
    {
        Preferences.SetText(prefKey, text);
        NextFrameCall.SavePrefs();
    }
}
