namespace Tovra;

/// <summary>Opens the privacy policy or the terms of use that the project settings name.</summary>
public sealed class OpenPolicyURL : LinkButton
{
    public bool openTermsOfUse;

    protected override string Address
    {
        get
        {
            var settings = TovraSettings.settings;
            if (App.Platform == Platform.IOS)
                return openTermsOfUse ? settings.ios_terms_url : settings.ios_policy_url;
            return openTermsOfUse ? settings.android_terms_url : settings.android_policy_url;
        }
    }
}
