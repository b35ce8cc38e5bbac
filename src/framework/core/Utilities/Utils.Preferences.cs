namespace Tovra;

public static partial class Utils
{
    private const string UidKey = "UID";

    /// <summary>This installation's identifier, made when it is first asked for.</summary>
    public static string GetUID()
    {
        if (Preferences.GetText(UidKey) == "")
            Store(UidKey, RandomGuid().ToString());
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

    private static Guid RandomGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        foreach (ref byte each in bytes)
            each = (byte)Dice.Cosmetic.Between(0, 256);
        // The version and variant marks of a random GUID.
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new(bytes, bigEndian: true);
    }
}
