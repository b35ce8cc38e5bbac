/*
 * Starts the ads once per run and wires the result to the rest of the class. AwakeManager leads to
 * CreateManager, at once while authoring and otherwise after a delay. That configures the
 * mediation, opens the main provider into current, connects events, then has the banner lifecycle
 * apply itself. Listeners wait in pendingListeners until the provider is opened or a failure is
 * reported; the failure stays in failedStart for those who come later.
 */
using Tovra.ADS;
using Tovra.ADS.Core;
using Tovra.ADS.Mediation;
using Tovra.Audio;
using Tovra.Utility;

namespace Tovra;

public static partial class AdsManager
{
    private const float CreationDelay = 5;
    private const string Initialization = "Initialization";

    private static SafeEvent<Action<MediationStart>>? pendingListeners;
    /// <summary>
    /// Once set, it bars another attempt in CreateManager and makes the add accessor report to each
    /// newcomer.
    /// </summary>
    private static MediationStart? failedStart;

    /// <summary>
    /// A listener is told once how the start went, also when it failed or is long past. One that has been handed to
    /// the mediation can no longer be removed.
    /// </summary>
    public static event Action<MediationStart> onMediationManagerInitialized
    {
        add
        {
            if (current is not null && Mediation is { } mediation)
            {
                // After a successful start pendingListeners is not invoked again, so a late
                // listener travels as Started of a further Open. OwnBanner is unset because the
                // game's banner comes from ConnectBanner.
                var plan = mediation.DefaultPlan with { OwnBanner = BannerSize.Unset, Started = value };
                TovraDebug.ADS.Try(() => mediation.Open(plan), Initialization);
                return;
            }
            pendingListeners += value;
            if (failedStart is { } failure)
                ReportFailedStart(failure);
        }
        remove => pendingListeners -= value;
    }

    [RunAtStartup(StartupPhase.AfterFirstScene)]
    public static void AwakeManager()
    {
        AwakeStatic.Done(typeof(AdsManager));
        TovraDebug.ADS.SetEnabled(Mediation?.Preferences.IsDebugging == true);
        if (App.IsAuthoring)
            CreateManager();
        else
            DelayedCallHandler.DelayedCallScaled(CreateManager, CreationDelay, undestroyable: true);
    }

    /// <summary>Only the first call of a run does anything.</summary>
    public static void CreateManager()
    {
        if (current is not null || failedStart is not null)
            return;

        IAdMediation mediation;
        AdTypeFlags supported;
        try
        {
            // A missing mediation takes the same path as a failed Open: it is logged, kept and
            // reported, and current stays null.
            mediation = Mediation ?? throw new NotSupportedException("Ads are not supported on this device.");
            supported = Configure(mediation);
            current = OpenMain(mediation, supported);
        }
        catch (Exception failure)
        {
            if (failure is NotSupportedException)
                TovraDebug.ADS.Error(failure.Message);
            else
                TovraDebug.ADS.Exception(Initialization, failure);
            ReportFailedStart(failedStart = new(failure.Message));
            return;
        }

        pendingListeners = null;
        // Needs current to be assigned, since the settings handlers act on it, and bannerSize from
        // Configure, which ConnectBanner passes on.
        Connect(current, mediation.Preferences);
        // Until ConnectBanner has run, IsAllowedToShow refuses for want of a view. Applying the
        // lifecycle again brings out a banner that was asked for earlier; during a fade this does
        // nothing, and the end of the fade does it instead.
        bannerLifecycle?.RestoreImpression();
        // The pattern needs at least two ids: with one there is no second manager, with three the
        // second is used and the third ignored.
        if (supported.HasFlag(AdTypeFlags.Interstitial) && mediation.ProviderIds is [_, var secondId, ..])
            TovraDebug.ADS.Try(() => OpenPromo(mediation, secondId), Initialization);
    }

    /// <summary>Gives the formats that this player is to get.</summary>
    private static AdTypeFlags Configure(IAdMediation mediation)
    {
        if (TovraSettings.settings.interstitial_ad_startup_delay)
            mediation.RestartInterstitialGap();
        mediation.Preferences.MayReplaceCheapVideos = true;

        // The saved mute is read when the sound service is first used, which may not have happened yet.
        _ = AudioControllerBase.GetVolume();
        mediation.Preferences.IsMuted = AdsInterop.muteSounds;

        var plan = mediation.DefaultPlan;
        // An unset size in the plan becomes Standard, so ConnectBanner has a real size to ask for.
        bannerSize = plan.OwnBanner == BannerSize.Unset ? BannerSize.Standard : plan.OwnBanner;
        return AdsInterop.InitAndGetAd(plan.Formats, TovraSettings.settings.minimum_ads);
    }

    private static IAdProvider OpenMain(IAdMediation mediation, AdTypeFlags supported)
    {
        // CreateManager clears the field once Open has returned, which may be before Started is
        // called, so the closure holds on to this local. If Open throws, the field is still filled
        // and the failure reaches the same listeners.
        var listeners = pendingListeners;
        var plan = mediation.DefaultPlan;
        return mediation.Open(
            plan with
            {
                Formats = supported & plan.Formats,
                OwnBanner = BannerSize.Unset,
                Privacy = new("LDU", Tracking: mediation.Preferences.Consent == AdConsent.Denied ? "0" : "1"),
                Started = start => listeners.InvokeAndClear(start),
            }
        );
    }

    private static void Connect(IAdProvider main, AdPreferences preferences)
    {
        AdsInterop.OnEnabledAdsChanged += CallEnabledAdsChanged;
        AdsInterop.OnMuteSoundsChanged += CallMuteSoundsChanged;
        ConnectBanner(main);
        FollowEndings(main);
        main.Seen += RecordImpression;
        main.RewardEarned += CompleteRewarded;

        if (preferences.Audience == AdAudience.Children)
            AdsInterop.isChildrenAudience = true;
        else
            main.MayShowOnReturn = true;
    }

    private static void OpenPromo(IAdMediation mediation, string id)
    {
        promo = mediation.Open(new(id, AdTypeFlags.Interstitial));
        FollowEndings(promo);
    }

    /// <summary>The first-run menu keeps its buttons back until it has heard, one way or the other.</summary>
    private static void ReportFailedStart(MediationStart failure) =>
        NextFrameCall.Add(() => pendingListeners.InvokeAndClear(failure));

    /// <summary>
    /// Each flag drives its own format on the main manager, while OnAdsEnabled listeners receive
    /// AllowAdditionalAd rather than the flags.
    /// </summary>
    private static void CallEnabledAdsChanged(AdTypeFlags flags)
    {
        TovraDebug.ADS.Log($"Call Enabled Ads Changed to {flags}");
        current?.SetEnabled(AdKind.Banner, flags.HasFlag(AdTypeFlags.Small));
        current?.SetEnabled(AdKind.Interstitial, flags.HasFlag(AdTypeFlags.Interstitial));
        current?.SetEnabled(AdKind.Rewarded, flags.HasFlag(AdTypeFlags.Rewarded));
        adsEnabled.Invoke(AdsInterop.AllowAdditionalAd);
    }

    private static void CallMuteSoundsChanged(bool mute)
    {
        TovraDebug.ADS.Log($"Call Mute Sounds Changed to {mute}");
        Mediation?.Preferences.IsMuted = mute;
    }
}
