using Tovra;
using Tovra.SceneManagement;
using Tovra.Services;

namespace RateMePlugin;

/// <summary>
/// Asks the player for one to five stars. A positive rating leads to the phone's review; a negative one is only
/// counted. Once the player has rated positively, rated negatively twice or closed it three times, it stops asking.
/// </summary>
public static partial class RateMeModule
{
    public enum DialogState
    {
        Hide = 0,

        /// <summary>The dialogue lives in the rate-me scene.</summary>
        ShowWithScene = 1,

        /// <summary>The dialogue is the built-in template, over the current scene.</summary>
        ShowPrefabOnly = 2,
    }

    public const string audioFileTovraName = "tovra_rateme_dialogue";
    public const string prefCloseCountKey = "RateMeModule:closed";
    public const string prefNegativeCountKey = "RateMeModule:negative";
    public const string prefPositiveCountKey = "RateMeModule:positive";
    public const string resourcesFolderName = "RateMeModuleRes/";
    public const int blockDialogAfterNegativeReviewLimit = 2;
    public const int blockDialogAfterCloseLimit = 3;

    private static int countOfCloseDialog = Preferences.GetInt(prefCloseCountKey);
    private static int countOfNegativeReview = Preferences.GetInt(prefNegativeCountKey);
    private static int countOfPositiveReview = Preferences.GetInt(prefPositiveCountKey);
    private static float dialogInterval = 60;
    private static float lastDialogTime;
    private static DialogState dialogState = DialogState.Hide;
    private static Routine? delayToAutoReciew;

    static RateMeModule()
    {
        RateButtonScript.OnRateClicked += OnRateButtonClicked;
        CloseButton.OnClose += OnDialogClosed;
        StarScript.OnStarClicked += OnRateStarClicked;
    }

    /// <summary>With whether the star chosen was a positive one.</summary>
    public static event Action<bool>? OnCloseDialogue;

    /// <summary>Whether the star chosen last is a positive one.</summary>
    public static bool positive { get; set; }

    public static SceneObject? rate_me_panel { get; private set; }

    public static bool IsValidEvaluation() =>
        countOfPositiveReview <= 0
        && countOfNegativeReview < blockDialogAfterNegativeReviewLimit
        && countOfCloseDialog < blockDialogAfterCloseLimit;

    /// <summary>True when the dialogue is now shown; false when it is hidden, or cannot be shown here.</summary>
    public static bool SetDialogueState(DialogState state)
    {
        if (!App.IsMobile && !App.IsAuthoring)
            return false;
        if (state == DialogState.Hide)
        {
            if (IsVisible())
                lastDialogTime = Clock.Time + dialogInterval;
            PlaySound(false);
            if (dialogState == DialogState.ShowPrefabOnly && rate_me_panel.Exists())
                rate_me_panel.Active = false;
            dialogState = DialogState.Hide;
            return false;
        }
        positive = false;
        if (state == DialogState.ShowPrefabOnly)
        {
            LoadPrefab();
            if (!rate_me_panel.Exists())
                return false;
            rate_me_panel.Active = true;
        }
        dialogState = state;
        return true;
    }

    public static bool ShowDialogue(bool show, bool ignoreInternalDelay = false, bool load_scene = false)
    {
        if (!show)
            return SetDialogueState(DialogState.Hide);
        if (!ignoreInternalDelay && !CanShow(Clock.Time))
            return false;
        return SetDialogueState(load_scene ? DialogState.ShowWithScene : DialogState.ShowPrefabOnly);
    }

    public static bool CanShow(float t) => IsOnline() && t > lastDialogTime && IsValidEvaluation();

    public static bool IsVisible() => dialogState != DialogState.Hide;

    public static bool IsOnline() => Reachability.Current != NetworkReachability.NotReachable;

    [Obsolete("Use SetIntervalNotScene.")]
    public static void SetInterval(float seconds) => dialogInterval = seconds;

    public static void SetIntervalNotScene(float seconds) => dialogInterval = seconds;

    public static void RateApplication() => InAppReview.Launch(null);

    public static void LoadPrefab()
    {
        if (rate_me_panel is not null)
            return;
        if (Resources.Find<Template>(resourcesFolderName + "RateMeCanvas") is not { } template)
        {
            Log.Error("RateMeCanvas prefab not found in Resources/RateMeModuleRes/ directory.");
            return;
        }
        // The template is authored inactive, so its copy waits to be shown.
        rate_me_panel = template.Spawn();
        rate_me_panel.Active = false;
        rate_me_panel.KeepAcrossScenes();
    }

    public static void SaveCountForKey(string key, int value)
    {
        Preferences.SetInt(key, value);
        NextFrameCall.SavePrefs();
    }

    private static void OnRateStarClicked(bool isPositive, float x)
    {
        positive = isPositive;
        StopAutoReview();
        if (isPositive)
            delayToAutoReciew = DelayedCallHandler.DelayedCall(OnRateButtonClicked, 1);
    }

    private static void OnRateButtonClicked()
    {
        StopAutoReview();
        if (positive)
        {
            SaveCountForKey(prefPositiveCountKey, ++countOfPositiveReview);
            InAppReview.Launch(OnReviewCompleted);
        }
        else
        {
            SaveCountForKey(prefNegativeCountKey, ++countOfNegativeReview);
            OnReviewCompleted();
        }
    }

    private static void OnDialogClosed()
    {
        if (positive)
        {
            OnRateButtonClicked();
            return;
        }
        StopAutoReview();
        SaveCountForKey(prefCloseCountKey, ++countOfCloseDialog);
        OnReviewCompleted();
    }

    private static void OnReviewCompleted()
    {
        bool isOverlay = dialogState == DialogState.ShowPrefabOnly;
        SetDialogueState(DialogState.Hide);
        // The rate-me scene opened by itself has no change of scene waiting to go on: it leaves as the close
        // button does before the module listens, rather than keep the player on a closed dialogue.
        if (OnCloseDialogue is { } close)
            close(positive);
        else if (!isOverlay)
            SceneLoaderBase.SwitchToScene(TovraSettings.settings.first_scene_name);
    }

    private static void StopAutoReview()
    {
        DelayedCallHandler.StopDelayedCall(delayToAutoReciew);
        delayToAutoReciew = null;
    }
}
