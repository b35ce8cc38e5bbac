using Tovra;

/// <summary>
/// The shop's stars: only the star award fills the wallet and only the shop spends it. The stars that levels
/// award are counted apart.
/// </summary>
public static class StarWallet
{
    public const string Key = "starsCount";

    /// <summary>Never below zero, whatever the file says, so that a price can always be earned.</summary>
    public static int Stars => Math.Max(Preferences.GetInt(Key), 0);

    public static void Save(int stars)
    {
        Preferences.SetInt(Key, stars);
        NextFrameCall.SavePrefs();
    }
}
