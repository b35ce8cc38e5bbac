/*
 * Checks how the enabled ad formats are chosen from the stored preference and the minimum, and how
 * switching them off is stored and announced. Each test passes the supported formats first and the
 * minimum second to InitAndGetAd, then reads the static state of AdsInterop.
 */
using Tovra.ADS;
using Tovra.ADS.Core;
using static Tovra.ADS.AdTypeFlags;

namespace Ferrovane.Tests.Framework.Core;

public class AdsInteropTests : EngineTest
{
    [FreshTheory]
    [InlineData(null, Small | Rewarded)]
    [InlineData(0, Rewarded)]
    [InlineData(2, Small | Rewarded)]
    public void WhatIsStoredChoosesBetweenTheMinimumAndAllSupportedFormats(int? stored, AdTypeFlags expected)
    {
        // Null leaves the key unwritten, which must give all supported formats, whereas a stored 0
        // gives the minimum alone.
        if (stored is { } value)
            Preferences.SetInt(AdsInterop.enabledAdTypesInPrefs, value);
        AdsInterop.InitAndGetAd(Small | Rewarded, Rewarded);

        Assert.Equal(expected, AdsInterop.enabledAds);
        Assert.Equal(expected != Rewarded, AdsInterop.AllowAdditionalAd);
    }

    [FreshFact]
    public void SwitchingAdsOffKeepsTheMinimumAndIsToldOnce()
    {
        List<AdTypeFlags> told = [];
        AdsInterop.InitAndGetAd(Everything, Rewarded);
        AdsInterop.OnEnabledAdsChanged += told.Add;
        AdsInterop.enabledAds = None;
        AdsInterop.enabledAds = None;

        Assert.Equal([Rewarded], told);
        // What is stored is 0 although Rewarded stays enabled; the default of -1 tells a written 0
        // from an absent key.
        Assert.Equal(0, Preferences.GetInt(AdsInterop.enabledAdTypesInPrefs, -1));
    }
}
