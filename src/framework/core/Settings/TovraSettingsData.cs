using Tovra.ADS;
using Tovra.Audio;
using Tovra.Localization;
using Tovra.SceneManagement;

namespace Tovra;

/// <summary>The project settings. The field names are the keys of the settings file.</summary>
public class TovraSettingsData
{
    private const string PolicySite = "https://policy.example.com";

    public string android_policy_url = PolicySite + "/privacy_policy_app.html";
    public string ios_policy_url = PolicySite + "/privacy_policy_appstore_fallowmere.html";
    public string android_terms_url = PolicySite + "/terms_of_use_app.html";
    public string ios_terms_url = PolicySite + "/terms_of_use_appstore_fallowmere.html";

    /// <summary>The app's number in the store is appended to it.</summary>
    public string apple_store_url = "https://apps.example.com/app/id";

    /// <summary>Where the store serves the app's public page and its developer's page.</summary>
    public string store_pages_host = "https://store.example.com";

    /// <summary>The store's lookup service, which answers in JSON.</summary>
    public string store_lookup_host = "https://lookup.example.com";

    /// <summary>Where the other store keeps its developers' pages and app links.</summary>
    public string store_developer_host = "https://apps.example.com";

    public string[] data_server_urls =
    [
        "https://data1.example.com/",
        "https://data2.example.com/",
        "https://data3.example.com/",
    ];

    /// <summary>The games service's table that the scores are posted to.</summary>
    public string leaderboard_id = "crossings_best";

    public string click_btn_sound = "Button - Click";
    public bool audio_controller_debug;
    public Languages.Language audio_standard_lang = Languages.Language.Russian;
    public AudioGroupSettings[] audio_groups =
    [
        new(false, false, 0.8f),
        new(false, false, 1),
        new(true, true, 0.3f),
    ];

    public bool scene_loader_debug;
    public float transition_duration = 0.5f;
    public string first_scene_name = "MainMenu";
    public string video_player_scene_name = "VideoPlayer";
    public string splash_video_path = "";
    public TransitionMethod transition_method = TransitionMethod.Tween;

    public Languages.Language[] available_languages =
    [
        Languages.Language.English,
        Languages.Language.Russian,
    ];
    public Languages.Language[] localized_local_storage = [];
    public TextFormat locale_text_format = TextFormat.none;
    public PathInfo localized_text_path = new("LanguageText/Text", "");

    /// <summary>The code that opens the hidden debug menu.</summary>
    public string hidden_menu_access_code = "8539";

    public bool asset_bundle_storage_enabled;
    public string global_bundle_storage_path = "";
    public uint custom_global_assets_version = PathInfo.without_version_folder;
    public int asset_bundle_request_timeout = 30;
    public PathInfo[] asssetbundle_pathes = [];

    public AdTypeFlags minimum_ads = AdTypeFlags.None;
    public bool interstitial_ad_startup_delay = true;

    public bool experimental_logic;
    public bool portrait_orientation_only;
    public bool static_awake_initialization = true;
    public KeyCode resized_capture_hotkey = KeyCode.F12;
    public bool locking_capture_aspects;

    public uint global_assets_version =>
        custom_global_assets_version switch
        {
            PathInfo.without_version_folder => 1,
            0 => ConstSettings.GetVersionNumber(),
            var version => version,
        };

    public string global_assets_version_folder =>
        custom_global_assets_version == PathInfo.without_version_folder
            ? ""
            : global_assets_version.ToString();
}
