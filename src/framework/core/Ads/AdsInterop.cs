namespace Tovra.ADS.Core;

/// <summary>The advertising state that the framework, the sound engine and the ads module share.</summary>
public static class AdsInterop
{
    /// <summary>0 means only the minimum formats, anything above means all that are supported.</summary>
    public const string enabledAdTypesInPrefs = "typesadsavailable";

    private static AdTypeFlags enabledFormats;
    private static SafeEvent<Action<AdTypeFlags>>? enabledAdsChanged;
    private static SafeEvent<Action<bool>>? muteSoundsChanged;
    private static SafeEvent<Action<bool>>? fullscreenAdVisibilityChanged;

    static AdsInterop() => InitAndGetAd(AdTypeFlags.Everything, AdTypeFlags.None);

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => enabledAdsChanged += value;
        remove => enabledAdsChanged -= value;
    }

    public static event Action<bool> OnMuteSoundsChanged
    {
        add => muteSoundsChanged += value;
        remove => muteSoundsChanged -= value;
    }

    /// <summary>Raised on every write of the flag, changed or not.</summary>
    public static event Action<bool> OnFullscreenAdVisibilityChanged
    {
        add => fullscreenAdVisibilityChanged += value;
        remove => fullscreenAdVisibilityChanged -= value;
    }

    public static AdTypeFlags supportedAds { get; set; }

    /// <summary>The formats that stay enabled whatever is stored.</summary>
    public static AdTypeFlags minimumAds { get; set; }

    /// <summary>Kept between the minimum and the supported formats, and saved.</summary>
    public static AdTypeFlags enabledAds
    {
        get => enabledFormats;
        set
        {
            value = Clamp(value);
            if (value == enabledFormats)
                return;
            Preferences.SetInt(enabledAdTypesInPrefs, value == minimumAds ? 0 : (int)value);
            NextFrameCall.SavePrefs();
            enabledFormats = value;
            enabledAdsChanged.Invoke(value);
        }
    }

    public static bool isFullscreenAdVisible
    {
        get;
        set
        {
            field = value;
            fullscreenAdVisibilityChanged.Invoke(value);
        }
    }

    public static bool muteSounds
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            muteSoundsChanged.Invoke(value);
        }
    }

    public static bool isChildrenAudience { get; set; }

    public static bool AllowAdditionalAd =>
        enabledFormats != AdTypeFlags.None
        && enabledFormats != minimumAds
        && (App.IsAuthoring || App.IsMobile);

    /// <summary>Records the limits and works out the enabled formats from what is stored.</summary>
    public static AdTypeFlags InitAndGetAd(AdTypeFlags supported, AdTypeFlags minimum)
    {
        (supportedAds, minimumAds) = (supported, minimum);

        AdTypeFlags wanted;
        if (Preferences.Has(enabledAdTypesInPrefs))
            wanted = Preferences.GetInt(enabledAdTypesInPrefs, 1) > 0 ? supported : minimum;
        else
            wanted = enabledFormats != AdTypeFlags.None ? enabledFormats : supported;

        if (enabledFormats == AdTypeFlags.None)
            return enabledFormats = Clamp(wanted);
        enabledAds = wanted;
        return wanted;
    }

    private static AdTypeFlags Clamp(AdTypeFlags formats) => (formats | minimumAds) & supportedAds;
}
