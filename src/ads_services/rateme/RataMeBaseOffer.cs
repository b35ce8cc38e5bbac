/*
 * Places the rate-me dialogue between two scenes as a scene offer. CanBeShown first asks
 * RateMeModule whether the player may still be asked; OnShow then puts the module into its
 * with-scene state and listens for the dialogue to close, and the close handler completes the
 * offer. The hidden menu's line about the offer comes from creating the game's own offer class by
 * name and reading its settings.
 */
using System.Text;
using Tovra.SceneManagement;
using Tovra.Utility;

namespace RateMePlugin;

/// <summary>Leads a change of scene through the rate-me scene, and on to its real target once the dialogue closes.</summary>
public abstract class RataMeBaseOffer : SceneOfferBase
{
    protected RataMeBaseOffer() => allowOnSameScene = true;

    public override int priority => 50;
    public override bool type => true;

    /// <summary>Only the phones have a store to rate in.</summary>
    public override bool IsEmpty() => !(App.IsMobile || App.IsAuthoring) || base.IsEmpty();

    public override bool CanBeShown(string current_scene)
    {
        // False after one positive rating, two negative ones or three closes. Checking it first
        // means the hooks below are not called once a limit is reached.
        if (!RateMeModule.IsValidEvaluation())
        {
            // The module reads its counts from the preferences once, when it is initialised, so
            // cleared preferences count from the next run.
            TovraDebug.Game.Warning(
                "Rate me dialogue display limits exceeded. Clear Player prefs to reset limits."
            );
            return false;
        }
#pragma warning disable CS0618 // The hooks stay for subclasses that still use them.
        return base.CanBeShown(current_scene)
            && ExtraConditions(current_scene, target_scene)
            && IsCanBeShown(current_scene);
    }

    [Obsolete("Override CanBeShown.")]
    public virtual bool ExtraConditions(string current_scene, string target_scene) => true;

    [Obsolete("Subscribe to RateMeModule.OnCloseDialogue.")]
    public virtual void OnShowDialog(string current_scene, string target_scene) { }

    [Obsolete("Override CanBeShown.")]
    public virtual bool IsCanBeShown(string current_scene) => true;

    protected override OfferReply OnShow(string current_scene)
    {
        // Also resets the module's positive flag, so an earlier rating does not carry over. A
        // refusal returns before the subscription, which leaves no handler behind.
        if (!RateMeModule.SetDialogueState(RateMeModule.DialogState.ShowWithScene))
            return OfferReply.Skipped;
        // With a listener present, the module leaves the next change of scene to it; with none, it
        // would load the first scene itself.
        RateMeModule.OnCloseDialogue += OnDialogueClosed;
        OnShowDialog(current_scene, target_scene);
#pragma warning restore CS0618
        return base.OnShow(current_scene);
    }

    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    internal static void AddRateMeInfoToHiddenMenu(StringBuilder info)
    {
        info.Append("Rate Me ");
        try
        {
            // The description is complete before anything is appended, so an exception leaves no
            // half-written text ahead of the fallback words.
            info.Append(DescribeGameOffer());
        }
        catch (Exception)
        {
            info.Append("is <b>not defined!</b>");
        }
        info.Append('\n');
    }

    private static string DescribeGameOffer()
    {
        var type = UsedAssemblies.TryGetType(UsedAssemblies.custom, "RateMePlugin.RateMeOffer")
            ?? throw new TypeLoadException("RateMePlugin.RateMeOffer");
        // Needs a public constructor without parameters; a failure here ends in the caller's
        // catch.
        var offer = (RataMeBaseOffer)Activator.CreateInstance(type)!;
        if (offer.IsEmpty())
            return "is <b>disabled!</b>";
        float interval = offer.Interval(null);
        // Leaving out the bold tags, scenes Menu and Game with an interval of 120 read "after:
        // Menu Game scenes. With interval: 120 sec". An interval of float.MaxValue stands for once
        // per session.
        return $"after: <b>{string.Concat(offer.ScenesList!.Select(scene => scene + " "))}</b>scenes. "
            + (
                interval == float.MaxValue
                    ? "<b>Once per session</b>"
                    : FormattableString.Invariant($"With interval: <b>{interval:0}</b> sec")
            );
    }

    private void OnDialogueClosed(bool positive)
    {
        // The event is static: without this step it would keep the offer alive and complete it
        // again at the next close. The module has already hidden the dialogue by now.
        RateMeModule.OnCloseDialogue -= OnDialogueClosed;
        OnComplete();
    }
}
