using Tovra;

/// <summary>
/// The shop's stars: only the star award fills the wallet and only the shop spends it. The stars that levels
/// award are counted apart.
/// </summary>
public static class StarWallet
{
    public const string Key = "starsCount";

    public static int Stars => Preferences.GetInt(Key);

    public static void Save(int stars)
    {
        Preferences.SetInt(Key, stars);
        NextFrameCall.SavePrefs();
    }
}
