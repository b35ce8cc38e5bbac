namespace Tovra;

public static class ConstSettings
{
    public static uint GetVersionNumber() => GetVersionNumber(App.Version);

    /// <summary>The digits read as one number: 1.2.3 gives 123. It is 1 when they make none.</summary>
    public static uint GetVersionNumber(string versionText) =>
        uint.TryParse(string.Concat(versionText.Where(char.IsAsciiDigit)), out uint number) ? number : 1;
}
