using Tovra.ADS;
using Tovra.ADS.Mediation;

namespace Ferrovane.Device.Ads;

/// <summary>The "ads" section of the device settings.</summary>
public sealed class AdSettings
{
    /// <summary>Written as "Small, Rewarded", "Everything" or "None".</summary>
    public AdTypeFlags Formats { get; set; } = AdTypeFlags.Everything;

    public AdAudience Audience { get; set; } = AdAudience.Mixed;
    public AdConsent Consent { get; set; } = AdConsent.Undefined;
    public bool Debug { get; set; }

    /// <summary>Empty for no second manager.</summary>
    public string SecondManagerId { get; set; } = "";

    public Outcome Creation { get; set; }
    public Outcome Loading { get; set; }
    public Outcome Showing { get; set; }
}
